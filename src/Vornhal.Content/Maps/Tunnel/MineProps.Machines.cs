namespace Vornhal.Content;

public static partial class MineProps
{
    /// <summary>
    /// The diesel set that lights the mine, 4 m long across X: the engine with its rocker cover, manifold and grille,
    /// the alternator and flywheel, and the exhaust going up to the roof. A player on its plinth sees over the top.
    /// </summary>
    public static readonly Prop Generator = new(b =>
    {
        var paint = Color.Hex(0x3C8C78);
        using (b.With(CloseDetail.Concrete))
            b.Block(new(0, 0.12f, 0), new(4.4f, 0.3f, 2), Palette.Concrete * 0.7f, Tags.Stone);
        using var _ = b.With(Finish.Metal);
        b.Box(new(-0.7f, 1.05f, 0), new(2.2f, 1.5f, 1.4f), paint, bevel: 0.1f);
        b.Tube(new(0.4f, 0.95f, 0), new(1.7f, 0.95f, 0), 10, Palette.Containers[3], [0.66f]);
        b.Tube(new(1.75f, 1.2f, 0), new(1.95f, 1.2f, 0), 14, Palette.Iron, [0.95f]);
        for (int i = 0; i < 4; i++)
            b.Box(new(-1.1f, 0.7f + i * 0.2f, 0), new(1, 0.08f, 1.44f), Palette.Rubber);
        GeneratorTop(b, paint);
        b.Tube(new(-1.5f, 1.7f, -0.5f), new(-1.5f, 6.5f, -0.5f), 10, Rust, [0.17f]);
        b.Tube(new(-1.5f, 2.3f, -0.5f), new(-1.5f, 2.36f, -0.5f), 10, Palette.Iron, [0.22f]);
        using (b.With(Finish.Glowing(3)))
            b.Box(new(-0.1f, 1.35f, 0), new(0.3f, 0.16f, 1.44f), Color.Hex(0x60F080));
        b.Solid(new(0, 1, 0), new(3.9f, 1.7f, 1.4f), Tags.Metal);
        b.ShadeGround(3);
    });

    /// <summary>What lies on the engine's top: seams, a grille over the fan, the rocker cover and its manifold.</summary>
    static void GeneratorTop(MeshBuilder b, Color paint)
    {
        const float top = 1.8f;
        foreach (float x in (float[])[-1.25f, 0.05f])
            b.Box(new(x, top, 0), new(0.03f, 0.012f, 1.2f), paint * 0.55f);
        b.Box(new(-1.55f, top + 0.01f, 0.3f), new(0.42f, 0.02f, 0.56f), Palette.Iron);
        for (int slat = 0; slat < 6; slat++)
            b.Box(new(-1.72f + slat * 0.068f, top + 0.03f, 0.3f), new(0.03f, 0.03f, 0.52f), Palette.Steel);
        b.Box(new(-0.6f, top + 0.08f, -0.05f), new(1.1f, 0.16f, 0.42f), Palette.Steel * 1.25f, bevel: 0.04f);
        for (int rib = 0; rib < 5; rib++)
            b.Box(new(-1.05f + rib * 0.225f, top + 0.17f, -0.05f), new(0.05f, 0.03f, 0.38f), Palette.Steel * 1.4f);
        b.Tube(new(-0.1f, top + 0.2f, 0.35f), new(-0.1f, top + 0.34f, 0.35f), 10, Palette.Gold, [0.06f]);
        b.Tube(new(0.05f, top + 0.3f, -0.05f), new(-0.4f, top + 0.3f, -0.05f), 12, Palette.Olive, [0.14f]);
        b.Tube(new(-1.5f, top + 0.1f, -0.5f), new(0.1f, top + 0.1f, -0.5f), 8, Rust, [0.07f]);
        for (int port = 0; port < 4; port++)
            b.Box(new(-1.05f + port * 0.3f, top + 0.06f, -0.38f), new(0.08f, 0.1f, 0.2f), Rust * 0.85f);
        foreach (var corner in (Vector3[])[new(-1.7f, top, 0.62f), new(0.3f, top, 0.62f), new(-1.7f, top, -0.62f), new(0.3f, top, -0.62f)])
            b.Box(corner + new Vector3(0, 0.05f, 0), new(0.04f, 0.1f, 0.1f), Palette.Iron);
        for (int bar = 0; bar < 5; bar++)
            b.Box(new(-1.81f, 0.55f, bar * 0.26f - 0.52f), new(0.02f, 0.12f, 0.13f), bar % 2 == 0 ? Palette.Gold : Palette.Rubber);
    }

