/*
 * Turns an accepted shot into hits. CastAimRay runs each frame before the trigger is read and
 * leaves hitPoint and aimDistance, around which SprayDirection scatters. FireOneShot, started by
 * Fire, spends a round or waits out a swing, then calls Shoot or Slash once per projectile, and
 * both pass what they strike to HitObject.
 */
using static Vornhal.Game.GameState;
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

public sealed partial class WeaponBehavior
{
    public int bulletMask;
    public float range = 100;

    /// <summary>100 is dead on; lower values spread the shots over more than <see cref="targetWidth"/> at full range.</summary>
    public float accuracy = 100;

    public float targetWidth = 0.7f;
    public int projectileCount = 1;

    /// <summary>Two more lines along which a swing cuts.</summary>
    public Entity? knifeLeftLimit, knifeRightLimit;

    /// <summary>What the crosshair is on, and how far off in whole metres.</summary>
    public Vector3 hitPoint;

    public float aimDistance;

    /// <summary>The crosshair is on an enemy.</summary>
    public bool targetlock;

    bool swingSide;

    /// <summary>From the eye to a point scattered around the aim; not of unit length.</summary>
    public Vector3 SprayDirection()
    {
        var toAim = hitPoint - Eye.Position;
        if (accuracy >= 100)
            return toAim;

        // The offset applies at the aim point and grows with distance, so the angle stays about
        // the same. With accuracy 50 and the default width and range it is up to 0.7 each way at
        // 100 metres and 0.35 at 50. Below one metre aimDistance is 0 and nothing scatters.
        float spread = aimDistance * targetWidth / (accuracy / 100) / 2 / range;
        var across = Vector3.Cross(-toAim, Vector3.Up).Normalized;
        return toAim + across * Dice.Range(-spread, spread) + Vector3.Up * Dice.Range(-spread, spread);
    }

    static void RaiseStealthAlarm()
    {
        if (Controller is not { alarmRaised: false } level || GameState.GetInstance.currentWeapon == AllGuns.M1911S)
            return;

        switch (GameState.Mission)
        {
            case k_JungleNightStealth_Legendary:
                level.RaiseAlarm(1);
                break;
            case k_CompoundNight_StealthHostage:
            // The wave condition belongs to this label alone; the mission above raises the alarm
            // in any wave.
            case k_PathwayRescue_Hostage when level.currentWaveIndex == 0:
                level.RaiseAlarmHostage(-1);
                break;
            case k_TunnelHostages_Legendary:
                level.RaiseAlarmAllHostages(-1);
                break;
        }
    }

    void CastAimRay()
    {
        bool found = Physics.Ray(Eye.Position, Eye.Forward, out var hit, range, bulletMask);
        float distance = found ? hit.Distance : range;
        // The minimum keeps hitPoint off the eye, so the aim still has a direction when the ray
        // hits at no distance.
        hitPoint = Eye.Position + Eye.Forward * MathF.Max(distance, 0.01f);
        aimDistance = MathF.Truncate(distance);
        targetlock = found && hit.Entity is { Layer: Layer.EnemyHead or Layer.EnemyBody, Tag: not Tags.Hostage };
    }

    Routine FireOneShot()
    {
        if (SoundSettings.EffectsOn)
            fireSnd?.Play(0.9f, Dice.Range(0.96f, 1) * Clock.Scale);
        hitCount = 0;

        if (IsMelee)
        {
            var (nod, nodSpeed) = swingSide ? (CameraClips.SwingRight, 1.7f) : (CameraClips.SwingLeft, 1.6f);
            View.Clips.Restart(nod, WeaponClips.Fade, nodSpeed);
            weaponMesh.Restart(swingSide ? WeaponClips.SwingRight : WeaponClips.SwingLeft, WeaponClips.QuickFade, fireAnimSpeed);
            swingSide = !swingSide;
            // The aim is read after this wait, so a swing strikes where the player looks when it
            // lands, not where it began.
            yield return Wait.Seconds(meleeSwingDelay);
        }
        else
        {
            weaponMesh.Restart(WeaponClips.Fire, WeaponClips.QuickFade, fireAnimSpeed);
            WeaponKick();
            // One round is spent however many projectiles follow; a swing spends none.
            bulletsLeft--;
            burstShotsFired += burstFire ? 1 : 0;
            RaiseStealthAlarm();
        }

        onceHit = true;
        GameStatisticsManager.instance.shotsFiredCurrentLevel++;
        for (int projectile = 0; projectile < projectileCount; projectile++)
        {
            if (IsMelee)
                Slash(SprayDirection());
            else
                Shoot(SprayDirection());
        }
    }

    void Shoot(Vector3 direction)
    {
        if (!Physics.Ray(Eye.Position, direction, out var hit, range, bulletMask))
            return;

        HitObject(hit, direction);
        // Water takes a hit of its own; a second ray from that point, with the water layer masked
        // out, then finds what lies beyond.
        if (hit.Entity.Tag == Tags.Water && Physics.Ray(hit.Point, direction, out hit, range, bulletMask & ~(1 << Layer.Water)))
            HitObject(hit, direction);
    }

    void Slash(Vector3 direction)
    {
        // One swing can report up to four hits, and the same entity more than once. A missing
        // limit falls back to the eye, and the side cuts still pass on the swing's own direction.
        Cut(Eye, direction, direction);
        Cut(knifeLeftLimit ?? Eye, (knifeLeftLimit ?? Eye).Forward, direction);
        Cut(knifeRightLimit ?? Eye, (knifeRightLimit ?? Eye).Forward, direction);
        if (Physics.Ray(Eye.Position, direction, out var hit, range, bulletMask))
            HitObject(hit, direction);
    }

    void Cut(Entity from, Vector3 along, Vector3 direction)
    {
        if (Physics.SphereCast(from.Position, Walker.capsule.Radius / 3, along, out var hit, range, bulletMask))
            HitObject(hit, direction);
    }
}
