/*
 * Models undergrowth, a banana, grass and flowers, each as a Prop whose recipe draws through the
 * PropBuilder it is handed. Recipes ask the builder how near the viewer is and spend less geometry
 * farther off. Fern, BroadPlant and FlamePlant only describe one leaf by its index and leave the
 * placing to Rosette. Random numbers come in sequence from b.Form and b.Chance, so adding,
 * dropping or reordering a draw changes what the later ones give.
 */
namespace Vornhal.Content;

public static partial class Props
{
    /// <summary>How far apart in tone a bush's clumps of leaves are, close by.</summary>
    const float BushClumps = 0.1f;

    /// <summary>A plain mound, for the depth of a thicket.</summary>
    public static readonly Prop Bush = new(variants: 6, recipe: b =>
    {
        var sunlit = SunlitLeaves(b);
        // Close by, clumps about half a metre across, each a shade of its own.
        using var clumps = b.Varied(b.IsNear ? BushClumps : 0.04f);
        b.Sphere(new(0, 0.45f, 0), new(1.35f, 1.1f, 1.35f), Palette.LeafDark, sunlit, fine: b.IsNear, 0.2f, rugged: true);
        b.ShadeGround(2.2f, 0.55f);
    })
    { CloseDetail = CloseDetail.Leaves };

    /// <summary>A bush with a coat of leaves, for a thicket's face.</summary>
    public static readonly Prop LeafyBush = new(variants: 6, recipe: b =>
    {
        var sunlit = SunlitLeaves(b);
        // The mound grows as its coat thins: 0.88 of full size under 34 leaves, 1.1 with none, so
        // the bush keeps about the same bulk at each distance.
        var size = new Vector3(1.2f, 1.1f, 1.2f) * b.ByDetail(0.88f, 1, 1.1f);
        using (b.Varied(b.IsNear ? BushClumps : 0.04f))
            b.Sphere(new(0, 0.45f, 0), size, Palette.LeafDark, sunlit * b.ByDetail(0.8f, 0.92f, 1));
        // With 0 leaves far off the loop never runs, so neither the division by leaves nor the
        // length factor of 0 is reached.
        int leaves = b.ByDetail(34, 8, 0);
        // Set after the mound is drawn, so that only what follows takes the swaying finish.
        using var _ = b.With(Finish.Foliage with { Sway = 0.15f });
        for (int i = 0; i < leaves; i++)
        {
            // Runs from just above 0 at the lowest leaf to just below 1 at the highest: 0.015 to
            // 0.985 for 34 leaves.
            float up = (i + 0.5f) / leaves, length = b.Chance.Range(0.6f, 0.85f) * b.ByDetail(1, 1.35f, 0);
            // The climb goes with the square of up, 21 degrees at 0.5 and about 82 at the last
            // leaf, so more leaves sit round the sides than on top. The factor 0.85 sinks the
            // roots inside the mound, which hides the stems.
            var root = Vector3.Up * 0.45f + Quaternion.Euler(-up * up * 85, i * 137.5f, 0) * Vector3.Forward * size * 0.85f;
            // Shares the root's yaw, give or take 25 degrees, so each leaf points away from the
            // bush where it grows.
            using var leaf = b.At(root, i * 137.5f + b.Chance.Spread(25), pitch: 22 - up * 62 + b.Chance.Spread(14),
                b.Chance.Spread(30), length);
            var green = Palette.LeafDark.LerpTo(sunlit, 0.55f + up * 0.45f) * b.Chance.Range(0.9f, 1.15f);
            // A diamond from stem to tip whose side corners are raised 0.1, which folds it along
            // the middle. The colours follow the corners' order, darkest at the stem.
            b.Face([default, new(-0.27f, 0.1f, 0.5f), Vector3.Forward, new(0.27f, 0.1f, 0.5f)],
                [green * 0.8f, green, green * 1.12f, green]);
        }
        b.ShadeGround(2.2f, 0.55f);
    })
    { CloseDetail = CloseDetail.Leaves };

    /// <summary>
    /// The segment count of 0 never reaches a leaf, since Rosette draws none far off.
    /// </summary>
    public static readonly Prop Fern = new(variants: 4, recipe: b => Rosette(b, leaves: 8, i =>
        new Leaf(b.Form.Range(1, 1.45f), 0.23f, b.Form.Range(0.9f, 1.7f), 0.95f, b.ByDetail(6, 2, 0), Color.Hex(0x1B482C),
            Color.Hex(0x6FAE3A))
        {
            Feathered = true,
        }))
    { CloseDetail = CloseDetail.Leaves };

