/*
 * Checks what a rifleman or bomber perceives, how he moves and how well he shoots, by measuring
 * the health the player loses. Some tests leave the enemy to act by himself and place him just
 * inside or outside a limit. Others call his gun or grenade directly, with settings that turn
 * damage into a count of hits.
 */
namespace Vornhal.Tests;

public sealed class InfantryTests : EnemyTest
{
    /// <summary>
    /// With a view angle of 90 he sees 45 degrees to either side, so 44 is noticed and 46 is not.
    /// The other two cases fail by distance, at 31 m, and by the wall.
    /// </summary>
    [Theory]
    [InlineData(20, 44, false, true)]
    [InlineData(20, 46, false, false)]
    [InlineData(31, 0, false, false)]
    [InlineData(20, 0, true, false)]
    public void A_sentry_sees_what_is_near_ahead_and_in_the_open(float distance, float lookingAside, bool wall, bool attacks)
    {
        // The wall is built in each case and merely switched off where it is not wanted.
        OpenField(() => Block(new(0, 0, 10), new(4, 3, 1)).Active = wall);
        var sentry = Rifleman(new(0, 0, distance));
        sentry.viewAngle = 90;
        sentry.Entity.Turn(0, lookingAside, 0);
        game.Run(5);

        Assert.Equal(attacks, DamageTaken > 0);
    }

    [Fact]
    public void A_wounded_soldier_comes_round_a_wall_and_shoots_while_his_neighbour_only_looks()
    {
        OpenField(() => Block(new(0, 0, 10), new(24, 3, 1)));
        // The neighbours stand 9 m and 12 m from the wounded man, so the alarm has to reach the
        // first and stop short of the second.
        EnemyAI wounded = Rifleman(new(0, 0, 25)), near = Rifleman(new(9, 0, 25)), far = Rifleman(new(0, 0, 37));
        game.Step();
        GameState.GetInstance.currentWeapon = GameState.AllGuns.AK47;
        Hurt(wounded, 10);
        game.Run(0.5f);

        Assert.Equal((EnemyAI.EnemyState.LookAround, EnemyAI.EnemyState.Idle), (near.enemyState, far.enemyState));
        game.RunUntil(() => DamageTaken > 0, within: 8);
        // The wall reaches from x = -12 to 12 at z = 10. He started at z = 25 and has to come up
        // to it for a line of fire.
        Assert.True(wounded.Entity.Position.Z < 12);
    }

    [Fact]
    public void A_soldier_shoots_at_a_player_he_cannot_walk_to()
    {
        OpenField(() => Block(new(30, 0, 0), new(2.6f, 2, 2.6f)));
        // On top of the block, whose height is 2, so the player can be seen but not reached on
        // foot.
        player.PlaceAt(new(30, 2, 0));
        Rifleman(new(30, 0, 25));

        game.RunUntil(() => DamageTaken > 0, within: 8);
    }

    [Theory]
    [InlineData(100, 200, 200)]
    [InlineData(50, 80, 120)]
    public void Accuracy_is_the_share_of_shots_that_hit(float accuracy, int fewest, int most)
    {
        OpenField();
        var gun = Rifleman(new(0, 0, 40)).Entity.Get<NPCAttack>();
        (gun.accuracy, gun.damage, gun.damageX) = (accuracy, 1, 0);
        game.Step();
        // Each hit costs exactly 1, so the damage equals the number of hits. At accuracy 50 about
        // 100 of 200 are expected, and 80 to 120 leaves room for chance.
        for (int shot = 0; shot < 200; shot++)
            gun.FireOneShot();

        Assert.InRange(DamageTaken, fewest, most);
    }

    [Fact]
    public void A_burst_has_five_shots_more_than_its_preset()
    {
        OpenField();
        var gun = Rifleman(new(0, 0, 40)).Entity.Get<NPCAttack>();
        (gun.burstShots, gun.damage, gun.damageX) = (3, 1, 0);
        game.Step();
        gun.Fire();
        game.Run(3);

        // A preset of 3 gives 3 + 5 = 8 shots at 1 damage each.
        Assert.Equal(8, DamageTaken);
    }

    [Fact]
    public void A_patrol_walks_his_route_and_back()
    {
        OpenField();
        var soldier = Rifleman(new(0, 0, 50));
        (soldier.doPatrol, soldier.firstWayPoint) = (true, Route(new(0, 0, 50), new(6, 0, 50), new(6, 0, 56)));

        game.RunUntil(() => soldier.Entity.Position.DistanceTo(new(6, 0, 56)) < 2.1f, within: 16);
        // The route ends at its third point, so being near the first again shows that he turned
        // back.
        game.RunUntil(() => soldier.Entity.Position.DistanceTo(new(0, 0, 50)) < 2.1f, within: 16);
    }

    [Fact]
    public void A_bomber_blows_up_beside_the_player_and_earns_him_nothing()
    {
        OpenField();
        var bomber = Spawn<EnemyAI>(EnemyTemplates.Bomber, new(0, 0, 25));
        (bomber.doPatrol, bomber.dontComeCloserRange, bomber.shootRange) = (false, 14, 3);
        game.RunUntil(() => DamageTaken > 0, within: 8);
        game.Run(4);

        // Between 3125 and 4000 of the 10000 health, about a third.
        Assert.InRange(DamageTaken, FullHealth / 3.2f, FullHealth / 2.5f);
        // His death counts in the overall tally but not among the player's kills of the level.
        Assert.Equal((1, 0), (Kills, GameStatisticsManager.instance.killsCurrentLevel));
        Assert.False(bomber.Exists());
    }

    [Theory]
    [InlineData(13)]
    [InlineData(19)]
    [InlineData(25)]
    public void A_grenade_comes_down_near_the_player(float distance)
    {
        OpenField();
        var soldier = Rifleman(new(0, 0, distance));
        soldier.attackRange = 1;
        soldier.Entity.Get<GrenadeThrow>().ThrowGrenade(player.Entity, 6, 1);
        // Picked up at once, while it is in flight, so that its landing can be watched.
        var grenade = Scene.Find<GrenadeScript>()!;
        game.RunUntil(() => grenade.broken, within: 8);

        Assert.InRange(grenade.Entity.Position.Z, -3.5f, 3.5f);
    }
}
