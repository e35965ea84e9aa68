/*
 * Checks the display, the pause menu and the end of a mission inside a running level. The
 * constructor starts the first mission with a player who cannot die, waits for the play panel and
 * stops the controller, so kills and endings come only from the tests. They then change shared
 * state, such as the current mission, the kill count or the weapon in hand, and let the game run
 * until the display reacts. Many run times straddle a delay: a win is declared about 3 seconds
 * after its rule is met, and a pause freezes the clock a moment after the key.
 */
using static Vornhal.Game.GUIManagerInGame;

namespace Vornhal.Tests;

public sealed class HudTests : GameTest
{
    public HudTests()
    {
        game.Start(k_JungleDay_Easy, mortal: false);
        game.RunUntil(() => Hud.gamePlayPanelObj.Active);
        GameController.Instance.Enabled = false;
    }

    static GUIManagerInGame Hud => GUIManagerInGame.Instance;

    /// <summary>
    /// The jungle mission needs the target number of kills, the boss mission one more, and the
    /// first seaport mission the target together with reaching the extraction.
    /// </summary>
    [Theory]
    [InlineData(k_JungleDay_Easy, -1, false, false)]
    [InlineData(k_JungleDay_Easy, 0, false, true)]
    [InlineData(k_CompoundNight_Boss, 0, false, false)]
    [InlineData(k_CompoundNight_Boss, 1, false, true)]
    [InlineData(k_SeaPortFirst, 0, false, false)]
    [InlineData(k_SeaPortFirst, -1, true, false)]
    [InlineData(k_SeaPortFirst, 0, true, true)]
    public void Each_mission_has_its_own_win_rule(GameState.AllMissions mission, int killsPastTarget, bool atExtraction, bool won)
    {
        (GameState.GetInstance.currentMission, GameState.GetInstance.shouldFinishLevel) = (mission, atExtraction);
        KilledAnimals = GameController.enemiesShouldDie + killsPastTarget;
        // A win is decided between 2.9 and 3.1 seconds after its rule is met, so the state is
        // checked on both sides of that.
        game.Run(2.9f);
        Assert.Equal(GamePlayState.GAME, Hud.stateGame);
        game.Run(0.2f);
        Assert.Equal(won ? GamePlayState.SUCCESS : GamePlayState.GAME, Hud.stateGame);
    }

    [Fact]
    public void An_objective_ticked_while_it_is_announced_is_not_shown_twice()
    {
        var objectives = ObjectivesManager.instance;
        var (tick, notice) = (Scene.FindTagged(Tags.Objective)!.Get<PowerUpNotifier>(),
            Scene.FindTagged(Tags.Notification)!.Get<PowerUpNotifier>());
        // Lets the notices from the start of the level pass, so the one seen below is the one
        // announced here.
        game.Run(4);
        objectives.Announce(0, after: 0);
        game.Run(0.5f);
        Assert.True(notice.isPicked);
        objectives.ObjectiveCompleted(0);
        game.Run(0.2f);
        Assert.True(tick.isPicked);
        // Ticking the objective withdraws its announcement.
        Assert.False(notice.isPicked);
    }

    [Theory]
    [InlineData(GameState.AllGuns.Mp5, true)]
    [InlineData(GameState.AllGuns.Knife, false)]
    [InlineData(GameState.AllGuns.Katana_1, false)]
    [InlineData(GameState.AllGuns.Unarmed, false)] // a dead player's gun has fallen from his hand
    public void The_count_of_rounds_shows_only_for_a_loaded_weapon(GameState.AllGuns inHand, bool shown)
    {
        // Changes only the recorded weapon, which the display follows without a real switch of
        // guns.
        GameState.GetInstance.currentWeapon = inHand;
        game.Run(0.1f);
        Assert.Equal(shown, Hud.ammoCounter.Entity.ActiveInScene);
    }

