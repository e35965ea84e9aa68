namespace Vornhal.Game;

/// <summary>The thing that a mission sends the player for: the rifle on the depot roof, the manifest in the port.</summary>
public sealed class TertiaryWeaponPickup : Component, ITriggerListener
{
    public GameState.AllGuns weaponType = GameState.AllGuns.Sniper_2;
    public Sound? pickupSound;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player)
            return;
        if (GameState.Mission == k_JungleNight_First)
        {
            GameState.GetInstance.shouldFinishLevel = true;
            GameController.Instance.weapon1.SelectWeaponTertiary(weaponType);
            GPSIndicator.Instance.DisableGPSIndicator();
        }
        else if (GameState.Mission == k_SeaPortCollection)
        {
            ObjectivesManager.Instance.ObjectiveCompleted(0);
            GameController.Instance.holdLastWave = false;
        }
        if (SoundSettings.EffectsOn)
            pickupSound?.PlayAt(Entity.Position);
        Entity.Destroy();
    }
}
