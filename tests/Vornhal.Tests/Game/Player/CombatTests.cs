/*
 * Fires the player's weapons at soldiers on an open field and checks damage, kills and shot
 * counts. The gun and knife tests share FaceSoldier, which arms the player, sets one disabled
 * soldier before him and tilts the view, so that the test only has to work the trigger. The
 * grenade test lays out its own soldiers and spawns the grenade directly.
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Tests;

public class CombatTests : EnemyTest
{
    PlayerWeapons Weapons => player.PlayerWeaponsComponent;

    [Theory]
    [InlineData(AllGuns.M1911S, k_JungleDay_Easy, 1)]
    [InlineData(AllGuns.M1911S, k_CompoundNight_StealthHostage, 2)]
    [InlineData(AllGuns.Shotgun, k_JungleDay_Easy, 8)]
    public void A_shot_deals_its_distance_damage_and_counts_as_one_hit(AllGuns gun, AllMissions mission, int times)
    {
        var soldier = FaceSoldier(gun, distance: 1.7f, mission);
        game.Tap(Key.MouseLeft);

        var weapon = Weapons.CurrentWeaponBehaviorComponent;
        // The last theory argument multiplies this: two for the stealth mission, eight for the
        // Shotgun, though the statistics still count one hit.
        float one = weapon.damage * (1 + (1 - 1 / weapon.range) * weapon.damageX / 100);
        Assert.Equal(one * times, 1000 - soldier.hitPoints, 0.1f);
        Assert.Equal(1, GameStatisticsManager.instance.shotsHitEnemyCurrentLevel);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 0)]
    public void The_knife_kills_within_reach(float distance, int kills)
    {
        FaceSoldier(AllGuns.Knife, distance);
        game.Tap(Key.MouseLeft);
        game.Run(1);
        Assert.Equal(kills, Kills);
    }

    [Fact]
    public void The_auto_fire_lock_does_not_swallow_a_pistols_own_shots()
    {
        FaceSoldier(AllGuns.M1911, distance: 3);
        // Must follow FaceSoldier, which writes 0 to the same key.
        Save.SetInt(SaveKeys.AutoFire, 1);
        game.Run(1);
        game.Hold(Key.MouseLeft, 1);
        Assert.Equal(2, GameStatisticsManager.instance.shotsFiredCurrentLevel);
    }

    [Fact]
    public void A_grenade_kills_each_soldier_in_its_radius_once()
    {
        OpenField();
        foreach (float x in (float[])[-2, 3, 20])
            Rifleman(new(x, 0, 30)).Enabled = false;
        Explosives.PlayerGrenade.Spawn(new Vector3(0, 1, 30));
        game.Run(6);
        Assert.Equal((2, 0), (Kills, DamageTaken));
    }

    EnemyHealth FaceSoldier(AllGuns gun, float distance, AllMissions mission = k_JungleDay_Easy)
    {
        OpenField(mission: mission);
        Save.SetInt(SaveKeys.AutoFire, 0);
        game.Run(2);
        Weapons.SelectWeaponTertiary(gun);
        game.Run(1);

        var soldier = Rifleman(new(0, 0, -distance));
        soldier.Enabled = false;
        // Enough to outlive a gunshot, so the damage can be read as 1000 minus what is left.
        soldier.Entity.Get<EnemyHealth>().hitPoints = 1000;
        // Shifts the aim by half a unit at the soldier's distance: about 16 degrees at 1.7, 7
        // degrees at 4.
        player.LookComponent.Nudge(new(0, -MathF.Atan(0.5f / distance) * Maths.ToDegrees));
        game.Run(0.1f);
        return soldier.Entity.Get<EnemyHealth>();
    }
}
