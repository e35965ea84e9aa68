/*
 * Builds the depot and the water tower, each from a single recipe that joins solid pieces to ones
 * that are only drawn. The depot's roof furniture, stairs and ladder are placed from the Roof
 * height, while doors and windows keep fixed heights on the wall. Felt covers the roof for near
 * detail only, in thin layers whose heights must stay in order.
 */
namespace Vornhal.Content;

static partial class Timber
{
    /// <summary>18 by 9 m, with a flat roof: stairs climb its left side, and a ladder its front.</summary>
    public static readonly Prop Depot = new(b =>
    {
        const float Roof = JungleNightMap.RoofHeight, Front = 4.5f;
        Color wall = Color.Hex(0xB8B49C), trim = Color.Hex(0x48786C);
        // Runs from 0.3 m below the ground up to exactly Roof, so no gap shows under the walls.
        b.Block(new(0, Roof / 2 - 0.15f, 0), new(18, Roof + 0.3f, 9), wall, Tags.Stone);
        b.Box(new(0, 0.4f, 0), new(18.1f, 1.2f, 9.1f), trim);
        // This piece ends at x 6.65 and the next begins at 8.15, which leaves a gap of 1.5 m
        // centred on the ladder at 7.4.
        Parapet(new(-1.2f, 0, Front - 0.1f), new(15.7f, 0, 0.3f));
        Parapet(new(8.6f, 0, Front - 0.1f), new(0.9f, 0, 0.3f));
        Parapet(new(0, 0, 0.1f - Front), new(18.1f, 0, 0.3f));
        Parapet(new(8.9f, 0, 0), new(0.3f, 0, 8.5f));
        // Ends at z -1.65, so the wall is open behind it, where the landing at the top of the
        // stairs meets the roof.
        Parapet(new(-8.9f, 0, 1.3f), new(0.3f, 0, 5.9f));
        b.Stairs(new(-10.1f, 0, 6), new(-10.1f, Roof, -1.7f), 2.2f, Palette.Concrete, Tags.Stone);
        b.Block(new(-10.1f, Roof / 2, -3.1f), new(2.2f, Roof, 2.8f), wall, Tags.Stone);
        b.Beam(new(-11.15f, 1, 6), new(-11.15f, Roof + 1, -1.7f), 0.07f, Machine);
        // The stairs run 7.7 m along Z, so five posts stand 1.925 m apart, each reaching from the
        // line of the steps to the rail 1 m above.
        for (int post = 0; post <= 4; post++)
            b.Box(new(-11.15f, Roof * post / 4 + 0.5f, 6 - post * 1.925f), new(0.06f, 1, 0.06f), Machine);
        Props.WallLadder(b, new(7.4f, 0, Front), Roof);

        MeshBuilder.BothSides(side =>
        {
            // Puts the doors at x -4.4 and 2.4, left of centre, so that the right one clears the
            // ladder.
            float x = side * 3.4f - 1;
            for (int slat = 0; slat < 8; slat++)
                b.Box(new(x, 0.2f + slat * 0.4f, Front + 0.05f), new(4, 0.38f, 0.1f + slat % 2 * 0.05f), Tin);
            b.Box(new(x, 3.35f, Front + 0.15f), new(4.4f, 0.3f, 0.4f), Machine);
            Props.Lantern(b, new(x, 3.1f, Front + 1.1f));
            b.Beam(new(x, 3.55f, Front), new(x, 3.55f, Front + 1.2f), 0.06f, Palette.Iron);
            b.ShadeGround(8, 0.5f, new(side * 4.5f, 0, 0));
        });
        using (b.With(Finish.Glowing(1.8f)))
        {
            // Each box passes through the whole building and stands 3 cm out of both walls, so one
            // box makes a front and a back window.
            for (int pane = -4; pane <= 3; pane++)
                b.Box(new(pane * 1.7f - 0.2f, 4.05f, 0), new(1.2f, 0.5f, 9.06f), Color.Hex(0xFFC870));
        }
        b.Block(new(4.5f, Roof + 1.2f, -2.7f), new(3.4f, 2.4f, 2.8f), trim, Tags.Metal);
        b.Box(new(4.5f, Roof + 2.45f, -2.5f), new(3.9f, 0.1f, 3.6f), Tin);
        b.Tube(new(-4, Roof, -3.4f), new(-4, Roof + 6.5f, -3.4f), 8, Color.Hex(0x8C5838), [0.5f, 0.38f]);
        b.SolidPost(new(-4, Roof, -3.4f), 0.5f, 6, Tags.Metal);
        b.Emit(new(-4, Roof + 6.5f, -3.4f), Elements.WoodSmoke);
        Props.Lantern(b, new(2.9f, Roof + 2, -0.8f));
        b.Mark(MarkKind.Lookout, new(0, Roof, 3.3f));
        if (b.IsNear)
            Felt(b, Roof);

        // Sets both Y values itself, so callers pass 0 there.
        void Parapet(Vector3 at, Vector3 size) => b.Block(at with { Y = Roof + 0.25f }, size with { Y = 0.5f }, trim, Tags.Stone);
    });

