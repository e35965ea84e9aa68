/*
 * Models the huts, a shelter and a tent, and the thatched roof that other props wear too. The huts
 * are one recipe, StiltHut, given a half width and a paint: it lays the floor and a dim inner
 * block, sets PlankWall on each of the four sides, then adds the porch, stairs, roof and lantern.
 * Their insides are solid, as is the tent's; only the shelter can be walked into. ThatchRoof adds
 * mesh alone, so a recipe whose roof should stop something adds a collider for it.
 */
namespace Vornhal.Content;

public static partial class Props
{
    /// <summary>On stilts, 6 m wide, with a porch in front. Its door is shut.</summary>
    public static readonly Prop Hut = new(b => StiltHut(b, halfWidth: 2.7f, Palette.WoodLight));

    /// <summary>
    /// Makes the same calls as Hut from the same seed, so it differs in paint alone.
    /// </summary>
    public static readonly Prop PaintedHut = new(b => StiltHut(b, halfWidth: 2.7f, Color.Hex(0x5F9488)));

    /// <summary>10 m wide.</summary>
    public static readonly Prop Longhouse = new(b => StiltHut(b, halfWidth: 4.8f, Color.Hex(0xB8905C)));

    /// <summary>A thatched roof on posts, 6 by 4 m, to walk under.</summary>
    public static readonly Prop Shelter = new(b =>
    {
        foreach (var foot in (Vector3[])[new(-2.6f, 0, -1.7f), new(2.6f, 0, -1.7f), new(-2.6f, 0, 1.7f), new(2.6f, 0, 1.7f)])
        {
            b.Beam(foot + Vector3.Down * 0.4f, foot + Vector3.Up * 3, 0.17f, Palette.WoodDark);
            b.Beam(foot + Vector3.Up * 2, foot with { X = foot.X * 0.65f, Y = 2.85f }, 0.09f, Palette.Wood);
            b.SolidPost(foot, 0.12f, 3, Tags.Wood);
        }
        MeshBuilder.BothSides(side => b.Box(new(0, 2.85f, side * 1.7f), new(5.8f, 0.13f, 0.13f), Palette.Wood));
        ThatchRoof(b, new(0, 2.7f, 0), new(3.4f, 1.6f, 2.5f), ridge: 1.5f);
        // Spans 3.0 to 3.6 m, from the tops of the posts up, so a body can pass beneath; the eaves
        // outside it stop nothing.
        b.Solid(new(0, 3.3f, 0), new(5, 0.6f, 3.2f), Tags.Wood);
        Lantern(b, new(0, 2.5f, 0));
        b.ShadeGround(4, 0.4f);
    });

    /// <summary>A ridge tent, 4 m wide and 5 m deep.</summary>
    public static readonly Prop Tent = new(variants: 2, recipe: b =>
    {
        var canvas = b.Form.Pick(Color.Hex(0x7C8450), Color.Hex(0x9C9464));
        using (b.Turned(90))
        {
            b.Profile(4.8f, canvas * 0.9f, [(-1.9f, -0.3f), (1.9f, -0.3f), (1.8f, 1.2f), (0, 2.5f), (-1.8f, 1.2f)]);
            // Three sheets 1.7 m wide, set 1.72 apart, leave narrow seams and reach 2.57 m, past
            // the body's ends at 2.4.
            for (int i = -1; i <= 1; i++)
                b.Profile(1.7f, canvas * b.Form.Range(1, 1.12f), [(-2.1f, 1.05f), (0, 2.54f), (2.1f, 1.05f), (0, 2.64f)],
                    x: i * 1.72f);
        }
        // The doorway is only painted on, 0.02 m in front of the body's end, and the flaps start
        // 0.01 m before that, which keeps the layers apart.
        using (b.With(Palette.RoomLight))
            b.Triangle(new(-0.75f, 0, 2.42f), new(0.75f, 0, 2.42f), new(0, 2.2f, 2.42f), canvas * 0.35f, Vector3.Forward);
        MeshBuilder.BothSides(side =>
        {
            b.Triangle(new(side * 0.75f, 0, 2.43f), new(side * 1.2f, 0.7f, 2.6f), new(0, 2.2f, 2.43f), canvas * 1.2f,
                Vector3.Forward);
            b.Beam(new(0, 0, side * 2.6f), new(0, 2.85f, side * 2.6f), 0.07f, Palette.WoodDark);
            for (int rope = -1; !b.IsFar && rope <= 1; rope++)
                b.Tube(new(side * 2.05f, 1.1f, rope * 2.3f), new(side * 2.8f, -0.1f, rope * 2.5f), 3, Palette.Cream, [0.015f],
                    capped: false);
            // One slab for each slope, tilted to match it: the roof drops 1.49 m over 2.1, about
            // 35 degrees.
            using var _ = b.At(new(side * 0.8f, 1.65f, 0), roll: side * -36);
            b.Solid(default, new(2.1f, 0.3f, 4.8f), Tags.Dirt);
        });
        b.Solid(new(0, 0.6f, 0), new(3.7f, 1.4f, 4.8f), Tags.Dirt);
        b.ShadeGround(4);
    });

