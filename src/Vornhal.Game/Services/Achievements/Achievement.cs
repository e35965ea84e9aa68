/*
 * Holds one tier's target, reward and state, which goes from open to completed to claimed and not
 * back. The constructor restores that state from the save, UpdateList completes the tier when a
 * value reaches its target, and Claim closes it. These steps also adjust the totals kept in
 * AchievementsManager, so state and totals must change together.
 */
using static Vornhal.Game.Achievements.AchievementsManager;

namespace Vornhal.Game.Achievements;

/// <summary>One tier of a goal, which pays medals when claimed.</summary>
public sealed class Achievement
{
    const string achievementClaimedKey = "ACHIEVEMENT_CLAIMED_";
    const float RewardShare = 0.6f;

    public readonly string id;
    public readonly int reward, condition;
    public readonly AchievementTypes type;

    internal Achievement(AchievementTypes type, int fileReward, int condition)
    {
        (this.type, this.condition) = (type, condition);
        // Rounded up: 12 in the file gives 7.2 and pays 8.
        reward = (int)MathF.Ceiling(fileReward * RewardShare);
        // This is part of the save key and uses the file's reward, not the reduced one. Changing
        // the reward, type or condition in the file therefore makes a tier that no earlier claim
        // applies to.
        id = $"{fileReward}_{type}_{condition}";
        claimed = Save.GetInt(achievementClaimedKey + id) == 1;
        if (claimed)
            GetInstance.claimedUchievement++;
        // The claimed flag is set before this because Complete adds no medals for a claimed tier.
        // Such a tier is complete even if its counter now reads lower.
        if (claimed || CurrentValue >= condition)
            Complete();
    }

    public bool completed { get; private set; }

    public bool claimed { get; private set; }

    public int CurrentValue => GetInstance.GetAchievementProgressCurrentValue(type);

    /// <summary>Passes 1 beyond the target.</summary>
    public float progress => (float)CurrentValue / condition;

    public string text => type switch
    {
        AchievementTypes.k_totalKills => $"{GameState.Localize("Kill")} {condition} {GameState.Localize("Enemies")}",
        AchievementTypes.k_totalHeadKills => $"{condition} {GameState.Localize("HeadShots")}",
        AchievementTypes.k_totalTimePlayed =>
            $"{GameState.Localize("Loyalty Bonus")} {condition}({GameState.Localize("minutes")})",
        AchievementTypes.k_mission => $"{GameState.Localize("Clear Mission")} {condition}",
        >= AchievementTypes.k_longest_30 =>
            $"{GameState.Localize("Distance Shot")} {MetresOf(type)}({GameState.Localize("meters")})",
        _ => $"{WeaponGoals.First(goal => goal.Type == type).Label} [{condition}] {GameState.Localize("Kills")}",
    };

    /// <summary>Marks the tier claimed. False, and nothing to pay, if it is unfinished or was claimed before.</summary>
    public bool Claim()
    {
        // This tests the state, not the counter: play time can pass its target some while before
        // UpdateTimeAchievement completes the tier.
        if (claimed || !completed)
            return false;
        claimed = true;
        Save.SetInt(achievementClaimedKey + id, 1);
        GetInstance.claimedUchievement++;
        GetInstance.unclaimedMedals -= reward;
        AnalyticsManager.GetInstance.AchievementClaimed(this);
        return true;
    }

    internal void UpdateList(int value)
    {
        if (completed || value < condition)
            return;
        Complete();
        AnalyticsManager.GetInstance.AchievementUnlocked(this);
    }

    void Complete()
    {
        completed = true;
        GetInstance.completedAchievements++;
        if (!claimed)
            GetInstance.unclaimedMedals += reward;
    }
}
