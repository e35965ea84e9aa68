namespace Vornhal.Content;

/// <summary>Which canvas lies over which.</summary>
public static class SortOrders
{
    public const int Hud = 0, Screen = 10, Dropdown = 50, Loading = 200, Toast = 300;
}
