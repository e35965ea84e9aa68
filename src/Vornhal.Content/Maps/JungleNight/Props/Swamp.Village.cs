/*
 * Models the swamp village's props from simple shapes, as recipes that run against a PropBuilder.
 * A recipe adds what is seen and, separately, the plainer solids that stop bodies and shots, so a
 * change to one usually needs the same change in the other. Detail depends on distance: ByDetail
 * gives fewer sides or pieces further away, and IsNear and IsFar leave small parts out. Bars
 * serves both the cage and its door, and Hull both boats.
 */
namespace Vornhal.Content;

static partial class Swamp
{
    static readonly Color Window = Color.Hex(0xFFB048), Driftwood = Color.Hex(0x94805C);

    /// <summary>A house on tall piles, under a steep tin roof, with a lamp behind each window.</summary>
    public static readonly Prop StiltHouse = new(variants: 4, recipe: b =>
    {
        const float Floor = 2.3f, Eaves = 4.6f;
        var paint = b.Form.Pick(Color.Hex(0x5C9C98), Color.Hex(0xC09858), Color.Hex(0x7C94B8), Color.Hex(0xB07858));
        // The slab reaches from 2.1 to 2.3, and the solid below it from -1.9 to 2.2, so they
        // overlap and leave no gap to slip into.
        b.Block(new(0, Floor - 0.1f, 0.5f), new(5.8f, 0.2f, 5.8f), Driftwood, Tags.Wood);
        // Between the piles the floor hangs at the height of the eye of whoever wades in from the lagoon: they go round.
        b.Solid(new(0, Floor / 2 - 1, 0.5f), new(5.4f, Floor + 1.8f, 5.4f), Tags.Wood);
        // The walls end at Z 1.8 and the floor at 3.4, which leaves a porch 1.6 m deep in front.
        b.Block(new(0, (Floor + Eaves) / 2, -0.2f), new(4.8f, Eaves - Floor, 4), paint, Tags.Wood);
        // The quarter turn runs the profile's length of 4 along the depth of the walls, so its
        // triangle, 4.8 wide like the house, closes the gables.
        using (b.At(new(0, Eaves, -0.2f), yaw: 90))
            b.Profile(4, paint * 0.85f, [(-2.4f, 0), (2.4f, 0), (0, 2)]);
        MeshBuilder.BothSides(side =>
        {
            foreach (float z in (float[])[-2.1f, 0.5f, 3.1f])
            {
                // The front pile, at Z 3.1, goes on up to the eaves as the porch's post; the
                // others stop at the floor. All start at -1, so that a house set at the water's
                // level still has its feet below the surface.
                b.Tube(new(side * 2.6f, -1, z), new(side * 2.6f, z > 3 ? Eaves : Floor, z), b.ByDetail(5, 4, 3), Bark,
                    [0.14f, 0.1f], false);
                b.SolidPost(new(side * 2.6f, 0, z), 0.14f, Floor, Tags.Wood);
            }
            int sheets = b.ByDetail(7, 4, 1);
            // The gable rises 2 over 2.4, close to 40 degrees, and a roll of 39 lays each half of
            // the roof along it.
            using (b.At(new(side * 1.55f, Eaves + 0.8f, 0.4f), roll: side * -39))
            {
                for (int i = 0; i < sheets; i++)
                {
                    var tin = Color.Hex(0x8C9498).LerpTo(Color.Hex(0x9C5C38), b.Chance.Range(0, 0.8f));
                    // The sheets divide a length of 6.2 evenly: with seven, each is 0.89 wide and
                    // the first centres on -2.66. Every second one is raised by 0.04, which makes
                    // the seams visible.
                    b.Box(new(0, i % 2 * 0.04f, (i + 0.5f) * 6.2f / sheets - 3.1f), new(4.1f, 0.05f, 6.2f / sheets), tin);
                }
            }
            using (b.With(Finish.Glowing(2.2f)))
            {
                // One box runs right through the house and stands 0.02 out of the wall at both
                // ends, making a front and a back window at once.
                b.Box(new(side * 1.5f, 3.7f, -0.2f), new(0.8f, 0.8f, 4.04f), Window);
                b.Box(new(side * 2.4f, 3.7f, -0.2f), new(0.04f, 0.8f, 1.2f), Window);
            }
            // Leaves this side's lambda and not the recipe: the door, lantern and ground shade
            // below are still built.
            if (b.IsFar)
                return;
            b.Box(new(side * 1.5f, 3.7f, -0.2f), new(0.07f, 0.84f, 4.1f), Palette.WoodDark);
            b.Box(new(side * 2.41f, 3.7f, -0.2f), new(0.08f, 0.84f, 0.07f), Palette.WoodDark);
            b.Beam(new(side * 2.6f, 0.2f, -2.1f), new(side * 2.6f, Floor - 0.2f, 0.5f), 0.08f, Bark);
            b.Beam(new(side * 2.6f, Floor + 0.9f, 3.1f), new(side * 0.6f, Floor + 0.9f, 3.1f), 0.08f, Driftwood);
            b.Beam(new(side * 0.6f, Floor, 3.1f), new(side * 0.6f, Floor + 0.9f, 3.1f), 0.08f, Driftwood);
        });
        // Lines at 2.6, 3.22, 3.84 and 4.46 suggest boards. They stand out less than the glowing
        // windows do, so they don't cross the panes.
        for (float y = Floor + 0.3f; b.IsNear && y < Eaves; y += 0.62f)
            b.Box(new(0, y, -0.2f), new(4.83f, 0.04f, 4.02f), paint * 0.6f);
        b.Box(new(0, Floor + 0.95f, 1.8f), new(0.95f, 1.9f, 0.08f), Palette.WoodDark);
        Props.Lantern(b, new(1.2f, Eaves - 0.4f, 3.7f));
        b.ShadeGround(4, 0.45f);
    });

