/*
 * Builds the market goods, cover and water features that the map places in its courts. Each Prop
 * holds a recipe that draws its shapes on a PropBuilder, and most also add simple solids for
 * collision and shade on the ground. Recipes drop small parts when the builder is far, and those
 * with variants draw their differences from b.Form. Awning, Basin, ChestHigh and Worn hold what
 * recipes share or what would crowd them. Throughout, a prop's front is towards positive z, and
 * cover is marked on the negative side.
 */
namespace Vornhal.Content;

/// <summary>What stands about in the compound's courts.</summary>
public static class Bazaar
{
    public static readonly Color[] Dyes =
        [.. new uint[] { 0x2C8CA0, 0xE09828, 0x7C4890, 0x4C9458, 0xC86830, 0x3858A8 }.Select(hex => Color.Hex(hex))];

    static readonly Color Clay = Color.Hex(0xB86C40), Stone = Color.Hex(0xD8BC90);

    /// <summary>Still water a little way down in stone: dark, with no light of its own, so that by night it takes only the
    /// lamps and the moon's gleam, as the ponds and the sea do.</summary>
    static readonly Color StillWater = Color.Hex(0x14505C);

    /// <summary>A counter under an awning whose pennants hang clear of the eye of a buyer standing before it.</summary>
    public static readonly Prop Stall = new(variants: 6, recipe: b =>
    {
        // These are the heights of the post tops, and they must agree with the awning's slope: it
        // falls a quarter of its reach, so 2.4 forward of its upper edge, at the front posts, the
        // cloth is 0.6 lower, at 2.8.
        const float Back = 3.4f, Front = 2.8f;
        var dye = b.Form.Pick<Color>(Dyes);
        b.Block(new(0, 0.5f, 0.5f), new(3.2f, 1, 1.1f), Palette.Wood, Tags.Wood);
        // Slightly deeper than the counter, so the dyed cloth stands 0.02 proud of the wood in
        // front and behind and is not hidden in it.
        b.Box(new(0, 0.72f, 0.5f), new(2.5f, 0.6f, 1.14f), dye * 0.85f);
        Awning(b, new(0, Back, -1.2f), 3.9f, 2.8f, dye);
        foreach (var top in (Vector3[])[new(-1.75f, Back, -1.1f), new(1.75f, Back, -1.1f), new(-1.75f, Front, 1.2f),
            new(1.75f, Front, 1.2f)])
        {
            b.Beam(top.Flat, top, 0.08f, Palette.WoodDark);
            b.SolidPost(top.Flat, 0.08f, top.Y, Tags.Wood);
        }
        for (int basket = 0; !b.IsFar && basket < 4; basket++)
        {
            // Baskets stand at -1.14, -0.38, 0.38 and 1.14 on the counter's top at 1. Their rims
            // are 0.7 across, which just fits the spacing of 0.76.
            var at = new Vector3(basket * 0.76f - 1.14f, 1, 0.55f);
            var wares = Color.Hex(b.Form.Pick(0xF09020u, 0xE8C838u, 0x78A838u, 0xA04828u, 0x6C3C70u));
            b.Tube(at, at + Vector3.Up * 0.14f, 6, Palette.Thatch, [0.26f, 0.35f]);
            b.Tube(at + Vector3.Up * 0.14f, at + Vector3.Up * 0.38f, 6, wares, [0.3f, 0.2f, 0.02f], capped: false);
        }
        if (b.Form.Odds(0.5f))
            Props.Lantern(b, new(1.1f, Front - 0.35f, 1.3f));
        // The counter's back is at about -0.05, so this puts a defender just behind it, under the
        // awning.
        b.Mark(MarkKind.Cover, new(0, 0, -0.6f));
        b.ShadeGround(2.6f, 0.4f);
    });

