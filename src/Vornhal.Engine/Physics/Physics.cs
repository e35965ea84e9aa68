/*
 * Answers the game's questions about what lies along a path or within a region. Each query asks
 * the current PhysicsWorld for colliders whose extents touch a region, then tests those exactly:
 * rays through the collider's Cast, spheres and capsules through Gap. Spheres are passed on as
 * capsules with equal ends or as such shapes. The spans from the world are shared buffers, valid
 * until the next search, so a loop over them must not start another query.
 */
namespace Vornhal.Engine;

/// <summary>
/// Casts, overlaps and collision settings. A mask has a bit for each layer, directions need not be unit length,
/// a cast misses what it starts inside, and lists passed in are cleared first. Nothing here allocates.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;
    public const float Gravity = 9.81f;

    /// <summary>
    /// Keeps the search region finite. With an endless length, a zero part of the direction would
    /// become infinity times zero, which is NaN.
    /// </summary>
    const float FarthestCast = 5000;

    /// <summary>Long sweeps go in stretches, so that each looks at few shapes.</summary>
    const float SweepStretch = 4;

    static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>
    /// Layers run from 0 to 31, and the setting works both ways. The queries here do not consult
    /// it; they go by their mask alone.
    /// </summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) => World.IgnoreLayers(first, second, ignore);

    /// <summary>
    /// Recorded on both colliders, because a search for partners looks only at the set of the
    /// collider that searches.
    /// </summary>
    public static void IgnorePair(Collider first, Collider second)
    {
        (first.Ignored ??= []).Add(second);
        (second.Ignored ??= []).Add(first);
    }

    public static bool Ray(Vector3 origin, Vector3 direction, out CastHit hit, float length, int mask = AllLayers,
        bool triggers = false)
    {
        hit = default;
        var ray = new Probe(origin, direction.Normalized);
        foreach (var collider in Along(ray, ref length, mask, triggers))
        {
            var normal = Vector3.Zero;
            // The length shrinks with every hit, so this cheap test drops colliders that lie
            // behind the nearest one so far.
            if (collider.Extent.Meets(ray, length) && collider.Cast(ray, ref length, ref normal))
                hit = new(collider, ray.At(length), normal, length);
        }
        return hit.Collider is not null;
    }

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public static void RayAll(Vector3 origin, Vector3 direction, List<CastHit> hits, float length, int mask = AllLayers,
        bool triggers = false)
    {
        hits.Clear();
        var ray = new Probe(origin, direction.Normalized);
        foreach (var collider in Along(ray, ref length, mask, triggers))
        {
            // Each collider gets its own copy of the length; a shared one would let a near hit
            // hide those behind it.
            var (distance, normal) = (length, Vector3.Zero);
            if (collider.Cast(ray, ref distance, ref normal))
                hits.Add(new(collider, ray.At(distance), normal, distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Whether anything lies between two points.</summary>
    public static bool Line(Vector3 from, Vector3 to, int mask = AllLayers) => Line(from, to, out _, mask);

    public static bool Line(Vector3 from, Vector3 to, out CastHit hit, int mask = AllLayers) =>
        Ray(from, to - from, out hit, from.DistanceTo(to), mask);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float length,
        int mask = AllLayers, bool triggers = false) =>
        CapsuleCast(origin, origin, radius, direction, out hit, length, mask, triggers);

    /// <summary>The two points are the centres of the capsule's round ends.</summary>
    public static bool CapsuleCast(Vector3 from, Vector3 to, float radius, Vector3 direction, out CastHit hit, float length,
        int mask = AllLayers, bool triggers = false)
    {
        hit = default;
        var shape = Convex.Capsule(from, to, radius);
        direction = direction.Normalized;
        // Without a direction the length is zero, so the loop below never runs and nothing is hit.
        length = direction == Vector3.Zero ? 0 : MathF.Min(length, FarthestCast);
        // A length of 10 gives stretches from 0, 4 and 8, the last only 2 long. A hit at 3
        // shortens the length to 3, so the stretch from 4 is never searched.
        for (float done = 0; done < length; done += SweepStretch)
        {
            var start = shape.Extent.Moved(direction * done);
            var region = start.Joined(start.Moved(direction * MathF.Min(SweepStretch, length - done)));
            foreach (var collider in World.Near(region, Roles(triggers), mask))
            {
                // The pieces have a buffer of their own, so fetching them leaves the colliders
                // being looped over intact.
                foreach (var piece in World.PiecesOf(collider, region))
                {
                    // Sweeps from the very start, not from this stretch, so the distance met is
                    // that of the whole cast.
                    if (!Gap.Sweep(shape, direction, length, piece, out var met))
                        continue;
                    length = met.Distance;
                    hit = new(collider, met.Point, met.Normal, length);
                }
            }
        }
        return hit.Collider is not null;
    }

    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, int mask = AllLayers,
        bool triggers = false) =>
        Overlap(Convex.Sphere(center, radius), found, mask, triggers);

    public static bool AnyInSphere(Vector3 center, float radius, int mask = AllLayers) =>
        AnyInCapsule(center, center, radius, mask);

    public static bool AnyInCapsule(Vector3 from, Vector3 to, float radius, int mask = AllLayers) =>
        Overlap(Convex.Capsule(from, to, radius), null, mask, triggers: false);

    /// <summary>
    /// Without a list the first overlap settles the answer; with one, the search goes on to collect
    /// them all.
    /// </summary>
    static bool Overlap(in Convex shape, List<Collider>? found, int mask, bool triggers)
    {
        found?.Clear();
        foreach (var collider in World.Near(shape.Extent, Roles(triggers), mask))
        {
            if (!World.Overlaps(shape, collider))
                continue;
            if (found is null)
                return true;
            found.Add(collider);
        }
        // A missing list compares as false here, which is right because no overlap was found.
        return found?.Count > 0;
    }

    /// <summary>
    /// Caps the caller's length too, then searches the box around the whole ray. For a slanted ray
    /// that box holds much the ray never meets, so callers must still test each collider.
    /// </summary>
    static ReadOnlySpan<Collider> Along(in Probe ray, ref float length, int mask, bool triggers)
    {
        length = MathF.Min(length, FarthestCast);
        var end = ray.At(length);
        var region = new Extent(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end));
        return ray.Direction == Vector3.Zero ? [] : World.Near(region, Roles(triggers), mask);
    }

    static int Roles(bool triggers) => triggers ? ColliderIndex.Visible | ColliderIndex.Triggers : ColliderIndex.Visible;
}
