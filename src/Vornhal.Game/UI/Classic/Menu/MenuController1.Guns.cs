/*
 * Pages through the guns, with one entity of waponsList shown at a time. Both arrows go through
 * TurnToGun, which swaps the entities and has ReleaseGuns set the lock, video and select buttons
 * from the saved unlock flag.
 */
namespace Vornhal.Game;

public sealed partial class MenuController1
{
    public Entity[] waponsList = [];
    public Entity gunpannelGui = null!, watchVidGun = null!, lockGUn = null!, selectGun = null!;
    public int gunIndex;

    public void showWeapons() => (gunpannelGui.Active, mainGui.Active) = (true, false);

    public void hideWeapons() => (gunpannelGui.Active, mainGui.Active) = (false, true);

    /// <summary>
    /// Stops at the last gun instead of wrapping round, as BackFunction does at the first.
    /// </summary>
    public void NextFunction() => TurnToGun(Math.Min(gunIndex + 1, GunCount - 1));

    public void BackFunction() => TurnToGun(Math.Max(gunIndex - 1, 0));

    /// <summary>
    /// Saved numbers and unlock keys count from 1, so index 0 is saved as 1.
    /// </summary>
    public void SelectedGun() => Save.SetInt("selectedGun", gunIndex + 1);

    public void ReleaseGuns()
    {
        bool locked = Save.GetInt(Preferences.GunKey(gunIndex + 1)) == 0;
        (watchVidGun.Active, lockGUn.Active, selectGun.Active) = (locked, locked, !locked);
    }

    /// <summary>As <see cref="UnlockByWatchVid"/>.</summary>
    public void unlockGunshere() => Scene.Find<InterstitialWrapper>()?.ShowInst();

    public void ReleaseGunonADD()
    {
        Save.SetInt(Preferences.GunKey(gunIndex + 1), 1);
        ReleaseGuns();
    }

    void TurnToGun(int gun)
    {
        // Hides the old gun before gunIndex changes; at either end the same gun is hidden and
        // shown again.
        waponsList[gunIndex].Active = false;
        waponsList[gunIndex = gun].Active = true;
        ReleaseGuns();
    }
}