    /// <summary>Pennants between two poles 18 m apart.</summary>
    public static readonly Prop Bunting = new(b =>
    {
        // Keep this even: the lantern hangs at Flags / 2, an integer division, which is the middle
        // of the line only then.
        const int Flags = 22;
        MeshBuilder.BothSides(side =>
        {
            b.Beam(new(side * 9, 0, 0), new(side * 9, 5.6f, 0), 0.12f, Palette.WoodDark);
            b.SolidPost(new(side * 9, 0, 0), 0.1f, 5, Tags.Wood);
        });
        Props.Lantern(b, Line(Flags / 2) + Vector3.Down * 0.45f);
        // Taken after the poles and the lantern so that only the pennants get the cloth finish.
        using var _ = b.With(Finish.Cloth);
        for (int i = 0; i < Flags; i++)
            b.Triangle(Line(i), Line(i + 1), Line(i + 0.5f) + Vector3.Down * 0.7f, Dyes[i % Dyes.Length] * 1.2f);

        // Gives a point on the sagging line, counted in flags: 0 is the left pole at 5.5 high, 11
        // the middle at 4.4, and 22 the right pole at 5.5 again. The sine takes degrees, and
        // fractions give a pennant's tip.
        static Vector3 Line(float flag) => new(flag * 18 / Flags - 9, 5.5f - 1.1f * Maths.Sin(flag * 180 / Flags), 0);
    });

    public static readonly Prop Carpets = new(variants: 2, recipe: b =>
    {
        b.Beam(new(-2.5f, 2.7f, 0), new(2.5f, 2.7f, 0), 0.09f, Palette.WoodDark);
        MeshBuilder.BothSides(side => b.Beam(new(side * 2.4f, 0, 0), new(side * 2.4f, 2.8f, 0), 0.1f, Palette.WoodDark));
        for (int rug = -1; rug <= 1; rug++)
        {
            var ground = b.Form.Pick<Color>(Dyes);
            using var _ = b.At(new Vector3(rug * 1.5f, 1.55f, 0));
            // Each layer is smaller but 0.02 thicker than the last, so border, ground and diamond
            // show on both faces without lying in one plane.
            b.Box(default, new(1.35f, 2.3f, 0.04f), ground * 0.7f);
            b.Box(default, new(1.05f, 2, 0.06f), ground);
            using (b.At(default, roll: 45))
                b.Box(default, new(0.6f, 0.6f, 0.08f), Palette.Cream);
        }
        // One solid for the whole rack, which also closes the gaps between the rugs and the space
        // beneath them.
        b.Solid(new(0, 1.35f, 0), new(4.8f, 2.7f, 0.15f), Tags.Dirt);
    });

    public static readonly Prop Jars = new(variants: 3, recipe: b =>
    {
        for (int i = 0; i < 3; i++)
        {
            using var _ = b.At(Vector3.FromYaw(i * 120) * 0.5f, scale: b.Form.Range(0.7f, 1.3f));
            b.Loft(b.ByDetail(8, 6, 4), i == 0 ? Fort.Tile : Clay,
                [(0, 0.17f), (0.35f, 0.34f), (0.65f, 0.32f), (0.85f, 0.13f), (0.98f, 0.19f)]);
        }
        // A single post stands in for all three jars, whatever sizes they were given.
        b.SolidPost(default, 0.7f, 1, Tags.Stone);
        b.ShadeGround(1.4f);
    });

    public static readonly Prop Sacks = new(variants: 2, recipe: b =>
    {
        for (int i = 0; i < 9; i++)
        {
            // Integer division gives the layer and the remainder the place in it. Layers rise by
            // 0.39 while a sack is 0.42 high, so they sink into each other a little, and the top
            // comes to 1.19, just within the solid's 1.2.
            using var _ = b.At(new Vector3(i % 3 * 0.95f - 0.95f, i / 3 * 0.39f + 0.2f, 0), b.Form.Spread(12));
            b.Box(default, new(0.93f, 0.42f, 0.85f), Palette.Cream * b.Form.Range(0.75f, 1), bevel: b.IsFar ? 0 : 0.13f);
        }
        ChestHigh(b, length: 2.9f, Tags.Dirt);
    });

    public static readonly Prop LowWall = new(b =>
    {
        using (b.With(CloseDetail.Plaster))
            b.Box(new(0, 0.5f, 0), new(3.6f, 1.1f, 0.55f), Stone);
        b.Box(new(0, 0.8f, 0), new(3.2f, 0.16f, 0.58f), Fort.Tile);
        // Lasts to the end of the recipe, whereas the first plaster scope ends before the tile
        // band, which is left without it.
        using var rendered = b.With(CloseDetail.Plaster);
        b.Box(new(0, 1.12f, 0), new(3.8f, 0.15f, 0.75f), Stone * 1.1f, bevel: b.IsNear ? 0.04f : 0);
        // The cap's top is at 1.195, so stains at 1.196 lie just above it and stay visible. Change
        // the cap and this number together.
        if (b.IsNear)
            Worn(b, length: 3.6f, thickness: 0.55f, capTop: 1.196f);
        ChestHigh(b, length: 3.7f, Tags.Stone);
    });

