/*
 * Models a jeep, whole for standing about, and as a separate body and wheel for one that drives.
 * JeepShell makes the body with its single collider, Wheel makes a wheel round any hub and axle,
 * and Jeep joins the two at JeepHubs. The shell's outlines are pairs of Z and height, thickened
 * along X.
 */
namespace Vornhal.Content;

public static partial class Props
{
    /// <summary>
    /// Also the height of the hubs, so that the tyres just touch the ground.
    /// </summary>
    public const float JeepWheelRadius = 0.44f;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public static readonly IReadOnlyList<Vector3> JeepHubs =
    [
        new(-0.77f, JeepWheelRadius, 1.25f), new(0.77f, JeepWheelRadius, 1.25f),
        new(-0.77f, JeepWheelRadius, -1.15f), new(0.77f, JeepWheelRadius, -1.15f),
    ];

    /// <summary>Centred on its hub, with its axle along X.</summary>
    public static readonly Prop JeepWheel = new(b =>
    {
        // Run darkens a model towards the ground. On a wheel that turns about its hub the dark
        // part would turn too, so null takes the place of that shading.
        using var _ = b.Shaded(null);
        Wheel(b, default, Vector3.Right);
    });

    /// <summary>Without its road wheels, for one that drives.</summary>
    public static readonly Prop JeepBody = new(JeepShell);

    public static readonly Prop Jeep = new(b =>
    {
        JeepShell(b);
        foreach (var hub in JeepHubs)
        {
            Wheel(b, hub, Vector3.Right);
            b.ShadeGround(1.7f, 0.45f, hub * 0.7f);
        }
        b.Mark(MarkKind.Cover, new(0, 0, -2.9f));
    });

    /// <summary>
    /// The axle must have a length of one, since scaling it sets the tyre's width of 0.3 m. No
    /// collider is added, so Dress gives an entity with JeepWheel only its look.
    /// </summary>
    static void Wheel(PropBuilder b, Vector3 hub, Vector3 axle)
    {
        b.Tube(hub - axle * 0.15f, hub + axle * 0.15f, b.ByDetail(12, 8, 6), Palette.Rubber,
            [0.37f, JeepWheelRadius, JeepWheelRadius, 0.37f]);
        b.Tube(hub - axle * 0.16f, hub + axle * 0.16f, b.ByDetail(8, 6, 4), Palette.Olive * 1.1f, [0.22f]);
        if (b.IsNear)
            b.Tube(hub - axle * 0.2f, hub + axle * 0.2f, 6, Palette.Rubber, [0.08f]);
    }

    static void JeepShell(PropBuilder b)
    {
        Color paint = Palette.Olive, dark = Palette.Rubber;
        using var finish = b.With(Finish.Metal);
        b.Profile(1.6f, paint, bevel: b.IsFar ? 0 : 0.04f, outline:
            [(-1.8f, 0.55f), (-1.8f, 1.2f), (-0.55f, 1.2f), (-0.4f, 0.88f), (0.25f, 0.88f), (0.45f, 1.25f), (0.7f, 1.25f),
                (0.7f, 0.55f)]);
        b.Profile(1.22f, paint, [(0.7f, 0.6f), (0.7f, 1.26f), (1.75f, 1.19f), (1.88f, 1.08f), (1.88f, 0.6f)],
            bevel: b.IsFar ? 0 : 0.07f);
        b.Box(new(0, 0.5f, 0), new(1.1f, 0.25f, 3.5f), dark);
        b.Box(new(0, 0.58f, 2.02f), new(1.75f, 0.15f, 0.14f), dark * 1.6f);
        b.Beam(new(0, 1.25f, 0.58f), new(0, 1.83f, 0.4f), 1.42f, Color.Hex(0x4F8498), depth: 0.01f);
        // Ends at 1.225 m, so the windscreen and the bars above stop nothing. It has to come
        // before the return for far detail, or that model would have no collider.
        b.Solid(new(0, 0.7f, 0.05f), new(1.75f, 1.05f, 3.9f), Tags.Metal);
        if (b.IsFar)
            return;

        for (int bar = -3; bar <= 3; bar++)
            b.Box(new(bar * 0.085f, 0.9f, 1.88f), new(0.045f, 0.38f, 0.02f), dark * 0.6f);
        Wheel(b, new(0, 1, -1.95f), Vector3.Forward);
        MeshBuilder.BothSides(side =>
        {
            // The same Z as in JeepHubs: change both together, or the arches no longer sit over
            // the wheels.
            foreach (float z in (float[])[-1.15f, 1.25f])
            {
                b.Profile(0.38f, paint * 0.85f, x: side * 0.76f, outline:
                [
                    (z - 0.68f, 0.58f), (z - 0.42f, 1.02f), (z + 0.45f, 1.02f), (z + 0.62f, 0.8f),
                    (z + 0.56f, 0.78f), (z + 0.41f, 0.95f), (z - 0.37f, 0.95f), (z - 0.6f, 0.58f),
                ]);
            }
            // The rim ends at 1.91 and the lens at 1.92, so the lens shows in front. It glows, but
            // adds no lamp to light its surroundings.
            b.Tube(new(side * 0.43f, 0.98f, 1.8f), new(side * 0.43f, 0.98f, 1.91f), 8, dark, [0.125f]);
            using (b.With(Finish.Glowing(0.8f)))
                b.Tube(new(side * 0.43f, 0.98f, 1.8f), new(side * 0.43f, 0.98f, 1.92f), 8, Color.Hex(0xFFF2C8), [0.095f]);
            b.Beam(new(side * 0.74f, 1.2f, 0.6f), new(side * 0.72f, 1.85f, 0.4f), 0.07f, paint);
            b.Beam(new(side * 0.72f, 1.2f, -0.65f), new(side * 0.66f, 1.95f, -0.7f), 0.07f, dark);
            // Meets the upright before it at their shared top, 1.95 m up.
            b.Beam(new(side * 0.72f, 1.2f, -1.7f), new(side * 0.66f, 1.95f, -0.7f), 0.06f, dark);
            b.Box(new(side * 0.36f, 1.2f, -0.4f), new(0.5f, 0.65f, 0.14f), Color.Hex(0x6A4630));
            b.Box(new(side * 0.92f, 1.45f, 0.55f), new(0.14f, 0.18f, 0.04f), dark);
        });
        b.Beam(new(-0.75f, 1.85f, 0.4f), new(0.75f, 1.85f, 0.4f), 0.07f, paint);
        b.Beam(new(-0.68f, 1.95f, -0.7f), new(0.68f, 1.95f, -0.7f), 0.07f, dark);
        b.Beam(new(0, 1.2f, 0.61f), new(0, 1.85f, 0.41f), 0.05f, paint);
        b.Tube(new(0.75f, 1.2f, -1.7f), new(0.8f, 3, -1.9f), 3, dark, [0.015f]);
    }
}
