namespace Vornhal.Engine;

/// <summary>
/// A rectangle around its entity that paths know nothing of: walkers who get into it are shouldered out by the nearest side.
/// </summary>
/// <param name="halfSize">Across the entity and along it.</param>
public sealed class MovingObstacle(Vector2 halfSize) : Component
{
    const float Height = 2;

    protected override void OnAfterFrame()
    {
        var agents = Scene.All<PathAgent>();
        for (int i = 0; i < agents.Count; i++)
        {
            var walker = agents[i].Entity;
            var at = Entity.ToLocal(walker.Position);
            float across = halfSize.X - MathF.Abs(at.X), along = halfSize.Y - MathF.Abs(at.Z);
            if (across <= 0 || along <= 0 || MathF.Abs(at.Y) > Height)
                continue;

            // Whoever meets an end also slips towards a side, so that he is not carried along.
            var push = across < along
                ? new Vector3(MathF.CopySign(across, at.X), 0, 0)
                : new Vector3(MathF.CopySign(along, at.X), 0, MathF.CopySign(along, at.Z));
            walker.Position += (Entity.Rotation * push).Flat;
        }
    }
}