    /// <summary>A hipped roof in three ragged tiers; its reach is half its width, its height and half its depth.</summary>
    public static void ThatchRoof(PropBuilder b, Vector3 eaves, Vector3 reach, float ridge)
    {
        using var place = b.At(eaves);
        using var finish = b.With(Finish.Cloth);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers overlap. The lowest runs from share 1 to 0.58 of the reach and the next starts
            // at 0.67, so its edge hangs out over the one below; the last closes on the ridge at
            // 0.
            float outer = 1 - tier / 3f, inner = MathF.Max(0, outer - 0.42f);
            float low = reach.Y * tier / 3, high = reach.Y * MathF.Min(1, (tier + 1.15f) / 3);
            for (int side = 0; side < 4; side++)
            {
                // Even sides run along X, odd ones along Z. Near, the shelter's front gets
                // (int)(3.4 * 3.5) + 2 = 13 bundles in its lowest tier.
                int bundles = b.IsFar ? 1 : (int)((side % 2 == 0 ? reach.X : reach.Z) * outer * b.ByDetail(3.5f, 2, 0)) + 2;
                for (int i = 0; i < bundles; i++)
                {
                    // How many draws are made here depends on the detail, so they come from
                    // Chance; on Form they would shift whatever is drawn after the roof.
                    var straw = Palette.Thatch * b.Chance.Range(0.84f, 1.06f);
                    float sagged = low - b.Chance.Range(0, 0.16f);
                    b.Face(
                        [Edge(outer, sagged, i), Edge(outer, sagged, i + 1), Edge(inner, high, i + 1), Edge(inner, high, i)],
                        [straw, straw, straw * 0.72f, straw * 0.72f]);
                }

                Vector3 Edge(float share, float y, int bundle) =>
                    Corner(side, share, y).LerpTo(Corner((side + 1) % 4, share, y), (float)bundle / bundles);
            }
        }