    public static readonly Prop BroadPlant = new(variants: 4, recipe: b =>
    {
        // Picked once, outside the leaf function, so that all leaves of one plant share a tip
        // colour.
        var tip = b.Form.Pick(Color.Hex(0x4EA04C), Color.Hex(0x86B83C));
        // Later leaves are shorter and rise more: rise goes from 1 at leaf 0 to 2.65 at leaf 5, so
        // the low numbers form the outer ring.
        Rosette(b, leaves: 6, i =>
            new Leaf(b.Form.Range(1.1f, 1.5f) - i * 0.08f, 0.26f, 1 + i * 0.33f, 0.75f + i * 0.1f, b.ByDetail(4, 2, 0),
                Color.Hex(0x1B482C), tip)
            {
                // The outer leaves, the oldest, are worn.
                Look = i switch { 0 => LeafLook.DryRimmed, 1 => LeafLook.Torn, _ => LeafLook.Whole },
            });
    })
    { CloseDetail = CloseDetail.BroadLeaf };

    public static readonly Prop FlamePlant = new(variants: 2, recipe: b => Rosette(b, leaves: 7, i =>
        new Leaf(b.Form.Range(0.6f, 0.9f), 0.08f, 1 + i * 0.3f, 0.75f + i * 0.1f, b.ByDetail(3, 2, 0), Color.Hex(0x5A2A34),
            Color.Hex(0xD8703A))
        {
            Look = i == 0 ? LeafLook.DryRimmed : LeafLook.Whole,
        }))
    { CloseDetail = CloseDetail.BroadLeaf };

    /// <summary>Tall, with leaves that arch out over the eye of one who stands at its stem.</summary>
    public static readonly Prop Banana = new(variants: 3, recipe: b =>
    {
        var top = new Vector3(b.Form.Spread(0.2f), b.Form.Range(2.7f, 3.1f), 0);
        // The uncapped foot is 0.3 below the origin, so its open end is buried in level ground.
        b.Tube(Vector3.Down * 0.3f, top, b.ByDetail(6, 4, 3), Color.Hex(0x7C8C40), [0.17f, 0.09f], capped: false);
        using var broad = b.With(CloseDetail.BroadLeaf);
        for (int i = 0; i < b.ByDetail(8, 8, 5); i++)
        {
            var leaf = new Leaf(b.Form.Range(1.8f, 2.4f) - i * 0.07f, 0.38f, 0.6f + i * 0.16f, 0.5f, b.ByDetail(5, 3, 2),
                Color.Hex(0x2C6432), Color.Hex(0x8CC044))
            {
                Look = i < 2 ? LeafLook.SplitAndDry : LeafLook.Split,
            };
            // Attached 0.15 below the stem's top, so that the leaf bases start within the stem.
            b.Leaf(top + Vector3.Down * 0.15f, i * 137.5f, leaf);
        }
        b.ShadeGround(1.4f, 0.4f);
    });

    public static readonly Prop Grass = new(variants: 8, recipe: b =>
    {
        var tip = Color.Hex(0x7FAE3C).LerpTo(Color.Hex(0xBCC454), b.Form.Range(0, 1));
        for (int i = 0; i < 5; i++)
        {
            var outward = Vector3.FromYaw(b.Chance.Angle());
            var root = outward * b.Chance.Range(0.02f, 0.14f) + Vector3.Down * 0.03f;
            // Root and tip lean along the same outward direction, so the blades splay from the
            // middle of the tuft.
            b.Blade(root, root + outward * b.Chance.Range(0.06f, 0.2f) + Vector3.Up * b.Chance.Range(0.2f, 0.4f), 0.036f,
                Color.Hex(0x528034), tip);
        }
    })
    { IsLitter = true };

    public static readonly Prop Flowers = new(variants: 4, recipe: b =>
    {
        var petals = b.Form.Pick(Color.Hex(0xF4ECD8), Color.Hex(0xB48CE0), Color.Hex(0xF0A0B8));
        using var _ = b.Shaded(null);
        for (int i = 0; i < 3; i++)
        {
            var head = new Vector3(b.Chance.Spread(0.25f), b.Chance.Range(0.2f, 0.36f), b.Chance.Spread(0.25f));
            b.Blade(head.Flat, head, 0.015f, Palette.GrassDark, Palette.GrassDark);
            // A three-sided cup, from a point 0.04 below the head to its open rim just above it.
            using (b.At(head, pitch: b.Chance.Spread(30)))
                b.Loft(3, petals, [(-0.04f, 0), (0.01f, 0.055f)]);
        }
    })
    { IsLitter = true };

    static void Rosette(PropBuilder b, int leaves, Func<int, Leaf> leaf)
    {
        using var _ = b.Shaded(null);
        // Steps of 137.5 degrees, the golden angle, keep leaves from lining up; the jitter is
        // drawn before leaf(i) makes its own draws. Far off the loop is skipped and only the
        // ground shade remains.
        for (int i = 0; !b.IsFar && i < leaves; i++)
            b.Leaf(default, i * 137.5f + b.Form.Range(0, 50), leaf(i));
        b.ShadeGround(1.3f, 0.45f);
    }
}
