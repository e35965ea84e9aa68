namespace Vornhal.Game;

/// <summary>Physics layers. A mask has bit <c>1 &lt;&lt; layer</c> for each layer in it.</summary>
public static class Layer
{
    public const int Default = 0;
    public const int IgnoredByRays = 2;
    public const int HeldWeapon = 8;
    public const int FallingProp = 9;
    public const int World = 10;
    public const int Player = 11;
    public const int Vehicle = 12;
    public const int EnemyBody = 13;
    public const int ScreenFade = 14;
    public const int MovingPlatform = 15;

    /// <summary>Hides, but stops neither bodies nor bullets.</summary>
    public const int Foliage = 16;

    public const int Water = 18;
    public const int Breakable = 19;
    public const int PlayerHitBox = 20;
    public const int Radar = 21;
    public const int Invisible = 22;

    /// <summary>Hostages too.</summary>
    public const int EnemyHead = 26;

    public const int Grenade = 28;

    /// <summary>Training targets, and whatever the player has to protect.</summary>
    public const int Target = 29;
}
