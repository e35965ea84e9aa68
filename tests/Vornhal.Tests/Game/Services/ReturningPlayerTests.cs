/*
 * Checks what a player finds when he comes back: daily prizes, the starter pack, reminders,
 * achievements and the questions about rating. Most tests write saved values, then restart the
 * game with the calendar moved and open the menu, which reads them afresh. ComeBack does this and
 * Configure restarts with new settings. The shifts add up within a test, so the order of the
 * restarts decides what day it is.
 */
namespace Vornhal.Tests;

public sealed class ReturningPlayerTests : GameTest
{
    const GameState.AllGuns Day5Gun = GameState.AllGuns.M4_3, Day10Gun = GameState.AllGuns.AK47_2;

    [Fact]
    public void The_ladder_climbs_across_restarts_and_a_years_end_pays_each_day_once_and_starts_over()
    {
        // The day 5 gun is already at its highest level, so the prize must leave it there.
        int top = WeaponProperties.GetInstance.GetWeaponProperties($"{Day5Gun}")!.maxUpgrades + 1;
        Save.SetInt(SaveKeys.WeaponLevel(Day5Gun), top);
        Save.SetInt(SaveKeys.FirstPlay, 1);
        // Places the turn of the year between the fifth and sixth claims, where a streak kept by
        // day and month alone would break.
        game.Restart(later: TimeSpan.FromDays(355));
        foreach (var (index, medals) in new[] { 5, 0, 0, 10, 0, 12, 15, 20, 25, 0, 5 }.Index())
        {
            ComeBack(days: 1);
            game.Click("Claim");
            // Claims a second time behind the button's back, which must pay nothing.
            Scene.Find<DailyBonusManager>()!.ClaimBonus();
            // The medals are those of the day alone, not a running total. The eleventh claim is
            // counted as day 1 and pays 5 again.
            Assert.Equal((index % 10 + 1, medals), (Save.GetInt("DailyClaim"), Save.GetInt(SaveKeys.Medals)));
        }

        game.Run(4);
        Assert.False(game.Shows("Daily bonus"));
        Assert.Equal((2, 3), (Save.GetInt(SaveKeys.Grenades), Save.GetInt(SaveKeys.HasArmor)));
        Assert.Equal((top, 1), (Save.GetInt(SaveKeys.WeaponLevel(Day5Gun)), Save.GetInt(SaveKeys.WeaponLevel(Day10Gun))));
        Assert.True(ShopManagerNew.Owns(Day10Gun));
    }

    /// <summary>
    /// Three days are already claimed and the calendar stands at the fifth of the first month. One
    /// day later offers day 4, two days later breaks the streak and offers day 1, and the same day
    /// offers nothing. A last claim that lies in the future, or a player with no mission tap, gets
    /// nothing either. Impossible dates such as month 13 count as a broken streak.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, 1, 4)]
    [InlineData(1, 1, 5, 2, 1)]
    [InlineData(1, 1, 5, 0, 0)]
    [InlineData(1, 1, 9, 1, 0)]
    [InlineData(0, 1, 5, 1, 0)]
    [InlineData(1, 2, 30, 1, 1)]
    [InlineData(1, 13, 0, 1, 1)]
    public void The_day_offered_follows_from_the_last_claim(int missionTaps, int month, int date, int daysLater, int offered)
    {
        foreach (var (key, value) in new[]
            { (SaveKeys.FirstPlay, missionTaps), ("DailyClaim", 3), ("BonusYear", 2026), ("BonusMonth", month),
                ("BonusDay", date) })
            Save.SetInt(key, value);
        ComeBack(daysLater);
        Assert.Equal((offered, offered > 0), (Scene.Find<DailyBonusManager>()!.day, game.CanClick("Claim")));
    }

    [Fact]
    public void The_starter_pack_counts_down_across_restarts_and_never_returns()
    {
        Save.SetInt("StarterPackTime", 1);
        // A date that cannot be read is replaced by one three days ahead, so the countdown starts
        // just below three days.
        Save.SetText("ExpiryDate", "soon");
        game.OpenMenu();
        Assert.Equal("01/08/2026 12:00:00", Save.GetText("ExpiryDate"));
        Assert.True(game.Shows("2 Days 23:59:59"));

        ComeBack(days: 2);
        game.ClickThrough("Starter pack");
        // The last digit is left open, because a few seconds pass while the menu opens.
        Assert.True(game.Shows("00:23:59:5"));
        game.ClickThrough("Shop");
        Assert.True(GUIManager.instance.gunpannelGui.Active);

        // The first return is on the third day, when the pack has run out. The second turns the
        // calendar back two days, to a time when it would still be valid, and it must stay gone.
        foreach (int days in (int[])[1, -2])
        {
            ComeBack(days);
            Assert.False(game.CanClick("Starter pack"));
        }
    }