    /// <summary>A rack of kegs and boxes, 3 m wide, that stands against a wall.</summary>
    public static readonly Prop Shelves = new(variants: 3, recipe: b =>
    {
        for (int post = 0; post < 4; post++)
            b.Box(new(post % 2 * 2.9f - 1.45f, 1.25f, post / 2 * 0.7f - 0.35f), new(0.12f, 2.5f, 0.12f), Palette.WoodDark);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 0.2f + shelf * 0.85f;
            b.Box(new(0, y, 0), new(3, 0.07f, 0.85f), Timber);
            for (int i = 0; i < 4; i++)
            {
                using var _ = b.At(new(i * 0.68f - 1.02f, y + 0.04f, 0), b.Form.Spread(12));
                if (b.Form.Odds(0.45f))
                    b.Loft(7, Palette.WoodLight, [(0, 0.21f), (0.3f, 0.27f), (0.6f, 0.21f)]);
                else if (b.Form.Odds(0.8f))
                    b.Box(new(0, 0.2f, 0), new(0.55f, 0.4f, 0.6f),
                        b.Form.Pick(Palette.Olive, Palette.Thatch, Palette.Containers[1]), bevel: 0.02f);
            }
        }
        b.Solid(new(0, 1.2f, 0), new(3, 2.4f, 0.85f), Tags.Wood);
        b.ShadeGround(2);
    });

    public static readonly Prop Bunk = new(variants: 2, recipe: b =>
    {
        for (int post = 0; post < 4; post++)
            b.Box(new(post % 2 * 2.1f - 1.05f, 0.95f, post / 2 * 0.9f - 0.45f), new(0.09f, 1.9f, 0.09f), Palette.WoodDark);
        foreach (float y in (float[])[0.4f, 1.4f])
        {
            b.Box(new(0, y, 0), new(2.1f, 0.12f, 0.95f), Timber);
            b.Box(new(0.2f, y + 0.12f, 0), new(1.6f, 0.16f, 0.88f), b.Form.Pick(Palette.Olive, Palette.Steel), bevel: 0.05f);
            b.Box(new(-0.8f, y + 0.13f, 0), new(0.36f, 0.15f, 0.6f), Palette.Cream, bevel: 0.05f);
        }
        b.Solid(new(0, 0.8f, 0), new(2.2f, 1.6f, 1), Tags.Wood);
        b.ShadeGround(1.6f);
    });

    /// <summary>A loading deck 3 m up, 9 by 4 m, with a chute in front and steps at its right-hand end.</summary>
    public static readonly Prop Tipple = new(b =>
    {
        const float Deck = 3;
        b.Block(new(0, Deck - 0.1f, 0), new(9, 0.2f, 4), Timber, Tags.Wood);
        for (int bent = 0; bent < 4; bent++)
        {
            float x = bent * 2.9f - 4.35f;
            MeshBuilder.BothSides(side =>
            {
                b.Beam(new(x, -0.2f, side * 1.85f), new(x, Deck + 1, side * 1.85f), 0.26f, Timber * 0.8f);
                b.SolidPost(new(x, 0, side * 1.85f), 0.18f, Deck, Tags.Wood);
                if (bent == 3)
                    return;
                b.Box(new(x + 1.45f, Deck + 0.9f, side * 1.85f), new(2.9f, 0.1f, 0.1f), Timber);
                b.Block(new(x + 1.45f, Deck + 0.2f, side * 1.85f), new(2.9f, 0.4f, 0.08f), Timber * 0.9f, Tags.Wood);
                // The braces keep above a head, so that one can walk in under the deck between its posts.
                SolidBeam(b, new(x, bent % 2 == 0 ? 2.45f : 2.85f, side * 1.85f),
                    new(x + 2.9f, bent % 2 == 0 ? 2.85f : 2.45f, side * 1.85f), 0.14f, Timber * 0.7f);
            });
        }
        b.Beam(new(0, Deck, 1.8f), new(0, 2, 3.2f), 1, Rust, depth: 0.25f);
        b.Solid(new(0, 1.2f, 2.6f), new(1, 2.4f, 1.2f), Tags.Metal);
        b.Stairs(new(9.4f, 0, 0), new(4.5f, Deck, 0), 2, Timber, Tags.Wood);
        // Hung from the rail at three quarters of its size, so that its tails end above a head.
        using (b.At(new(-2.9f, Deck + 0.8f, 2.02f), scale: 0.75f))
            Props.Banner(b, default);
        Props.Lantern(b, new(-1.45f, Deck + 1.15f, 1.85f));
        Props.Lantern(b, new(4.35f, Deck + 1.15f, 1.85f));
        b.ShadeGround(4, 0.5f);
        b.Mark(MarkKind.Lookout, new(-2.7f, Deck, 0.4f));
        b.Mark(MarkKind.Lookout, new(2.7f, Deck, 0.4f));
    });
}