        // Share 1 is the eaves and share 0 the ridge, where Z falls to zero and X to the ridge's
        // half length, so the end slopes close to a point.
        Vector3 Corner(int corner, float share, float y) =>
            new((corner is 0 or 3 ? -1 : 1) * float.Lerp(ridge, reach.X, share), y, (corner < 2 ? 1 : -1) * reach.Z * share);
    }

    static void StiltHut(PropBuilder b, float halfWidth, Color paint)
    {
        const float HalfDepth = 1.9f, Floor = 0.7f, Eaves = 3.1f, Porch = HalfDepth + 1.1f;
        b.Box(new(0, Floor - 0.07f, 0.5f), new(halfWidth * 2 + 0.4f, 0.14f, HalfDepth * 2 + 1.4f), Palette.Wood);
        b.Solid(new(0, Floor / 2, 0.5f), new(halfWidth * 2 + 0.4f, Floor, HalfDepth * 2 + 1.4f), Tags.Wood);
        using (b.With(Palette.RoomLight))
        {
            // Sits 0.03 m inside the planks and shows dark through the windows, the doorway and
            // the joints. It is also the walls' collider, as PlankWall adds none.
            b.Block(new(0, (Floor + Eaves) / 2, 0), new(halfWidth * 2 - 0.06f, Eaves - Floor, HalfDepth * 2 - 0.06f),
                Palette.DimRoom * 0.8f, Tags.Wood);
        }
        b.Solid(new(0, Eaves + 0.5f, 0.4f), new(halfWidth * 1.6f, 1, HalfDepth * 1.8f), Tags.Wood);
        for (int side = 0; side < 4; side++)
        {
            using var _ = b.Turned(side * 90);
            // PlankWall builds a wall that faces +Z, so on the odd turns half width and half depth
            // change places.
            var (half, wall) = side % 2 == 0 ? (halfWidth, HalfDepth) : (HalfDepth, halfWidth);
            PlankWall(b, new(half, Eaves, wall), Floor, paint, door: side == 0);
            b.Box(new(half, Eaves / 2 - 0.2f, wall), new(0.18f, Eaves + 0.4f, 0.18f), Palette.WoodDark);
        }
        MeshBuilder.BothSides(side =>
        {
            foreach (float x in (float[])[0.8f, halfWidth])
            {
                b.Box(new(side * x, Eaves / 2 - 0.2f, Porch), new(0.12f, Eaves + 0.3f, 0.12f), Palette.WoodDark);
                b.SolidPost(new(side * x, 0, Porch), 0.1f, Eaves, Tags.Wood);
            }
            b.Beam(new(side * 0.8f, 1.55f, Porch), new(side * halfWidth, 1.55f, Porch), 0.08f, Palette.Wood);
            // For the hut this spans 0.75 to 2.75 m on each side, which leaves the middle open to
            // the stairs.
            b.Solid(new(side * (halfWidth + 0.8f) / 2, 1.15f, Porch), new(halfWidth - 0.7f, 0.9f, 0.12f), Tags.Wood);
        });
        b.Stairs(new(0, 0, Porch + 1.4f), new(0, Floor, Porch + 0.2f), 1.4f, Palette.Wood, Tags.Wood);
        // The ridge grows with the width, so each end slopes over 2.3 m on any hut; a half width
        // under 1.5 would make the ridge negative and cross its corners.
        ThatchRoof(b, new(0, Eaves - 0.1f, 0.4f), new(halfWidth + 0.8f, 2, HalfDepth + 1.2f), ridge: halfWidth - 1.5f);
        Lantern(b, new(1.1f, 2.55f, Porch));
        b.ShadeGround(4.8f, 0.6f, new(-halfWidth / 2, 0, 0.4f));
        b.ShadeGround(4.8f, 0.6f, new(halfWidth / 2, 0, 0.4f));
    }

    /// <summary>
    /// Upright planks that leave gaps for a door and windows; <paramref name="corner"/> is the wall's top right.
    /// </summary>
    static void PlankWall(PropBuilder b, Vector3 corner, float floor, Color paint, bool door)
    {
        const float Sill = 1.65f, Lintel = 2.4f;
        // Rounds down, then widens the planks to fill the wall: a half width of 2.7 gives 16
        // planks of 0.3375 m.
        int planks = (int)(corner.X * 6);
        float width = corner.X * 2 / planks;
        for (int i = 0; i < planks; i++)
        {
            float left = i * width - corner.X, fromMiddle = MathF.Abs(left + width / 2);
            var color = paint * b.Form.Range(0.92f, 1.08f);
            // A plank is judged by its centre: on the hut those at 0.17 m are cut for the door,
            // those at 0.51 are not. Windows repeat every 2.1 m in the door's wall, and every 2.8
            // m from the middle in the others.
            if (door && fromMiddle < 0.5f)
            {
                Plank(Lintel + 0.3f, corner.Y);
            }
            else if (door ? fromMiddle % 2.1f is > 1.2f and < 1.95f : fromMiddle % 2.8f < 0.55f)
            {
                Plank(floor, Sill);
                Plank(Lintel, corner.Y);
                if (!b.IsFar)
                    b.Box(new(left + width / 2, Sill, corner.Z), new(width, 0.08f, 0.14f), Color.Hex(0xD8C8A0));
            }
            else
            {
                Plank(floor, corner.Y);
            }

            // Stops 0.02 m short of the next plank, which leaves the joint open to the dark block
            // behind.
            void Plank(float from, float to) => b.Quad(
                new(left, from, corner.Z), new(left + width - 0.02f, from, corner.Z),
                new(left + width - 0.02f, to, corner.Z), new(left, to, corner.Z), color, Vector3.Forward);
        }
    }
}
