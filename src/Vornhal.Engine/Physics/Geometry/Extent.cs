/*
 * Serves as the cheap first test before any exact shape test: regions are compared with Touches,
 * and rays with Meets and Clip. Shared faces count as touching.
 */
namespace Vornhal.Engine;

/// <summary>An axis-aligned box around a collider.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and leaves any extent it is joined with as it was.</summary>
    public static readonly Extent Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>
    /// Halving before adding keeps the sum from overflowing when both corners are huge.
    /// </summary>
    public Vector3 Center => Min / 2 + Max / 2;

    public Vector3 Size => Max - Min;

    public Extent Joined(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Extent Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public bool Touches(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// Returns the upright box around the turned one, so it may be larger than the original.
    /// </summary>
    internal Extent Placed(Vector3 position, Quaternion rotation) =>
        Convex.Box(Center, Size, Quaternion.Identity).Placed(position, rotation).Extent;

    internal bool Meets(in Probe probe, float length) => Clip(probe, length, out _, out _);

    /// <summary>The stretch of a ray that lies inside.</summary>
    internal bool Clip(in Probe probe, float length, out float enter, out float exit)
    {
        // Finds where the ray crosses each pair of faces; it is inside from the last entry to the
        // first exit. With X from 2 to 4, a ray from 0 along X enters at 2 and leaves at 4.
        Vector3 first = (Min - probe.Origin) * probe.Inverse, second = (Max - probe.Origin) * probe.Inverse;
        Vector3 near = Vector3.MinNative(first, second), far = Vector3.MaxNative(first, second);
        enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        exit = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        return enter <= exit;
    }
}
