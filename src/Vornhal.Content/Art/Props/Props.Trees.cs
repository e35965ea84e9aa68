namespace Vornhal.Content;

/// <summary>The props that maps share.</summary>
public static partial class Props
{
    public static readonly Prop Palm = new(variants: 6, recipe: b =>
    {
        float height = b.Form.Range(6, 9.5f), bend = b.Form.Range(0.7f, 2.2f);
        int rings = b.ByDetail(13, 5, 2);
        for (int i = 0; i < rings; i++)
        {
            float along = (float)i / rings, radius = 0.23f - 0.1f * along;
            Vector3 foot = Trunk(along), top = Trunk(along + 1.05f / rings);
            var bark = Color.Hex(i % 2 == 0 ? 0x8F7350u : 0x7F6444u);
            var (scar, lip) = b.IsNear ? (ScarFoot, ScarLip) : (1f, 1f);
            if (b.IsNear)
                bark = LeafScarred(b, bark, along);
            using (b.Toned(point => float.Lerp(scar, lip, Noise.Step(foot.Y, top.Y, point.Y))))
                b.Tube(foot, top, b.ByDetail(6, 4, 3), bark, b.IsNear ? [radius * 0.88f, radius * 1.06f] : [radius * 1.1f, radius],
                    capped: false);
        }
        // Far off, fewer and broader fronds make the same star.
        for (int i = 0; i < b.ByDetail(14, 12, 7); i++)
        {
            float youth = i % 3 / 2f;
            var tip = Color.Hex(0x4C8A30).LerpTo(Color.Hex(0x8CB83C), youth);
            var frond = new Leaf(b.Form.Range(2.9f, 3.7f) - youth / 2, b.ByDetail(0.6f, 0.6f, 0.85f), 0.15f + youth * 0.95f,
                0.72f, b.ByDetail(13, 5, 2), Color.Hex(0x24582E), tip);
            b.Leaf(Trunk(1), i * 137.5f + b.Form.Range(0, 17), frond with { Feathered = true });
        }
        for (int i = 0; b.IsNear && i < 3; i++)
            b.Sphere(Trunk(1) + (Vector3.FromYaw(i * 120) + Vector3.Down) * 0.2f, new(0.16f), Color.Hex(0x44301C),
                Color.Hex(0x6A5A28));
        b.SolidPost(default, 0.25f, 3, Tags.Wood);
        b.ShadeGround(1.3f, 0.5f);

        Vector3 Trunk(float along) => new(0, height * along - 0.3f, bend * along * along);
    });

    /// <summary>
    /// Close by, a palm's trunk is weathered grey at the foot and browner up towards the crown, and each ring is the scar a
    /// fallen frond left: dark where it meets the ring below, pale along its lip.
    /// </summary>
    static Color LeafScarred(PropBuilder b, Color bark, float along)
    {
        var weathered = bark.LerpTo(Color.Hex(0x8C8270), 0.55f * (1 - Noise.Step(0, 0.5f, along)));
        return weathered.LerpTo(Color.Hex(0x6A5034), Noise.Step(0.7f, 1, along)) * b.Chance.Range(0.94f, 1.06f);
    }

    /// <summary>A leaf scar's tone where it meets the ring below it, and along its lip.</summary>
    const float ScarFoot = 0.66f, ScarLip = 1.1f;

    /// <summary>
    /// Close by, the tone of an upright trunk of so many sides on the origin, lofted with ridges: pale along each ridge's
    /// crest and dark down the furrows between, some ridges paler than others, and dark and damp towards the foot, below
    /// <paramref name="dry"/>. On the whole about 1, as the plainer trunk farther off.
    /// </summary>
    internal static Func<Vector3, float> Furrowed(int sides, float damp, float dry) => point =>
        Ridged(MathF.Atan2(point.X, point.Z), sides) * float.Lerp(0.6f, 1.08f, Noise.Step(damp, dry, point.Y));

    /// <summary>
    /// The same for a trunk lying from west to east, with its axis falling from <paramref name="west"/> to
    /// <paramref name="east"/> high over its length, damp underneath.
    /// </summary>
    static Func<Vector3, float> FurrowedLying(int sides, float length, float west, float east) => point =>
    {
        float axis = float.Lerp(west, east, point.X / length + 0.5f);
        return Ridged(MathF.Atan2(axis - point.Y, point.Z), sides) * float.Lerp(0.7f, 1.06f, Noise.Step(-0.4f, 0.3f, point.Y - axis));
    };

    /// <summary>A ridged trunk's tone so far round it: pale along a ridge's crest, dark in the furrows, some ridges paler.</summary>
    static float Ridged(float around, int sides)
    {
        float share = around / MathF.Tau * sides;
        int ridge = (int)MathF.Round(share);
        float crest = 1 - 2 * MathF.Abs(share - ridge);
        return float.Lerp(0.55f, 1.4f, crest) * (0.88f + 0.24f * Noise.Hash((ridge % sides + sides) % sides, sides));
    }

    /// <summary>How far a near trunk's ridges stand out of its furrows, as a share of its radius.</summary>
    internal const float BarkRidges = 0.12f;