    /// <summary>Paper lanterns on a line between two poles 11 m apart.</summary>
    public static readonly Prop LanternString = new(b =>
    {
        const int Spans = 8;
        MeshBuilder.BothSides(side =>
        {
            b.Tube(new(side * 5.5f, -0.3f, 0), new(side * 5.5f, 4.5f, 0), 4, Bark, [0.1f, 0.06f]);
            b.SolidPost(new(side * 5.5f, 0, 0), 0.1f, 4, Tags.Wood);
            // Two lamps light the ground for all seven lanterns, whose own glow is just a finish
            // and a halo.
            b.Shine(new Lamp(new(side * 2.5f, 3.1f, 0), Lamp.Warm * 3.2f, 9));
        });
        for (int i = 0; i < Spans; i++)
        {
            b.Tube(Line(i), Line(i + 1), 3, Palette.Rubber, [0.015f], capped: false);
            // Point 0 is at the pole, so lanterns hang from points 1 to 7.
            if (i == 0)
                continue;
            var paper = Color.Hex(i % 3 == 0 ? 0x70E0A0u : i % 3 == 1 ? 0xFFA030u : 0xFFD878u);
            using var _ = b.With(Finish.Glowing(3));
            b.Tube(Line(i), Line(i) + Vector3.Down * 0.4f, b.ByDetail(6, 4, 3), paper, [0.08f, 0.17f, 0.17f, 0.08f]);
            b.Halo(Line(i) + Vector3.Down * 0.2f, paper, 0.55f);
        }

        // Half a sine wave gives the sag: the line is at 4.4 by the poles (spans 0 and 8) and at
        // 3.5 in the middle (span 4).
        static Vector3 Line(int span) => new(span * 11f / Spans - 5.5f, 4.4f - 0.9f * Maths.Sin(span * 180f / Spans), 0);
    });

