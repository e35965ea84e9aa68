namespace Vornhal.Game;

/// <summary>The geometry of seeing and aiming that all enemies share.</summary>
public static class Sight
{
    public const int Blockers = 1 << Layer.World | 1 << Layer.Breakable;

    const float DegreesPerRadian = 57.32484f;
    const float SteepDown = -22, SlightlyUp = 1;

    /// <summary>A target nearer than this is aimed at level, however high or low.</summary>
    const float PointBlank = 2;

    /// <summary>The player as the camera rig knows him.</summary>
    public static Entity? Player => Scene.FindTagged(Tags.MainCamera)?.Find<CameraKick>()?.playerObj;

    /// <summary>The middle of a target. The player's origin is there; a hostage's or a vehicle's is on the ground.</summary>
    public static Vector3 MiddleOf(Entity target)
    {
        for (int i = 0; target.Tag != Tags.Player && i < target.Components.Count; i++)
        {
            if (target.Components[i] is Collider { IsRunning: true, IsTrigger: false } collider)
                return collider.Extent.Center;
        }
        return target.Position;
    }

    public static bool IsClear(Vector3 eye, Vector3 point) => !Physics.Line(eye, point, Blockers | 1 << Layer.Foliage);

    /// <summary>Even a full circle of view misses what is exactly behind.</summary>
    public static bool InView(Entity viewer, Vector3 point, float viewAngle) =>
        viewer.Forward.AngleTo(viewer.Position - point) > (360 - viewAngle) / 2;

    public static bool IsFarBelow(Vector3 eye, Vector3 point) => Elevation(eye, point) < SteepDown;

    public static bool IsAbove(Vector3 eye, Vector3 point) => Elevation(eye, point) > SlightlyUp;

    /// <summary>Lights the HUD's marker for the direction that fire comes from.</summary>
    public static void ShowFireDirection(Entity shooter, Entity target)
    {
        var offset = shooter.Position - target.Position;
        float angle = target.Forward.AngleTo(offset);
        CanvasBloodEffects.instance.IfExists()?.EnableIndicator(Vector3.Cross(target.Forward, offset).Y < 0 ? -angle : angle);
    }

    static float Elevation(Vector3 eye, Vector3 point) =>
        eye.DistanceTo(point) is > PointBlank and var distance ? MathF.Asin((point.Y - eye.Y) / distance) * DegreesPerRadian : 0;
}
