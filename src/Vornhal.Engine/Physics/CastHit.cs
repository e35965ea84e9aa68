namespace Vornhal.Engine;

/// <summary>Where a cast met a collider. The normal points out of the collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own entity.</summary>
    public Entity Entity => Collider.Entity;

    public Body? Body => Collider.Body;
}