    /// <summary>A cage of poles under thatch, 3 m square and open in front.</summary>
    public static readonly Prop Lockup = new(b =>
    {
        // Starts at 1 to leave the unturned side open, which LockupDoor fills.
        for (int side = 1; side < 4; side++)
        {
            using var _ = b.Turned(side * 90);
            Bars(b);
        }
        Props.ThatchRoof(b, Vector3.Up * 2.6f, new(2.2f, 1.2f, 2.2f), ridge: 0.3f);
        Props.Lantern(b, Vector3.Up * 2.4f);
    });

    /// <summary>
    /// Its bars stand 1.5 m in front of the origin, so it has to be placed at the cage's centre,
    /// with the cage's yaw.
    /// </summary>
    public static readonly Prop LockupDoor = new(Bars);

    public static readonly Prop Torch = new(b =>
    {
        b.Tube(Vector3.Down * 0.6f, Vector3.Up * 1.9f, 4, Driftwood, [0.06f, 0.04f]);
        b.Loft(5, Palette.Iron, [(1.85f, 0.05f), (2.1f, 0.16f)]);
        b.SolidPost(default, 0.1f, 2.1f, Tags.Wood);
        b.Emit(Vector3.Up * 2.15f, Elements.Flames with { Radius = (0.2f, 0.05f), Area = new(0.04f, 0, 0.04f), Rate = 14 });
        b.Shine(new Lamp(Vector3.Up * 2.5f, Lamp.Warm * 3.6f, 9));
        b.Halo(Vector3.Up * 2.3f, Palette.Flame, 1.1f);
    });

    public static readonly Prop NetRack = new(b =>
    {
        b.Beam(new(-1.9f, 2.1f, 0), new(1.9f, 2.1f, 0), 0.07f, Driftwood);
        MeshBuilder.BothSides(side =>
        {
            b.Beam(new(side * 1.7f, -0.2f, 0), new(side * 1.7f, 2.3f, 0), 0.1f, Driftwood);
            b.SolidPost(new(side * 1.7f, 0, 0), 0.1f, 2.2f, Tags.Wood);
            // Eleven slanting strings, X from -1.5 to 1, are crossed by their mirror images to
            // make the mesh. Each ends 0.5 further along, so the last stops at 1.5, inside the
            // posts.
            for (float x = -1.5f; !b.IsFar && x < 1.1f; x += 0.25f)
                b.Tube(new(side * x, 2.1f, 0), new(side * (x + 0.5f), 0.6f, 0.05f), 3, Palette.Cream, [0.01f], capped: false);
        });
        // The nets hang as a curtain, under a bar just over the eye: nobody walks through.
        b.Solid(new(0, 1.15f, 0.03f), new(3.5f, 2.1f, 0.12f), Tags.Wood);
    });

    public static readonly Prop Canoe = new(b => Hull(b, length: 4.6f, beam: 0.5f, Color.Hex(0xA87848)));

    /// <summary>The river boat that brings the player in and takes him out.</summary>
    public static readonly Prop Launch = new(b =>
    {
        Hull(b, length: 8, beam: 1.35f, Palette.Olive);
        b.Box(new(0, 0.9f, -0.4f), new(1.6f, 1.3f, 2), Palette.Olive * 1.2f, bevel: 0.08f);
        b.Box(new(0, 1.62f, -0.7f), new(1.9f, 0.08f, 3.2f), Palette.Cream);
        using (b.With(Finish.Glowing(1.5f)))
            b.Box(new(0, 1.2f, -0.2f), new(1.63f, 0.35f, 1.2f), Window);
        Props.Lantern(b, new(0, 1.9f, 0.6f));
    });

    /// <summary>A pile that stands 1.1 m out of the water, lashed with rope near its top.</summary>
    public static readonly Prop MooringPost = new(b =>
    {
        // Post and rope use the same number of sides: the rope is only about 0.03 wider, and with
        // other counts the post's corners would show through.
        int sides = b.ByDetail(5, 4, 3);
        b.Tube(Vector3.Down * 1.2f, Vector3.Up * 1.1f, sides, Bark, [0.14f, 0.12f]);
        if (!b.IsFar)
            b.Tube(Vector3.Up * 0.78f, Vector3.Up * 0.9f, sides, Palette.Thatch, [0.155f]);
        b.SolidPost(default, 0.14f, 1.1f, Tags.Wood);
    });

