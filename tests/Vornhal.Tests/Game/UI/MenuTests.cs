/*
 * Checks the main menu and what leads out of it: the path of a new player, the locks on missions
 * and modes, the Escape key, the mission intro, the links and the developer keys. Most tests write
 * progress into the save first and open the menu afterwards, because the menu is to show what it
 * finds there. Clicks go by button label, and CanClick tells which screen is up. Restart starts
 * the game again on the same data folder, so what is read after it comes from disk.
 */
namespace Vornhal.Tests;

public sealed class MenuTests : GameTest
{
    /// <summary>
    /// Mission numbers of the unlocked cards, in the order of the cards, so the tests compare order
    /// as well as content.
    /// </summary>
    static IEnumerable<int> OpenMissions =>
        Scene.Find<MissionScrollerMultiple>()!.Cards.Where(card => !card.locked).Select(card => (int)card.mission.enumValue);

    [Fact]
    public void A_new_player_is_led_to_the_first_win_and_finds_it_after_a_restart()
    {
        game.Open(SceneNames.Splash);
        game.RunUntil(() => Scene.Name == SceneNames.Menu, within: 4);
        game.Step();
        Assert.False(game.CanClick("Missions"));
        game.ClickThrough("Shop", "M1911", "Buy", "MP-5", "Buy");

        game.RunUntilScene(SceneNames.Tutorial);
        Assert.Equal(Playthrough.Outcome.Won, Play());
        game.RunUntilScene(SceneNames.Menu);
        game.Step();
        Assert.False(game.CanClick("Shop"));
        game.ClickThrough("Missions", "Mission 1");

        game.RunUntilScene(SceneNames.JungleDay);
        Assert.Equal(GameState.AllGuns.Mp5, GameState.GetInstance.primaryWeapon);
        Save.SetInt(SaveKeys.PlayerDamage, 0);
        Assert.Equal(Playthrough.Outcome.Won, Play());
        game.ClickThrough("Menu", "Back", "Back", "Quit", "Quit");
        Assert.True(game.World.Host.QuitRequested);
        // Read before the restart, to have figures that the reloaded menu can be compared with.
        var (cash, stars) = (GameStatisticsManager.instance.totalCash, GameState.GetInstance.GetTotalStarsForCurrentMode());

        game.Restart();
        game.Open(SceneNames.Splash);
        game.RunUntilScene(SceneNames.Menu);
        game.Run(1);
        Assert.True(cash >= 115 && stars >= 1);
        Assert.Equal(($"{cash}", $"{stars}/108"), (GUIManager.Instance.starsText.Text, GUIManager.Instance.starsTextReal.Text));
        Assert.Equal([1, 2], OpenMissions);
    }

    /// <summary>
    /// Story wins open the next mission: 3 completed give 1 to 4. Stars open chapters: 7 missions
    /// at three stars make 21, too few for mission 25, while 8 make 24 and are enough. With 12, or
    /// 36 stars, missions 37 to 40 open too.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 1 })]
    [InlineData(3, 7, new[] { 1, 2, 3, 4 })]
    [InlineData(0, 8, new[] { 1, 25, 26 })]
    [InlineData(0, 12, new[] { 1, 25, 26, 37, 38, 39, 40 })]
    public void Wins_open_missions_and_stars_open_chapters(int completed, int threeStarMissions, int[] open)
    {
        Save.SetInt(SaveKeys.MissionsCompleted, completed);
        // Marks 25 as won, which is why 26 is open beside it once the chapter opens. While the
        // stars are short, both stay locked in spite of it.
        Save.SetInt(SaveKeys.MissionUnlocked(25), 1);
        for (int position = 1; position <= threeStarMissions; position++)
            Save.SetInt(SaveKeys.Stars("Heroic", position), 3);
        game.OpenMenu();
        Assert.Equal(open, OpenMissions);
    }

