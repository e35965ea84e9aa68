/*
 * Covers firing, reloading, aiming, switching and throwing with the player's own weapons. The
 * tests set clip, reserve or mission, work the keys for measured times and read the counters of
 * the weapon in hand. Weapon is looked up anew at each use, so after a switch it means the new
 * gun. The run times are chosen to fall before or after a reload, throw or climb ends, and
 * changing one can move a check to the wrong side.
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Tests;

public class WeaponTests : PlayerTest
{
    /// <summary>
    /// Anything that uses the knife's model is left out, because it has no clip to test.
    /// </summary>
    public static TheoryData<AllGuns> Guns => [.. Enum.GetValues<AllGuns>().Where(gun => GunModels.Of(gun) != GunModels.Knife)];

    [Theory]
    [MemberData(nameof(Guns))]
    public void Every_gun_fires_in_its_mode_and_reloads_from_its_reserve(AllGuns gun)
    {
        Start();
        Rig.Weapons.SelectWeaponTertiary(gun);
        game.Run(1);
        game.Hold(Key.MouseLeft, 1.3f);
        int fired = Weapon.bulletsPerClip - Weapon.bulletsLeft;
        if (Weapon.semiAuto)
            Assert.Equal(1, fired);
        else
            Assert.InRange(fired, 1.3f / (Weapon.fireRate + GameDriver.FrameSeconds), 1.3f / Weapon.fireRate + 1);

        game.Run(0.2f);
        game.Tap(Key.R);
        // Ends shortly before the reload does. The trigger is held throughout, so an unchanged
        // clip shows both that no shot went off and that the rounds arrive only at the end.
        game.Hold(Key.MouseLeft, Weapon.reloadTime - 0.2f);
        Assert.Equal(Weapon.bulletsPerClip - fired, Weapon.bulletsLeft);
        game.Run(0.4f);
        Assert.Equal((Weapon.bulletsPerClip, Weapon.maxAmmo - fired), (Weapon.bulletsLeft, Weapon.ammo));
    }

    [Fact]
    public void An_empty_gun_reloads_what_is_left_and_the_aim_follows_the_button()
    {
        Start();
        (Weapon.bulletsLeft, Weapon.ammo) = (1, 7);
        Press(Key.MouseRight);
        game.Run(0.5f);
        game.Hold(Key.MouseLeft, 0.5f);
        Release(Key.MouseRight);
        game.Run(3);
        Assert.Equal((7, 0, false), (Weapon.bulletsLeft, Weapon.ammo, Player.zoomed));
    }

    [Fact]
    public void Shells_load_one_by_one_and_a_shot_interrupts_them()
    {
        Start();
        (Weapon.bulletsToReload, Weapon.bulletsLeft, Weapon.reloadTime) = (1, 1, 0.5f);
        game.Tap(Key.R);
        game.Run(1.1f);
        // Three shells have joined the first one.
        Assert.Equal(4, Weapon.bulletsLeft);

        Press(Key.MouseLeft);
        game.RunUntil(() => Weapon.shooting, within: 1);
        Release(Key.MouseLeft);
        // Read after the shot has begun, so a later rise could only come from a reload that went
        // on.
        int left = Weapon.bulletsLeft;
        game.Run(2);
        Assert.Equal(left, Weapon.bulletsLeft);
    }

    [Fact]
    public void A_shot_at_the_sky_goes_there_and_not_at_the_last_thing_aimed_at()
    {
        Start(() => Block(new(0, 1.5f, 10), new(3, 3, 1)));
        game.Tap(Key.MouseLeft);
        Assert.Single(Scene.All<Decal>());

        game.World.Input.MoveMouse(new(0, -400));
        game.Run(0.3f);
        game.Hold(Key.MouseLeft, 0.5f);
        // The mark from the first shot is still the only one. A shot sent to the old aiming point
        // would have left a second on the block.
        Assert.Single(Scene.All<Decal>());
    }

    /// <summary>
    /// The first gun is the one drawn at the start and the rest follow one press of Q each. A gun
    /// listed twice running means that the mission refuses the change.
    /// </summary>
    [Theory]
    [InlineData(k_JungleDay_Easy, AllGuns.Mp5, AllGuns.M1911, AllGuns.Knife, AllGuns.Mp5)]
    [InlineData(k_TunnelBombs, AllGuns.Knife, AllGuns.Mp5, AllGuns.M1911)]
    [InlineData(k_JungleNight_Getaway, AllGuns.AK47_2, AllGuns.AK47_2)]
    [InlineData(k_SeaPortNight_Flares, AllGuns.Sniper_2, AllGuns.Sniper_2)]
    public void A_mission_decides_what_is_drawn_and_whether_it_may_change(AllMissions mission, params AllGuns[] cycle)
    {
        Start(mission: mission);
        foreach (var gun in cycle)
        {
            Assert.Equal((int)gun, Weapon.weaponNumber);
            game.Tap(Key.Q);
            game.Run(1);
        }
    }

    [Theory]
    [InlineData(Key.G, false)]
    [InlineData(Key.Q, true)]
    public void The_gun_is_in_hand_after_a_climb_that_a_throw_or_a_switch_ran_into(Key key, bool alreadyClimbing)
    {
        Start();
        Save.SetInt(SaveKeys.Grenades, 1);
        Player.FPSWalkerComponent.climbing = alreadyClimbing;
        game.Run(0.1f);
        game.Tap(key);
        game.Run(0.3f);
        // Catches the throw 0.3 seconds in, before it is over. In the other case the climb began
        // before Q was pressed, and the switch must not happen at all.
        Player.FPSWalkerComponent.climbing = true;
        game.Run(3);
        Player.FPSWalkerComponent.climbing = false;
        game.Run(1);
        Assert.Equal((AllGuns.Mp5, AllGuns.Mp5), (GetInstance.currentWeapon, (AllGuns)Weapon.weaponNumber));
    }

    [Fact]
    public void A_grenade_is_spent_once_and_hurts_its_thrower_once_by_distance()
    {
        Start(() => Block(new(0, 5, 5), new(20, 10, 1)));
        Save.SetInt(SaveKeys.Grenades, 2);
        game.Tap(Key.G);
        game.Run(0.3f);
        game.Tap(Key.G);
        // The grenade is not yet taken from the stock here, and the second press during the throw
        // must not cost another: one is left at the end.
        Assert.Equal(2, Save.GetInt(SaveKeys.Grenades));

        game.RunUntil(() => Scene.Find<GrenadeScript>() is { broken: true }, within: 5);
        // Taken at the moment of bursting, because the grenade is gone from the scene by the end.
        // The damage is the full hit points divided by this distance, so a burst 4 units away
        // costs a quarter.
        float distance = Scene.Find<GrenadeScript>()!.Entity.Position.DistanceTo(Position);
        game.Run(4);
        Assert.Equal(Player.maximumHitPoints / distance, Player.maximumHitPoints - Player.hitPoints, 1f);
        Assert.Equal((1, (int)AllGuns.Mp5), (Save.GetInt(SaveKeys.Grenades), Weapon.weaponNumber));
        Assert.Empty(Scene.All<GrenadeScript>());
    }
}
