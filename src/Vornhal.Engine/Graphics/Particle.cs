namespace Vornhal.Engine;

/// <summary>A particle's birth, from which all its life follows; so it costs nothing until it is drawn.</summary>
/// <param name="Variety">A number in -1..1 that sets it apart from its siblings in size, angle and spin.</param>
public readonly record struct Particle(Vector3 Origin, Vector3 Velocity, Vector3 Acceleration, float Born, float Life,
    float Variety)
{
    public Vector3 PositionAt(float age, float drag) =>
        Origin + Velocity * (drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age) + Acceleration * (age * age / 2);
}