    /// <summary>
    /// Two records count as proof: a completed count of 36, or a win flag on all 36 missions. With
    /// 35 flags and a count of 23 the click is refused and the mode stays Heroic.
    /// </summary>
    [Theory]
    [InlineData(23, 35, "Heroic")]
    [InlineData(23, 36, "Legendary")]
    [InlineData(36, 0, "Legendary")]
    public void Legendary_opens_when_every_story_mission_is_won(int completed, int won, string mode)
    {
        Save.SetInt(SaveKeys.MissionsCompleted, completed);
        for (int position = 1; position <= won; position++)
            Save.SetInt(SaveKeys.MissionUnlocked(position), 1);
        game.OpenMenu();
        game.Click("Legendary");
        Assert.Equal(mode, GameState.GetInstance.currentGameMode);
    }

    [Theory]
    [InlineData("Shop,AK-47,Buy", 2)]
    [InlineData("Shop,M4,Buy", 2)]
    [InlineData("Settings,Language", 2)]
    [InlineData("Missions,Back,The sea port,Mission 25", 3)]
    [InlineData("Legendary", 1)]
    public void Escape_goes_back_one_step_at_a_time_and_then_offers_to_quit(string way, int steps)
    {
        game.OpenMenu(cash: 500);
        game.ClickThrough(way.Split(','));
        // "Training" can be clicked only on the bare main menu. Checking before every Escape makes
        // a key press that closes two layers at once fail the test. For "Shop,AK-47,Buy" the first
        // press closes the question and the second the shop.
        for (int step = 0; step < steps; step++)
        {
            Assert.False(game.CanClick("Training"));
            game.Tap(Key.Escape);
        }
        Assert.True(game.CanClick("Training"));
        game.Tap(Key.Escape);
        Assert.True(game.CanClick("Stay"));
    }

    [Fact]
    public void The_mission_intro_types_every_line_of_its_caption()
    {
        GameState.GetInstance.currentMission = GameState.AllMissions.k_JungleDay_Easy;
        game.Open(SceneNames.MissionIntro);
        var intro = Scene.Find<MissionIntroManager>()!;
        // Quick enough to finish before the mission has loaded.
        (intro.typingSpeed, intro.lineDelay) = (0.001f, 0);
        // The place is the last line to be typed. Leaving the scene also ends the wait, so a
        // caption that is never finished fails at the comparison.
        game.RunUntil(() => intro.place.Text != "" || Scene.Name != SceneNames.MissionIntro);

        Assert.Equal(intro.currentText, new(intro.title.Text, intro.day.Text, intro.date.Text, intro.place.Text));
    }

    [Fact]
    public void A_link_has_a_button_only_once_its_address_is_set()
    {
        game.OpenMenu();
        Assert.False(game.CanClick("Feedback"));
        File.WriteAllText(Path.Combine(game.DataFolder, "config.json"), """{ "SUPPORT_EMAIL": "help@example.org" }""");
        // The new file takes effect only with the restart. Share stays without a button, since the
        // file gives no address for it.
        game.Restart();
        game.OpenMenu();
        game.Click("Feedback");
        Assert.StartsWith("mailto:help@example.org?subject=FEEDBACK%2FSUGGESTION&body=%0A", game.World.Host.LastOpenedLink);
        Assert.False(game.CanClick("Share"));
    }

    [Fact]
    public void The_developer_keys_do_nothing_for_a_player()
    {
        // Nine medals rather than none, so that a key which clears the wallet would show as well
        // as one which fills it.
        game.OpenMenu(medals: 9);
        game.World.Input.Press(Key.Shift);
        foreach (var key in (Key[])[Key.N, Key.G, Key.R])
            game.Tap(key);
        Assert.Equal((9, 0), (Save.GetInt(SaveKeys.Medals), Save.GetInt(SaveKeys.MissionsCompleted)));
    }

    Playthrough.Outcome Play()
    {
        game.Step();
        var outcome = new Playthrough(game).Finish();
        // Lets go of whatever the playthrough still holds down, so that it can't disturb the menu
        // clicks that follow.
        game.World.Input.ReleaseAll();
        return outcome;
    }
}
