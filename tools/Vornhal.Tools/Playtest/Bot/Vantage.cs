namespace Vornhal.Tools;

/// <summary>Finds ground from which something can be seen.</summary>
static class Vantage
{
    const float EyeHeight = 1.6f, RingGap = 3, SearchHeight = 12;
    const int Blockers = Sight.Blockers | 1 << Layer.Foliage;

    /// <summary>
    /// The place nearest to the walker that he can reach, between two distances from a point, with a clear view of it.
    /// </summary>
    public static Vector3? Find(Vector3 walker, Vector3 point, float nearest, float farthest, Entity? thing = null)
    {
        Vector3? best = null;
        for (float distance = nearest; distance <= farthest; distance += RingGap)
        {
            for (int yaw = 0; yaw < 360; yaw += 20)
            {
                var ring = point + Vector3.FromYaw(yaw) * distance;
                if (Physics.Ray(ring + Vector3.Up * 0.5f, Vector3.Down, out var ground, SearchHeight, 1 << Layer.World)
                    && Navigation.NearestReachable(walker, ground.Point, 1, out var spot)
                    && !(best?.DistanceTo(walker) < spot.DistanceTo(walker))
                    && Sees(spot + Vector3.Up * EyeHeight, point, thing))
                {
                    best = spot;
                }
            }
        }
        return best;
    }

    public static bool Sees(Vector3 eye, Vector3 point, Entity? thing = null) =>
        !Physics.Line(eye, point, out var hit, Blockers) || (thing is not null && hit.Entity.IsWithin(thing));
}
