/*
 * Checks what damage, armour, healing and darkness do to the player's hit points. The tests hurt
 * him through ApplyDamage or leave him in the dark, then compare hit points and armour with exact
 * sums. Start may run several times in one test, to show what carries over from one level to the
 * next.
 */
namespace Vornhal.Tests;

public class VitalsTests : PlayerTest
{
    [Fact]
    public void Armour_bought_on_the_spot_costs_cash_leaves_no_debt_and_takes_the_damage_first()
    {
        Start();
        Save.SetInt(SaveKeys.HasArmor, 0);
        GameStatisticsManager.instance.totalCash = Player.armorObject.price + 5;
        game.Tap(Key.H);
        Assert.Equal((0, 5), (Save.GetInt(SaveKeys.HasArmor), GameStatisticsManager.instance.totalCash));

        Player.ApplyDamage(Player.ArmorHitPoints - 20);
        Assert.Equal(Player.maximumHitPoints, Player.hitPoints);
        // The first blow left 20 points of armour, so 20 of these 30 are absorbed and 10 reach the
        // player.
        Player.ApplyDamage(30);
        Assert.Equal(Player.maximumHitPoints - 10, Player.hitPoints);

        game.Tap(Key.H);
        Assert.Equal((0, 5), (Player.ArmorProgress, GameStatisticsManager.instance.totalCash));
    }

    [Fact]
    public void Worn_armour_still_protects_after_a_visit_to_the_training_level()
    {
        Start();
        game.Tap(Key.H);
        Start(mission: k_Tutorial);
        // This point, taken in training, must not wear the armour down: only the 10 taken later
        // are missing at the end.
        Player.ApplyDamage(1);
        Start();
        Player.ApplyDamage(10);
        Assert.Equal((Player.maximumHitPoints, Player.ArmorHitPoints - 10), (Player.hitPoints, Player.ArmorProgress));
    }

    [Fact]
    public void One_hit_point_is_alive_and_less_is_dead_for_good()
    {
        Start();
        Player.ApplyDamage(Player.hitPoints - 1);
        Press(Key.MouseRight, Key.W);
        Assert.True(SpeedOver(1) > 2);
        Assert.True(Player.IronsightsComponent.IsAiming);

        // Leaves half a point, which already counts as dead, so the healing below must change
        // nothing.
        Player.ApplyDamage(0.5f);
        Player.HealPlayer(50);
        Assert.Equal(0, SpeedOver(3), 0.01f);
        Assert.True(GUIManagerInGame.missionfailed);
        // The clock still runs at full speed three seconds after death.
        Assert.Equal((0.5f, 1), (Player.hitPoints, Clock.Scale));
    }

    [Fact]
    public void A_medical_box_waits_for_a_hurt_player()
    {
        Entity box = null!;
        Start(() => box = Pickups.MedicBox.Spawn(new Vector3(0, 0, 3)));
        // At walking speed this passes the box at 3 units, and the way back passes it again, now
        // with 40 points missing, of which the box restores 25.
        game.Hold(Key.W, 1.3f);
        Assert.False(box.IsGone);

        Player.ApplyDamage(40);
        game.Hold(Key.S, 1.3f);
        Assert.True(box.IsGone);
        Assert.Equal(Player.maximumHitPoints - 15, Player.hitPoints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dark_tunnel_kills_whoever_goes_without_goggles(bool wearsThem)
    {
        Start(mission: k_TunnelDark);
        game.Run(6);
        for (int press = 0; wearsThem && press < 2; press++)
        {
            game.Tap(Key.N);
            game.Run(2);
        }

        game.Run(10);
        // One flag stands for both results: with goggles he lives and sees by them, without them
        // he is dead and they are off.
        Assert.Equal((wearsThem, wearsThem), (Player.IsAlive, Rig.Camera.NightVision));
    }
}
