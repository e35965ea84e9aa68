namespace Vornhal.Game;

/// <summary>Passes its ammunition counts on to the older HUD.</summary>
public sealed class AmmoText : Component
{
    /// <summary>Rounds in the magazine, and in reserve.</summary>
    public int ammoGui, ammoGui2;

    (int, int)? oldAmmo;

    protected override void OnEnable() => oldAmmo = null;

    protected override void OnFrame()
    {
        if ((ammoGui, ammoGui2) != oldAmmo)
            oldAmmo = (GUI_Controller.magzenebullets, GUI_Controller.totalbullets) = (ammoGui, ammoGui2);
    }
}
