namespace Vornhal.Game;

/// <summary>A place to hide. Its own entity and all below it are the points where a soldier may stand.</summary>
public sealed class CoverParent : Component
{
    public bool occupied;

    readonly List<Entity> childPoints = [];

    /// <summary>The standing point on the far side from the target.</summary>
    public Vector3 GetValidChild(Vector3 playerPosition)
    {
        var farthest = Entity.Position;
        foreach (var point in childPoints)
        {
            if (point.Position.DistanceTo(playerPosition) > farthest.DistanceTo(playerPosition))
                farthest = point.Position;
        }
        return farthest;
    }

    public Vector3 OccupyCoverPoint(Vector3 playerPosition)
    {
        occupied = true;
        return GetValidChild(playerPosition);
    }

    public void ReleaseCoverPoint() => occupied = false;

    public bool CanSeeTarget(float shootRange, Vector3 targetPosition) =>
        Entity.Position.DistanceTo(targetPosition) <= shootRange && Sight.InView(Entity, targetPosition, 360)
        && !Physics.Line(Entity.Position, targetPosition, CoverPointsManager.instance.searchMask);

    protected override void OnStart() => Collect(Entity);

    void Collect(Entity point)
    {
        childPoints.Add(point);
        point.Find<Model>()?.Enabled = false;
        foreach (var child in point.Children)
            Collect(child);
    }
}
