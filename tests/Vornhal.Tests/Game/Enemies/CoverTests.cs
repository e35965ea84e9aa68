/*
 * Puts soldiers with cover spots or rockets on the open field and checks their changes of state
 * against the damage the player takes. Cover has to be built inside the field's callback, before a
 * soldier is spawned. After that a test steps the game until a state or a wound appears, and a
 * time limit turns a soldier who does nothing into a failure.
 */
namespace Vornhal.Tests;

public sealed class CoverTests : EnemyTest
{
    [Fact]
    public void A_soldier_hides_behind_cover_leans_out_to_fire_and_frees_it_when_he_dies()
    {
        CoverParent spot = null!;
        OpenField(() => spot = CoverSpots.AddTo(Block(new(3, 0, 16), new(2.5f, 1.1f, 0.8f))));
        var soldier = CoverSoldier(new(0, 0, 23));

        game.RunUntil(() => soldier.enemyState == EnemyAINew.EnemyState.Cover, within: 5);
        // The block is 0.8 deep around z = 16, so its far face lies at 16.4. Beyond that it stands
        // between the soldier and the player at the origin.
        Assert.True(soldier.Entity.Position.Z > 16.4f && spot.occupied);
        game.Run(1.5f);
        Assert.Equal(0, DamageTaken);
        game.RunUntil(() => DamageTaken > 0, within: 2);
        // He is back in cover before the fatal hit, so the last check is about a death that
        // happens there.
        game.RunUntil(() => soldier.enemyState == EnemyAINew.EnemyState.Cover, within: 4);
        Hurt(soldier, 500);
        Assert.False(spot.occupied);
    }

    [Fact]
    public void A_soldier_who_takes_new_cover_releases_the_old()
    {
        OpenField(() =>
        {
            CoverSpots.AddTo(Block(new(3, 0, 16), new(2.5f, 1.1f, 0.8f)));
            CoverSpots.AddTo(Block(new(-3, 0, 15), new(2.5f, 1.1f, 0.8f)));
        });
        var soldier = CoverSoldier(new(0, 0, 23));
        game.RunUntil(() => soldier.enemyState == EnemyAINew.EnemyState.Cover, within: 5);
        // Kept before the attack order, because coverPoint will then name another spot.
        var first = soldier.coverPoint!;
        soldier.GoToAttack();
        game.Step();

        Assert.NotEqual(first, soldier.coverPoint);
        Assert.False(first.occupied);
    }

    [Fact]
    public void Cover_that_hides_nothing_does_not_keep_him_from_fighting()
    {
        // Only 0.1 high, against 1.1 in the other tests.
        OpenField(() => CoverSpots.AddTo(Block(new(3, 0, 16), new(2.5f, 0.1f, 0.8f))));
        CoverSoldier(new(0, 0, 23));

        game.RunUntil(() => DamageTaken > 0, within: 6);
    }

    [Fact]
    public void A_true_rocket_takes_half_the_players_health()
    {
        OpenField();
        var soldier = Spawn<EnemyAINew>(EnemyTemplates.Bazooka, new(0, 0, 14));
        soldier.Entity.Get<BazookaFire>().accuracy = 100;
        game.RunUntil(() => DamageTaken > 0, within: 5);

        // The run stops at the first wound, so this is the cost of one hit: 10000 / 2 = 5000.
        Assert.Equal(FullHealth / 2, DamageTaken);
    }

    [Fact]
    public void A_bazooka_fired_in_the_open_shows_its_flash()
    {
        OpenField();
        var soldier = Spawn<EnemyAINew>(EnemyTemplates.Bazooka, new(0, 0, 14));
        var flash = soldier.Entity.Get<NPCAttack>().muzzleFlash.Entity;

        game.RunUntil(() => soldier.enemyState == EnemyAINew.EnemyState.Shoot, within: 5);
        game.RunUntil(() => flash.Active, within: 3);
    }

    [Fact]
    public void A_soldier_keeps_running_while_he_turns_to_shoot()
    {
        OpenField();
        // Yaw 0 turns his back to the player, unlike the Spawn helper, so he has a half turn to
        // make before he can shoot.
        var soldier = EnemyTemplates.CoverSoldier(0).Spawn(new(0, 0, 10), Quaternion.FromYaw(0)).FindBelow<EnemyAINew>()!;
        game.Step();
        var agent = soldier.Entity.Get<PathAgent>();
        agent.Speed = soldier.runSpeed;
        soldier.GoToAttack();

        game.Step();
        Assert.Equal(EnemyAINew.EnemyState.Attack, soldier.enemyState);
        Assert.Equal(soldier.runSpeed, agent.Speed);
        game.RunUntil(() => soldier.enemyState == EnemyAINew.EnemyState.Shoot, within: 2);
        Assert.Equal(0, agent.Speed);
    }

    static EnemyAINew CoverSoldier(Vector3 at)
    {
        var soldier = Spawn<EnemyAINew>(EnemyTemplates.CoverSoldier(0), at);
        // More than the 23 m at which these tests spawn him, so distance alone does not hold his
        // fire.
        soldier.shootRange = 28;
        return soldier;
    }
}
