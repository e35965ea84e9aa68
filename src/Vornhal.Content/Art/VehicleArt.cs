/*
 * Draws two vehicles into the caller's MeshBuilder from overlapping solids, with glass and trim
 * standing slightly proud of the body so that they show. Lorry and ArmouredCar each set a metal
 * finish, call Chassis for the shared frame and lamps, then add their own body. Neither draws
 * tyres: Tyre makes one around the origin, and Hubs holds the four places for them.
 */
namespace Vornhal.Content;

/// <summary>The lorry and the armoured car, which share a chassis. They stand on the origin and face +Z.</summary>
public static class VehicleArt
{
    /// <summary>
    /// The tyre radius is also the hubs' height, which rests the tyres on y = 0.
    /// </summary>
    public const float TyreRadius = 0.52f, LorryBed = 1.2f, ArmouredRoof = 1.75f;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public static readonly IReadOnlyList<Vector3> Hubs =
        [new(-1, TyreRadius, 1.6f), new(1, TyreRadius, 1.6f), new(-1, TyreRadius, -1.6f), new(1, TyreRadius, -1.6f)];

    static readonly Color Glass = Color.Hex(0x3C6478);

    /// <summary>Centred on its hub, with its axle along X.</summary>
    public static void Tyre(MeshBuilder b, int sides)
    {
        // Four radii spaced evenly over 0.4 give a full-width tread on the middle third and
        // sloping shoulders.
        b.Tube(Vector3.Right * -0.2f, Vector3.Right * 0.2f, sides, Palette.Rubber, [0.43f, TyreRadius, TyreRadius, 0.43f]);
        b.Tube(Vector3.Right * -0.22f, Vector3.Right * 0.22f, 5, Palette.Steel, [0.26f]);
    }

    public static void Lorry(MeshBuilder b, Color paint)
    {
        using var _ = b.With(Finish.Metal);
        Chassis(b);
        b.Profile(2.1f, paint, [(0.65f, 0.8f), (0.65f, 2.25f), (1.65f, 2.25f), (1.95f, 1.6f), (2.62f, 1.48f), (2.68f, 0.8f)],
            bevel: 0.08f);
        // Follows the cab's sloping front edge, from (1.95, 1.6) to (1.65, 2.25) in the outline,
        // so the two must change together.
        b.Beam(new(0, 1.68f, 1.93f), new(0, 2.16f, 1.71f), 1.8f, Glass, depth: 0.03f);
        // One block makes both side windows: at 2.13 wide it shows 0.015 beyond each side of the
        // 2.1 cab.
        b.Box(new(0, 1.9f, 1.2f), new(2.13f, 0.45f, 0.75f), Glass);
        b.Box(new(0, 1.95f, 0.65f), new(1.3f, 0.3f, 0.04f), Glass);
        b.Box(new(0, 2.27f, 1.15f), new(0.8f, 0.06f, 0.6f), paint * 0.75f);
        // Lowered by half its thickness, so that its top lies exactly at LorryBed.
        b.Box(new(0, LorryBed - 0.08f, -1.05f), new(2.2f, 0.16f, 3.3f), Palette.Wood);
        b.Box(new(0, LorryBed + 0.2f, -2.68f), new(2.2f, 0.45f, 0.07f), paint * 0.9f);
        MeshBuilder.BothSides(side =>
        {
            b.Box(new(side * 1.08f, LorryBed + 0.2f, -1.05f), new(0.07f, 0.45f, 3.3f), paint * 0.9f);
            b.Box(new(side * 1.1f, LorryBed + 0.2f, -1.05f), new(0.07f, 0.1f, 3.3f), Palette.Cream);
            b.Box(new(side * 1.2f, 1.85f, 1.75f), new(0.16f, 0.3f, 0.05f), Palette.Rubber);
        });
    }

    public static void ArmouredCar(MeshBuilder b)
    {
        var paint = Color.Hex(0x687078);
        using var _ = b.With(Finish.Metal);
        Chassis(b);
        b.Profile(2.1f, paint, bevel: 0.2f, outline:
            [(-2.5f, 0.65f), (-2.7f, 1.25f), (-2.3f, ArmouredRoof), (1.1f, ArmouredRoof), (1.7f, 1.4f), (2.68f, 1.25f),
                (2.6f, 0.65f)]);
        b.Loft(10, paint * 0.7f, [(ArmouredRoof, 1, 1, -0.4f), (ArmouredRoof + 0.22f, 0.95f, 0.95f, -0.4f)]);
        b.Box(new(0, 1.3f, -0.5f), new(2.14f, 0.2f, 3.2f), Palette.EnemyRed);
        MeshBuilder.BothSides(side =>
        {
            b.Beam(new(side * 0.42f, 1.5f, 1.55f), new(side * 0.42f, 1.68f, 1.24f), 0.62f, Glass, depth: 0.04f);
            // These sit over the hubs at z = ±1.6, with their undersides at 1.1, just above the
            // tyre tops at 1.04.
            foreach (float z in (float[])[-1.6f, 1.6f])
                b.Box(new(side * 1.05f, 1.14f, z), new(0.42f, 0.08f, 1.35f), paint * 0.7f);
        });
        b.Tube(new(0.8f, ArmouredRoof, -2.1f), new(0.85f, 3.6f, -2.4f), 3, Palette.Rubber, [0.02f]);
    }

    static void Chassis(MeshBuilder b)
    {
        // Reaches x = ±0.75, just inside the wheels, whose inner ends are at 0.78 when placed on
        // Hubs.
        b.Box(new(0, 0.7f, 0), new(1.5f, 0.45f, 5.2f), Palette.Rubber);
        b.Box(new(0, 0.72f, 2.74f), new(2.2f, 0.24f, 0.2f), Palette.Iron);
        b.Box(new(0, 1.08f, 2.66f), new(1, 0.34f, 0.08f), Palette.Rubber);
        MeshBuilder.BothSides(side =>
        {
            // Overrides the metal finish for this side's lamps; the scope ends with each call,
            // which brings the metal back.
            using var _ = b.With(Finish.Glowing(1));
            b.Box(new(side * 0.75f, 1.08f, 2.66f), new(0.3f, 0.2f, 0.08f), Color.Hex(0xFFF2C8));
            b.Box(new(side * 0.8f, 0.95f, -2.64f), new(0.25f, 0.12f, 0.08f), Palette.ExplosiveRed);
        });
    }
}
