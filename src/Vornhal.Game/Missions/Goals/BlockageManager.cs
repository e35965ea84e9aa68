namespace Vornhal.Game;

/// <summary>The barricade of mission 24, which closes the path until its last piece is broken.</summary>
public sealed class BlockageManager : Component
{
    public Entity transparentWall = null!;

    /// <summary>Pieces still standing.</summary>
    public int blockageObjectsCount;

    public void AnObjectDestroyed()
    {
        if (--blockageObjectsCount != 0)
            return;
        ObjectivesManager.Instance.ObjectiveCompleted(0);
        ObjectivesManager.Instance.Announce(1, after: 2);
        transparentWall.Active = false;
    }

    protected override void OnCreate()
    {
        blockageObjectsCount = Entity.FindAllBelow<Hit>().Count;
        Entity.Active = GameState.Mission == k_PathwayBlockage;
    }
}
