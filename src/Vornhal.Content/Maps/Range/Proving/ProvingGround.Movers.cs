/*
 * Lays out the moving exhibits of the proving ground: platforms and a belt, turning and following
 * showpieces, and a car on a route. Platform and Volume are the shared parts, the first making a
 * deck that scripts can move and the second hanging a trigger on it. Positions given to Volume are
 * relative to its parent, so triggers ride along with their platform.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

public sealed partial class ProvingGround
{
    /// <summary>
    /// Shared by the mesh and the collider in Platform, so that what is seen and what is stood on
    /// stay the same.
    /// </summary>
    static readonly Vector3 DeckSize = new(2.4f, 0.2f, 2.4f);

    static readonly Mesh Deck = MeshBuilder.Build(b =>
    {
        b.Box(Vector3.Zero, DeckSize, Palette.Concrete, bevel: 0.04f);
        // Raised and set out by 1 cm, the gold strips show above the concrete and past its edge at
        // 1.2 m.
        MeshBuilder.BothSides(side => b.Box(new(side * 1.1f, 0.01f, 0), DeckSize with { X = 0.22f }, Palette.Gold));
    });

    static readonly Mesh Belt = MeshBuilder.Build(b =>
    {
        // The pitch of 0.3 m equals the tileSize given to TextureOffsetIterate in LayMovers, so
        // change both together.
        for (int slat = -6; slat <= 6; slat++)
            b.Box(new(slat * 0.3f, 0.05f, 0), new(0.24f, 0.1f, 1), Palette.Concrete, bevel: 0.02f);
    });

    void LayMovers()
    {
        var lift = Platform("Lift", (-11, 9, 3));
        lift.Add(new MovingElevator(Marker("Lift's foot", (-11, 9, 0.15f))) { speed = 0.02f });
        // The trigger lies 0.2 to 0.3 m below the deck's middle, clear of its underside at 0.1 m,
        // and stays 0.3 m inside the edges.
        Volume(lift, Vector3.Down * 0.25f, new(1.8f, 0.1f, 1.8f))
            .Add(new ElevatorCrushCollider { squishSnd = MissionSounds.TargetHit });
        Platform("Ferry", (-6, 17, 0.3f))
            .Add(new MovingPlatform(Marker("Near", (-6, 17)), Marker("Far", (-9, 20))) { speed = 0.015f });
        Exhibit("Belt", (7, 6), Belt).Add(new TextureOffsetIterate { xOffset = 0.04f, tileSize = 0.3f });

        var ledge = Platform("Ledge", (12, 9, 1.5f));
        // Starts right at the deck's edge, z = -1.2 m. The activating volume below lies farther
        // out, from -2.8 to -3.2 m, so someone coming from that side meets it first.
        var grip = Volume(ledge, new(0, -0.3f, -1.4f), new(2, 1, 0.4f)).With(new EdgeClimbTrigger()).Get<Collider>();
        Volume(ledge, new(0, -1, -3), new(3, 1, 0.4f)).Add(new EdgeClimbTriggerActivate { triggerToActivate = grip });
    }

    void LayShowpieces()
    {
        var turning = Exhibit("Turntable", (-3.2f, 9), Props.ArmyCrate.Model().Mesh).With(new Rotate());
        turning.Tag = "grenadeCam";
        turning.AddChild("Follower").With(new Model(Ball)).Add(new XYZFollow(turning) { yOffset = 1.2f, detachParent = true });
        Exhibit("Counter-turn", (-9, 11.5f), Props.ArmyCrate.Model().Mesh).Add<ChildRotationLock>();
        Exhibit("Showpiece", (4.6f, 12), Props.FuelBarrel.Model().Mesh).With(new rotateMe()).Add<nullParent>();

        var goal = Marker("Goal", (-12, 21)).With(new Model(Ball)).With(new TurnOffMesh());
        Exhibit("Walker", (-2, 19), Props.FuelBarrel.Model().Mesh).With(new PathAgent { Speed = 1 }).Add(new dummyTarg(goal));
    }

    void LayCar()
    {
        var route = Marker("Route", (0, 0)).Add<CarPath>();
        foreach (Point node in (Point[])[(6, 30), (6, 38), (-9, 38), (-11, 29), (-2, 24)])
            Marker("Node", node, parent: route.Entity);

        var car = Marker("Car", (0, 25, 0.4f), NorthEast).With(new Model(Props.JeepBody.Model().Mesh) { Rim = 0.3f });
        car.Layer = Layer.Vehicle;
        // The box spans 0.6 to 1.4 m above the car's origin, which keeps it off the ground and
        // leaves the car standing on its wheels.
        car.With(new BoxCollider { Size = new(1.7f, 0.8f, 3.6f), Center = Vector3.Up })
            .Add(new Body { Mass = 1000, Drag = 0.2f });
        Wheel Corner(float x, float z)
        {
            // The tyre hangs 0.2 m under a mount at 0.6 m, so its middle is at 0.4 m, the wheel's
            // radius, and it touches the ground at the car's origin.
            var mount = car.AddChild("Wheel", new(x, 0.6f, z));
            mount.AddChild("Tyre", Vector3.Down * 0.2f).Add(new Model(Props.JeepWheel.Model().Mesh));
            // The mask holds the World layer alone, so the wheels do not take the car's own box,
            // on the Vehicle layer, for ground.
            return mount.Add(new Wheel { Radius = 0.4f, GroundMask = 1 << Layer.World });
        }
        car.Add(new CarEngine
        {
            path = route,
            wheelFL = Corner(-0.85f, 1.2f),
            wheelFR = Corner(0.85f, 1.2f),
            wheelRL = Corner(-0.85f, -1.2f),
            wheelRR = Corner(0.85f, -1.2f),
            maxMotorTorque = 300,
            maxSpeed = 9,
            centerOfMass = Vector3.Up * 0.4f,
            frontSensorPosition = new(0, 0.8f, 1.9f),
            frontSideSensorPosition = 0.8f,
        });
    }

    Entity Platform(string name, Point at)
    {
        var platform = Exhibit(name, at, Deck);
        (platform.Layer, platform.Tag) = (Layer.World, Tags.Metal);
        // Kinematic, so the deck is moved by its script and does not fall or give way under a
        // load.
        return platform.With(new BoxCollider { Size = DeckSize }).With(new Body { IsKinematic = true });
    }

    static Entity Volume(Entity parent, Vector3 at, Vector3 size) =>
        parent.AddChild("Volume", at).With(new BoxCollider { Size = size, IsTrigger = true });
}
