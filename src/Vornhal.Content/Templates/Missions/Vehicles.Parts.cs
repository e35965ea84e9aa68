/*
 * Puts together the parts that vehicles share. AddRunningGear makes a simulated root with wheels
 * and, below it, the visible bodywork; Build adds the CarAI driver and its sensors; AddHull then
 * gives the bodywork a solid hull that takes damage. Physics moves the root, while models, sound
 * and hull ride on the bodywork.
 */
namespace Vornhal.Content;

public static partial class Vehicles
{
    static (Wheel[] Wheels, Entity Bodywork) AddRunningGear(Entity root, Mesh mesh)
    {
        // The sprung body touches nothing, so that no soldier or corpse can jam it. What others bump into is the hull.
        root.Layer = Layer.IgnoredByRays;
        root.Add(new BoxCollider
        {
            Size = new(Width - 0.4f, 0.5f, Length - 0.4f),
            Center = CenterOfMass,
            Role = ColliderRole.HitBox
        });
        root.Add(new Body { Mass = Mass, AngularDrag = 1 });

        var bodywork = root.AddChild("Bodywork");
        bodywork.Add<SmoothPose>();
        // Half the hull's size plus an elbow's room: 1.55 across and 3.15 along.
        bodywork.Add(new MovingObstacle(new(Width / 2 + Elbow, Length / 2 + Elbow)));
        bodywork.Add(new Model(mesh) { Rim = 0.5f });
        bodywork.Add(new BlobShadow { Radius = 2.6f });
        bodywork.Add(new Speaker
        {
            Clip = MissionSounds.Engine,
            Loops = true,
            Placed = true,
            PlaysWhenEnabled = SoundSettings.EffectsOn
        });
        MeshBuilder.BothSides(side =>
            bodywork.AddChild("Headlamp",
                new(side * 0.75f, 1.08f, 2.85f)).Add(new Halo { Radius = 0.7f, Tint = Color.Hex(0xFFE8B8) }));
        // Wheels come back in the order of VehicleArt.Hubs, and WorksLorry relies on it to tell
        // front from rear and left from right.
        return ([.. VehicleArt.Hubs.Select(hub => AddWheel(root, bodywork, hub))], bodywork);
    }

    static (CarAI Driver, Entity Bodywork) Build(Entity root, Mesh mesh, float speed)
    {
        var (wheels, bodywork) = AddRunningGear(root, mesh);
        // MaxSpeed takes the square of the speed: 6 becomes 36.
        var driver = root.Add(new CarAI
        {
            WheelColliders = wheels,
            frontSensors = Sensors(root, yaw: 0),
            rearSensors = Sensors(root, yaw: 180),
            DetectLayer = 1 << Layer.World,
            centerOfMass = CenterOfMass,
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
        // The suspension is mounted half its travel above the hub, while the drawn tyre starts at
        // the hub itself.
        root.AddChild("Suspension", hub + Vector3.Up * wheel.Travel / 2).Add(wheel);
        var tyre = bodywork.AddChild("Tyre", hub);
        tyre.Add(new Model(Tyre));
        // The tyre is only a picture under the bodywork; CarWheel links it to the physical wheel.
        tyre.Add(new CarWheel(wheel));
        return wheel;
    }

    /// <summary>
    /// Sides run -1, 0, 1, and the yaw turns both place and direction. At 180 the first sensor
    /// therefore lies at the back on the right, x 0.8 and z -2.7.
    /// </summary>
    static Entity[] Sensors(Entity root, float yaw) =>
    [
        .. Enumerable.Range(-1, 3).Select(side => new Entity("Sensor", root)
        {
            LocalPosition = Quaternion.FromYaw(yaw) * new Vector3(side * 0.8f, 0.8f, Length / 2),
            LocalRotation = Quaternion.FromYaw(yaw),
        }),
    ];

    /// <summary>
    /// The box spans from the clearance to the given height: for 2.4 it is 2.1 tall, centred at
    /// 1.35. Its body is kinematic, so it follows the bodywork and is not pushed about.
    /// </summary>
    static Entity AddSolidHull(Entity bodywork, int layer, float height)
    {
        var hull = new Entity("Hull", bodywork) { Layer = layer, Tag = Tags.Metal };
        hull.Add(new BoxCollider
        {
            Size = new(Width, height - Clearance, Length),
            Center = Vector3.Up * (height + Clearance) / 2
        });
        hull.Add(new Body { IsKinematic = true });
        return hull;
    }

    /// <summary>
    /// CarDamage sits on the hull, where hits land, and so is given the driver and the root
    /// explicitly.
    /// </summary>
    static CarDamage AddHull(CarAI driver, Entity bodywork, int layer, float height, float health, Color bar)
    {
        var damage = AddSolidHull(bodywork, layer, height).Add(new CarDamage
        {
            Health = health,
            carAI = driver,
            Car = driver.Entity,
            ExplosionPrefab = Blast,
            Flame = AddBlaze(bodywork, new(0, 1.8f, 0.6f)).Hidden(),
            healthBar = FloatingBar.Above(bodywork, 4, bar),
        });
        damage.healthBar.Entity.Get<Billboard>().Size = 2;
        // Charring blackens what is below its own entity and stops the Speaker on it, so it
        // belongs on the bodywork, which has the models, lamps and engine sound.
        bodywork.Add(new Charring(damage));
        return damage;
    }
}