    /// <summary>Strips of roofing felt laid over the depot's roof, lapped at their seams and patched with tar.</summary>
    static void Felt(PropBuilder b, float roof)
    {
        const float West = -8.75f, East = 8.75f, Back = -4.35f, Ahead = 4.25f, Strips = 6;
        Color[] tones = [Color.Hex(0x9C998A), Color.Hex(0x8E8B7E)];
        var seam = Color.Hex(0x66645A);
        float width = (Ahead - Back) / Strips;
        // Laid in lengths as short as the roof's own panels, so that the lantern's light still falls in a pool on them.
        int lengths = (int)MathF.Ceiling((East - West) / 1.25f);
        float length = (East - West) / lengths;
        for (int strip = 0; strip < Strips; strip++)
        {
            // Neighbouring strips differ by 8 mm in height. Seams reach 0.028 above the roof and
            // patches lie at 0.035, so no two layers share a plane and flicker.
            float near = Back + strip * width, y = roof + 0.01f + strip % 2 * 0.008f;
            for (int piece = 0; piece < lengths; piece++)
            {
                float west = West + piece * length, east = west + length;
                Lay(west, east, near, near + width, y, tones[strip % 2]);
                if (strip > 0)
                    Lay(west, east, near - 0.04f, near + 0.05f, y + 0.01f, seam);
            }
        }
        foreach (var (x, z, size) in ((float, float, float)[])[(-5.8f, 1.6f, 1.3f), (1.2f, -1.1f, 0.8f), (6.9f, 2.7f, 1.0f)])
            Lay(x - size, x + size, z - size * 0.6f, z + size * 0.5f, roof + 0.035f, Color.Hex(0x56544C));

        void Lay(float west, float east, float back, float ahead, float y, Color color) =>
            b.Quad(new(west, y, back), new(west, y, ahead), new(east, y, ahead), new(east, y, back), color, Vector3.Up);
    }

    public static readonly Prop WaterTower = new(b =>
    {
        for (int leg = 0; leg < 4; leg++)
        {
            using var _ = b.Turned(leg * 90);
            b.Beam(new(1.7f, -0.3f, 1.7f), new(1.2f, 8, 1.2f), 0.22f, Palette.WoodDark);
            // Crosses from this leg to the next one round, so the four turns brace all four sides.
            b.Beam(new(1.55f, 2.4f, 1.55f), new(-1.25f, 7.4f, 1.25f), 0.1f, Palette.Wood);
            b.SolidPost(new(1.65f, 0, 1.65f), 0.18f, 4, Tags.Wood);
        }
        // Braced from 2.4 m up, it is walked around, not through.
        b.Solid(new(0, 3, 0), new(3.2f, 6, 3.2f), Tags.Wood);
        b.Loft(10, Color.Hex(0xA87050), [(8, 2), (11, 2)]);
        b.Loft(10, Tin, [(11, 2.3f), (12.1f, 0.1f)]);
        foreach (float y in (float[])[8.5f, 10.3f])
            b.Loft(10, Palette.Iron, [(y, 2.05f), (y + 0.15f, 2.05f)], capped: false);
    });
}
