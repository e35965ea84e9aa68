/*
 * Tests the tunnel missions: defusing or shooting bombs, running out of time, the power cut and
 * the arrival of squads. The bomb tests share a setup that removes the soldiers and leaves the
 * player in front of the first bomb, from where he acts through simulated keys and mouse. The
 * other tests start a mission themselves and watch the clock, the lamps or the number of enemies
 * due.
 */
namespace Vornhal.Tests;

public sealed class MineMissionTests : GameTest
{
    static FPSPlayer Player => GameController.Instance.player1.Get<FPSPlayer>();

    static bool Failed => GUIManagerInGame.Instance.stateGame == GUIManagerInGame.GamePlayState.FAILED;

    /// <summary>
    /// The angle in degrees around the bomb at which he starts, so defusing must work from the
    /// front and from well to the side.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(45)]
    [InlineData(75)]
    public void Walking_up_to_a_bomb_defuses_it(float side)
    {
        var bomb = StandBeforeFirstBomb(side);

        game.Hold(Key.W, seconds: 2);
        // The progress bar shows after two seconds of walking up, and after 6.5 in total the bomb
        // must be off.
        Assert.True(bomb.slider.Entity.Active);
        game.Hold(Key.W, seconds: 4.5f);

        Assert.False(bomb.activated);
        Assert.False(Failed);
    }

    [Fact]
    public void Shooting_a_bomb_loses_the_mission()
    {
        // Single throws unless the bomb has exactly one collider tagged as C4.
        var charge = StandBeforeFirstBomb(side: 90).Entity.FindAllBelow<Collider>().Single(part => part.Entity.Tag == Tags.C4);
        game.Tap(Key.Q);
        game.Run(2);
        Face(charge.Extent.Center);

        game.Hold(Key.MouseLeft, seconds: 0.5f);

        game.RunUntil(() => Failed, within: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_defused_bomb_cannot_be_set_off(bool byEnemy)
    {
        var bomb = StandBeforeFirstBomb(side: 45);
        game.Hold(Key.W, seconds: 6.5f);
        Assert.False(bomb.activated);
        var charge = bomb.Entity.FindAllBelow<Collider>().Single(part => part.Entity.Tag == Tags.C4);
        Player.PlaceAt(bomb.Entity.Position + Vector3.FromYaw(90) * 2.6f);

        if (byEnemy)
        {
            // Delivers an enemy's hit on the charge directly, as the setup has switched off the
            // soldiers who could fire it.
            EnemyShot.Strike(new CastHit(charge, charge.Extent.Center, Vector3.Up, 10), Vector3.Zero, damage: 10);
        }
        else
        {
            game.Tap(Key.Q);
            game.Run(2);
            Face(charge.Extent.Center);
            game.Hold(Key.MouseLeft, seconds: 0.5f);
        }
        // Leaves two seconds for a failure to show before its absence is checked.
        game.Run(2);

        Assert.False(Failed);
    }

    [Theory]
    [InlineData(k_TunnelBombs, 80)]
    [InlineData(k_TunnelHostages_Legendary, 240)]
    [InlineData(k_TunnelDestruction, 120)]
    public void Letting_the_clock_run_out_loses_the_mission(GameState.AllMissions mission, float seconds)
    {
        game.Start(mission, mortal: false);
        // Stops a second short of the limit, 79 s for the first case, to prove that the mission is
        // not lost early.
        game.Run(seconds - 1);
        Assert.False(Failed);

        game.RunUntil(() => Failed, within: 30);
    }

    [Theory]
    [InlineData(k_TunnelHostages_Legendary)]
    [InlineData(k_TunnelDestruction)]
    public void Missing_the_extraction_loses_the_mission(GameState.AllMissions mission)
    {
        game.Start(mission, mortal: false);
        Assert.True(new Playthrough(game).PlayUntil(() => Checkpoint.Extraction!.timerStarted));
        GameController.Instance.disablePlayerMovement = true;

        game.RunUntil(() => Failed, within: Checkpoint.Extraction!.timerValue + 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_goggles_survive_the_power_cut(bool wearsGoggles)
    {
        game.Start(k_TunnelDark);
        game.Run(7);
        if (wearsGoggles)
            game.Tap(Key.N);
        game.Run(15);

        Assert.Equal(0, Stage.Atmosphere.LampLevel);
        // Both players get the same 22 seconds and the same dark, so the goggles alone decide the
        // outcome.
        Assert.Equal(!wearsGoggles, Failed);
    }

    [Fact]
    public void No_squad_arrives_while_the_player_is_back_at_the_mouth()
    {
        game.Start(k_TunnelDestruction, mortal: false);
        game.Run(1);
        Scene.Find<DestructableObject>()!.Destruct();
        // Read after the destruction, so that any change this makes to the count is not mistaken
        // for a new squad.
        int target = GameController.enemiesShouldDie;

        WalkTheAdit(from: 0.8f, to: 0.4f);
        // Longer than the 30 s allowed below for a squad to come once he has returned.
        game.Run(35);
        Assert.Equal(target, GameController.enemiesShouldDie);

        WalkTheAdit(from: 0.4f, to: 0.8f);
        game.RunUntil(() => GameController.enemiesShouldDie > target, within: 30);
    }

    /// <summary>
    /// Moves him in about fifty small steps over some 2.5 s instead of one jump, so he passes
    /// through the places between. From 0.8 to 0.4 each step covers 0.008 of the adit.
    /// </summary>
    void WalkTheAdit(float from, float to)
    {
        for (float share = 0; share <= 1; share += 0.02f)
        {
            Player.PlaceAt(TunnelMap.Adit.Along(float.Lerp(from, to, share)).AtHeight(0));
            game.Run(0.05f);
        }
    }

    /// <summary>
    /// Waits for the mission to begin before switching off the soldiers, because only those already
    /// alive are found. The player ends up 2.6 m from the bomb, looking at its red light.
    /// </summary>
    BombScript StandBeforeFirstBomb(float side)
    {
        game.Start(k_TunnelBombs, mortal: false);
        game.RunUntil(() => GameController.Instance.missionBegun);
        foreach (var soldier in GameController.LiveSoldiers())
            soldier.Entity.Root.Active = false;
        var bomb = Scene.Find<BombScript>()!;
        Player.PlaceAt(bomb.Entity.Position + Vector3.FromYaw(side) * 2.6f);
        Face(bomb.redLight.Position);
        return bomb;
    }

    /// <summary>
    /// Turns the view with the mouse, as a player would. Each frame measures the angle still
    /// missing and moves 0.3 of it, so 0.7 remains; after 30 frames a 90 degree error has shrunk to
    /// about 0.002. Dividing by DegreesPerPixel converts the angle to mouse travel.
    /// </summary>
    void Face(Vector3 point)
    {
        for (int frame = 0; frame < 30; frame++)
        {
            var eye = Player.mainCamTransform;
            var line = point - eye.Position;
            var turn = new Vector2(Maths.DeltaAngle(eye.Forward.Yaw, line.Yaw), line.Pitch - eye.Forward.Pitch);
            game.World.Input.MoveMouse(turn * 0.3f / Player.Entity.Get<DesktopControls>().DegreesPerPixel);
            game.Step();
        }
    }
}
