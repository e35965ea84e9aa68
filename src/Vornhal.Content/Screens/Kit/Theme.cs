/*
 * Holds the colours, sizes and text styles that screens share, as constants and read-only statics,
 * so that a change here reaches the screens that use the value. Screens take them as they are or
 * vary them where they are used, with WithAlpha on a colour or a `with` expression on a style.
 */
namespace Vornhal.Content;

/// <summary>The colours, sizes and type of every screen.</summary>
public static class Theme
{
    public const float Radius = 6, Margin = 20, Chamfer = 14;

    /// <summary>From the window's edge to the content of a full screen.</summary>
    public const float PageMargin = 48;

    public static readonly Color Gold = Palette.Gold;
    public static readonly Color BrightGold = Color.Hex(0xF2DA48);
    public static readonly Color Ink = Color.Hex(0x14171A);
    public static readonly Color Night = Color.Hex(0x070A0E);
    public static readonly Color Plate = Color.Hex(0x0C1116, 0.78f);
    public static readonly Color Raised = Color.Hex(0x161D24, 0.9f);
    public static readonly Color Lit = Color.Hex(0x27323D, 0.95f);
    /// <summary>
    /// Edge, Track and Dim are white at 15, 19 and 69 per cent opacity, so they take their tone
    /// from whatever lies behind them.
    /// </summary>
    public static readonly Color Edge = Color.White.WithAlpha(0.15f);
    public static readonly Color Track = Color.White.WithAlpha(0.19f);
    public static readonly Color Dim = Color.White.WithAlpha(0.69f);
    public static readonly Color Green = Color.Hex(0x7FD35E);
    public static readonly Color Blue = Color.Hex(0x6DB8E8);
    public static readonly Color Red = Color.Hex(0xFF4A3A);

    /// <summary>
    /// A `with` expression copies the style, so a card that asks for Heading at size 19 leaves the
    /// shared 22 untouched.
    /// </summary>
    public static readonly TextStyle Poster = new(44, FontWeight.Bold, 2) { Poster = true, Capitals = true };
    public static readonly TextStyle Heading = new(22, FontWeight.Bold, 1.5f) { Capitals = true };
    public static readonly TextStyle Action = new(18, FontWeight.SemiBold, 2) { Capitals = true };
    public static readonly TextStyle Caption = new(11, FontWeight.Bold, 1.8f) { Capitals = true };
    public static readonly TextStyle Kicker = new(14, FontWeight.SemiBold, 4) { Capitals = true };
    public static readonly TextStyle Strong = new(17);
    public static readonly TextStyle Body = new(15, FontWeight.Medium);
    public static readonly TextStyle Figure = new(20, FontWeight.Bold) { TotalScale = 1 };
}
