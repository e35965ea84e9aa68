using Jitter2.Dynamics.Constraints;

namespace Vornhal.Engine;

/// <summary>Pins this entity's body, at its origin, to another. It takes hold once both move freely.</summary>
public sealed class Joint(Body connected) : Component
{
    /// <summary>The way the limb points, in this entity's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    /// <summary>The middle of the cone that the limb swings in, in the connected body's space.</summary>
    public Vector3 RestAxis { get; init; } = Vector3.Down;

    /// <summary>Half the cone's width, in degrees.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far the limb turns about its axis either way, in degrees.</summary>
    public float Twist { get; init; } = 20;

    Body own = null!;
    BallSocket? socket;

    internal void Connect(Jitter2.World solver)
    {
        if (socket?.IsValid == true || own.Simulated is not { } limb || connected.Simulated is not { } anchor)
            return;
        var axis = Entity.Rotation * Axis;
        socket = solver.CreateConstraint<BallSocket>(anchor, limb);
        socket.Initialize(Entity.Position);
        solver.CreateConstraint<ConeLimit>(anchor, limb)
            .Initialize(connected.Entity.Rotation * RestAxis, axis, AngularLimit.FromDegree(0, Swing));
        solver.CreateConstraint<TwistAngle>(anchor, limb).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }

    protected override void OnCreate()
    {
        own = Entity.Get<Body>();
        own.JointedTo = connected;
    }
}
