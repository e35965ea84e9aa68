/*
 * Fills the achievements screen with one row per tier and keeps its totals current. OnStart makes
 * the rows once, so a later claim changes a row but doesn't move it; OnEnable rewrites the totals
 * and the descriptions of the rows made so far. A row starts a claim itself and calls Claim here
 * to pay the medals.
 */
namespace Vornhal.Game;

/// <summary>The achievements screen: every tier, with those nearest to completion first and claimed ones last.</summary>
public sealed class AchievementsUI : Component
{
    const float MedalFlightSeconds = 1;

    public readonly List<IndividualAchievement> allUIAchievements = [];
    public Entity scrollContent = null!;
    public Label medals = null!, cash = null!;
    public Template rowTemplate = null!;

    /// <summary>Pays a tier that has just been claimed.</summary>
    public void Claim(int reward)
    {
        GameStatisticsManager.instance.IncrementMedals(reward);
        UpdateMedals();
        AdRewardPopup.instance.IfExists()?.ShowAchievementReward();
        After(MedalFlightSeconds, UpdateMedals);
    }

    public void UpdateMedals() => medals.Text = $"{GameStatisticsManager.instance.totalMedals}";

    public void Back()
    {
        AdsManager.instance.HideBanner();
        GUIManager.instance.UpdateQuestsCount();
        GUIManager.instance.ShowMainMenu();
    }

    protected override void OnEnable()
    {
        AdsManager.instance.ShowBanner();
        UpdateMedals();
        cash.Text = $"{GameStatisticsManager.instance.totalCash}";
        allUIAchievements.ForEach(row => row.description.Text = row.achievement.text);
    }

    protected override void OnStart()
    {
        // False sorts before true: an unclaimed tier at 0.2 comes ahead of a claimed one at 1, and
        // after an unclaimed one at 0.9.
        foreach (var tier in AchievementsManager.GetInstance.Tiers.OrderBy(tier => tier.claimed)
            .ThenByDescending(tier => tier.progress))
            allUIAchievements.Add(IndividualAchievement.MakeAchievement(tier, this).Get<IndividualAchievement>());
    }
}