    [Theory]
    [InlineData(GameState.AllGuns.Knife, "Knife")]
    [InlineData(GameState.AllGuns.Katana_1, "Goggles")]
    [InlineData(GameState.AllGuns.Katana_2, "Grenade")]
    public void Without_a_count_of_rounds_the_plate_reads_the_name_of_what_is_held(GameState.AllGuns inHand, string name)
    {
        GameState.GetInstance.currentWeapon = inHand;
        game.Run(0.1f);
        // Looks through the labels beside the counter, drops the empty and hidden ones and takes
        // the one in the largest type, which is what the player reads on the plate.
        var largest = Hud.ammoCounter.Entity.Parent!.Children.Select(child => child.Find<Label>())
            .Where(label => label is { Text: not "" } && label.Entity.ActiveInScene).MaxBy(label => label!.Style.Size)!;
        Assert.Equal(name, largest.Text);
        Assert.True(largest.Style.Size > Hud.weaponName.Style.Size, "the name stands no larger than a gun's caption");
    }

    [Theory]
    [InlineData("MiniMap")]
    [InlineData("Top Content")] // the objectives
    public void A_label_over_a_thing_behind_a_plate_of_the_HUD_moves_off_it_whole(string plateName)
    {
        var plate = Scene.FindNamed(plateName)!.Get<Widget>().ScreenRect;
        var camera = Camera.Showing!;
        // Three units out on the line of sight through the plate's middle, so an unshifted label
        // would be drawn over or near the plate.
        var thing = new Entity("Shipment") { Position = camera.Entity.Position + camera.DirectionThrough(plate.Centre) * 3 };
        var label = WorldLabel.Above(thing, 0, Color.White);
        label.Text = "Use a grenade";
        game.Run(0.1f);

        var shown = label.Entity.Get<Widget>().ScreenRect;
        Assert.True(label.Enabled);
        Assert.False(shown.Overlaps(plate), $"{shown} lies under {plate}");
        // A rectangle that fitting into the screen leaves unchanged was wholly on the screen
        // already.
        Assert.Equal(shown, shown.Within(new Rect(Vector2.Zero, Host.Current.ScreenSize)));
    }

    /// <summary>
    /// The win needs about 3 seconds. A failure after 1 second comes first, so no mission is
    /// completed and only 10 to 20 cash is paid. A failure after 4 seconds comes too late: the win
    /// has counted and paid its 65, and nothing is added to that.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10, 20)]
    [InlineData(4, 1, 65, 65)]
    public void A_failure_cancels_a_pending_success_but_pays_nothing_after_one(float failsAfter, int completed, int least,
        int most)
    {
        int cash = Save.GetInt(SaveKeys.Cash);
        KilledAnimals = GameController.enemiesShouldDie;
        Hud.FailMissionWithWait(failsAfter);
        game.Run(10);
        Assert.True(game.Shows("Mission failed"));
        Assert.Equal(completed, Save.GetInt(SaveKeys.MissionsCompleted));
        Assert.InRange(Save.GetInt(SaveKeys.Cash) - cash, least, most);
    }

    /// <summary>
    /// The cash in these rows is 60 plus 5 for each position, so position 24 gives 60 + 120 = 180.
    /// Completed missions go from 3 to 5 in the first row and stay at 3 in the others. After
    /// position 36 the next mission is the first again.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 85, 6)]
    [InlineData(24, 3, 180, 25)]
    [InlineData(36, 3, 240, 1)]
    public void A_win_records_progress_and_Next_moves_on(int position, int completed, int cash, int next)
    {
        Save.SetInt(SaveKeys.CurrentLevel, position);
        Save.SetInt(SaveKeys.MissionsCompleted, 3);
        Save.SetInt(SaveKeys.Stars("Heroic", position), 3);
        KilledAnimals = GameController.enemiesShouldDie;
        game.ClickThrough("Next");
        Assert.Equal($"{cash}", Hud.totalCahsOnSuccessText.Text);
        Assert.Equal(completed, Save.GetInt(SaveKeys.MissionsCompleted));
        Assert.Equal(1, Save.GetInt(SaveKeys.MissionUnlocked(position)));
        // The three stars from an earlier win are not lowered by this one.
        Assert.Equal(3, Save.GetInt(SaveKeys.Stars("Heroic", position)));

        game.RunUntilScene(SceneNames.MissionIntro);
        Assert.Equal(next, (int)GameState.Mission);
        // Missions are numbered from 1 and the list from 0.
        Assert.Equal(MissionDetails.GetInstance.missionsList[next - 1].title, GameState.GetInstance.currentMissionTitle);
    }

