/*
 * Lays out the hanging balls, power-ups and supplies of the sample scene, several of them worked
 * by a key. The three Lay methods place things through Exhibit and Marker, and Switch and Line put
 * their buttons and labels in the column held by switches, so that column must exist before they
 * run. The templates at the top are recipes shared between them: Orb serves both as the slow
 * bullet and as the item inside a power-up.
 */
namespace Vornhal.Content;

public sealed partial class ProvingGround
{
    static readonly Template Orb = new("Orb", root => root.Add(new Model(Ball) { Glow = 1 }));
    static readonly Template Aura = new("Aura", root => root.Add(new Halo { Radius = 0.6f }));

    static readonly Template ThrownBall = new("Ball", root => Loose(root.With(new Model(Ball))).Add<RemoveRagdoll>());

    /// <summary>
    /// Gravity is off when hangs is set, so an exhibit stays at its height until something pushes
    /// it. The collider's radius of 0.16 equals that of the Ball mesh and must change with it.
    /// </summary>
    static Entity Loose(Entity ball, bool hangs = false)
    {
        ball.Layer = Layer.FallingProp;
        return ball.With(new SphereCollider { Radius = 0.16f }).With(new Body { Mass = 1, Bounce = 0.4f, UseGravity = !hangs });
    }

    /// <summary>
    /// Six beams join the corners of a hexagon in the XY plane. Corner(0) is at (0, radius), and
    /// Corner(6) has gone a full turn back to it, so the last beam closes the ring.
    /// </summary>
    static Template Hoop(float radius) => new("Hoop", root => root.Add(new Model(MeshBuilder.Build(b =>
    {
        Vector3 Corner(int index) => new Vector3(MathF.Sin(index * MathF.Tau / 6), MathF.Cos(index * MathF.Tau / 6), 0) * radius;
        for (int side = 0; side < 6; side++)
            b.Beam(Corner(side), Corner(side + 1), 0.04f, Color.White);
    }))));

    void LayLooseThings()
    {
        Loose(Exhibit("Apple", (-1.2f, 12, 2.6f), Ball), hangs: true).With(new AppleFall { sound = MissionSounds.TargetHit })
            .Get<Model>().Tint = Palette.EnemyRed;
        Loose(Exhibit("Knock me", (1.2f, 12, 2.6f), Ball), hangs: true).Add<Force>();
        Marker("Ball machine", (9, 13, 1), Compass.NorthWest).Add(new Throw(ThrownBall));
        Switch(Key.D7, "Slow bullet", () => Orb.Spawn(Body.Position + Body.Forward * 2, Body.Rotation).Add<Bullet>());
        Spawn(Hazards.ProximityMine, (8, 17));

        // A hit on this, as on the player's shoulder when he leans, is a hit on him.
        Body.AddChild("Lean collider").Add(new LeanColliderDamage { playerObj = Body });
    }

    void LayPowerUps()
    {
        // Arguments are evaluated from left to right, so the single label is made before the
        // powerUpLogLimit labels of the log.
        Things.Add(new PowerUpManager(Line(), [.. Enumerable.Range(0, PowerUpManager.powerUpLogLimit).Select(_ => Line())]));
        foreach (var (x, name, color) in new[] { (-1.6f, "Ember", Palette.Flame), (0, "Leaf", Theme.Green),
            (1.6f, "Frost", Theme.Blue) })
        {
            var powerUp = Marker(name, (x, 6.5f, 0.9f)).With(new CustomizablePowerUp
            {
                powerUpName = name,
                pickUpSound = InterfaceSounds.Upgrade,
                externHull = new(Hoop(0.42f), Color.White, RotationSpeed: 60),
                internHull = new(Hoop(0.3f), color, RotationSpeed: 99, Reverse: true),
                item = new(Orb, color),
                effect = new(Aura, color),
                lightColor = color,
            });
            Volume(powerUp, Vector3.Zero, Vector3.One).Add<TakeablePowerUp>();
        }
    }

    void LaySupplies()
    {
        var crate = Props.ArmyCrate.Model().Mesh;
        Switch(Key.D8, "Take health", Exhibit("Health", (-7, 5), crate).Add(new HealthPickup { removeOnUse = false }).PickUpItem);
        var rack = new WeaponPickup { weaponNumber = (int)GameState.AllGuns.Shotgun, removeOnUse = false };
        Switch(Key.D9, "Take the shotgun", Exhibit("Gun rack", (-9, 5), crate).Add(rack).PickUpItem);

        // The pool holds one box. While GetPickupFromPool gives null, the key below does nothing.
        var pool = Things.Add(new AmmoPickupManager { ammoPickupPool = [Spawn(Pickups.AmmoBox, (2.5f, 4))] });
        Switch(Key.D0, "Drop ammunition", () =>
        {
            if (pool.GetPickupFromPool() is { } drop)
                pool.ReturnBulletToPool(drop, 5);
        });
    }
}
