/*
 * Holds the player's money and medals, two sets of career totals and the current level's counters
 * in one component that outlives scene changes. During a level other code raises the public
 * counters; at its end UpdateCurrentLevelStatsToTotalStats adds them to the career of the mode in
 * force and saves. OnCreate must have run first, since it sets the instance and loads the saved
 * values.
 */
namespace Vornhal.Game;

/// <summary>The wallet, the career statistics and the counters of the level being played. Kept across scenes.</summary>
public sealed partial class GameStatisticsManager : Component
{
    const int FirstCash = 350, FirstMedals = 7, FirstGrenades = 3;

    public static GameStatisticsManager instance = null!;

    /// <summary>
    /// Both modes are loaded and saved together, whichever is being played; their suffixes keep the
    /// keys apart.
    /// </summary>
    public readonly CareerTotals heroic = new(""), legendary = new(nameof(GameState.GameMode.Legendary));
    public int totalMedals, totalCash;

    public int killsCurrentLevel, headKillsCurrentLevel, shotsFiredCurrentLevel, shotsHitEnemyCurrentLevel;
    public int accuracyCurrentLevel, killPointsCurrentLevel;
    public float longestShotDistanceCurrentLevel, totalTimePlayedCurrentLevel;
    public int[] missionCashOnSuccess = [];

    public static GameStatisticsManager Instance => instance;

    /// <summary>The totals of the game mode in force.</summary>
    public CareerTotals Career => GameState.GetInstance.IsHeroic ? heroic : legendary;

    public override int Order => -900;

    public void LoadStats()
    {
        heroic.Load();
        legendary.Load();
        totalMedals = Save.GetInt(SaveKeys.Medals);
        totalCash = Save.GetInt(SaveKeys.Cash);
    }

    /// <summary>
    /// The flush inside SaveWallet comes last, so it also covers what the two Store calls wrote.
    /// </summary>
    public void SaveStats()
    {
        heroic.Store();
        legendary.Store();
        SaveWallet();
    }

    /// <summary>
    /// The new total is saved at once. A negative amount is subtracted as it stands, so whoever
    /// spends has to check the balance beforehand.
    /// </summary>
    public void IncrementCash(int amount)
    {
        totalCash += amount;
        Save.SetInt(SaveKeys.Cash, totalCash);
        Save.Flush();
    }

    public void IncrementMedals(int amount)
    {
        totalMedals += amount;
        Save.SetInt(SaveKeys.Medals, totalMedals);
        Save.Flush();
    }

    /// <summary>
    /// Call it only after the level has been folded into the career, or its counts are lost.
    /// </summary>
    public void ResetCurrentLevelPoints()
    {
        killsCurrentLevel = headKillsCurrentLevel = shotsFiredCurrentLevel = shotsHitEnemyCurrentLevel = 0;
        accuracyCurrentLevel = killPointsCurrentLevel = 0;
        longestShotDistanceCurrentLevel = 0;
    }

    public void UpdateCurrentLevelAccuracy() =>
        accuracyCurrentLevel = CareerTotals.Percent(shotsHitEnemyCurrentLevel, shotsFiredCurrentLevel);

    /// <summary>Folds the level into the career. Kill points get there through their own count-ups.</summary>
    public void UpdateCurrentLevelStatsToTotalStats()
    {
        // Comes first because the game-over screen below is given this accuracy. The counters are
        // not cleared here, so a second call without a reset would add the level twice.
        UpdateCurrentLevelAccuracy();
        var career = Career;
        career.totalKills += killsCurrentLevel;
        career.totalheadKills += headKillsCurrentLevel;
        career.totalShotsFired += shotsFiredCurrentLevel;
        career.totalShotsHitEnemy += shotsHitEnemyCurrentLevel;
        career.totalTimePlayed += totalTimePlayedCurrentLevel;
        // Fractions are cut before the comparison: a shot of 87.9 counts as 87 and leaves a record
        // of 90 alone.
        career.longestShotDistance = Math.Max(career.longestShotDistance, (int)longestShotDistanceCurrentLevel);
        GUIManagerInGame.instance.IfExists()?.GameOverStats(headKillsCurrentLevel, accuracyCurrentLevel,
            (int)longestShotDistanceCurrentLevel, 0);
        SaveStats();
        foreach (string line in (string[])["LB PUSH", "ACH PUSH", $"kills:{heroic.totalKills}",
            $"head-kills:{heroic.totalheadKills}", "ACH PUSH"])
            Log.Info(line);
    }

    protected override void OnCreate()
    {
        instance = this;
        Entity.Root.KeptAcrossScenes = true;
        // Runs before LoadStats, so that on a first run the starting cash and medals are already
        // in the save when it is read.
        EnableFirstRunSettings();
        LoadStats();
        Log.Info("Statistics ready");
    }

    void EnableFirstRunSettings()
    {
        // Any value but 0 marks a save that has had its starting items, so they are given once and
        // later starts leave the player's own values alone.
        if (Save.GetInt(SaveKeys.FirstTimeLoaded) != 0)
            return;
        Save.SetInt(SaveKeys.Grenades, FirstGrenades);
        Save.SetInt(SaveKeys.HasArmor, 1);
        Save.SetInt(SaveKeys.FirstTimeLoaded, 1);
        Save.SetInt(SaveKeys.AutoFire, 1);
        (totalCash, totalMedals) = (FirstCash, FirstMedals);
        // Its flush also covers the settings written just above.
        SaveWallet();
    }

    void SaveWallet()
    {
        Save.SetInt(SaveKeys.Medals, totalMedals);
        Save.SetInt(SaveKeys.Cash, totalCash);
        Save.Flush();
    }
}
