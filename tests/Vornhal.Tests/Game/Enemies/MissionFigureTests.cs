/*
 * Starts a real jungle mission, switches the current mission to another one and adds a hostage or
 * leader to see how his fate ends the level. Borrow must come first, because the positions of the
 * figures are taken from the player it finds. From then on the game runs by itself and the tests
 * watch the figure's state and the failure flag.
 */
namespace Vornhal.Tests;

/// <summary>Figures that need a running level around them. They borrow the first mission's.</summary>
public sealed class MissionFigureTests : EnemyTest
{
    static bool Failed => GUIManagerInGame.instance.stateGame == GUIManagerInGame.GamePlayState.FAILED;

    /// <summary>
    /// Snaps to walkable ground within 5 m, and falls back to the origin if there is none. It reads
    /// the player's position at the moment of the call.
    /// </summary>
    Vector3 Ahead(float metres) =>
        Navigation.NearestWalkable(player.Entity.Position + Vector3.Forward * metres, 5, out var ground) ? ground : default;

    [Fact]
    public void A_hostage_is_freed_by_standing_beside_him_and_runs_to_safety()
    {
        var hostage = TieUp(1.5f);

        game.RunUntil(() => hostage.hostageState == HostageScript.HostageState.Running, within: 7);
        game.RunUntil(() => !hostage.Exists(), within: 4);
    }

    [Fact]
    public void A_soldier_sent_at_a_hostage_kills_him_and_the_mission_is_lost()
    {
        var hostage = TieUp(5);
        var head = hostage.Entity.FindBelow<Figure>()![Bone.Head];
        var soldier = Rifleman(Ahead(14) + Vector3.Right * 3);
        // Raised so that he lives long enough to reach the hostage.
        soldier.Entity.Get<CharacterDamage>().hitPoints = FullHealth;
        hostage.timerValue = 0.1f;

        game.RunUntil(() => Failed, within: 12);
        Assert.True(hostage.dead);
        // The head is this close to the height of the feet only if the body is lying down.
        Assert.InRange(head.Position.Y - hostage.Entity.Position.Y, -0.3f, 0.6f);
    }

    [Fact]
    public void The_leader_who_reaches_the_end_of_his_route_has_escaped()
    {
        Borrow(k_CompoundNight_Boss);
        var route = Route(Ahead(6), Ahead(10), Ahead(14));
        var leader = Spawn<BossAI>(EnemyTemplates.Leader, Ahead(6));
        (leader.firstWayPoint, leader.Entity.Get<CharacterDamage>().hitPoints) = (route, FullHealth);

        game.RunUntil(() => Failed, within: 4);
    }

    /// <summary>
    /// The mission is swapped only once the jungle level has begun, so the level stays while rules
    /// that read currentMission see the new one. Moving the level's own waypoints up by 100 groups
    /// keeps them apart from the routes a test adds.
    /// </summary>
    void Borrow(GameState.AllMissions mission)
    {
        game.Start(k_JungleDay_Easy);
        game.RunUntil(() => GameController.instance.missionBegun);
        Save.SetInt(SaveKeys.AutoFire, 0);
        player = Scene.Find<FPSPlayer>()!;
        foreach (var waypoint in Scene.All<AutoWayPoint>())
            waypoint.waypointGroup += 100;
        GameState.GetInstance.currentMission = mission;
    }

    /// <summary>
    /// Manager, wave, timer and hostage are put together within one building scope, and the wave is
    /// activated after it closes. The lists share an index: wave 0 has the timer of 60.
    /// </summary>
    HostageScript TieUp(float metresAhead)
    {
        Borrow(k_JungleDay_Hostages);
        HostageScript hostage;
        using (World.Current.BeginBuilding())
        {
            var manager = new Entity("HostageManager").Add<HostageManager>();
            manager.hostageWaves.Add(manager.Entity.AddChild("Wave"));
            manager.waveTimers.Add(60);
            hostage = Hostages.Tied().Spawn(Ahead(metresAhead), Quaternion.Identity, manager.hostageWaves[0])
                .Get<HostageScript>();
            hostage.target = new Entity("Safe spot") { Position = Ahead(14) };
        }
        HostageManager.instance.ActivateHostages(0);
        return hostage;
    }
}