    [Fact]
    public void Winning_the_last_mission_plays_the_story_and_returns_to_the_splash()
    {
        GameState.GetInstance.currentMission = k_SeaPortNight_Escape;
        KilledAnimals = GameController.enemiesShouldDie;
        game.Run(9);
        Assert.False(game.CanClick("Next"));
        game.RunUntilScene(SceneNames.GameComplete);
        game.RunUntilScene(SceneNames.Splash);
    }

    [Fact]
    public void Losing_the_focus_pauses_frees_the_pointer_and_can_be_retried_from()
    {
        // Kept because Hud finds the current display at each use. A different one shows that the
        // level was loaded again.
        var first = Hud;
        game.World.SetFocused(false);
        // Long enough for the delayed freeze to have set in.
        game.Run(1.2f);
        Assert.Equal((GamePlayState.PAUSE, 0f, false), (Hud.stateGame, Clock.Scale, Input.PointerCaptured));
        game.Click("Retry");
        Assert.Equal(AdvertUnit.Interstitial, AdvertAgent.Current.Showing);
        game.SkipAdvert();
        game.RunUntil(() => Hud != first, within: 2);
        Assert.Equal((GamePlayState.GAME, 1f), (Hud.stateGame, Clock.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pending_freeze_stops_neither_resumed_play_nor_an_end_screen(bool resumes)
    {
        game.Tap(Key.Escape);
        // The pause has begun but its freeze is still to come. Both ways on must cancel it, or the
        // clock would stop later, in play or behind the end screen.
        game.Run(0.5f);
        if (resumes)
            game.Click("Resume");
        else
            Hud.FailMission();
        game.Run(2);
        Assert.Equal((resumes ? GamePlayState.GAME : GamePlayState.FAILED, 1f), (Hud.stateGame, Clock.Scale));
    }

    [Fact]
    public void The_recovery_kit_costs_no_medals_while_there_are_adverts_and_is_offered_once()
    {
        var player = Hud.playerObj.Get<FPSPlayer>();
        GameStatisticsManager.instance.totalMedals = 21;
        foreach (bool heals in (bool[])[true, false])
        {
            // A negative healing takes away 80 percent of what the player has, which brings up the
            // offer.
            player.HealPlayer(-0.8f * player.hitPoints);
            game.Run(0.2f);
            game.Tap(Key.E);
            // The first press heals him to over 90 percent. The second, after the same loss, does
            // nothing, and neither touches the medals.
            Assert.Equal(heals, player.hitPoints > 0.9f * player.maximumHitPoints);
        }
        Assert.Equal(21, GameStatisticsManager.instance.totalMedals);
    }

    /// <summary>
    /// The rows fit twelve sectors of 30 degrees, counted from 0 and rounded down: 40 falls in
    /// sector 1, -10 is the same as 350 and falls in sector 11, and 360 comes round to 0.
    /// </summary>
    [Theory]
    [InlineData(40, 1)]
    [InlineData(-10, 11)]
    [InlineData(360, 0)]
    public void A_bearing_lights_its_sector_for_a_moment(float bearing, int sector)
    {
        var ring = CanvasGrenadeEffects.Instance;
        ring.EnableIndicator(bearing);
        game.Step();
        Assert.Same(ring.fireIndicators[sector], ring.fireIndicators.Single(marker => marker.Active));
        game.Run(0.2f);
        Assert.DoesNotContain(ring.fireIndicators, marker => marker.Active);
    }
}
