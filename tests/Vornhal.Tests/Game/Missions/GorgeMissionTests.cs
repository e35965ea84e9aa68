/*
 * Covers the hazards and losing conditions of the pathway missions, and the barricade that blocks
 * a road. A test either puts the player straight onto a hazard or lets a Playthrough bring the
 * level to the right moment, then freezes him and waits for the failure.
 */
namespace Vornhal.Tests;

public sealed class GorgeMissionTests : GameTest
{
    static FPSPlayer Player => GameController.Instance.player1.Get<FPSPlayer>();

    static bool Failed => GUIManagerInGame.Instance.stateGame == GUIManagerInGame.GamePlayState.FAILED;

    [Fact]
    public void Stepping_on_a_land_mine_loses_the_mission()
    {
        game.Start(k_PathwayToTunnel_Part1);
        game.Run(1);

        Player.PlaceAt(Scene.Find<MineScript>()!.Entity.Position);

        game.RunUntil(() => Failed, within: 6);
    }

    [Fact]
    public void Proximity_mines_and_fire_hurt()
    {
        game.Start(k_PathwayBackwards_Part2);
        game.Run(1);
        foreach (var hazard in (Component[])[Scene.Find<MineExplosion>()!, Scene.Find<DamageZone>()!])
        {
            // Read anew for each hazard, because the first has already cost him health.
            float before = Player.hitPoints;
            // Beside the hazard, 0.9 m off its centre, so its reach is tested and not just its
            // middle.
            Player.PlaceAt(hazard.Entity.Position + Vector3.Right * 0.9f);
            game.Run(1);
            Assert.InRange(before - Player.hitPoints, 8, 50);
        }
    }

    [Fact]
    public void An_informant_left_to_walk_alone_is_killed()
    {
        game.Start(k_PathwayRescue_Hostage, mortal: false);
        var informant = Scene.Find<HostageScript>()!;
        Assert.True(new Playthrough(game).PlayUntil(() => informant.rescuableHostage && !informant.activated));
        // Held here, the player can neither follow the informant nor protect him by staying close.
        GameController.Instance.disablePlayerMovement = true;
        game.Run(1);
        Assert.NotEqual("00:00", GUIManagerInGame.Instance.levelTimeText.Text);

        game.RunUntil(() => Failed, within: 90);

        Assert.True(informant.dead);
    }

    [Theory]
    [InlineData(k_PathwayDocuments)]
    [InlineData(k_PathwayBlockage)]
    public void Missing_the_extraction_loses_the_mission(GameState.AllMissions mission)
    {
        game.Start(mission, mortal: false);
        Assert.True(new Playthrough(game).PlayUntil(() => Checkpoint.Extraction is { timerStarted: true }));
        GameController.Instance.disablePlayerMovement = true;

        // The limit is the checkpoint's own timer plus three seconds of slack, so it follows the
        // timer if that is changed.
        game.RunUntil(() => Failed, within: Checkpoint.Extraction!.timerValue + 3);
    }

    [Fact]
    public void The_road_opens_with_the_barricades_last_panel()
    {
        game.Start(k_PathwayBlockage, mortal: false);
        game.Run(1);
        // Copied to a list, since the panels are destroyed while it is in use.
        var panels = Scene.All<Hit>().ToList();
        bool IsOpen() => Navigation.Status(Player.Entity.Position, PathwayMap.Sawmill.Center.AtHeight(7)) == PathStatus.Complete;

        // Leaves panel 0 standing. The road has to stay shut with one panel left and open after
        // the last, and the second of running lets navigation catch up.
        panels.Skip(1).ToList().ForEach(panel => panel.DestroyIt());
        game.Run(1);
        Assert.False(IsOpen());

        panels[0].DestroyIt();
        game.Run(1);
        Assert.True(IsOpen());
    }
}
