/*
 * Draws the icons from text in SVG path syntax, on a grid of 24 units centred on (12, 12). Circle,
 * StarPath and Polygon return closed pieces of path text that can be joined to others; Line and
 * Outlined turn a path into a whole icon. An icon made of several IconPath layers can give each
 * its own colour, stroke or blur. The icons are static fields, initialised once in the order they
 * are written, so a static field that others use has to stand above them.
 */
namespace Vornhal.Content;

/// <summary>The game's vector icons.</summary>
public static class Icons
{
    const string ShieldPath = "M12 1L21 4.5V12C21 17 17 21 12 23C7 21 3 17 3 12V4.5Z";
    const string DiamondPath = "M12 1L23 12L12 23L1 12Z";
    /// <summary>
    /// Four ticks of 3.3 units, each starting 3.2 from the centre, and a segment of almost no
    /// length to mark the middle. Both layers of Crosshair share the path, so they line up exactly.
    /// </summary>
    const string CrosshairPath = "M12 5.5V8.8M12 15.2V18.5M5.5 12H8.8M15.2 12H18.5M12 12h.01";

    /// <summary>
    /// Must stay above Pointer, the dots and Crosshair: static fields are set from top to bottom,
    /// and those would otherwise read an unset colour.
    /// </summary>
    static readonly Color Outline = Color.Black.WithAlpha(0.55f);

    public static readonly Icon Shield = new(ShieldPath);
    public static readonly Icon Cross = new("M9 2H15V9H22V15H15V22H9V15H2V9H9Z");
    /// <summary>
    /// Centred at 13 because a five-pointed star reaches its full radius upwards but only about
    /// 0.81 of it downwards: this one runs from 1.5 to about 22.3.
    /// </summary>
    public static readonly Icon Star = new(StarPath(12, 13, 11.5f));
    /// <summary>
    /// Three diamonds around one centre, reaching 11, 7 and 3.5 units from it. The middle one runs
    /// counter-clockwise and the others clockwise.
    /// </summary>
    public static readonly Icon Diamond = new(DiamondPath + "M12 5L5 12L12 19L19 12ZM12 8.5L15.5 12L12 15.5L8.5 12Z");
    public static readonly Icon Stopwatch =
        new(Circle(12, 13.5f, 9.5f) + Circle(12, 13.5f, 7.3f) + "M9 0H15V2.5H9ZM11 8H13V13H16.5V15H11Z");
    public static readonly Icon Cart =
        new("M0 2H5L6 5H23L20 15H6L3.5 4H0Z" + Circle(8.5f, 19.5f, 2.2f) + Circle(18, 19.5f, 2.2f));
    public static readonly Icon Info = new(Circle(12, 12, 11) + Circle(12, 7, 1.7f) + "M10.5 10.5H13.5V18.5H10.5Z");
    public static readonly Icon Close = new("M5 2L12 9L19 2L22 5L15 12L22 19L19 22L12 15L5 22L2 19L9 12L2 5Z");
    public static readonly Icon Ticket =
        new("M0 5H24V9.5Q21.5 12 24 14.5V19H0V14.5Q2.5 12 0 9.5ZM15 7V10.5H16.5V7ZM15 13.5V17H16.5V13.5Z");
    public static readonly Icon Bars = new("M2 13H7V22H2ZM9.5 3H14.5V22H9.5ZM17 8H22V22H17Z");
    public static readonly Icon Crown = new("M1 6L7 11L12 3L17 11L23 6L20.5 17H3.5ZM3.5 19H20.5V22H3.5Z");
    /// <summary>
    /// Eight teeth of four corners each: two at radius 11, two at 8. The phase of half a step puts
    /// corners 31 and 0 at 5.6 degrees on either side of the top, so a tooth points straight up.
    /// </summary>
    public static readonly Icon Gear = new(Polygon(32, 12, 12, i => i % 4 is 0 or 3 ? 11 : 8, 0.5f) + Circle(12, 12, 3.8f));
    public static readonly Icon Chevrons =
        new("M12 0L21 6V10L12 4L3 10V6ZM12 7L21 13V17L12 11L3 17V13ZM12 14L21 20V24L12 18L3 24V20Z");
    public static readonly Icon Play = new("M6 3L21 12L6 21Z");
    public static readonly Icon Flag = new("M3 1H5.5V23H3ZM7 2H22L18.5 7.5L22 13H7Z");
    public static readonly Icon Warning = new("M12 1.5L23.5 22H.5ZM10.7 8.5L11 15.5H13L13.3 8.5Z" + Circle(12, 18.4f, 1.4f));
    public static readonly Icon Note = new("M8 4L21 1V17A3.5 3 0 1 1 18.5 14.2V6.5L10.5 8.4V20A3.5 3 0 1 1 8 17.2Z");
    public static readonly Icon Monitor = new("M1 3H23V18H14V20H18V22H6V20H10V18H1ZM3 5V16H21V5ZM5 14L9 8L12 12L14 10L19 14Z");
    public static readonly Icon Map = new("M1 5L7.5 2.5V19L1 21.5ZM9 2.5L15 5V21.5L9 19ZM16.5 5L23 2.5V19L16.5 21.5Z");
    public static readonly Icon Mail = new("M1 4H23L12 13ZM1 6.5L12 15.5L23 6.5V20H1Z");
    public static readonly Icon Gift = new("M2 7H11V11H2ZM13 7H22V11H13ZM3 12H11V22H3ZM13 12H21V22H13ZM12 6L6 5V1ZM12 6L18 1V5Z");
    public static readonly Icon Film = new("M1 4H23V20H1ZM9.5 8V16L16.5 12Z");
    public static readonly Icon Rounds = new("M2 22V9L4.5 2L7 9V22ZM9.5 22V9L12 2L14.5 9V22ZM17 22V9L19.5 2L22 9V22Z");
    public static readonly Icon Rosette = new(
        Circle(12, 9, 8.5f) + StarPath(12, 9.3f, 5.4f)
            + "M6 16.8L11 19L8 24L6.5 21.5L3.5 22ZM18 16.8L13 19L16 24L17.5 21.5L20.5 22Z");
    /// <summary>
    /// Fills the grid from edge to edge, so its drawn diameter equals the size of the mark, as for
    /// the slider's handle.
    /// </summary>
    public static readonly Icon Disc = new(Circle(12, 12, 12));

