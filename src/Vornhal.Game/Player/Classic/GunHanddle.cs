/*
 * Keeps one gun of the older rig active, chosen at the start from the saved number, and ignores
 * the controls while none is drawn.
 */
namespace Vornhal.Game;

/// <summary>Holds the older rig's guns, and passes the controls on to the one that is drawn.</summary>
public sealed class GunHanddle : Component
{
    public Gun[] Guns = [];
    public int GunIndex;
    public Gun? CurrentGun;

    public void Shoot() => CurrentGun?.Shoot();

    public void Reload() => CurrentGun?.Reload();

    public void Zoom() => CurrentGun?.Zoom();

    public void ZoomAdjust(int delta) => CurrentGun?.ZoomDelta(delta);

    public void HoldBreath(int noiseMult) => CurrentGun?.FPSmotor.Holdbreath(noiseMult);

    public void SwitchGun() => SwitchGun((GunIndex + 1) % Guns.Length);

    public void SwitchGun(int index)
    {
        (GunIndex, CurrentGun) = (index, Guns[index]);
        foreach (var gun in Guns)
            gun.SetActive(gun == CurrentGun);
    }

    /// <summary>
    /// The saved number counts from 1, so 3 draws Guns[2]; a number out of range takes the nearest
    /// end. Guns must not be empty.
    /// </summary>
    protected override void OnStart() => SwitchGun(Math.Clamp(Save.GetInt(Gun.GunKey), 1, Guns.Length) - 1);
}
