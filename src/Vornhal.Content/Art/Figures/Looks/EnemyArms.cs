/*
 * Models the enemies' weapons, some as finished meshes and some as drawing methods. Rifle and
 * Launcher draw into a builder that Outfit.Tailor has already placed on the gun bone and given a
 * metal finish, while Rocket serves both its own mesh here and the spare rockets in Gear. The
 * meshes are built as static fields, so the points and colours that they read must stay declared
 * above them.
 */
namespace Vornhal.Content;

/// <summary>The militia's weapons, pointing along +Z.</summary>
public static class EnemyArms
{
    /// <summary>
    /// The rifle barrels stop at 0.62 and 0.95, so these points lie 0.04 and 0.03 beyond the metal.
    /// Lengthening a barrel means moving its point too.
    /// </summary>
    public static readonly Vector3 RifleMuzzle = new(0, 0.01f, 0.66f), LongRifleMuzzle = new(0, 0.01f, 0.98f);
    /// <summary>
    /// Both are also end points of tubes drawn below, so moving one reshapes its weapon.
    /// </summary>
    public static readonly Vector3 LauncherMouth = new(0, 0, 0.6f), MachineGunMuzzle = new(0, 0.06f, 1);

    /// <summary>The height of the pivot on a tripod.</summary>
    public const float TripodHeight = 1.24f;

    static readonly Color Dark = Color.Hex(0x23262B), Stock = Color.Hex(0x8A5A30);

    public static readonly Mesh RocketMesh = MeshBuilder.Build(Rocket);

    public static readonly Mesh LongRifle = MeshBuilder.Build(b =>
    {
        Receiver(b, Stock);
        b.Box(new(0, 0, 0.34f), new(0.05f, 0.055f, 0.3f), Stock);
        b.Tube(new(0, 0.01f, 0.45f), new(0, 0.01f, 0.95f), 5, Dark, [0.016f, 0.014f, 0.014f, 0.026f]);
        b.Tube(new(0, 0.085f, -0.1f), new(0, 0.085f, 0.22f), 6, Dark, [0.03f, 0.022f, 0.024f, 0.038f]);
    });

    public static readonly Mesh MachineGun = MeshBuilder.Build(b =>
    {
        using var metal = b.With(Finish.Metal);
        b.Box(new(0, 0.05f, -0.08f), new(0.13f, 0.16f, 0.56f), Dark * 1.3f, 0.015f);
        b.Tube(new(0, 0.06f, 0.2f), new(0, 0.06f, 0.58f), 6, Palette.Iron, [0.048f]);
        b.Tube(new(0, 0.06f, 0.58f), MachineGunMuzzle, 6, Dark, [0.024f, 0.022f, 0.022f, 0.022f, 0.04f]);
        b.Box(new(-0.18f, -0.02f, -0.02f), new(0.2f, 0.2f, 0.14f), Palette.Olive);
        MeshBuilder.BothSides(side =>
        {
            // PostMotion sets the gunner's wrists at x ±0.08 and z -0.46 in the gun's space, just
            // behind these handles, so the two must move together.
            b.Beam(new(side * 0.08f, -0.05f, -0.41f), new(side * 0.08f, 0.1f, -0.39f), 0.03f, Stock);
            using (b.At(new(side * 0.22f, -0.03f, 0.2f), yaw: side * 18, pitch: -8))
            {
                b.Box(Vector3.Zero, new(0.3f, 0.36f, 0.025f), Palette.Steel);
                // Lies 0.005 further forward than the plate of equal thickness and is 0.002 wider,
                // so the red band shows on the front and shares no face with the steel.
                b.Box(new(0, 0.1f, 0.005f), new(0.302f, 0.07f, 0.025f), Palette.EnemyRed);
            }
        });
    });

    public static readonly Mesh Tripod = MeshBuilder.Build(b =>
    {
        var hub = Vector3.Up * (TripodHeight - 0.35f);
        b.Tube(hub - Vector3.Up * 0.1f, Vector3.Up * TripodHeight, 6, Dark, [0.06f, 0.04f]);
        for (int yaw = 0; yaw < 360; yaw += 120)
        {
            b.Beam(hub, Vector3.FromYaw(yaw) * 0.58f, 0.05f, Palette.Iron);
            b.Box(Vector3.FromYaw(yaw) * 0.58f + Vector3.Up * 0.02f, new(0.13f, 0.04f, 0.13f), Dark);
        }
    });

    public static void Rifle(MeshBuilder b)
    {
        Receiver(b, Dark);
        b.Box(new(0, 0.005f, 0.3f), new(0.055f, 0.06f, 0.22f), Stock);
        b.Tube(new(0, 0.01f, 0.4f), new(0, 0.01f, 0.62f), 5, Dark, [0.014f]);
        b.Profile(0.03f, Dark,
            [(0.07f, -0.03f), (0.14f, -0.03f), (0.16f, -0.12f), (0.21f, -0.19f), (0.15f, -0.22f), (0.09f, -0.14f)]);
        b.Box(new(0, 0.05f, 0.52f), new(0.012f, 0.06f, 0.02f), Dark);
    }

    public static void Launcher(MeshBuilder b)
    {
        b.Tube(new(0, 0, -0.55f), LauncherMouth, 8, Palette.Olive, [0.075f]);
        b.Tube(new(0, 0, -0.76f), new(0, 0, -0.52f), 8, Dark, [0.125f, 0.08f]);
        b.Tube(new(0, 0, 0.44f), new(0, 0, 0.61f), 8, Palette.EnemyRed, [0.086f, 0.1f]);
        // The wrists in Drill.OnLauncher are 0.05 behind this grip and the next, at z 0.05 and
        // 0.26, and have to move along with them.
        b.Box(new(0, -0.13f, 0.1f), new(0.035f, 0.14f, 0.05f), Dark);
        b.Box(new(0, -0.12f, 0.31f), new(0.035f, 0.12f, 0.05f), Dark);
        b.Box(new(-0.1f, 0.05f, 0.2f), new(0.06f, 0.07f, 0.1f), Dark);
    }

    /// <summary>The origin is at the base of the warhead.</summary>
    public static void Rocket(MeshBuilder b)
    {
        b.Tube(new(0, 0, -0.42f), Vector3.Zero, 5, Dark, [0.028f]);
        b.Tube(Vector3.Zero, new(0, 0, 0.14f), 6, Palette.Olive, [0.03f, 0.075f]);
        b.Tube(new(0, 0, 0.14f), new(0, 0, 0.36f), 6, Palette.ExplosiveRed, [0.075f, 0.055f, 0.01f]);
    }

    static void Receiver(MeshBuilder b, Color color) =>
        b.Profile(0.05f, color, [(-0.36f, 0.03f), (0.2f, 0.04f), (0.2f, -0.035f), (-0.15f, -0.035f), (-0.36f, -0.1f)]);
}