    /// <summary>
    /// What a player crouched behind a field wall sees of it: mud splashed up its foot, a patch on each face where the render
    /// has fallen from the brick, and rain stains on its cap.
    /// </summary>
    static void Worn(PropBuilder b, float length, float thickness, float capTop)
    {
        b.Box(new(0, 0.16f, 0), new(length + 0.02f, 0.34f, thickness + 0.02f), Stone * 0.74f);
        MeshBuilder.BothSides(side =>
        {
            var middle = new Vector2(b.Chance.Spread(length / 2 - 0.5f), b.Chance.Range(0.4f, 0.55f));
            Fort.Scar(b, middle, new(b.Chance.Range(0.2f, 0.35f), b.Chance.Range(0.1f, 0.15f)), side * (thickness / 2 + 0.01f),
                Vector3.Forward * side, Stone);
        });
        for (int stain = 0; stain < 2; stain++)
        {
            // Puts one stain on each half of the cap. The length has to be more than 1.4, or the
            // upper end of the range falls below 0.3.
            float x = (stain * 2 - 1) * b.Chance.Range(0.3f, length / 2 - 0.4f), reach = b.Chance.Range(0.2f, 0.4f);
            var (dark, edge) = (Stone * 0.86f, Stone * 1.05f);
            b.Face([new(x - reach, capTop, -0.2f), new(x + reach, capTop, -0.25f), new(x + reach * 0.7f, capTop, 0.22f),
                new(x - reach * 0.8f, capTop, 0.18f)], [edge, dark, dark, edge], Vector3.Up);
        }
    }

    public static readonly Prop Cart = new(b =>
    {
        b.Box(new(0, 0.9f, 0), new(2.6f, 0.5f, 1), Palette.Wood);
        b.Sphere(new(0, 1.1f, 0), new(1.15f, 0.35f, 0.45f), Palette.Thatch * 0.8f, Palette.Thatch);
        MeshBuilder.BothSides(side =>
        {
            // The wheel's radius equals the height of its axle, so it just touches the ground.
            b.Tube(new(-0.3f, 0.6f, side * 0.52f), new(-0.3f, 0.6f, side * 0.62f), b.ByDetail(10, 8, 6),
                Palette.WoodDark, [0.6f]);
            b.Beam(new(1.2f, 0.8f, side * 0.4f), new(2.7f, 0.05f, side * 0.35f), 0.08f, Palette.WoodLight);
        });
        // Covers the body only; the shafts reach out to 2.7 and get no solid here.
        ChestHigh(b, length: 2.6f, Tags.Wood);
    });

    public static readonly Prop Well = new(b =>
    {
        Basin(b, radius: 1.3f, height: 1);
        MeshBuilder.BothSides(side => b.Beam(new(side * 1.15f, 1, 0), new(side * 1.15f, 2.9f, 0), 0.15f, Palette.WoodDark));
        b.Beam(new(-1.3f, 2.2f, 0), new(1.3f, 2.2f, 0), 0.14f, Palette.Wood);
        // Bucket and rope are one tube: the first two radii make the bucket and the last two the
        // rope up to the beam.
        b.Tube(new(0, 1.3f, 0), new(0, 2.2f, 0), 5, Palette.WoodLight, [0.15f, 0.18f, 0.015f, 0.015f]);
        b.Profile(3, Clay, [(-1.2f, 2.7f), (0, 3.4f), (1.2f, 2.7f), (0, 3.2f)]);
    });

    public static readonly Prop Fountain = new(b =>
    {
        Basin(b, radius: 3, height: 0.75f);
        // The stem starts at 0.6, which is the water's surface in a basin 0.75 high.
        using (b.With(CloseDetail.Stone))
            b.Loft(8, Stone, [(0.6f, 0.5f), (1.6f, 0.25f), (2, 1.15f), (2.1f, 1.15f), (2.1f, 0.2f), (2.8f, 0.12f)]);
        b.SolidPost(default, 0.4f, 2.4f, Tags.Stone);
        b.Emit(Vector3.Up * 2.8f, Elements.FallingWater with
        {
            Color = (Color.Hex(0xD8F4FF, 0.7f), Color.Hex(0xD8F4FF, 0.4f)),
            Radius = (0.05f, 0.08f),
            Direction = Vector3.Up,
            Speed = (3, 3.6f),
            Area = default,
            Stretch = 0.04f,
        });
    });

