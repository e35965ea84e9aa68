/*
 * Models the props that give light: a fire, a street lamp, a flood mast and a lantern for other
 * recipes to hang up. Each joins three things that are added apart and have to be kept in line: a
 * glowing mesh for the source itself, a lamp from Shine that lights the surroundings, and a halo.
 */
namespace Vornhal.Content;

public static partial class Props
{
    public static readonly Prop Campfire = new(b =>
    {
        // Eight stones at 45 degrees close the ring; far off it is left out.
        for (int i = 0; i < b.ByDetail(8, 8, 0); i++)
            b.Sphere(Vector3.FromYaw(i * 45) * 0.65f, new(0.22f, 0.17f, 0.22f), Palette.RockDark, Palette.RockLight);
        for (int i = 0; i < 5; i++)
            b.Tube(Vector3.FromYaw(i * 72) * 0.45f, new(0, 0.5f, 0), 4, Color.Hex(0x38281C), [0.07f, 0.05f]);
        using (b.With(Finish.Glowing(5)))
            b.Sphere(default, new(0.34f, 0.14f, 0.34f), Color.Hex(0xC03810), Palette.Flame);
        b.Emit(new(0, 0.25f, 0), Elements.Flames);
        b.Emit(new(0, 0.9f, 0), Elements.WoodSmoke);
        b.Shine(new Lamp(new(0, 1.3f, 0), Lamp.Warm * 5, 11));
        b.Halo(new(0, 0.6f, 0), Palette.Flame, 1.8f);
        b.ShadeGround(1.3f, 0.7f);
    });

    /// <summary>A street lamp whose arm reaches forward.</summary>
    public static readonly Prop LampPost = new(b =>
    {
        // The arm, housing, bulb, lamp and halo are all placed from this point, so moving it keeps
        // them together.
        var head = new Vector3(0, 5.8f, 1.5f);
        b.Tube(Vector3.Down * 0.3f, Vector3.Up * 0.7f, 6, Palette.Iron, [0.2f, 0.15f]);
        b.Tube(default, Vector3.Up * 5.5f, b.ByDetail(6, 4, 3), Palette.Iron, [0.11f, 0.09f, 0.07f]);
        b.Beam(Vector3.Up * 5.45f, head + Vector3.Up * 0.1f, 0.08f, Palette.Iron);
        b.Box(head + Vector3.Up * 0.08f, new(0.36f, 0.14f, 0.75f), Palette.Iron);
        using (b.With(Finish.Glowing(8)))
            b.Box(head + Vector3.Down * 0.02f, new(0.26f, 0.08f, 0.55f), Palette.Bulb);
        // Lies 0.14 m below the bulb's underside, clear of the housing.
        b.Shine(new Lamp(head + Vector3.Down * 0.2f, Lamp.Warm * 7.5f, 9.5f) { Aim = Vector3.Down });
        b.Halo(head, Color.Hex(0xFFB060), 1.7f, cone: 5);
        b.SolidPost(default, 0.14f, 5.5f, Tags.Metal);
    });

    /// <summary>A mast whose lamps light the ground some metres ahead.</summary>
    public static readonly Prop FloodMast = new(b =>
    {
        b.Tube(Vector3.Down * 0.3f, Vector3.Up * 7, b.ByDetail(6, 4, 3), Palette.WoodDark, [0.16f, 0.1f]);
        b.Box(new(0, 6.7f, 0.1f), new(1.5f, 0.1f, 0.1f), Palette.Iron);
        MeshBuilder.BothSides(side =>
        {
            using var _ = b.At(new(side * 0.5f, 6.8f, 0.3f), pitch: 35);
            b.Box(default, new(0.6f, 0.45f, 0.3f), Palette.Iron);
            using (b.With(Finish.Glowing(8)))
                b.Box(new(0, 0, 0.15f), new(0.5f, 0.35f, 0.04f), Color.Hex(0xFFF0D0));
        });
        // One lamp serves both heads. Aimed about 43 degrees down from 6.6 m, it meets level
        // ground some 8 m ahead of the mast.
        b.Shine(new Lamp(new(0, 6.6f, 0.8f), new Vector3(1, 0.72f, 0.38f) * 1.9f, 21) { Aim = new(0, -0.68f, 0.73f) });
        b.Halo(new(0, 6.75f, 0.6f), Color.Hex(0xFFD8A0), 1.9f);
        b.SolidPost(default, 0.16f, 7, Tags.Wood);
    });

    /// <summary>A small hanging lamp as part of a prop.</summary>
    public static void Lantern(PropBuilder b, Vector3 at)
    {
        using var _ = b.At(at);
        // The rod ends 0.45 m above the given point, so callers pass one that far below the
        // support: at the gateway, 4.4 + 0.45 meets the lintel at 4.85.
        b.Loft(4, Palette.Iron, [(0.1f, 0.14f), (0.2f, 0.015f), (0.45f, 0.015f)]);
        using (b.With(Finish.Glowing(5)))
            b.Loft(4, Palette.Bulb, [(-0.12f, 0.07f), (0.1f, 0.1f)]);
        b.Shine(new Lamp(Vector3.Down * 0.15f, Lamp.Warm * 2.8f, 8));
        b.Halo(default, Color.Hex(0xFFB060), 0.9f);
    }
}
