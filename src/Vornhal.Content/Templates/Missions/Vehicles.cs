namespace Vornhal.Content;

/// <summary>Vehicles that drive themselves along waypoints. Origins are on the ground.</summary>
public static class Vehicles
{
    const float Mass = 2500, Length = 5.4f, Width = 2.2f, Clearance = 0.3f, Elbow = 0.45f;

    static readonly Mesh Tyre = MeshBuilder.Build(b => VehicleArt.Tyre(b, sides: 12));
    static readonly Mesh Armour = MeshBuilder.Build(VehicleArt.ArmouredCar);
    static readonly Mesh OurLorry = MeshBuilder.Build(b => VehicleArt.Lorry(b, Color.Hex(0x7C8C54)));

    static readonly Mesh Load = MeshBuilder.Build(b =>
        b.Profile(2.1f, Palette.Sandbag, [(-2.6f, 1.5f), (-2.55f, 2.5f), (0.5f, 2.5f), (0.55f, 1.5f)], bevel: 0.2f));

    static readonly ParticleStyle Blaze = HazardEffects.Fire with { Radius = (0.7f, 0.3f), Area = new(0.6f, 0.1f, 0.6f), Speed = (2, 3.5f) };
    static readonly ParticleStyle Smoke = HazardEffects.Soot with { Radius = (0.5f, 1.8f), Rate = 9, Speed = (2, 3) };

    /// <summary>It laps its route with a gunner in its hatch.</summary>
    public static readonly Template ArmouredCar = new("Armoured car", root =>
    {
        var (driver, bodywork) = Build(root, Armour, speed: 6);
        driver.gunnerPosition = bodywork.AddChild("Hatch", new(0, VehicleArt.ArmouredRoof - 0.3f, -0.4f));
        driver.gunner = EnemyTemplates.VehicleGunner.Spawn(bodywork);
        var damage = AddHull(driver, bodywork, Layer.Vehicle, VehicleArt.ArmouredRoof, health: 1100, Palette.EnemyRed);
        damage.healthBar.Entity.Active = true;
        bodywork.Add(new MiniMapMarker { Kind = MarkerKind.Enemy });
    });

    /// <summary>The lorry that the player walks beside. Enemies can be set on it.</summary>
    public static readonly Template EscortedLorry = new("Friendly vehicle", root =>
    {
        var (damage, bodywork) = Friendly(root, speed: 3.1f, height: 2.4f, health: 2500);
        damage.Entity.Tag = Tags.Target1;
        damage.healthBar.Entity.Active = true;
        bodywork.AddChild("Load").Add(new Model(Load) { Rim = 0.4f });
        bodywork.Add(new MiniMapMarker { Kind = MarkerKind.Friend });
    });

    /// <summary>The lorry on whose bed the player rides.</summary>
    public static readonly Template EscapeLorry = new("Escape vehicle", root =>
        Friendly(root, speed: 3.3f, VehicleArt.LorryBed, health: 6000).Bodywork.AddChild(GameController.EscapeVehicleName));

    /// <summary>A big blast with its sound.</summary>
    public static readonly Template Blast = new("Blast", root =>
    {
        Effects.BigExplosion.Spawn(root);
        root.Add(new Speaker { Clip = PlayerSounds.Explosion, Placed = true, PlaysWhenEnabled = SoundSettings.EffectsOn });
        root.Add(new DestroyTimed { DestroyTime = 4 });
    });

    /// <summary>A fire large enough for a vehicle.</summary>
    public static Entity AddBlaze(Entity parent, Vector3 at)
    {
        var fire = parent.AddChild("Fire", at);
        fire.Add(new ParticleEmitter(Blaze));
        fire.Add(new ParticleEmitter(Smoke));
        fire.AddChild("Glow", Vector3.Up).Add(new Light { Color = Palette.Flame, Range = 9 });
        return fire;
    }

