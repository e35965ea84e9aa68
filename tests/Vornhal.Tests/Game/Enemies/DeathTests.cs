/*
 * Kills, provokes or drives past different kinds of enemy and checks what follows: the counters,
 * the fallen body, the points and the recorded distance. Kills are forced through direct damage or
 * Die, so the outcome does not hang on the player's aim. The counters are static or belong to
 * shared managers, and the field is opened first in each test, before they are read.
 */
namespace Vornhal.Tests;

public sealed class DeathTests : EnemyTest
{
    /// <summary>
    /// Indices into EnemyTemplates.Terrorists.
    /// </summary>
    public static TheoryData<int> Kinds => [0, 3, 5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_dies_once_falls_and_fades_away(int kind)
    {
        OpenField();
        var enemy = Spawn<EnemyHealth>(EnemyTemplates.Terrorists[kind], new(0, 0, 45));
        var figure = enemy.Entity.FindBelow<Figure>()!;
        game.Step();
        Hurt(enemy, 500);
        // The second hit and both Die calls reach an enemy who is already dead. The three counters
        // must still read 1 afterwards.
        Hurt(enemy, 500);
        enemy.Die();
        enemy.Die();
        game.Run(4);

        Assert.Equal((1, 1, 1), (Kills, GameController.waveIndexCounter, GameStatisticsManager.instance.killsCurrentLevel));
        Assert.All(figure.Bones.SkipLast(1), bone => Assert.InRange(bone.Position.Y, -0.05f, 0.6f));
        // Bones within a metre of the pelvis show that the body has fallen in one piece.
        Assert.All(figure.Bones.SkipLast(1), bone => Assert.True(bone.Position.DistanceTo(figure[Bone.Pelvis].Position) < 1));
        game.Run(11.5f);
        // By now 15.5 s have passed since the fatal hit.
        Assert.False(figure.Exists());
    }

    /// <summary>
    /// The height picks the part that is hit. At 1.72 one shot of 60 earns 50 points, while at 1.2
    /// the same damage is needed twice and earns 25.
    /// </summary>
    [Theory]
    [InlineData(1.72f, 1, 50)]
    [InlineData(1.2f, 2, 25)]
    public void A_shot_to_the_head_counts_double_and_earns_more(float height, int shots, int points)
    {
        OpenField();
        var health = Rifleman(new(0, 0, 45)).Entity.Get<CharacterDamage>();
        game.Run(0.1f);
        GameState.GetInstance.currentWeapon = GameState.AllGuns.AK47;
        // Starts at z = 5, in front of the player, and meets the soldier about 40 m further on.
        Assert.True(Physics.Ray(new(0, height, 5), Vector3.Forward, out var hit, 100));
        for (int shot = 0; shot < shots; shot++)
        {
            // Checked before each shot, so the case fails if he dies from fewer shots than it
            // states.
            Assert.True(health.hitPoints > 0);
            if (hit.Entity.Find<CharacterDamageHead>() is { } head)
                head.ApplyDamage(60, default, default);
            else
                Hurt(health, 60);
        }

        Assert.Equal(points, GameStatisticsManager.instance.killPointsCurrentLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_longest_shot_is_measured_from_the_player(int kind)
    {
        OpenField();
        var enemy = Spawn<EnemyHealth>(EnemyTemplates.Terrorists[kind], new(0, 0, 12));
        // The goal is 48 m beyond the enemy and the player 12 m before him. A distance measured to
        // his target would therefore miss the expected 12 clearly.
        var goal = new Entity("Protected") { Position = new(0, 0, 60), Tag = Tags.Target1 };
        goal.Add(new BoxCollider { Size = Vector3.One });
        enemy.Entity.Get<SoldierBrain>().SetTarget(Tags.Target1, enableAttack: false);
        game.Step();
        Hurt(enemy, 500);

        Assert.Equal(12, GameStatisticsManager.instance.longestShotDistanceCurrentLevel, 0.5f);
    }

    [Theory]
    [InlineData(5, 0.2f)]
    [InlineData(6, 1.2f)]
    public void A_posted_enemy_turns_and_fires_only_within_his_range(int kind, float firstShotWithin)
    {
        OpenField();
        // At 31 m he must hold fire. Moving the player to x = 5 leaves 26 m, so the limit of his
        // range is tested between the two.
        var enemy = Spawn<PostedEnemy>(EnemyTemplates.Terrorists[kind], new(31, 0, 0));
        game.Run(2);
        Assert.Equal(0, DamageTaken);

        player.PlaceAt(new(5, 0, 0));
        game.RunUntil(() => DamageTaken > 0, firstShotWithin);
        game.Run(2);
        // The player stands towards negative x, which is yaw -90, a quarter turn from the 180 he
        // was spawned with.
        Assert.Equal(-90, enemy.Entity.Forward.Yaw, 2f);
    }

    [Fact]
    public void A_gunner_fires_from_a_moving_vehicle_and_leaves_his_gun_on_it()
    {
        OpenField();
        var vehicle = new Entity("Vehicle") { Position = new(-10, 1, 15) };
        var gunner = EnemyTemplates.VehicleGunner.Spawn(vehicle).FindBelow<EnemyGunnerAI>()!;
        // 240 steps of 0.1 carry the vehicle 24 m, from x = -10 to 14, past the player at x = 0.
        for (int frame = 0; frame < 240; frame++)
        {
            vehicle.Position += Vector3.Right * 0.1f;
            game.Step();
        }
        gunner.Die();
        game.Step();

        Assert.True(DamageTaken > 0);
        Assert.Equal(vehicle, gunner.gunBody.Parent);
    }

    [Fact]
    public void The_leader_strolls_until_he_is_hit()
    {
        OpenField(mission: k_CompoundNight_Boss);
        var leader = Spawn<BossAI>(EnemyTemplates.Leader, new(0, 0, 40));
        (leader.firstWayPoint, leader.patrolOnce) = (Route(new(0, 0, 40), new(20, 0, 40), new(20, 0, 50)), true);
        game.Run(3);
        // Two to four metres in three seconds is a stroll. After the hit he must pass x = 15
        // within four more, at least 11 m.
        Assert.InRange(leader.Entity.Position.X, 2, 4);

        Hurt(leader, 1);
        game.Run(4);
        Assert.True(leader.Entity.Position.X > 15);
        game.RunUntil(() => leader.enemyState == BossAI.EnemyState.Idle, within: 15);
    }
}
