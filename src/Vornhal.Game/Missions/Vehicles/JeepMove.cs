namespace Vornhal.Game;

/// <summary>The jeep of mission 8. It drives in and breaks down, and the attack on it begins.</summary>
public sealed class JeepMove : Jeep
{
    /// <summary>The driving speed.</summary>
    public float timeTillStop = 5;

    /// <summary>The health bar, shown while the jeep is under attack.</summary>
    public Entity canvas = null!;

    public Collider cube = null!;
    public Animator? animator;

    protected override GameState.AllMissions OwnMission => k_JungleNight_Sniper;

    protected override float Pace => AtLastWaypoint ? timeTillStop / 2 : timeTillStop;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (carstopped && GUIManagerInGame.Instance.AllKilled())
            canvas.Active = false;
    }

    protected override void ReachWaypoint()
    {
        if (!AtLastWaypoint)
        {
            if (++waypointIndex == waypoints.Count - 3)
                animator?.SetInt("animState", 1);
            return;
        }
        Halt();
        canvas.Active = cube.Enabled = true;
        if (GameController.Instance.SpawnMissionEnemies() is { } attacker)
            GameController.Instance.startCam!.Entity.Get<StartCamScript>().AssignStartCameraTarget(attacker);
    }
}