    public static readonly Prop Granary = new(b =>
    {
        using (b.With(CloseDetail.Plaster))
            b.Loft(b.ByDetail(10, 10, 6), Color.Hex(0xD0A068), [(0, 2.1f), (2.5f, 2.25f), (5, 1.9f), (7, 1.1f), (8, 0.15f)]);
        for (int i = 0; !b.IsFar && i < 8; i++)
            b.Beam(Vector3.Up * (3 + i % 2 * 2), Vector3.FromYaw(i * 45) * 2.6f + Vector3.Up * (3 + i % 2 * 2), 0.12f,
                Palette.WoodDark);
        b.SolidPost(default, 2.2f, 7, Tags.Stone);
        b.ShadeGround(3.5f);
    });

    public static readonly Prop Brazier = new(b =>
    {
        b.Loft(6, Palette.Iron, [(0, 0.3f), (0.15f, 0.07f), (0.95f, 0.07f), (1.25f, 0.42f)]);
        // Flames start just above the bowl's rim at 1.25, and the lamp that lights the
        // surroundings sits higher still.
        b.Emit(Vector3.Up * 1.3f, Elements.Flames with { Radius = (0.26f, 0.06f) });
        b.Shine(new Lamp(Vector3.Up * 2, Lamp.Warm * 2.6f, 10));
        b.Halo(Vector3.Up * 1.5f, Palette.Flame, 1.3f);
        b.SolidPost(default, 0.25f, 1.2f, Tags.Metal);
    });

    /// <summary>Striped cloth that slopes down and forward from the middle of its upper edge.</summary>
    public static void Awning(PropBuilder b, Vector3 edge, float width, float reach, Color dye)
    {
        // Both scopes close when the method returns, so the caller's own place and finish come
        // back for the parts it draws next.
        using var place = b.At(edge);
        using var finish = b.With(Finish.Foliage);
        // An odd number gives both outer stripes the dye. From far off a single stripe covers the
        // whole width in the dye alone.
        int stripes = b.IsFar ? 1 : 7;
        for (int i = 0; i < stripes; i++)
        {
            float left = i * width / stripes - width / 2, right = left + width / stripes, low = reach * -0.25f;
            var color = i % 2 == 0 ? dye : Palette.Cream;
            b.Quad(new(left, 0, 0), new(right, 0, 0), new(right, low, reach), new(left, low, reach), color, Vector3.Up);
            b.Triangle(new(left, low, reach), new(right, low, reach), new((left + right) / 2, low - 0.3f, reach), color);
        }
    }

    /// <summary>
    /// Draws an eight-sided ring of stone with a rim 0.3 wide and a disc of water inside. The
    /// height must be more than 0.25, or the bottom of the water falls below the ground.
    /// </summary>
    static void Basin(PropBuilder b, float radius, float height)
    {
        using (b.With(CloseDetail.Stone))
            b.Loft(8, Stone, [(0, radius), (height, radius), (height, radius - 0.3f), (height - 0.2f, radius - 0.3f)],
                capped: false);
        using (b.With(new Finish { Gloss = 0.9f }))
            b.Loft(8, StillWater, [(height - 0.25f, radius - 0.25f), (height - 0.15f, radius - 0.25f)]);
        for (int i = 0; i < 4; i++)
        {
            using var _ = b.Turned(i * 45);
            // Four boxes turned by 45 degrees fill the octagon, as each box serves two opposite
            // sides. An octagon with corners at radius r is about 1.85 r across its flats, with
            // sides of about 0.76 r.
            b.Solid(Vector3.Up * height / 2, new(radius * 1.85f, height, radius * 0.76f), Tags.Stone);
        }
        b.ShadeGround(radius + 1, 0.4f);
    }

    /// <summary>
    /// Gives long, low props the same collision and cover. The solid's back is at -0.4, so the mark
    /// leaves 0.7 for a crouching figure, and the prop's yaw decides which side that is.
    /// </summary>
    static void ChestHigh(PropBuilder b, float length, string surface)
    {
        b.Solid(new(0, 0.6f, 0), new(length, 1.2f, 0.8f), surface);
        b.Mark(MarkKind.Cover, new(0, 0, -1.1f));
        b.ShadeGround(length * 0.7f, 0.4f);
    }
}