    static (CarDamage Damage, Entity Bodywork) Friendly(Entity root, float speed, float height, float health)
    {
        var (driver, bodywork) = Build(root, OurLorry, speed);
        root.Tag = Tags.Car;
        (driver._carBehaviour, driver.doesMakeStops, driver.stop) = (CarAI.CarBehaviour.OneWay, true, true);
        bodywork.AddChild("Headlights", new(0, 1.6f, 9)).Add(new Light { Color = Color.Hex(0xFFE8B8), Intensity = 2, Range = 9 });
        var damage = AddHull(driver, bodywork, Layer.Target, height, health, Color.Hex(0x80D060));
        damage.isFriendly = true;
        return (damage, bodywork);
    }

    static (CarAI Driver, Entity Bodywork) Build(Entity root, Mesh mesh, float speed)
    {
        // The sprung body touches nothing, so that no soldier or corpse can jam it. What others bump into is the hull.
        root.Layer = Layer.IgnoredByRays;
        root.Add(new BoxCollider { Size = new(Width - 0.4f, 0.5f, Length - 0.4f), Center = Vector3.Up * 0.7f, Role = ColliderRole.HitBox });
        root.Add(new Body { Mass = Mass, AngularDrag = 1 });

        var bodywork = root.AddChild("Bodywork");
        bodywork.Add<SmoothPose>();
        bodywork.Add(new MovingObstacle(new(Width / 2 + Elbow, Length / 2 + Elbow)));
        bodywork.Add(new Model(mesh) { Rim = 0.5f });
        bodywork.Add(new BlobShadow { Radius = 2.6f });
        bodywork.Add(new Speaker { Clip = MissionSounds.Engine, Loops = true, Placed = true, PlaysWhenEnabled = SoundSettings.EffectsOn });
        MeshBuilder.BothSides(side =>
            bodywork.AddChild("Headlamp", new(side * 0.75f, 1.08f, 2.85f)).Add(new Halo { Radius = 0.7f, Tint = Color.Hex(0xFFE8B8) }));

        var driver = root.Add(new CarAI
        {
            WheelColliders = [.. VehicleArt.Hubs.Select(hub => AddWheel(root, bodywork, hub))],
            frontSensors = Sensors(root, yaw: 0),
            rearSensors = Sensors(root, yaw: 180),
            DetectLayer = 1 << Layer.World,
            centerOfMass = Vector3.Up * 0.7f,
            MaxSpeed = speed * speed,
            maxTorque = 110,
            brakeTorque = 1600,
            maxSteer = 55,
        });
        return (driver, bodywork);
    }

    static Wheel AddWheel(Entity root, Entity bodywork, Vector3 hub)
    {
        var wheel = new Wheel { Radius = VehicleArt.TyreRadius, GroundMask = 1 << Layer.World };
        root.AddChild("Suspension", hub + Vector3.Up * wheel.Travel / 2).Add(wheel);
        var tyre = bodywork.AddChild("Tyre", hub);
        tyre.Add(new Model(Tyre));
        tyre.Add(new CarWheel(wheel));
        return wheel;
    }

    static Entity[] Sensors(Entity root, float yaw) =>
    [
        .. Enumerable.Range(-1, 3).Select(side => new Entity("Sensor", root)
        {
            LocalPosition = Quaternion.FromYaw(yaw) * new Vector3(side * 0.8f, 0.8f, Length / 2),
            LocalRotation = Quaternion.FromYaw(yaw),
        }),
    ];

    static CarDamage AddHull(CarAI driver, Entity bodywork, int layer, float height, float health, Color bar)
    {
        var hull = new Entity("Hull", bodywork) { Layer = layer, Tag = Tags.Metal };
        hull.Add(new BoxCollider { Size = new(Width, height - Clearance, Length), Center = Vector3.Up * (height + Clearance) / 2 });
        hull.Add(new Body { IsKinematic = true });
        var damage = hull.Add(new CarDamage
        {
            Health = health,
            carAI = driver,
            Car = driver.Entity,
            ExplosionPrefab = Blast,
            Flame = AddBlaze(bodywork, new(0, 1.4f, 1.8f)).Hidden(),
            healthBar = FloatingBar.Above(bodywork, 3.7f, bar),
        });
        damage.healthBar.Entity.LocalScale = new(2.6f);
        bodywork.Add(new Charring(damage));
        return damage;
    }
}