    public static readonly Icon Skull = new(
        "M12 2C6 2 3 6 3 11C3 14 4.5 16 7 17V22H10V19H11V22H13V19H14V22H17V17C19.5 16 21 14 21 11C21 6 18 2 12 2Z"
        + Circle(8.2f, 11.5f, 2.4f) + Circle(15.8f, 11.5f, 2.4f));

    public static readonly Icon Grenade = new(
        "M11 7C15 7 17.5 11 17.5 15C17.5 20 14.5 23 11 23C7.5 23 4.5 20 4.5 15C4.5 11 7 7 11 7ZM5 12.5H17V13.5H5ZM5 17H17V18H5Z"
        + "M8 2H15L20 8L21.5 17H19.8L18 9L14 5V6.2H8Z" + Circle(5, 4, 2.6f) + Circle(5, 4, 1.4f));

    public static readonly Icon Trophy = new(
        "M6 2H18V4H23C23 10 20 12 17 12.5C16 14 15 15 13.5 15.5V19H18V22H6V19H10.5V15.5C9 15 8 14 7 12.5C4 12 1 10 1 4H6Z"
        + "M3.3 6C3.6 8 4.5 9.5 6.2 10L6 6ZM20.7 6H18L17.8 10C19.5 9.5 20.4 8 20.7 6Z");

    /// <summary>
    /// Stroke belongs to a whole IconPath, so the drawn rims and strap need a layer apart from the
    /// filled lenses. Lock, Target and Speaker are split for the same reason.
    /// </summary>
    public static readonly Icon Goggles = new(
        new IconPath(Circle(6, 14, 4.3f) + Circle(18, 14, 4.3f) + "M10.5 13H13.5M3 9.5C4 4 20 4 21 9.5", Stroke: 2.2f),
        new IconPath(Circle(6, 14, 2) + Circle(18, 14, 2)));

    public static readonly Icon Lock = new(
        new IconPath("M4 10H20V23H4ZM11 14V19H13V14Z"), new IconPath("M7.5 10V7A4.5 4.5 0 0 1 16.5 7V10", Stroke: 2.4f));

    public static readonly Icon Target = new(
        new IconPath(Circle(12, 12, 8) + "M12 1V4M12 20V23M1 12H4M20 12H23", Stroke: 2), new IconPath(Circle(12, 12, 2.8f)));

    public static readonly Icon Speaker = new(
        new IconPath("M1 8H6L13 2V22L6 16H1Z"), new IconPath("M16 8.5Q18.5 12 16 15.5M19 5Q24 12 19 19", Stroke: 2));

    /// <summary>
    /// Carries its own colour in the path. Dialog looks at the first path's colour and tints such
    /// an icon white instead of gold; Medal is treated alike.
    /// </summary>
    public static readonly Icon Cash = new(new IconPath(
        "M0 5H24V19H0ZM2 7V17H22V7Z" + Circle(12, 12, 3.6f) + Circle(5.3f, 12, 1.1f) + Circle(18.7f, 12, 1.1f),
            Color.Hex(0x86CF72)));

    public static readonly Icon Medal = new(
        new IconPath("M4 0H10L12 4L14 0H20L15 9H9Z", Color.Hex(0xE0553C)),
        new IconPath(Circle(12, 16, 8) + StarPath(12, 16, 5.2f), Theme.Gold));

