/*
 * Runs the bomb mission on top of the wave counting it inherits. A bomb reports here when it is
 * defused or goes off, and the manager then updates the objective and progress or fails the
 * mission. It also keeps hold of one live bomb's label.
 */
namespace Vornhal.Game;

/// <summary>Counts the bombs defused, and fails the mission when one goes off.</summary>
public sealed class BombManager : TimedGoalWaves<BombScript>
{
    public static BombManager instance = null!;

    public readonly List<Entity> bombWaves = [];

    /// <summary>The bomb's display that the HUD copies.</summary>
    public Label? currentTimerText;

    /// <summary>A charge that is set off on the player, wherever he is when a bomb explodes.</summary>
    public GrenadeScript playerDeathBomb = null!;

    public static BombManager Instance => instance;

    public BombScript[][] bombs => Waves;

    public void ActivateBombs(int waveNumber)
    {
        // The first wave opens the mission, so only later ones are announced.
        if (waveNumber != 0)
            ObjectivesManager.Instance.ShowNotificiationAlert("Hurry up! More explosives need to be diffused.", 0);
        Activate(waveNumber);
        FollowLiveBomb();
    }

    public bool AllBombsDiffused() => AllDone;

    public bool AllBombsDiffusedForWave(int wave) => AllDoneInWave(wave);

    public void IncreaseBombTime(int timeToadd) => AddTime(timeToadd);

    public void BombDiffused()
    {
        // The count goes up first, so that the checks and the progress text below include this
        // bomb.
        CountDone();
        FollowLiveBomb();
        if (AllDone)
            ObjectivesManager.Instance.ObjectiveCompleted(1);
        ObjectivesManager.Instance.ShowProgress("Bombs Diffused", " = ", Done, Total);
        Countdown.StopWarning();
    }

    public void ExplodeBomb()
    {
        // The mission fails even when there is no player or no charge to set off.
        if (Scene.FindTagged(Tags.Player) is { } player && playerDeathBomb.Exists())
        {
            playerDeathBomb.Entity.Position = player.Position;
            playerDeathBomb.isTrigger = true;
        }
        GUIManagerInGame.Instance.FailMission();
    }

    protected override void OnCreate()
    {
        instance = this;
        Gather(bombWaves);
        activeInScene = GameState.Mission == k_TunnelBombs;
    }

    /// <summary>
    /// Picks the last live bomb of the current wave. A defused bomb has already cleared its
    /// activated flag and is passed over; if none is live, the previous label stays.
    /// </summary>
    void FollowLiveBomb() =>
        currentTimerText = bombs[currentWave].LastOrDefault(bomb => bomb.activated)?.timerText ?? currentTimerText;
}
