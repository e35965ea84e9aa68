namespace Vornhal.Engine;

/// <summary>Two colliders touching, as <paramref name="Own"/> sees it.</summary>
/// <param name="Normal">Points out of the other collider.</param>
/// <param name="RelativeVelocity">Of the other collider towards this one, before the impact.</param>
/// <param name="Impulse">What it takes to stop the approach, in newton seconds.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity,
    float Impulse)
{
    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity, Impulse);
}
