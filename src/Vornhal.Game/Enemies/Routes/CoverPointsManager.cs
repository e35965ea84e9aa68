namespace Vornhal.Game;

/// <summary>Knows the level's cover spots and picks one for a soldier.</summary>
public sealed class CoverPointsManager : Component
{
    public static CoverPointsManager instance = null!;

    public readonly List<CoverParent> coverPoints = [];

    /// <summary>The layers that block a spot's view of the soldier and of his target.</summary>
    public int searchMask;

    public static CoverPointsManager Instance => instance;

    /// <summary>The nearest free spot that is nearer to the soldier than to his target, and sees both.</summary>
    public CoverParent? CoverValidAndAvailable(Vector3 aiPosition, Vector3 targetPosition, float shootRange)
    {
        CoverParent? best = null;
        float nearest = aiPosition.DistanceTo(targetPosition);
        foreach (var spot in coverPoints)
        {
            float distance = spot.Entity.Position.DistanceTo(aiPosition);
            if (spot.IsRunning && !spot.occupied && distance < nearest
                && distance < spot.Entity.Position.DistanceTo(targetPosition)
                && spot.CanSeeTarget(shootRange, targetPosition) && spot.CanSeeTarget(shootRange, aiPosition))
                (best, nearest) = (spot, distance);
        }
        return best;
    }

    /// <summary>Also destroys the prop that carries the spot.</summary>
    public void RemoveCoverPoint(CoverParent cp)
    {
        coverPoints.Remove(cp);
        cp.Entity.Parent?.Destroy();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() =>
        coverPoints.AddRange(Scene.AllTagged(Tags.CoverPoint).Select(spot => spot.Find<CoverParent>()).OfType<CoverParent>());
}
