namespace Vornhal.Game;

public sealed partial class EnemyAINew
{
    const float ArrivalDistance = 0.5f;

    /// <summary>
    /// How long a spot that failed him is passed over; else he would take and leave it in turn and never fight.
    /// </summary>
    const float SpotGrudge = 6;

    public bool canTakeCover = true;

    /// <summary>Seconds spent hidden before he leans out.</summary>
    public float coverTime = 2;

    /// <summary>A target within this percentage of the shooting range is fought in the open.</summary>
    public float minCoverPercentage = 25;

    public CoverParent? coverPoint;

    Vector3 coverPosition;
    float coverCount;
    CoverParent? failedSpot;
    float failedAt;

    float CoverDistance => shootRange * minCoverPercentage / 100;

    bool TryCover()
    {
        var manager = canTakeCover ? CoverPointsManager.instance.IfExists() : null;
        // From his feet, a spot's line to him would graze the ground he stands on.
        var spot = manager?.CoverValidAndAvailable(Entity.Position + Vector3.Up, TargetPosition, shootRange);
        if (spot is null || (spot == failedSpot && Clock.Time < failedAt + SpotGrudge)
            || !CanReach(spot.GetValidChild(TargetPosition)))
            return false;
        ReleaseCover();
        coverPoint = spot;
        coverPosition = spot.OccupyCoverPoint(TargetPosition);
        Enter(EnemyState.CoverMove, EnemyPose.Run);
        return true;
    }

    void ReleaseCover()
    {
        coverPoint?.ReleaseCoverPoint();
        coverPoint = null;
    }

    void AbandonCover()
    {
        (failedSpot, failedAt) = (coverPoint, Clock.Time);
        ReleaseCover();
    }

    void GoToCover()
    {
        Enter(EnemyState.Cover, EnemyPose.InCover);
        coverCount = 0;
        gun.DisableShootBurst();
    }

    void MoveToCover()
    {
        // The standing point may lie closer to its wall than anyone can walk.
        bool asNearAsPossible = agent?.Destination == coverPosition && agent.HasArrived;
        if ((coverPosition - Entity.Position).Flat.Length() < ArrivalDistance || asNearAsPossible)
        {
            Brake();
            if (CanSeeTarget(true))
            {
                GoToAttack();
                AbandonCover();
                return;
            }
            RotateTowards(TargetPosition);
            GoToCover();
        }
        else if (TargetDistance < CoverDistance)
        {
            Brake();
            GoToShoot();
        }
        else if (agent is not null && Navigation.Status(Entity.Position, coverPosition) != PathStatus.Invalid)
        {
            RunTo(coverPosition);
            agent.StoppingDistance = 0;
            lastVisiblePlayerPosition = TargetPosition;
        }
    }

    void Hide()
    {
        RotateTowards(TargetPosition);
        if (PlayerIsDown)
        {
            GoToIdle();
        }
        else if (CanSeeTarget(true) || !CanSeeTarget(false))
        {
            GoToShoot();
            AbandonCover();
        }
        else if ((coverCount += Clock.Delta) >= coverTime)
        {
            BeginShooting(EnemyState.CoverShoot, EnemyPose.InCover);
        }
    }
}
