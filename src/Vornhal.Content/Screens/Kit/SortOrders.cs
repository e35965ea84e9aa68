namespace Vornhal.Content;

/// <summary>Which canvas lies over which.</summary>
public static class SortOrders
{
    public const int Hud = 0, Screen = 10, Dropdown = 50, Reward = 100, Loading = 200, Advert = 250, Toast = 300;
}
