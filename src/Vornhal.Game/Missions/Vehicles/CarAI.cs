/*
 * Moves a vehicle by setting motor, brake and steering values on its wheels at each physics step.
 * OnPhysicsStep steers by the current waypoint and then drives on or backs off, with goForward
 * carrying that choice to the next step. An obstacle near the front starts the backing; a clear
 * road or something close behind ends it. The stop flag overrides all this: waypoints set it here,
 * CarDamage sets it on an explosion, and SendOn clears it.
 */
namespace Vornhal.Game;

/// <summary>Drives a vehicle along its waypoints, and backs away from what stands before it.</summary>
public sealed class CarAI : Component
{
    /// <summary>
    /// StandstillSquared is compared with the squared speed, so it means about 1.4 units a second.
    /// </summary>
    const float ArrivalDistance = 2, StandstillSquared = 2;
    /// <summary>
    /// The gap between 2 and 5 keeps the vehicle from wavering: something at 1.8 starts the
    /// backing, which goes on at 3 and ends beyond 5.
    /// </summary>
    const float ObstacleDistance = 2, ClearDistance = 5, RearDistance = 1;

    public enum CarType { AWD, BWD, FWD }

    public enum CarBehaviour { Loop, PingPong, OneWay }

    public CarType _carType;
    public CarBehaviour _carBehaviour;
    public bool doesMakeStops;
    public CarSpawner? carSpawner;
    public List<Entity> waypoints = [];

    /// <summary>The two steered front wheels, then the two rear ones.</summary>
    public Wheel[] WheelColliders = [];

    public int wayPointIndex;
    public int DetectLayer;
    public float acceleration = 5, deceleration = 10, brakeTorque = 100000, maxTorque = 50, maxSteer = 20;

    /// <summary>The limit of the squared speed.</summary>
    public float MaxSpeed = 100;

    public float startDelay;

    /// <summary>Holds the vehicle on its brakes.</summary>
    public bool stop;

    public Entity[] frontSensors = [], rearSensors = [];
    public Vector3 centerOfMass;
    public Entity? gunner, gunnerGun, gunnerTripod, gunnerPosition;

    Body rb = null!;

    /// <summary>Squared.</summary>
    float speed;

    bool goForward = true, canGoForward, _applyBrake;

    /// <summary>Stops to drive through, for the times it was sent on before it had reached one.</summary>
    int stopsWaived;

    Entity Target => waypoints[wayPointIndex];

    ReadOnlySpan<Wheel> DrivenWheels => _carType switch
    {
        CarType.FWD => WheelColliders.AsSpan(0, 2),
        CarType.BWD => WheelColliders.AsSpan(2, 2),
        _ => WheelColliders,
    };

    /// <summary>Lets it leave the stop that it waits at, or else pass the next one.</summary>
    public void SendOn()
    {
        // A call that comes while the vehicle is not held is stored, so two early calls make it
        // pass two stops.
        if (!stop)
            stopsWaived++;
        stop = false;
    }

    protected override void OnStart()
    {
        rb = Entity.Get<Body>();
        rb.LocalCenterOfMass = centerOfMass;
        if (gunnerPosition is not null)
            gunner?.Position = gunnerPosition.Position;
        // Only BackOff reads canGoForward: until the delay has run out, a clear road ahead does
        // not end the backing.
        After(startDelay, () => canGoForward = true);
    }

    protected override void OnPhysicsStep()
    {
        speed = rb.Velocity.LengthSquared();
        if (stop || _applyBrake)
            ApplyBrake();
        if (stop)
            return;
        GetSteer(goForward);
        if (goForward)
            DriveForward();
        else
            BackOff();
    }

    void DriveForward()
    {
        _applyBrake = Senses(frontSensors, ObstacleDistance);
        goForward = !_applyBrake;
        if (Entity.Position.DistanceTo(Target.Position) <= ArrivalDistance)
            ReachWaypoint();
        MoveCar();
    }

    void ReachWaypoint()
    {
        _applyBrake = true;
        // Target is still the waypoint just reached, so this has to come before the index moves
        // on.
        stop = doesMakeStops && Target.Find<WaypointScript>() is { doesMakeStop: true };
        if (stop && stopsWaived > 0)
            (stop, stopsWaived) = (false, stopsWaived - 1);
        if (wayPointIndex < waypoints.Count - 1)
            wayPointIndex++;
        else if (_carBehaviour == CarBehaviour.Loop)
            wayPointIndex = 0;
        else if (_carBehaviour == CarBehaviour.OneWay)
            stop = true;
    }

    void BackOff()
    {
        if (Senses(frontSensors, ClearDistance))
        {
            _applyBrake = false;
            SetMotor(DrivenWheels, -acceleration * maxTorque / 5);
            // An AWD vehicle keeps the brakes it has on until its squared speed falls below 2; the
            // others are released at once.
            if (_carType != CarType.AWD || speed < StandstillSquared)
                SetBrakes(0);
        }
        else
        {
            goForward = canGoForward;
        }

        // Checked last, so that something close behind overrules the front sensors and startDelay.
        if (Senses(rearSensors, RearDistance))
        {
            (_applyBrake, goForward) = (false, true);
            SetBrakes(0);
        }
    }

    void ApplyBrake()
    {
        SetBrakes(brakeTorque);
        _applyBrake &= speed >= StandstillSquared;
    }

    void GetSteer(bool forward)
    {
        // The waypoint is taken at the vehicle's own height, so that a difference in height does
        // not weaken the steering. At 30 degrees to the right X is 0.5, which gives half of
        // maxSteer, 10 degrees. Backwards the sign flips, to swing the nose the same way.
        var towards = Entity.ToLocal(Target.Position with { Y = Entity.Position.Y }).Normalized;
        WheelColliders[0].SteerAngle = WheelColliders[1].SteerAngle = maxSteer * towards.X * (forward ? 1 : -1);
    }

    void MoveCar()
    {
        // Both sides are squared: a MaxSpeed of 100 cuts the power of all wheels at 10 units a
        // second. Below that each driven wheel gets 5 * 50 = 250.
        bool tooFast = speed >= MaxSpeed;
        SetMotor(tooFast ? WheelColliders : DrivenWheels, tooFast ? 0 : acceleration * maxTorque);
        SetBrakes(tooFast ? deceleration : 0);
    }

    bool Senses(Entity[] sensors, float distance)
    {
        foreach (var sensor in sensors)
        {
            if (Physics.Ray(sensor.Position, sensor.Forward, out _, distance, DetectLayer))
                return true;
        }
        return false;
    }

    static void SetMotor(ReadOnlySpan<Wheel> wheels, float torque)
    {
        foreach (var wheel in wheels)
            wheel.MotorTorque = torque;
    }

    void SetBrakes(float torque)
    {
        foreach (var wheel in WheelColliders)
            wheel.BrakeTorque = torque;
    }
}
