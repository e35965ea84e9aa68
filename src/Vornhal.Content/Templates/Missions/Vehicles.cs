/*
 * Defines the vehicles and their fire and blast on top of the shared parts. ArmouredCar and the
 * two friendly lorries go through Build and AddHull, so CarAI drives them and CarDamage lets them
 * be destroyed; Friendly holds what those lorries have in common. WorksLorry takes only the
 * running gear and a plain hull and is driven by CarEngine. Extra parts go on the bodywork
 * returned by these helpers, so that they move with what is seen.
 */
namespace Vornhal.Content;

/// <summary>Vehicles that drive themselves along waypoints. Origins are on the ground.</summary>
public static partial class Vehicles
{
    /// <summary>
    /// These measures shape the colliders, sensors and obstacle alike, but the meshes come from
    /// VehicleArt and do not follow a change here.
    /// </summary>
    const float Mass = 2500, Length = 5.4f, Width = 2.2f, Clearance = 0.3f, Elbow = 0.45f;

    static readonly Vector3 CenterOfMass = Vector3.Up * 0.7f;

    static readonly Mesh Tyre = MeshBuilder.Build(b => VehicleArt.Tyre(b, sides: 12));
    static readonly Mesh Armour = MeshBuilder.Build(VehicleArt.ArmouredCar);
    static readonly Mesh OurLorry = MeshBuilder.Build(b => VehicleArt.Lorry(b, Color.Hex(0x7C8C54)));

    static readonly Mesh CivilLorry = MeshBuilder.Build(b => VehicleArt.Lorry(b, Palette.Cream));

    static readonly Mesh Load = MeshBuilder.Build(b =>
        b.Profile(2.1f, Palette.Sandbag, [(-2.6f, 1.5f), (-2.55f, 2.5f), (0.5f, 2.5f), (0.55f, 1.5f)], bevel: 0.2f));

    /// <summary>
    /// Life is inherited from the base fire, 0.35 to 0.65 s, so 55 a second keeps about 19 to 36
    /// flames alight.
    /// </summary>
    static readonly ParticleStyle Blaze = HazardEffects.Fire with
    {
        Radius = (0.8f, 0.35f),
        Rate = 55,
        Area = new(0.7f, 0.1f, 0.9f),
        Speed = (2, 3.5f)
    };
    static readonly ParticleStyle Smoke = HazardEffects.Soot with { Radius = (0.5f, 1.8f), Rate = 9, Speed = (2, 3) };

    /// <summary>It laps its route with a gunner in its hatch.</summary>
    public static readonly Template ArmouredCar = new("Armoured car", root =>
    {
        var (driver, bodywork) = Build(root, Armour, speed: 6);
        // The hatch lies 0.3 below the roof, so that the gunner stands partly inside.
        driver.gunnerPosition = bodywork.AddChild("Hatch", new(0, VehicleArt.ArmouredRoof - 0.3f, -0.4f));
        // The gunner is spawned under the bodywork and so rides along with it.
        driver.gunner = EnemyTemplates.VehicleGunner.Spawn(bodywork);
        var damage = AddHull(driver, bodywork, Layer.Vehicle, VehicleArt.ArmouredRoof, health: 1100, Palette.EnemyRed);
        damage.healthBar.Entity.Active = true;
        bodywork.Add(new MiniMapMarker { Kind = MarkerKind.Enemy });
    });

    /// <summary>The lorry that the player walks beside. Enemies can be set on it.</summary>
    public static readonly Template EscortedLorry = new("Friendly vehicle", root =>
    {
        // The names here are the caller's: damage is the component on the hull, while root is the
        // simulated body.
        var (damage, bodywork) = Friendly(root, speed: 3.1f, height: 2.4f, health: 2500);
        // This replaces the hull's Metal tag; the root keeps the Car tag that Friendly gave it.
        damage.Entity.Tag = Tags.Target1;
        damage.healthBar.Entity.Active = true;
        bodywork.AddChild("Load").Add(new Model(Load) { Rim = 0.4f });
        bodywork.Add(new MiniMapMarker { Kind = MarkerKind.Friend });
    });

    /// <summary>The lorry on whose bed the player rides.</summary>
    public static readonly Template EscapeLorry = new("Escape vehicle", root =>
        Friendly(root, speed: 3.3f, VehicleArt.LorryBed, health: 6000).Bodywork.AddChild(GameController.EscapeVehicleName));

    /// <summary>A lorry that goes about the port's own business. Its <see cref="CarEngine"/> needs a path.</summary>
    public static readonly Template WorksLorry = new("Works lorry", root =>
    {
        var (wheels, bodywork) = AddRunningGear(root, CivilLorry);
        // The four wheels are taken by position, so the order of VehicleArt.Hubs must stay front
        // left, front right, rear left, rear right.
        root.Add(new CarEngine
        {
            wheelFL = wheels[0],
            wheelFR = wheels[1],
            wheelRL = wheels[2],
            wheelRR = wheels[3],
            centerOfMass = CenterOfMass,
            maxSpeed = 14,
            maxMotorTorque = 700,
            maxSteerAngle = 70,
            turnSpeed = 12,
            sensorLength = 1,
            frontSensorPosition = new(0, 0.8f, Length / 2),
        });
        // With no CarDamage on the hull, this lorry has neither health nor a bar.
        AddSolidHull(bodywork, Layer.Default, height: 2.2f);
    });

    /// <summary>A big blast with its sound.</summary>
    public static readonly Template Blast = new("Blast", root =>
    {
        Effects.BigExplosion.Spawn(root);
        root.Add(new Speaker { Clip = PlayerSounds.Explosion, Placed = true, PlaysWhenEnabled = SoundSettings.EffectsOn });
        // The blast removes itself after 4 seconds, which is also the longest its sound can play.
        root.Add(new DestroyTimed { DestroyTime = 4 });
    });

    /// <summary>A fire large enough for a vehicle.</summary>
    public static Entity AddBlaze(Entity parent, Vector3 at)
    {
        // The whole fire hangs from one entity, so a caller can hide or show flames, smoke and
        // glow together, as AddHull does.
        var fire = parent.AddChild("Fire", at);
        fire.Add(new ParticleEmitter(Blaze));
        fire.Add(new ParticleEmitter(Smoke));
        fire.AddChild("Glow", Vector3.Up).Add(new Light { Color = Palette.Flame, Range = 9 });
        return fire;
    }

    /// <summary>
    /// Height is the top of the solid hull. The escape lorry passes the height of its bed, so that
    /// the player has a floor to ride on and not a closed box.
    /// </summary>
    static (CarDamage Damage, Entity Bodywork) Friendly(Entity root, float speed, float height, float health)
    {
        var (driver, bodywork) = Build(root, OurLorry, speed);
        root.Tag = Tags.Car;
        (driver._carBehaviour, driver.doesMakeStops, driver.stop) = (CarAI.CarBehaviour.OneWay, true, true);
        // The light is set 9 ahead of the centre, 6.3 beyond the front of the hull, so that it
        // falls on the road and not chiefly on the lorry.
        bodywork.AddChild("Headlights", new(0, 1.6f, 9)).Add(new Light { Color = Color.Hex(0xFFE8B8), Intensity = 2, Range = 9 });
        // The hull goes on the Target layer, where the armoured car's is on Vehicle.
        var damage = AddHull(driver, bodywork, Layer.Target, height, health, Color.Hex(0x80D060));
        damage.isFriendly = true;
        return (damage, bodywork);
    }
}
