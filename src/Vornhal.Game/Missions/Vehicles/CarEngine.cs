/*
 * Steers and powers four wheels along the nodes of a path, round and round, at each physics step.
 * Sensors casts rays from the nose, and when it finds something other than terrain its answer
 * replaces the direction to the node. The front wheels drive and steer, and the rear ones brake.
 * The path needs at least one node, since the current one is read first.
 */
namespace Vornhal.Game;

/// <summary>Drives a vehicle round a <see cref="CarPath"/>, steering around what its feelers find.</summary>
public sealed class CarEngine : Component
{
    const float ArrivalDistance = 1;

    public CarPath path = null!;
    public float maxSteerAngle = 45, turnSpeed = 5, maxMotorTorque = 80, maxBrakeTorque = 150;
    public Wheel wheelFL = null!, wheelFR = null!, wheelRL = null!, wheelRR = null!;

    /// <summary>In km/h.</summary>
    public float currentSpeed, maxSpeed = 100;

    public Vector3 centerOfMass;
    public bool isBraking;
    public float sensorLength = 3, frontSideSensorPosition = 0.2f, frontSensorAngle = 30;
    public Vector3 frontSensorPosition = new(0, 0.2f, 0.5f);
    public int currectNode;

    protected override void OnStart() => Entity.Get<Body>().LocalCenterOfMass = centerOfMass;

    protected override void OnPhysicsStep()
    {
        var node = path.nodes[currectNode].Position;
        float targetSteerAngle = (Sensors() ?? Entity.ToLocal(node).Normalized.X) * maxSteerAngle;

        // Circumference times turns a minute, then times 60 / 1000 for km/h: a radius of 0.4 at
        // 600 turns gives about 90.
        currentSpeed = MathF.Tau * wheelFL.Radius * wheelFL.TurnsPerMinute * 60 / 1000;
        wheelFL.MotorTorque = wheelFR.MotorTorque = currentSpeed < maxSpeed && !isBraking ? maxMotorTorque : 0;
        if (Entity.Position.DistanceTo(node) < ArrivalDistance)
            currectNode = (currectNode + 1) % path.nodes.Count;
        wheelRL.BrakeTorque = wheelRR.BrakeTorque = isBraking ? maxBrakeTorque : 0;
        // Closes a part of the gap at a time: a tenth of it with a Delta of 0.02 and a turnSpeed
        // of 5.
        wheelFL.SteerAngle = wheelFR.SteerAngle = Maths.Lerp(wheelFL.SteerAngle, targetSteerAngle, Clock.Delta * turnSpeed);
    }

    /// <summary>How hard to steer to avoid an obstacle, -1 to 1, or null when the way is free.</summary>
    float? Sensors()
    {
        var nose = Entity.Position + Entity.Forward * frontSensorPosition.Z + Entity.Up * frontSensorPosition.Y;
        var aside = Entity.Right * frontSideSensorPosition;
        float right = Feel(nose + aside, frontSensorAngle), left = Feel(nose - aside, -frontSensorAngle);
        if (left == right && Cast(nose - aside, 0) is { Entity.Tag: not Tags.Terrain } ahead)
            return ahead.Normal.X < 0 ? -1 : 1;
        // With 1 on the right and 0.5 on the left the result is -0.5, half the full lock to the
        // left. The sum tells two equal readings, which give 0, from a free way, which gives null.
        return left + right > 0 ? left - right : null;
    }

    /// <summary>
    /// Terrain met straight ahead gives 0, and the angled ray is then not tried.
    /// </summary>
    float Feel(Vector3 origin, float angle) => Cast(origin, 0) is { } straight
        ? (straight.Entity.Tag == Tags.Terrain ? 0 : 1)
        : (Cast(origin, angle) is { Entity.Tag: not Tags.Terrain } ? 0.5f : 0);

    CastHit? Cast(Vector3 origin, float angle) =>
        Physics.Ray(origin, Quaternion.Around(Entity.Up, angle) * Entity.Forward, out var hit, sensorLength) ? hit : null;
}
