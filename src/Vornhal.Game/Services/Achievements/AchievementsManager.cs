/*
 * Counts kills, distance shots, play time and missions across sessions and passes new values to
 * the tiers of that type. Kills and distance shots go through Count, which saves the counter and
 * then calls UpdateAchievements; play time builds up in memory until UpdateTimeAchievement. The
 * first use of GetInstance loads the tiers from the definitions, and their constructors rebuild
 * the completed, claimed and medal totals from the save.
 */
namespace Vornhal.Game.Achievements;

/// <summary>Lifetime counters, and the tiers of goals that they complete.</summary>
public sealed partial class AchievementsManager
{
    const string achievementSaveGetDBKey = "ACHIEVEMENT_DB_";

    static AchievementsManager? instance;

    public readonly Dictionary<AchievementTypes, List<Achievement>> allAchievements = [];

    /// <summary>Lifetime seconds of play. Saved only when a mission ends.</summary>
    float totalTimePlayed = Save.GetFloat(CounterKey(AchievementTypes.k_totalTimePlayed));

    public static AchievementsManager GetInstance
    {
        get
        {
            // The instance is stored before loading because each Achievement calls GetInstance
            // while it is built; loading first would start this over without end.
            if (instance is null)
                (instance = new AchievementsManager()).LoadAchievements();
            return instance;
        }
    }

    public IEnumerable<Achievement> Tiers => allAchievements.Values.SelectMany(tiers => tiers);

    public int completedAchievements { get; internal set; }

    public int claimedUchievement { get; internal set; }

    public int unclaimedMedals { get; internal set; }

    /// <summary>
    /// Claimed tiers are in both totals, so 5 completed and 3 claimed leave 2.
    /// </summary>
    public int GetUnclaimedAchievements() => completedAchievements - claimedUchievement;

    public int GetUnclaimedMedals() => unclaimedMedals;

    /// <summary>
    /// Play time is kept in seconds and given in whole minutes, rounded down: 119.9 becomes 119 and
    /// then 1.
    /// </summary>
    public int GetAchievementProgressCurrentValue(AchievementTypes type) => type switch
    {
        AchievementTypes.k_totalTimePlayed => (int)totalTimePlayed / 60,
        AchievementTypes.k_mission => Save.GetInt(SaveKeys.MissionsCompleted),
        _ => Save.GetInt(CounterKey(type)),
    };

    public void UpdateTotalKills() => Count(AchievementTypes.k_totalKills);

    public void UpdateHeadKills() => Count(AchievementTypes.k_totalHeadKills);

    public void UpdateWeaponKills()
    {
        var gun = GameState.GetInstance.currentWeapon;
        Log.Info($"Current Weapon Achievement = {gun}");
        foreach (var goal in WeaponGoals.Where(goal => goal.Gun == gun))
            Count(goal.Type);
    }

    public void UpdateLongestDistanceShot(float distance)
    {
        // A shot counts for each distance it reaches: 65 metres adds one to the counters for 30,
        // 40, 50 and 60 and zero to the rest.
        for (var type = AchievementTypes.k_longest_30; type <= AchievementTypes.k_longest_110; type++)
        {
            if (distance >= MetresOf(type))
                Count(type);
            else
                Save.AddInt(CounterKey(type), 0);
        }
    }

    public void UpdateTime(float deltaTime) => totalTimePlayed += deltaTime;

    public void UpdateTimeAchievement()
    {
        const AchievementTypes Type = AchievementTypes.k_totalTimePlayed;
        UpdateAchievements(Type, GetAchievementProgressCurrentValue(Type));
        Save.SetFloat(CounterKey(Type), totalTimePlayed);
    }

    /// <summary>
    /// The caller supplies the number and it is not saved here, whereas a tier's CurrentValue reads
    /// the saved MissionsCompleted.
    /// </summary>
    public void UpdateMissions(int number) => UpdateAchievements(AchievementTypes.k_mission, number);

    // Only the distance counters keep the "k_" of their type's name.
    static string CounterKey(AchievementTypes type) =>
        achievementSaveGetDBKey + (type >= AchievementTypes.k_longest_30 ? type.ToString() : type.ToString()[2..]);

    void Count(AchievementTypes type) => UpdateAchievements(type, Save.AddInt(CounterKey(type), 1));

    void UpdateAchievements(AchievementTypes type, int value)
    {
        // Count has already saved its counter by now, so tiers defined for the type later start
        // from the progress made so far.
        if (!allAchievements.TryGetValue(type, out var tiers))
        {
            Log.Info($"Achievements List With Key [{type}] does not exists");
            return;
        }
        foreach (var tier in tiers)
            tier.UpdateList(value);
    }

    /// <summary>
    /// A definitions file that cannot be read gives no tiers. An entry that is malformed, or whose type no counter feeds, is
    /// logged and left out: its tiers could never be completed.
    /// </summary>
    public void LoadAchievements(string? definitions = null)
    {
        if (GameState.ReadCatalogue("Plists/Achievements", definitions) is not { } read)
            return;
        try
        {
            foreach (var entry in read["Achievements"]["AllAchievements"].Items)
                LoadEntry(entry);
        }
        catch (InvalidDataException error)
        {
            Log.Info(error.Message);
        }
    }

    void LoadEntry(PropertyList entry)
    {
        try
        {
            // TryParse also accepts a bare number such as 999, which IsDefined then rejects.
            if (!Enum.TryParse(entry["type"].Text, out AchievementTypes type) || !Enum.IsDefined(type))
                throw entry["type"].Malformed("names no achievement type");
            // The list is read in full before a tier is built, because building one changes the
            // totals and a malformed number further on would leave them counting tiers that are
            // not kept. Zip stops at the shorter list: 4 rewards and 3 conditions give 3 tiers.
            var tiers = entry["rewards"].Items.Zip(entry["conditions"].Items, (reward, condition) => (reward.Int, condition.Int))
                .ToList();
            allAchievements[type] = [.. tiers.Select(tier => new Achievement(type, tier.Item1, tier.Item2))];
        }
        catch (InvalidDataException error)
        {
            Log.Info(error.Message);
        }
    }
}
