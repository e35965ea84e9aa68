/*
 * Builds the friendly jeep that several missions share. Add turns an entity into a jeep by giving
 * it a path agent, the caller's driving rules, models, lights and sound, and hands the rules back
 * so that the mission can go on setting them up. RunningGear then reads the agent's velocity on
 * every frame and turns it into wheel roll, steering and engine pitch; it moves nothing but the
 * wheels.
 */
namespace Vornhal.Content;

/// <summary>The friendly jeep, with its driver. Its origin is on the ground.</summary>
static class Jeeps
{
    /// <summary>Where a passenger stands.</summary>
    public static readonly Vector3 Bed = new(0, 0.85f, -1.25f);

    static readonly Mesh Driver = MeshBuilder.Build(b =>
    {
        var cloth = Color.Hex(0x74805C);
        // Coordinates below are relative to the seat, not to the jeep's origin on the ground.
        using var _ = b.At(new Vector3(-0.36f, 0.9f, -0.15f));
        b.Loft(6, cloth, [(0, 0.2f, 0.14f), (0.45f, 0.25f, 0.15f), (0.58f, 0.1f, 0.08f)]);
        b.Sphere(Vector3.Up * 0.69f, new(0.1f, 0.12f, 0.11f), Palette.Skin);
        b.Sphere(Vector3.Up * 0.74f, new(0.14f, 0.13f, 0.15f), Palette.Olive, fine: true, floor: -0.2f);
        // A tube 0.18 in radius and under 0.04 long makes the steering wheel.
        b.Tube(new(0, 0.36f, 0.46f), new(0, 0.34f, 0.49f), 8, Palette.Rubber, [0.18f]);
        MeshBuilder.BothSides(side =>
        {
            // Upper arm and forearm share the elbow's point and its radius of 0.06, so no gap
            // shows; the forearm ends near the wheel's rim.
            b.Tube(new(side * 0.24f, 0.46f, 0), new(side * 0.27f, 0.26f, 0.2f), 5, cloth, [0.07f, 0.06f]);
            b.Tube(new(side * 0.27f, 0.26f, 0.2f), new(side * 0.16f, 0.38f, 0.45f), 5, cloth, [0.06f, 0.045f]);
        });
    });

    /// <summary>Makes a jeep of an entity, which the given rules drive along the waypoints.</summary>
    public static T Add<T>(Entity root, T driver, IEnumerable<Entity> waypoints) where T : Jeep
    {
        var agent = root.Add(new PathAgent { TurnSpeed = 32, Acceleration = 7 });
        root.Add(driver).waypoints.AddRange(waypoints);
        root.Add(new Model(Props.JeepBody.Model().Mesh) { Rim = 0.35f });
        root.AddChild("Driver").Add(new Model(Driver) { Rim = 0.5f });
        root.AddChild("Shadow").Add(new BlobShadow { Radius = 2 });
        root.AddChild("Headlight", new(0, 1.6f, 7)).Add(new Light { Color = Color.Hex(0xFFE8B8), Intensity = 2.2f, Range = 11 });
        MeshBuilder.BothSides(side => Goals.Lamp(root, new(side * 0.43f, 0.98f, 2.05f), Color.Hex(0xFFE8B8), blinks: false));

        // The hubs are positions in the jeep's own space, and RunningGear later tells front from
        // rear by their Z.
        Entity[] wheels = [.. Props.JeepHubs.Select(hub => root.AddChild("Wheel", hub))];
        Array.ForEach(wheels, wheel => wheel.Add(new Model(Props.JeepWheel.Model().Mesh)));
        var engine = root.Add(new Speaker { Clip = MissionSounds.Engine, Loops = true, Placed = true, PlaysWhenEnabled = true });
        root.Add(new RunningGear(agent, wheels, engine));
        return driver;
    }

    /// <summary>Rolls and steers the wheels, and revs the engine, as the jeep moves.</summary>
    sealed class RunningGear(PathAgent agent, Entity[] wheels, Speaker engine) : Component
    {
        const float FullLock = 28;

        float roll, steering;

        protected override void OnAfterFrame()
        {
            float speed = agent.Velocity.Length();
            // Steers by twice the angle between heading and travel: 10 degrees gives 20, and 14 or
            // more reaches full lock. Near standstill the velocity has no useful direction, so the
            // wheels straighten.
            float wanted = speed > 0.1f ? Maths.DeltaAngle(Entity.Forward.Yaw, agent.Velocity.Yaw) * 2 : 0;
            // At 90 degrees a second, going from lock to lock takes about 0.6 s.
            steering = Maths.MoveTowards(steering, Math.Clamp(wanted, -FullLock, FullLock), 90 * Clock.Delta);
            // Distance over radius is an angle in radians, which the last division turns into
            // degrees; the remainder keeps the sum from growing until a float loses precision.
            roll = (roll + speed * Clock.Delta / Props.JeepWheelRadius / Maths.ToRadians) % 360;
            foreach (var wheel in wheels)
                wheel.LocalRotation = Quaternion.Euler(roll, wheel.LocalPosition.Z > 0 ? steering : 0, 0);
            // The pitch idles at 0.7 and aims for about 1.02 at a speed of 3.6, changing by at
            // most 1 a second so that it never jumps.
            engine.Pitch = Maths.MoveTowards(engine.Pitch, 0.7f + speed * 0.09f, Clock.Delta);
        }
    }
}
