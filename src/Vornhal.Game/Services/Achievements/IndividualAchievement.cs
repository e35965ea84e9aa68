/*
 * Shows one tier as a row and lets the player claim it. MakeAchievement spawns the row from the
 * screen's template, assigns its tier and screen, and then calls SetUp, which reads the tier.
 * ClaimReward runs SetUp again so that the row matches the tier's new state.
 */
namespace Vornhal.Game;

/// <summary>One row of the achievements screen.</summary>
public sealed class IndividualAchievement : Component
{
    public Label rewardValue = null!, description = null!, progressText = null!;
    public Entity tickMark = null!, completedButton = null!, claimButton = null!, bgProgress = null!;
    public Image progress = null!;
    public Achievement achievement = null!;

    AchievementsUI parent = null!;

    public static Entity MakeAchievement(Achievement tier, AchievementsUI parent)
    {
        var row = parent.rowTemplate.Spawn(parent.scrollContent).Get<IndividualAchievement>();
        (row.achievement, row.parent) = (tier, parent);
        row.SetUp();
        return row.Entity;
    }

    public void SetUp()
    {
        rewardValue.Text = $"+ {achievement.reward:00}";
        description.Text = achievement.text;
        progress.Fill = achievement.progress;
        // The cast drops the fraction, so 0.999 shows as 99 % and not as a finished 100 %.
        progressText.Text = $"{(int)(achievement.progress * 100)} %";
        bgProgress.Active = progressText.Entity.Active = !achievement.completed;
        claimButton.Active = achievement.completed && !achievement.claimed;
        completedButton.Active = tickMark.Active = achievement.claimed;
        rewardValue.Entity.Active = !achievement.claimed;
    }

    public void ClaimReward()
    {
        // Payment hangs on the result of the tier's own Claim, so a refused claim pays nothing.
        if (achievement.Claim())
            parent.Claim(achievement.reward);
        SetUp();
    }
}
