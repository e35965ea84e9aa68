/*
 * Checks that wallet, statistics, achievements and event log are kept correctly, in many cases
 * across a restart of the game. After a restart the managers have to be fetched again, through
 * OpenStatistics or GetInstance, because the test is about what was saved and not about the old
 * objects.
 */
using System.Text.Json;

namespace Vornhal.Tests;

public sealed class ProgressTests : GameTest
{
    [Fact]
    public void The_first_run_fills_the_wallet_once()
    {
        OpenStatistics().IncrementCash(-100);
        game.Restart();
        var statistics = OpenStatistics();

        // The wallet starts with 350; after spending 100 it must still hold 250 on the second run,
        // not be filled again.
        Assert.Equal((250, 7, 3), (statistics.totalCash, statistics.totalMedals, Save.GetInt(SaveKeys.Grenades)));
    }

    [Fact]
    public void A_level_folds_into_the_totals_of_its_own_mode()
    {
        var statistics = OpenStatistics();
        GameState.GetInstance.currentGameMode = "Legendary";
        (statistics.killsCurrentLevel, statistics.longestShotDistanceCurrentLevel) = (4, 45.9f);

        statistics.UpdateCurrentLevelStatsToTotalStats();

        // The mode's name is added to the key, so the plain total stays at 0; the distance of 45.9
        // is stored as a whole number, cut to 45.
        Assert.Equal((0, 4), (Save.GetInt("StatstotalKills"), Save.GetInt("StatstotalKillsLegendary")));
        Assert.Equal(45, Save.GetInt("StatslongestShotDistanceLegendary"));
    }

    /// <summary>
    /// The third and last rows differ only in heads and kills, 2 of 4 against 0 of 0: without a
    /// kill, full accuracy and the same distance and time earn nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 10, 10, 100, 93, 3)]
    [InlineData(2, 4, 10, 20, 40, 186, 1)]
    [InlineData(2, 4, 10, 10, 100, 50, 2)]
    [InlineData(0, 4, 5, 10, 100, 50, 2)]
    [InlineData(0, 0, 10, 10, 100, 50, 0)]
    public void Stars_round_half_to_even_and_need_a_kill(int heads, int kills, int hits, int shots, float metres,
        float seconds, int stars)
    {
        var level = OpenStatistics();
        GameState.GetInstance.currentMission = k_JungleDay_Easy;
        (level.headKillsCurrentLevel, level.killsCurrentLevel) = (heads, kills);
        (level.shotsHitEnemyCurrentLevel, level.shotsFiredCurrentLevel) = (hits, shots);
        (level.longestShotDistanceCurrentLevel, level.totalTimePlayedCurrentLevel) = (metres, seconds);

        Assert.Equal(stars, level.CalculateRewardedStarts());
    }

    [Fact]
    public void A_completed_tier_waits_across_restarts_and_is_claimed_once()
    {
        GameState.GetInstance.currentWeapon = GameState.AllGuns.Shotgun_1;
        // Twenty-five kills just reach the first tier for this weapon, and the restart that
        // follows forces the result to come from the save.
        for (int kill = 0; kill < 25; kill++)
            AchievementsManager.GetInstance.UpdateWeaponKills();
        game.Restart();
        var achievements = AchievementsManager.GetInstance;
        var tier = Assert.Single(achievements.Tiers, tier => tier.completed);

        Assert.Equal(("SWAT Shotgun [25] Kills", 25), (tier.text, Save.GetInt("ACHIEVEMENT_DB_weaponSWAT_ShotgunKills")));
        Assert.Equal(tier.reward, achievements.unclaimedMedals);
        // Tuple elements are evaluated from left to right, so the first claim succeeds and the
        // second finds nothing left to claim.
        Assert.Equal((true, false), (tier.Claim(), tier.Claim()));
        Assert.Equal((0, 0), (achievements.unclaimedMedals, achievements.GetUnclaimedAchievements()));
    }

    [Fact]
    public void Events_are_written_one_to_a_line()
    {
        GameState.GetInstance.currentMissionTitle = "Glint";
        AnalyticsManager.GetInstance.MissionCompleteTime(151);
        game.Restart();

        var events = File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl"))
            .Select(line => JsonElement.Parse(line)).ToList();

        // Two events in all, so the restart must not have added another launch by the time the log
        // is read.
        Assert.Equal(["appLaunch", "Mission_Glint_completion_time"],
            events.Select(sent => sent.GetProperty("event").GetString()));
        // 151 is the lowest value of its band, so this also pins where the band begins.
        Assert.Equal("[151-250]", events[1].GetProperty("parameters").GetProperty("Elapsed time").GetString());
    }

    GameStatisticsManager OpenStatistics()
    {
        game.Open(() => new Entity("Managers").Add<GameStatisticsManager>());
        return GameStatisticsManager.Instance;
    }
}