    public static readonly Prop Broadleaf = new(variants: 8, recipe: b =>
    {
        float height = b.Form.Range(8, 11), spread = height * 0.28f;
        var fork = new Vector3(b.Form.Spread(0.5f), height * 0.55f, b.Form.Spread(0.5f));
        var sunlit = SunlitLeaves(b);
        b.Tube(Vector3.Down * 0.8f, fork, b.ByDetail(7, 5, 3), Palette.Bark,
            b.IsFar ? [height * 0.06f, height * 0.03f] : [height * 0.075f, height * 0.037f, height * 0.03f, height * 0.027f],
            capped: false, roughness: b.IsNear ? 0.1f : 0);
        for (int i = 0; i < b.ByDetail(6, 6, 3); i++)
        {
            var outward = Vector3.FromYaw(i * 137.5f) * spread * b.Form.Range(0.8f, 1.3f)
                + Vector3.Up * height * b.Form.Range(0.06f, 0.28f);
            var crown = fork + (i == 0 ? Vector3.Up * height * 0.36f : outward);
            float radius = spread * b.Form.Range(0.62f, 0.88f) * b.ByDetail(1, 1.08f, 1.3f);
            if (!b.IsFar)
                b.Tube(fork + Vector3.Down * height * 0.12f, crown, b.ByDetail(4, 3, 3), Palette.Bark,
                    [height * 0.02f, height * 0.008f], false);
            b.Sphere(crown, new Vector3(1, 0.62f, 1) * radius, Palette.LeafDark, sunlit, fine: b.IsNear, 0.16f, floor: -0.55f);
            if (b.IsNear)
                Fringe(b, crown, radius, sunlit);
        }
        b.SolidPost(default, height * 0.045f, height * 0.6f, Tags.Wood);
        b.ShadeGround(height * 0.4f, 0.5f);
    });

    /// <summary>A crown on a stub, a few faces at any distance: the forest behind the first rows of trees.</summary>
    public static readonly Prop Canopy = new(variants: 6, recipe: b =>
    {
        float radius = b.Form.Range(3.6f, 5), height = b.Form.Range(3, 6);
        var sunlit = SunlitLeaves(b);
        b.Tube(Vector3.Down, Vector3.Up * height, 3, Palette.Bark, [0.5f, 0.35f], capped: false);
        b.Sphere(Vector3.Up * height, new Vector3(1, b.IsFar ? 0.85f : 0.7f, 1) * radius, Palette.LeafDark, sunlit, floor: -0.6f);
        if (!b.IsFar)
            b.Sphere(new(radius / 2, height + radius / 2, 0), new Vector3(0.7f, 0.48f, 0.7f) * radius, Palette.LeafDark, sunlit,
                floor: -0.6f);
    });

    public static readonly Prop FallenLog = new(b =>
    {
        using (b.Toned(b.IsNear ? FurrowedLying(7, 4.4f, 0.42f, 0.38f) : _ => 1))
            b.Tube(new(-2.2f, 0.42f, 0), new(2.2f, 0.38f, 0), 7, Palette.Bark, [0.52f, 0.47f, 0.5f, 0.43f], roughness: 0.06f,
                ridges: b.IsNear ? BarkRidges : 0);
        b.Tube(new(-2.24f, 0.42f, 0), new(2.24f, 0.38f, 0), 7, Palette.WoodLight, [0.38f, 0.32f]);
        b.Tube(new(0.8f, 0.6f, 0), new(1.3f, 1.4f, 0.4f), 5, Palette.Bark, [0.16f, 0.09f]);
        using (b.With(CloseDetail.Moss))
            b.Sphere(new(-0.7f, 0.78f, 0), new(0.9f, 0.2f, 0.4f), Palette.GrassDark, Palette.LeafLight);
        b.Solid(new(0, 0.4f, 0), new(4.4f, 0.95f, 0.85f), Tags.Wood);
        b.ShadeGround(1.5f, 0.4f, new(-1, 0, 0));
        b.ShadeGround(1.5f, 0.4f, new(1, 0, 0));
        b.Mark(MarkKind.Cover, new(0, 0, -1.2f));
    });

    static Color SunlitLeaves(PropBuilder b) =>
        b.Form.Pick(Palette.LeafLight, Color.Hex(0x5C9C3C), Color.Hex(0x9AB83E), Color.Hex(0x478A44));

    /// <summary>Single leaves and a vine, which break up a crown's outline.</summary>
    static void Fringe(PropBuilder b, Vector3 crown, float radius, Color sunlit)
    {
        for (int i = 0; i < 6; i++)
        {
            float yaw = b.Chance.Angle();
            var root = crown + (Vector3.FromYaw(yaw) * 0.78f + Vector3.Up * b.Chance.Range(-0.3f, 0.15f)) * radius;
            b.Leaf(root, yaw, new Leaf(b.Chance.Range(0.8f, 1.2f), 0.26f, 0.1f, 0.6f, 2, Color.Hex(0x2A5C32), sunlit));
        }
        var vine = crown + Vector3.FromYaw(b.Chance.Angle()) * radius * 0.6f;
        b.Tube(vine, vine + Vector3.Down * b.Chance.Range(1.5f, 3.8f), 3, Color.Hex(0x2F5A2C), [0.035f, 0.02f], capped: false);
    }
}
