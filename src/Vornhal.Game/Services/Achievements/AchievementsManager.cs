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
            if (instance is null)
                (instance = new AchievementsManager()).LoadAchievements();
            return instance;
        }
    }

    public IEnumerable<Achievement> Tiers => allAchievements.Values.SelectMany(tiers => tiers);

    public int completedAchievements { get; internal set; }

    public int claimedUchievement { get; internal set; }

    public int unclaimedMedals { get; internal set; }

    public int GetUnclaimedAchievements() => completedAchievements - claimedUchievement;

    public int GetUnclaimedMedals() => unclaimedMedals;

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

    public void UpdateMissions(int number) => UpdateAchievements(AchievementTypes.k_mission, number);

    // Only the distance counters keep the "k_" of their type's name.
    static string CounterKey(AchievementTypes type) =>
        achievementSaveGetDBKey + (type >= AchievementTypes.k_longest_30 ? type.ToString() : type.ToString()[2..]);

    void Count(AchievementTypes type) => UpdateAchievements(type, Save.AddInt(CounterKey(type), 1));

    void UpdateAchievements(AchievementTypes type, int value)
    {
        if (!allAchievements.TryGetValue(type, out var tiers))
        {
            Log.Info($"Achievements List With Key [{type}] does not exists");
            return;
        }
        foreach (var tier in tiers)
            tier.UpdateList(value);
    }

    void LoadAchievements()
    {
        foreach (var entry in GameState.Resources.PropertyList("Plists/Achievements")["Achievements"]["AllAchievements"].Items)
        {
            if (!Enum.TryParse(entry["type"].Text, out AchievementTypes type))
                throw entry["type"].Malformed("names no achievement type");
            allAchievements[type] =
                [.. entry["rewards"].Items.Zip(entry["conditions"].Items,
                    (reward, condition) => new Achievement(type, reward.Int, condition.Int))];
        }
    }
}
