/*
 * Tallies the hits that one enemy takes and, at his death, turns them into level statistics,
 * achievements and points. CountHit must run for the fatal hit before Book does, because Book
 * chooses the points from the two hit counts and the time since the first hit.
 * PostedEnemy.ApplyDamage keeps that order.
 */
namespace Vornhal.Game;

/// <summary>How an enemy was hit, and the points and statistics that his death earns.</summary>
public sealed class KillRecord
{
    const int HeadKillPoints = 50, QuickKillPoints = 25;
    const float QuickKillSeconds = 5;

    public int hitHeadShotCount, hitBodyShotCount;
    public float timeTakenToKillFromFirstHit;

    float? startTime;

    public void CountHit(bool isHeadShot)
    {
        if (isHeadShot && GameState.GetInstance.currentWeapon != GameState.AllGuns.Knife)
            hitHeadShotCount++;
        else
            hitBodyShotCount++;
        // The first hit sets startTime and yields 0, so a kill with one hit counts as quick; a
        // last hit 3 seconds after the first yields 3.
        timeTakenToKillFromFirstHit = Clock.Time - (startTime ??= Clock.Time);
    }

    /// <summary>True when the distance is the level's longest shot so far.</summary>
    public bool Book(float distance)
    {
        var (statistics, achievements) = (GameStatisticsManager.instance, AchievementsManager.GetInstance);
        statistics.killsCurrentLevel++;
        achievements.UpdateTotalKills();
        achievements.UpdateWeaponKills();
        // One head hit and one body hit are not enough: a tie falls through to the time test.
        if (hitHeadShotCount > hitBodyShotCount)
        {
            statistics.headKillsCurrentLevel++;
            achievements.UpdateHeadKills();
            statistics.GiveKillPoints(HeadKillPoints, true);
        }
        else if (timeTakenToKillFromFirstHit < QuickKillSeconds)
        {
            statistics.GiveKillPoints(QuickKillPoints, false);
        }

        statistics.UpdateCurrentLevelAccuracy();
        if (distance <= statistics.longestShotDistanceCurrentLevel)
            return false;
        statistics.longestShotDistanceCurrentLevel = distance;
        return true;
    }
}
