namespace Vornhal.Game;

public sealed partial class FPSRigidBodyWalker
{
    public float climbSpeed = 4;

    /// <summary>The ladder that the player holds on to.</summary>
    public Entity? ladder;

    /// <summary>From -1, down the ladder, to 1.</summary>
    public float climbInput;

    /// <summary>Walking into a ladder climbs it, and walking away from it climbs down. Returns the pace that is left.</summary>
    public Vector3 Climb(Vector3 pace)
    {
        if (ladder is null)
            return pace;
        climbInput = -Vector3.Dot(pace.Normalized, ladder.Forward);
        bool clearOfWall = Vector3.Dot(Entity.Position - ladder.Position, ladder.Forward) > capsule.Radius;
        bool onTheGround = Physics.Ray(Entity.Position, Vector3.Down, out _, capsule.Height / 2 + 0.15f, clipMask);
        return climbInput < 0 && clearOfWall && !onTheGround ? pace - ladder.Forward * Vector3.Dot(pace, ladder.Forward) : pace;
    }
}
