namespace Vornhal.Game;

/// <summary>Takes a prop out of the day port's missions that it would spoil.</summary>
public sealed class SeaportPropHider : Component
{
    public GameState.AllMissions[] hiddenIn = [];

    /// <summary>Where the player snipes from in mission 28: cover that he cannot see from there goes too.</summary>
    public Vector3 targetPos;

    public int searchMask = 1 << Layer.World;

    public bool CanSeeTarget(Vector3 targetPosition) =>
        Entity.FindBelow<CoverParent>()?.Entity is not { } spot
        || (!Physics.Line(spot.Position, targetPosition, searchMask) && spot.Forward.AngleTo(spot.Position - targetPosition) > 0);

    protected override void OnCreate()
    {
        if (hiddenIn.Contains(GameState.Mission) || (GameState.Mission == k_SeaPortSniper && !CanSeeTarget(targetPos)))
            Entity.Active = false;
    }
}
