/*
 * Shows the flash, light, smoke and spent case of a shot. MuzzFlash lights the flash, and
 * FadeFlash takes off one frame's share at each call, so it has to run every frame until both
 * flash and light are out; PutOutFlash ends them at once. The light and the barrel smoke are timed
 * from shootStartTime.
 */
namespace Vornhal.Game;

public sealed partial class WeaponBehavior
{
    const float MuzzleLightIntensity = 8;
    const float BarrelSmokeSeconds = 0.5f;

    public Visual? muzzleFlash;
    public Light? muzzleLightObj;
    public float muzzleLightDelay = 0.1f, muzzleLightReduction = 100;
    public ParticleEmitter? muzzleSmokeParticles, barrelSmokeParticles;

    /// <summary>The barrel smokes after a string of this many shots.</summary>
    public int barrelSmokeShots;

    public Template? shellPrefabRB;
    public Entity? shellEjectPosition;
    public float shellEjectDelay;
    public float shellForce = 0.2f, shellUp = 0.75f, shellSide = 1, shellForward = 0.1f;
    public float shellRotateUp = 0.25f, shellRotateSide = 0.25f;
    public int shellDuration = 5;

    /// <summary>The flash's remaining life, which is its brightness too.</summary>
    float flashAlpha;

    /// <summary>
    /// So far in the past that no smoke window is open at the start.
    /// </summary>
    float barrelSmokeTime = float.MinValue;

    /// <summary>
    /// A flash starts at 0.4 to 0.5, so a rate of 2 lasts 0.2 to 0.25 s and 6.5 under 0.08 s. Two
    /// or more projectiles take the slowest rate, even on a semi-automatic.
    /// </summary>
    float MuzzleFlashReduction => projectileCount >= 2 ? 2 : semiAuto ? 3.5f : 6.5f;

    /// <summary>Throws out one spent case. The fire clip starts it.</summary>
    public Routine SpawnShell()
    {
        if (shellEjectDelay > 0)
            yield return Wait.Seconds(shellEjectDelay);
        // Checked after the delay, so a canRun that turns true during the wait cancels the case.
        if (Walker.canRun || shellPrefabRB is null || shellEjectPosition is null)
            yield break;

        var direction = new Vector3(
            shellSide * Dice.Range(0.7f, 1.1f), shellUp * Dice.Range(0.6f, 1.1f), shellForward * Dice.Range(0.4f, 0.6f));
        var shell = shellPrefabRB.Spawn(shellEjectPosition.Position, shellEjectPosition.Rotation);
        shell.Get<ShellEjection>().Eject(this, Entity.Rotation * direction * shellForce);
    }

    void MuzzFlash()
    {
        if (muzzleFlash is null)
            return;

        // With the breath held there is no light or smoke, and the flash takes the water colour.
        if (!Walker.holdingBreath)
        {
            muzzleLightObj?.Enabled = true;
            muzzleLightObj?.Intensity = MuzzleLightIntensity;
            muzzleSmokeParticles?.Burst();
        }

        flashAlpha = Dice.Range(0.4f, 0.5f);
        muzzleFlash.Tint = Walker.holdingBreath ? Inventory.waterMuzzleFlashColor : Color.White;
        muzzleFlash.Entity.LocalAngles = new Vector3(0, 0, Dice.Value * 360);
        muzzleFlash.Entity.Active = true;
    }

    void FadeFlash()
    {
        if (muzzleFlash is { Entity.Active: true })
        {
            flashAlpha -= MuzzleFlashReduction * Clock.Delta;
            // Doubled so that a flash starting at 0.4 to 0.5 shows at 0.8 to 1.
            muzzleFlash.Alpha = Maths.Clamp01(flashAlpha * 2);
            muzzleFlash.Entity.Active = flashAlpha > 0;
        }

        // After the delay, an intensity of 8 falling by 100 a second is gone in 0.08 s.
        if (muzzleLightObj is { Enabled: true } light && Clock.Time > shootStartTime + muzzleLightDelay)
        {
            light.Intensity -= muzzleLightReduction * Clock.Delta;
            light.Enabled = light.Intensity > 0;
        }
    }

    void PutOutFlash()
    {
        muzzleFlash?.Entity.Active = false;
        muzzleLightObj?.Enabled = false;
    }

    void UpdateBarrelSmoke()
    {
        if (barrelSmokeParticles is null || Walker.holdingBreath)
            return;

        if (Clock.Time < barrelSmokeTime + BarrelSmokeSeconds)
        {
            // While fire is held and no reload runs, smoke comes only on frames when the next shot
            // is due.
            if (!Controls.fireHold || Sights.reloading || NextShotIsDue)
                barrelSmokeParticles.Emit(1);
        }
        else if (Clock.Time > shootStartTime + 0.25f && bulletsJustFired >= barrelSmokeShots)
        {
            // Opens a window of half a second, and opens it again afterwards for as long as
            // bulletsJustFired stays at the threshold.
            barrelSmokeTime = Clock.Time;
        }
    }
}
