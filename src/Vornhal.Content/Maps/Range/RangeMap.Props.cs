/*
 * Holds the meshes and props that furnish the range: the target and its base, the benches, the
 * roof, the flagpole and the numbered boards. Most are fixed recipes, while Board makes a new prop
 * for each number, drawing its digits as seven raised bars looked up in DigitBars. Sizes are tied
 * across recipes, since the awning's slats must rest on the beams of the roof posts, and boards
 * and targets face +Z, so whoever places them turns them towards the shooter.
 */
namespace Vornhal.Content;

public static partial class RangeMap
{
    /// <summary>The lit bars of each digit: top, the two upper sides, middle, the two lower sides, bottom.</summary>
    static readonly string[] DigitBars = ["1110111", "0010010", "1011101", "1011011", "0111010", "1101011"];

    /// <summary>A board with rings, hinged at its origin and facing +Z.</summary>
    public static readonly Mesh Target = MeshBuilder.Build(b =>
    {
        b.Box(new(0, 0.3f, -0.03f), new(0.1f, 0.6f, 0.05f), Palette.WoodDark);
        using (b.Turned(90))
            b.Profile(0.05f, Palette.Cream, [(-0.36f, 0.55f), (0.36f, 0.55f), (0.4f, 1.4f), (0.14f, 1.52f), (0.17f, 1.8f),
                (0, 1.92f), (-0.17f, 1.8f), (-0.14f, 1.52f), (-0.4f, 1.4f)]);
        // Each ring is smaller than the last, from 0.33 down to 0.07, and stands 0.004 further
        // forward, so it shows on top of the one behind it. Red comes first and last.
        for (int ring = 0; ring < 5; ring++)
            b.Tube(new(0, 1.05f, 0.02f), new(0, 1.05f, 0.03f + ring * 0.004f), 14,
                ring % 2 == 0 ? Palette.EnemyRed : Palette.Cream, [0.33f - ring * 0.065f]);
        b.Tube(new(0, 1.7f, 0.02f), new(0, 1.7f, 0.03f), 10, Palette.EnemyRed, [0.09f]);
    });

    public static readonly Mesh TargetBase =
        MeshBuilder.Build(b => b.Box(new(0, 0.09f, 0.2f), new(1, 0.22f, 0.22f), Palette.Steel, bevel: 0.03f));

    static readonly Prop Bench = new(b =>
    {
        b.Block(new(0, 0.42f, 0), new(3.2f, 0.84f, 0.5f), Palette.Concrete, Tags.Stone);
        b.Box(new(0, 0.87f, 0), new(3.4f, 0.07f, 0.7f), Palette.WoodLight);
        b.Box(new(0, 0.66f, -0.255f), new(3.2f, 0.09f, 0.01f), Palette.Gold);
        b.Box(new(1.2f, 0.99f, 0.05f), new(0.36f, 0.18f, 0.2f), Palette.Olive, bevel: 0.02f);
        b.ShadeGround(2, 0.35f);
    });

    static readonly Prop RoofPost = new(b =>
    {
        foreach (float z in (float[])[0.6f, -4.4f])
            b.Block(new(0, 1.8f, z), new(0.18f, 3.6f, 0.18f), Palette.Olive, Tags.Metal);
        // The beam falls 0.3 over 6.2, nearly the slope of the slats in Awning, which drop 0.04
        // for each 0.82. Change one and the slats float or sink.
        b.Beam(new(0, 3.75f, 1.2f), new(0, 3.45f, -5), 0.16f, Palette.Olive);
    });

    /// <summary>Slats, which stripe the firing line with sun.</summary>
    static readonly Prop Awning = new(b =>
    {
        // A slat is 0.46 deep and the next starts 0.82 further back, which leaves 0.36 open for
        // the sun.
        for (int slat = 0; slat < 8; slat++)
            b.Box(new(0, 3.86f - slat * 0.04f, 1 - slat * 0.82f), new(26.5f, 0.06f, 0.46f), Palette.WoodLight);
    });

    static readonly Prop Flagpole = new(b =>
    {
        b.Tube(default, new(0, 8, 0), 6, Palette.Cream, [0.07f, 0.04f]);
        b.SolidPost(default, 0.1f, 8, Tags.Metal);
        // The finish lasts to the end of the recipe, so the pole above stays stiff and only the
        // flag sways.
        using var cloth = b.With(Finish.Cloth with { Sway = 0.5f });
        b.Triangle(new(0, 7.9f, 0), new(0, 6.7f, 0), new(-2.4f, 7.2f, 0.3f), Palette.Gold);
    });

    /// <summary>A number on two posts, facing +Z.</summary>
    static Prop Board(string number, Color color, float height, float scale) => new(b =>
    {
        float width = 0.3f + 0.5f * number.Length;
        // The posts are set before the scaled frame below is opened, so they multiply by scale
        // themselves to stay under the panel.
        MeshBuilder.BothSides(side =>
            b.Block(new(side * width * scale * 0.4f, height / 2, -0.1f), new(0.1f, height, 0.1f), Palette.WoodDark, Tags.Wood));
        using var raised = b.At(Vector3.Up * height, scale: scale);
        b.Block(default, new(width, 0.95f, 0.05f), color, Tags.Wood);
        // Digits are 0.5 apart and centred: in "20" the 2 sits at +0.25 and the 0 at -0.25. A 1
        // has bars on its right side alone, at -0.14, so a shift of 0.12 brings it near the middle
        // of its place.
        foreach (var (place, digit) in number.Index())
        {
            // Seen from the front, the reading direction is -X.
            using var set = b.At(new Vector3(((number.Length - 1) / 2f - place) * 0.5f + (digit == '1' ? 0.12f : 0), 0, 0.03f));
            for (int bar = 0; bar < 7; bar++)
            {
                // Bars 0, 3 and 6 are level, at heights 0.3, 0 and -0.3. Of the others, 1 and 4 go
                // to +X, which is the reader's left, and 2 and 5 to the right.
                bool level = bar % 3 == 0;
                var centre = level ? new Vector3(0, 0.3f - bar * 0.1f, 0)
                    : new Vector3(bar % 3 == 1 ? 0.14f : -0.14f, bar < 3 ? 0.15f : -0.15f, 0);
                // The table has rows for 0 to 5, so a number given to Board may use no other
                // characters.
                if (DigitBars[digit - '0'][bar] == '1')
                    b.Box(centre, level ? new(0.37f, 0.09f, 0.02f) : new(0.09f, 0.39f, 0.02f), Palette.Rubber);
            }
        }
    });
}
