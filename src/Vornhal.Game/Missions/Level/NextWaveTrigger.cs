/*
 * Moves a mission on according to who enters the zone and which wave is running. In
 * k_CompoundNight_Boss the leader must pass before the player, during wave 0; in
 * k_PathwayRescue_Hostage the player alone brings on wave 2 during wave 1. In other missions the
 * zone switches itself off when created.
 */
namespace Vornhal.Game;

/// <summary>A zone that moves the chase of mission 10 and the escort of mission 22 along.</summary>
public sealed class NextWaveTrigger : Component, ITriggerListener
{
    public const string LeaderName = "EnemyBossPrefab";

    public bool playerHasPassed;

    /// <summary>A barrier that opens when the leader passes.</summary>
    public Entity? blockade;

    bool bossHasPassed;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Name == LeaderName)
        {
            bossHasPassed = true;
            blockade?.Active = false;
            ObjectivesManager.Instance.ShowNotificiationAlert("Hurry Up! Terrorist Leader is getting away!", 0);
        }
        if (other.Entity.Tag != Tags.Player)
            return;

        playerHasPassed = true;
        int wave = GameController.Instance.currentWaveIndex;
        if (GameState.Mission == k_CompoundNight_Boss && bossHasPassed && wave == 0)
        {
            // The wave is ended by killing its soldiers, and destroying the zone keeps a second
            // entry from repeating that.
            GameController.KillAllSoldiers();
            Entity.Destroy();
        }
        else if (GameState.Mission == k_PathwayRescue_Hostage && wave == 1)
        {
            GameController.Instance.ForceNextWave(2);
        }
    }

    protected override void OnCreate() => Entity.Active = GameState.Mission is k_CompoundNight_Boss or k_PathwayRescue_Hostage;
}
