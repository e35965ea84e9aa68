namespace Vornhal.Engine;

/// <summary>A ray with a unit direction, prepared for many box tests.</summary>
readonly struct Probe(Vector3 origin, Vector3 direction)
{
    public readonly Vector3 Origin = origin;
    public readonly Vector3 Direction = direction;
    public readonly Vector3 Inverse = new(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));

    public Vector3 At(float distance) => Origin + Direction * distance;

    static float Invert(float value) => 1 / (MathF.Abs(value) < 1e-12f ? 1e-12f : value);
}
