/*
 * Animates the figures on the end screens as counters and bars that climb to their final values in
 * routines. GameOverStats works out the bonus once and hands fixed shares to UpdateStats. The
 * reward figures start with ShowSuccessRewardImages, which leads after a delay to
 * ShowSuccessRewardTexts, where the cash, quest, kill and time counters are started side by side.
 * The cash counter reads randomCash, so that field must be set before the texts are shown.
 */
namespace Vornhal.Game;

public sealed partial class GUIManagerInGame
{
    const float RewardStepDelay = 1;
    const int StatSteps = 20;
    const float StatStepSeconds = 0.1f;

    public int maxBonusPoints = 1000;
    public Label headShotGameOverText = null!, accuracyGameOverText = null!;
    public Label longestShotGameOverText = null!, BonusPointsGameOverText = null!;

    /// <summary>Head shots, accuracy, longest shot and bonus.</summary>
    public Slider[] statsBar = [];

    public Label totalCahsOnSuccessText = null!, totalQuestsOnSuccessText = null!;
    public Label totalCashEndlessText = null!, totalQuestsEndlessText = null!, totalKillsEndlessText = null!,
        totalTimeEndlessText = null!;
    public List<Entity> rewardImages = [];
    public Speaker cashCountSound = null!;

    public void GameOverStats(int headShotsCount, int accuracyCount, int longestShot, int bonusPoints)
    {
        float headShare = GameController.enemiesShouldDie > 0 ? (float)headShotsCount / GameController.enemiesShouldDie : 0;
        float accuracyShare = accuracyCount / 100f;
        int bonus = 0;
        if (stateGame == GamePlayState.SUCCESS)
        {
            // With 5 head shots among 10 enemies and an accuracy of 75, this is (0.25 + 0.375) *
            // 1000, a bonus of 625. Any other state than SUCCESS leaves the bonus at 0.
            bonus = (int)((headShare * 0.5f + accuracyShare * 0.5f) * maxBonusPoints);
            Statistics.GiveBonusPts(bonus);
        }
        // The order must match statsBar, because UpdateStats pairs the two by index.
        float[] shares = [headShare, accuracyShare, longestShot / 100f, (float)bonus / maxBonusPoints];
        Run(UpdateStats(headShotsCount, accuracyCount, longestShot, bonus, shares));
    }

    public void ShowSuccessRewardImages()
    {
        rewardImages.ForEach(image => image.Active = true);
        After(RewardStepDelay, ShowSuccessRewardTexts);
    }

    public void ShowSuccessRewardTexts()
    {
        const int LeastAudibleCash = 6;
        ShowCash(0);
        ShowQuests(0);
        totalKillsEndlessText.Text = "0";
        totalTimeEndlessText.Text = GetTimeString(0);
        Log.Info($"randomCash:{randomCash}");
        if (randomCash >= LeastAudibleCash && SoundSettings.EffectsOn)
            cashCountSound.Play();
        Run(CountCash());
        Run(CountQuests());
        Run(CountUp(() => KilledAnimals, kills => totalKillsEndlessText.Text = $"{kills}"));
        Run(CountTime());
    }

    Routine UpdateStats(int headShots, int accuracy, int longestShot, int bonus, float[] shares)
    {
        // Both ends are included, so the texts start at zero and finish on the exact values.
        // Multiplying before the integer division matters: 7 * 10 / 20 gives 3, while 7 * (10 /
        // 20) would stay at 0.
        for (int step = 0; step <= StatSteps; step++)
        {
            headShotGameOverText.Text = $"{headShots * step / StatSteps}";
            accuracyGameOverText.Text = $"{accuracy * step / StatSteps}%";
            longestShotGameOverText.Text = $"{longestShot * step / StatSteps}m";
            BonusPointsGameOverText.Text = $"+{bonus * step / StatSteps}";
            for (int i = 0; i < shares.Length; i++)
                statsBar[i].Value = shares[i] * step / StatSteps;
            yield return Wait.Seconds(StatStepSeconds);
        }
    }

    void ShowCash(int cash) => totalCahsOnSuccessText.Text = totalCashEndlessText.Text = $"{cash}";

    void ShowQuests(int count) => totalQuestsOnSuccessText.Text = totalQuestsEndlessText.Text = $"{count}";

    Routine CountCash()
    {
        // For 65 the step is 2 and each wait 2/65 of a second, so the count takes about one
        // second. The lower clamp keeps small sums moving.
        int step = Math.Clamp(randomCash / 30, 1, 6);
        int shown = 0;
        do
        {
            shown += step;
            yield return Wait.Seconds((float)step / randomCash);
            ShowCash(shown);
        }
        while (shown < randomCash - step);
        // The loop ends short of the total, at 64 for a sum of 65, so the exact sum is written
        // last.
        ShowCash(randomCash);
        cashCountSound.Stop();
    }

    Routine CountQuests()
    {
        var achievements = AchievementsManager.GetInstance;
        // The medals are credited only after the count has finished, and their number is read
        // afresh then.
        yield return Wait.For(CountUp(achievements.GetUnclaimedAchievements, ShowQuests));
        if (achievements.GetUnclaimedAchievements() is > 0 and var medals)
            Statistics.IncrementMedals(medals);
    }

    static Routine CountUp(Func<int> total, Action<int> show)
    {
        // The total is asked for again at each step, so a figure that changes meanwhile is
        // followed. A total of 0 ends the loop before the division.
        for (int shown = 1; shown <= total(); shown++)
        {
            yield return Wait.Seconds(1f / total());
            show(shown);
        }
    }

    Routine CountTime()
    {
        const int SecondsPerStep = 2;
        float played = Statistics.totalTimePlayedCurrentLevel;
        for (int shown = 0; shown < (int)played;)
        {
            // The cap makes an odd time end exactly: 7 seconds are shown as 2, 4, 6, 7.
            shown = Math.Min(shown + SecondsPerStep, (int)played);
            yield return Wait.Seconds(0.5f / played);
            totalTimeEndlessText.Text = GetTimeString(shown);
        }
    }
}
