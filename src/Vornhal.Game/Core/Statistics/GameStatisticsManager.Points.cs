/*
 * Shows points and medals as they are earned and counts them into the totals over several physics
 * steps. GiveKillPoints waits for its pop-up, then calls GiveBonusPts, which raises the level's
 * points at once and starts the slower career count-up. Count-ups of one kind queue behind a
 * shared flag, and each saves when it ends.
 */
namespace Vornhal.Game;

public sealed partial class GameStatisticsManager
{
    const int CountUpSteps = 30;
    const float PopUpLingerSeconds = 0.25f, MedalAnimationSeconds = 2.5f;

    public Label killpointsText = null!, killpointsHeadText = null!;
    public Entity killPointsObj = null!, killPointsHeadObj = null!;
    public Sound? headShotAudio;

    /// <summary>
    /// True while a count-up of points, or of medals, is running; the next one waits for it to
    /// clear.
    /// </summary>
    bool updatingPrev, updatingPrevMeds;

    /// <summary>Counts the points in, once the pop-up of that kind is free to show them.</summary>
    public void GiveKillPoints(int points, bool head) => Run(ShowKillPoints(points, head));

    public void GiveBonusPts(int points)
    {
        killPointsCurrentLevel += points;
        Run(UpdateTotalKillPoints(points));
    }

    public void AddMedals(int medals)
    {
        GUIManagerInGame.instance.IfExists()?.medalsGainedAnim.Active = true;
        After(MedalAnimationSeconds, OffMedalAnim);
        Run(UpdateTotalMedals(medals));
    }

    public void OffMedalAnim() => GUIManagerInGame.instance.IfExists()?.medalsGainedAnim.Active = false;

    public void OffCashAnim() => GUIManagerInGame.instance.IfExists()?.cashGainedAnim.Active = false;

    Routine ShowKillPoints(int points, bool head)
    {
        var (popUp, label) = head ? (killPointsHeadObj, killpointsHeadText) : (killPointsObj, killpointsText);
        // Head shots and other kills have separate pop-ups, so a kill waits only for one of its
        // own kind.
        while (popUp.Active)
            yield return Wait.PhysicsStep;

        GiveBonusPts(points);
        popUp.Active = true;
        if (head && SoundSettings.EffectsOn)
            headShotAudio?.Play();
        // Runs for about one second of physics steps; 50 points show as +25 halfway. The loop may
        // end short of the full number, so that is written after it.
        for (float t = 0; t <= 1; t += Clock.PhysicsStep)
        {
            label.Text = $"+{(int)(t * points)}";
            yield return Wait.PhysicsStep;
        }
        label.Text = $"+{points}";
        yield return Wait.Seconds(PopUpLingerSeconds);
        popUp.Active = false;
    }

    Routine UpdateTotalKillPoints(int points)
    {
        while (updatingPrev)
            yield return Wait.PhysicsStep;
        // No yield lies between the test and this line, so two waiting routines can't both get
        // through.
        updatingPrev = true;
        for (int step = 0; step < CountUpSteps; step++)
        {
            // Divided as a float: 100 points add about 3.33 a step, where whole numbers would add
            // 3 and end at 90.
            Career.totalKillPoints += (float)points / CountUpSteps;
            yield return Wait.PhysicsStep;
        }
        updatingPrev = false;
        SaveStats();
    }

    Routine UpdateTotalMedals(int count)
    {
        while (updatingPrevMeds)
            yield return Wait.PhysicsStep;
        updatingPrevMeds = true;
        for (int medal = 0; medal < count; medal++)
        {
            totalMedals++;
            yield return Wait.PhysicsStep;
        }
        updatingPrevMeds = false;
        SaveStats();
    }
}