    /// <summary>Planks on piles along Z, a step above the ground.</summary>
    public static Prop Boardwalk(float length) => new(b =>
    {
        // From afar the plank is as long as the walk, so the loop lays one board at Z 0. Close by,
        // a length of 24 takes 60 boards, from -11.8 to 11.8.
        float plank = b.ByDetail(0.4f, 0.8f, length);
        for (float z = (plank - length) / 2; z < length / 2; z += plank)
            b.Box(new(b.Chance.Spread(0.06f), 0.08f, z), new(2.3f, 0.08f, plank - 0.04f),
                Driftwood * b.Chance.Range(0.85f, 1.15f));
        // Pairs of piles begin half a metre from one end and follow every 3 m: eight pairs for a
        // length of 24.
        for (float z = 0.5f - length / 2; z < length / 2; z += 3)
            MeshBuilder.BothSides(side => b.Tube(new(side * 1.2f, -1, z), new(side * 1.2f, 0.75f, z), 4, Bark, [0.11f]));
        // The solid's top is at 0.12, level with the planks, and it reaches down to -1 so that
        // nobody wades in underneath.
        b.Solid(Vector3.Down * 0.44f, new(2.3f, 1.12f, length), Tags.Wood);
    });

    static void Bars(PropBuilder b)
    {
        // Nine bars 0.37 apart reach 1.48 to either side, which fills the 3 m panel.
        for (int bar = -4; bar <= 4; bar++)
            b.Tube(new(bar * 0.37f, -0.2f, 1.5f), new(bar * 0.37f, 2.7f, 1.5f), 4, Palette.Thatch, [0.04f], capped: false);
        MeshBuilder.BothSides(side => b.Box(new(0, 1.3f + side * 0.8f, 1.5f), new(3, 0.09f, 0.12f), Driftwood));
        b.Solid(new(0, 1.3f, 1.5f), new(3, 2.8f, 0.15f), Tags.Wood);
    }

    static void Hull(PropBuilder b, float length, float beam, Color paint)
    {
        const int Ribs = 6;
        using var _ = b.With(Finish.Cloth);
        for (int i = 0; i < Ribs; i++)
        {
            MeshBuilder.BothSides(side =>
            {
                // The upper quad is the hull's side; the lower one closes the bottom, from the
                // side's foot to the middle line, where a side of 0 makes X zero.
                b.Quad(Rib(i, side, 1), Rib(i + 1, side, 1), Rib(i + 1, side, 0), Rib(i, side, 0), paint);
                b.Quad(Rib(i, side, 0), Rib(i + 1, side, 0), Rib(i + 1, 0, 0), Rib(i, 0, 0), paint * 0.7f);
            });
        }
        // A body is stopped at the hull's side, which narrows to its ends.
        b.Solid(default, new(beam * 1.9f, 0.9f, length * 0.4f), Tags.Wood);
        // The middle solid covers 0.2 of the length each way, and these narrower ones carry on
        // from 0.2 to 0.46.
        MeshBuilder.BothSides(end => b.Solid(new(0, 0, end * length * 0.33f), new(beam * 1.1f, 0.9f, length * 0.26f), Tags.Wood));

        Vector3 Rib(int rib, int side, int up)
        {
            // Zero at both ends and 1 in the middle, so the hull closes to a point fore and aft.
            // For the canoe, with a beam of 0.5, the rim is 0.43 high amidships and 0.63 at the
            // ends, and the bottom is 0.88 of the rim's length, which makes the ends lean
            // outwards.
            float belly = Maths.Sin(rib * 180f / Ribs);
            return new(side * beam * belly * (0.7f + up * 0.3f), 0.03f + up * (0.3f + beam * (0.6f - belly * 0.4f)),
                ((float)rib / Ribs - 0.5f) * length * (0.88f + up * 0.12f));
        }
    }
}
