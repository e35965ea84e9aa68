namespace Vornhal.Game;

/// <summary>The order in which the player's components run: input, then the body, then the view, then what is held.</summary>
static class RigOrder
{
    public const int Vitals = 10;
    public const int Devices = 11;
    public const int Flags = 12;
    public const int Look = 13;
    public const int Recoil = 14;
    public const int Walker = 15;
    public const int Stick = 16;
    public const int Inventory = 17;
    public const int Weapon = 18;
    public const int Sights = 19;
    public const int Bob = 20;
    public const int Camera = 21;
    public const int Holder = 22;
}