    [Fact]
    public void Reminders_are_scheduled_once_a_run_and_shown_when_due_while_it_lasts()
    {
        Save.SetInt(SaveKeys.FirstPlay, 1);
        game.OpenMenu();
        Assert.Empty(Reminders.Current.Pending);

        Save.SetInt(SaveKeys.FirstPlay, 2);
        game.OpenMenu();
        game.World.Host.CalendarOffset += TimeSpan.FromHours(12);
        // Half a day in, the menu opens again. Had this scheduled the reminder anew, it would not
        // be due twelve hours later, when the check below expects it.
        game.OpenMenu();
        Assert.Null(game.World.Host.LastNotification);
        game.World.Host.CalendarOffset += TimeSpan.FromHours(12);
        game.Step();
        Assert.Equal("Vornhal: The Game: Show no mercy, eliminate the terrorists", game.World.Host.LastNotification);

        game.Restart(later: TimeSpan.FromDays(3));
        game.Open(SceneNames.Splash);
        // Three days have passed, but what the earlier run had scheduled is not shown in this one.
        // The time has to pass while the new run lasts.
        Assert.Null(game.World.Host.LastNotification);
        game.World.Host.CalendarOffset += TimeSpan.FromDays(3);
        game.Step();
        Assert.EndsWith("Do you have what it takes?", game.World.Host.LastNotification);
    }

    [Fact]
    public void An_achievement_pays_once_and_goes_to_the_end_of_the_list()
    {
        static List<IndividualAchievement> Rows() => Scene.Find<AchievementsUI>()!.allUIAchievements;
        Save.SetInt(SaveKeys.MissionsCompleted, 12);
        ComeBack(days: 0);
        int waiting = int.Parse(GUIManager.instance.questsText.Text);
        game.ClickThrough("Achievements", "Claim");
        var row = Rows().Single(tier => tier.achievement.claimed);
        // Claims the same row again without the button. The medals below must hold one reward
        // only.
        row.ClaimReward();
        game.Tap(Key.Escape);
        int reward = row.achievement.reward;
        // The number in the menu counts medals waiting to be claimed, not achievements, so it
        // falls by the size of the reward.
        Assert.Equal((reward, $"{waiting - reward:00}"), (Save.GetInt(SaveKeys.Medals), GUIManager.instance.questsText.Text));

        ComeBack(days: 0);
        game.ClickThrough("Achievements");
        Assert.Equal((row.achievement.id, false), (Rows()[^1].achievement.id, Rows()[^1].claimButton.Active));
    }

    [Theory]
    [InlineData("""{ "OTHER_GAME_URL": "https://store.example/other" }""", "")]
    [InlineData("""{ "STORE_URL": "https://store.example/v" }""", "3 6")]
    public void The_menu_asks_for_a_rating_on_every_third_visit_if_there_is_a_store(string settings, string visits)
    {
        Configure(settings);
        List<int> asked = [];
        for (int visit = 1; visit <= 9; visit++)
        {
            game.OpenMenu();
            if (game.CanClick("Never"))
                asked.Add(visit);
            // Unlike a visit that leaves the question unanswered, closing it with Escape is final:
            // the ninth visit no longer asks.
            if (visit == 6)
                game.Tap(Key.Escape);
        }

        Assert.Equal(visits, string.Join(' ', asked));
    }

    [Theory]
    [InlineData("Yes", "Rate", "https://store.example/v", 1)]
    [InlineData("Yes", "Not now", "", 0)]
    [InlineData("Not really", "Write", "mailto:a@b.example?subject=FEEDBACK%2FSUGGESTION&body=", 1)]
    public void The_third_win_asks_how_it_is_going(string mood, string answer, string link, int rated)
    {
        // With two wins saved, the one below is the third, which brings up the question.
        Save.SetInt("missionsSucceeded", 2);
        Configure("""{ "STORE_URL": "https://store.example/v", "SUPPORT_EMAIL": "a@b.example" }""");
        game.Start(k_JungleDay_Easy, mortal: false);
        GUIManagerInGame.KilledAnimals = GameController.enemiesShouldDie;
        game.ClickThrough(mood, answer);
        // Only the part before the first encoded line break is compared, which leaves out the rest
        // of the mail's text. No link at all reads as empty.
        Assert.Equal(link, (game.World.Host.LastOpenedLink ?? "").Split("%0A")[0]);
        Assert.Equal((3, rated, true), (Save.GetInt("missionsSucceeded"), Save.GetInt("Rated"), game.CanClick("Next")));
    }

    void Configure(string settings)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "config.json"), settings);
        // The settings take effect through the restart, while values saved before it are kept.
        game.Restart();
    }

    void ComeBack(int days)
    {
        game.Restart(later: TimeSpan.FromDays(days));
        game.OpenMenu();
        game.Run(2);
    }
}