    public static readonly Icon Forward = Line("M9 4L17 12L9 20", 3);
    /// <summary>
    /// Forward mirrored about x = 12: 9 becomes 15 and 17 becomes 7. Change the two together.
    /// </summary>
    public static readonly Icon Back = Line("M15 4L7 12L15 20", 3);
    public static readonly Icon Down = Line("M4 8L12 16L20 8", 3);
    public static readonly Icon Tick = Line("M4 12.5L10 18.5L20 6", 3.5f);
    public static readonly Icon Swap = Line("M3 8H20L16 4M21 16H4L8 20");
    public static readonly Icon Retry = Line("M20 13A8 8 0 1 1 18 6.5L20.5 9M21 3.5V9.5H15");
    public static readonly Icon Power = Line("M12 2.5V11M7 5.5A8.5 8.5 0 1 0 17 5.5");
    public static readonly Icon Mouse = Line("M5.5 8.5A6.5 6.5 0 0 1 18.5 8.5V15.5A6.5 6.5 0 0 1 5.5 15.5ZM12 6V10", 2);
    public static readonly Icon Globe = Line(Circle(12, 12, 10) + "M2 12H22M12 2C6 8 6 16 12 22C18 16 18 8 12 2", 1.8f);
    public static readonly Icon Range = Line("M2 6V18M22 6V18M5 12H19M8 9L5 12L8 15M16 9L19 12L16 15", 2);
    public static readonly Icon Share =
        Line(Circle(5, 12, 2.5f) + Circle(19, 5, 2.5f) + Circle(19, 19, 2.5f) + "M16.5 6L7.5 11M7.5 13L16.5 18");
    public static readonly Icon Ring = Line(Circle(12, 12, 10.5f), 2.6f);
    /// <summary>
    /// The stroke adds half its width to the radius: 11.8 + 0.12 = 11.92, just inside the grid's
    /// 12. Ring reaches 10.5 + 1.3 = 11.8.
    /// </summary>
    public static readonly Icon FineRing = Line(Circle(12, 12, 11.8f), 0.24f);

    public static readonly Icon Pointer = Outlined("M12 2L20.5 21L12 16.5L3.5 21Z", Color.White);
    public static readonly Icon EnemyDot = Outlined(Circle(12, 12, 5.5f), Theme.Red);
    public static readonly Icon FriendDot = Outlined(Circle(12, 12, 5.5f), Theme.Blue);
    public static readonly Icon GoalDot = Outlined("M12 2L22 12L12 22L2 12ZM12 8L8 12L12 16L16 12Z", Theme.Gold);
    /// <summary>
    /// Not made with Outlined, which fills its upper layer, while these open ticks have to be
    /// stroked. The dark stroke shows 0.375 on each side of the thinner one.
    /// </summary>
    public static readonly Icon Crosshair =
        new(new IconPath(CrosshairPath, Outline, 1.5f), new IconPath(CrosshairPath, Stroke: 0.75f));
    public static readonly Icon HitMarker = Line("M3 3L7.5 7.5M21 3L16.5 7.5M3 21L7.5 16.5M21 21L16.5 16.5", 1.3f);

    /// <summary>A soft spot of light.</summary>
    public static readonly Icon Glow = new(new IconPath(Circle(12, 12, 5.5f), Blur: 6));

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static readonly Icon Vignette = new(new IconPath("M-20 -20H44V44H-20Z" + Circle(12, 12, 13.5f), Blur: 6));

    /// <summary>
    /// Two half turns, because a path arc that ends where it starts draws nothing. Circle(12, 12,
    /// 5.5f) starts at 6.5, goes 11 to the right and 11 back. It runs counter-clockwise, so inside
    /// a clockwise shape, such as Vignette's square, it is a hole under either fill rule.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    /// <summary>
    /// Strokes the path without filling it, so open paths such as arrows stay open.
    /// </summary>
    static Icon Line(string path, float width = 2.4f) => new(new IconPath(path, Stroke: width));

    /// <summary>
    /// A stroke lies half on each side of its path. The fill covers the inner half, which leaves a
    /// rim of 1.5 units outside the shape.
    /// </summary>
    static Icon Outlined(string path, Color color) => new(new IconPath(path, Outline, 3), new IconPath(path, color));

    /// <summary>
    /// Ten corners make five points: even ones lie at the full radius, odd ones at 0.46 of it, and
    /// corner 0 points straight up.
    /// </summary>
    static string StarPath(float x, float y, float radius) => Polygon(10, x, y, i => i % 2 == 0 ? radius : radius * 0.46f);

    /// <summary>
    /// Goes clockwise from the top, asking the callback for each corner's distance from the centre.
    /// The phase turns the whole figure and is counted in steps between corners, not in degrees.
    /// </summary>
    static string Polygon(int corners, float x, float y, Func<int, float> radius, float phase = 0) =>
        "M" + string.Join('L', Enumerable.Range(0, corners).Select(i =>
        {
            // In degrees. The float phase keeps the division from rounding to whole numbers:
            // corner 1 of the gear lies at 1.5 * 360 / 32 = 16.875.
            float angle = (i + phase) * 360 / corners;
            return $"{x + Maths.Sin(angle) * radius(i):F2} {y - Maths.Cos(angle) * radius(i):F2}";
        })) + "Z";
}
