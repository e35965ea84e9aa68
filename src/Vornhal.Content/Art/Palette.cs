namespace Vornhal.Content;

/// <summary>The colours that the game's art shares. Bright red is for enemies and what explodes, gold for goals.</summary>
public static class Palette
{
    public static readonly Color EnemyRed = Color.Hex(0xE02F26);
    public static readonly Color ExplosiveRed = Color.Hex(0xCF3524);
    public static readonly Color Gold = Color.Hex(0xD7BE29);

    public static readonly Color GrassDark = Color.Hex(0x477A34);
    public static readonly Color GrassLight = Color.Hex(0x8FA840);
    public static readonly Color DirtDark = Color.Hex(0xB88A50);
    public static readonly Color DirtLight = Color.Hex(0xD6B070);
    public static readonly Color LeafDark = Color.Hex(0x1F4C34);
    public static readonly Color LeafLight = Color.Hex(0x7FAE38);
    public static readonly Color Bark = Color.Hex(0x66503A);
    public static readonly Color RockDark = Color.Hex(0x66706C);
    public static readonly Color RockLight = Color.Hex(0xB0AB98);

    public static readonly Color Wood = Color.Hex(0x8A6238);
    public static readonly Color WoodDark = Color.Hex(0x573C26);
    public static readonly Color WoodLight = Color.Hex(0xA87C48);
    public static readonly Color Thatch = Color.Hex(0xC9A255);
    public static readonly Color Sandbag = Color.Hex(0xC4A470);
    public static readonly Color Olive = Color.Hex(0x6E7448);
    public static readonly Color Steel = Color.Hex(0x5A6874);
    public static readonly Color Iron = Color.Hex(0x39414C);
    public static readonly Color Rubber = Color.Hex(0x25272A);
    public static readonly Color Concrete = Color.Hex(0xA8A8A0);
    public static readonly Color Cream = Color.Hex(0xEEE0C0);
    public static readonly Color Skin = Color.Hex(0xD09A70);
    public static readonly Color Bulb = Color.Hex(0xFFD898);
    public static readonly Color Flame = Color.Hex(0xFF8A30);

    /// <summary>The back of a room seen through a door or an unlit window: dim, never a black hole.</summary>
    public static readonly Color DimRoom = Color.Hex(0x5A4634);

    /// <summary>The little light that a room keeps by day and by night, from other windows and a lamp further in.</summary>
    public static readonly Finish RoomLight = Finish.Glowing(0.55f);

    public static readonly IReadOnlyList<Color> Containers =
        [Color.Hex(0xA84C38), Color.Hex(0x40749C), Color.Hex(0x3A8884), Color.Hex(0xC08C44)];
}
