/*
 * Keeps a freely tumbling body and its solver twin in step. BeforeSolving passes on moves,
 * velocities and settings changed from outside, and TakeSolvedPose brings the solved pose and
 * velocities back to the entity. Both end in Settle, whose record lets the next step tell moves
 * made by others from the body's own.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vornhal.Engine;

public sealed partial class Body
{
    const float FastestSpin = 25;
    const float Noticeable = 0.001f;

    Vector3 localCenter;
    Quaternion settledRotation;

    /// <summary>The solver's twin of a freely moving body.</summary>
    internal RigidBody? Simulated { get; set; }

    /// <summary>At rest, and keeping its contacts through this step without looking for them.</summary>
    internal bool Dozing { get; set; }

    /// <summary>Hands the solver what has changed since the last step.</summary>
    internal void BeforeSolving()
    {
        var twin = Simulated!;
        // SettledAt is null after a teleport or a changed setting such as mass, so the centre and
        // inertia are worked out afresh, before the pose below uses them.
        if (SettledAt is null)
        {
            localCenter = Entity.Rotation.Inverted * (CenterOfMass - Entity.Position);
            twin.SetMassInertia(JSymmetricMatrix.Identity * Inertia, Mass);
        }
        // A null SettledAt also passes this test. Abs is needed because a quaternion and its
        // negative are the same rotation; the limit is about half a degree.
        if (!(SettledAt?.DistanceTo(Entity.Position) < Noticeable)
            || MathF.Abs(Quaternion.Dot(settledRotation, Entity.Rotation)) < 0.99999f)
        {
            var center = Entity.Position + Entity.Rotation * localCenter;
            twin.Position = StopAtWalls(center - OutsideMove(), center);
            twin.Orientation = Entity.Rotation;
        }
        if (velocity != (Vector3)twin.Velocity || spin != (Vector3)twin.AngularVelocity)
            (twin.Velocity, twin.AngularVelocity) = (velocity, spin.ClampLength(FastestSpin));
        twin.AffectedByGravity = UseGravity;
        twin.Damping = (Maths.Clamp01(Drag * Clock.PhysicsStep), Maths.Clamp01(AngularDrag * Clock.PhysicsStep));
        Settle();
    }

    internal void TakeSolvedPose(Vector3 centerBefore)
    {
        var twin = Simulated!;
        if (!twin.IsActive)
            twin.Velocity = twin.AngularVelocity = JVector.Zero;
        (velocity, spin) = (twin.Velocity, twin.AngularVelocity);
        if (StopAtWalls(centerBefore, twin.Position) is var center && center != (Vector3)twin.Position)
            twin.Position = center;
        Quaternion rotation = twin.Orientation;
        Entity.SetPose(center - rotation * localCenter, rotation);
        Settle();
    }

    void Settle() => (SettledAt, settledRotation) = (Entity.Position, Entity.Rotation);

    /// <summary>Ends a move that would skip a thin obstacle just inside it, where the next step finds the contact.</summary>
    Vector3 StopAtWalls(Vector3 from, Vector3 to)
    {
        if (colliders is not [var collider, ..])
            return to;
        float radius = collider.Shape.InnerRadius, travel = from.DistanceTo(to), length = travel + radius / 2;
        if (travel < radius / 2)
            return to;
        var ray = new Probe(from, (to - from) / travel);
        var region = new Extent(Vector3.Min(from, to), Vector3.Max(from, to)).Grown(radius);
        var normal = Vector3.Zero;
        foreach (var other in PhysicsWorld.Current.Partners(collider, region, ColliderIndex.Blocking))
            other.Cast(ray, ref length, ref normal);
        // Stops with a tenth of the radius inside the surface: with radius 0.5 and a hit at 2, the
        // centre ends at 1.55.
        return normal == Vector3.Zero ? to : ray.At(MathF.Max(length - radius * 0.9f, 0));
    }
}
