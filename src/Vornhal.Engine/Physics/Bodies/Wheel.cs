namespace Vornhal.Engine;

/// <summary>A sprung wheel hanging from its entity: it carries, drives, brakes and steers the body above it.</summary>
public sealed class Wheel : Component
{
    /// <summary>The share of a sideways slide that one wheel takes out in a step.</summary>
    const float SideGrip = 0.5f;

    Body body = null!;
    float extension, spinAngle;

    public float Radius { get; set; } = 0.45f;

    /// <summary>How far the hub can drop below the entity.</summary>
    public float Travel { get; set; } = 0.4f;

    /// <summary>The part of the body's mass that rests on this wheel. The spring is set to carry it at half its travel.</summary>
    public float LoadShare { get; set; } = 0.25f;

    public float Friction { get; set; } = 1.3f;

    public int GroundMask { get; set; } = Physics.AllLayers;

    /// <summary>In newton metres, as is <see cref="BrakeTorque"/>.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    public float SteerAngle { get; set; }

    public float TurnsPerMinute { get; private set; }

    public Vector3 HubPosition => Entity.Position - Entity.Up * extension;

    public Quaternion HubRotation => Entity.Rotation * Quaternion.Euler(spinAngle, SteerAngle, 0);

    protected override void OnStart() => (body, extension) = (Entity.FindAbove<Body>()!, Travel / 2);

    protected override void OnPhysicsStep()
    {
        extension = Travel;
        if (!Physics.Ray(Entity.Position, -Entity.Up, out var ground, Travel + Radius, GroundMask))
            return;
        extension = MathF.Max(ground.Distance - Radius, 0);

        float mass = body.Mass * LoadShare;
        var velocity = body.Velocity + Vector3.Cross(body.AngularVelocity, Entity.Position - body.CenterOfMass);
        float stiffness = 2 * mass * Physics.Gravity / Travel;
        float damping = MathF.Sqrt(stiffness * mass);
        float load =
            MathF.Max(0, stiffness * (Travel - extension) - damping * Vector3.Dot(velocity, Entity.Up)) * Clock.PhysicsStep;

        var side = Vector3.Cross(ground.Normal, Entity.Rotation * Vector3.FromYaw(SteerAngle)).Normalized;
        var ahead = Vector3.Cross(side, ground.Normal);
        float rolling = Vector3.Dot(velocity, ahead);
        float drive = MotorTorque / Radius * Clock.PhysicsStep;
        float mostBrake = BrakeTorque / Radius * Clock.PhysicsStep;
        float brake = Math.Clamp(rolling * mass + drive, -mostBrake, mostBrake);
        var grip = (ahead * (drive - brake) - side * (Vector3.Dot(velocity, side) * mass * SideGrip))
            .ClampLength(Friction * load);

        body.AddImpulseAt(ground.Normal * load, Entity.Position);
        // The tyre pushes level with the centre of mass, so that no corner can tip the vehicle over.
        body.AddImpulseAt(grip, Entity.Position + Entity.Up * Vector3.Dot(body.CenterOfMass - Entity.Position, Entity.Up));

        TurnsPerMinute = rolling / (MathF.Tau * Radius) * 60;
        spinAngle = (spinAngle + TurnsPerMinute * 6 * Clock.PhysicsStep) % 360;
    }
}
