namespace Vornhal.Content;

/// <summary>
/// One cross-section of a loft: an ellipse at height <paramref name="Y"/>, shifted forward by <paramref name="Z"/>.
/// </summary>
public readonly record struct Ring(float Y, float RadiusX, float RadiusZ, float Z = 0)
{
    public static implicit operator Ring((float Y, float Radius) ring) => new(ring.Y, ring.Radius, ring.Radius);

    public static implicit operator Ring((float Y, float RadiusX, float RadiusZ) ring) => new(ring.Y, ring.RadiusX, ring.RadiusZ);

    public static implicit operator Ring((float Y, float RadiusX, float RadiusZ, float Z) ring) =>
        new(ring.Y, ring.RadiusX, ring.RadiusZ, ring.Z);
}
