namespace Vornhal.Game;

public sealed partial class GameStatisticsManager
{
    const float FullMarksDistance = 100;

    /// <summary>Seconds, for the training level and then each mission in order.</summary>
    static readonly int[] IdealTimes =
    [
        60,
        93, 174, 87, 71, 151, 118, 127, 108, 127, 116,
        164, 94, 72, 122, 180, 180, 180, 180, 180, 180,
        180, 390, 330, 210, 300, 210, 240, 240, 180, 210,
        240, 240, 300, 300, 300, 300, 9999, 9999, 9999, 9999,
    ];

    public static float IdealMissionTime() =>
        IdealTimes[(uint)GameState.Mission < IdealTimes.Length ? (int)GameState.Mission : 0];

    /// <summary>The level's stars, 0 to 3. A level without a kill or without a shot earns none.</summary>
    public int CalculateRewardedStarts()
    {
        float headShots = Maths.Clamp01((float)headKillsCurrentLevel / killsCurrentLevel);
        float hits = Maths.Clamp01((float)shotsHitEnemyCurrentLevel / shotsFiredCurrentLevel);
        float distance = Math.Clamp(longestShotDistanceCurrentLevel * 0.5f / FullMarksDistance, 0, 0.5f);
        float time = Math.Clamp(IdealMissionTime() * 0.5f / totalTimePlayedCurrentLevel, 0, 0.5f);
        float sum = headShots + hits + distance + time;
        Log.Info($"Stars Calculated: {sum} ---- Criterias: {headShots},{hits},{distance},{time}");
        return float.IsNaN(sum) ? 0 : Maths.RoundToInt(sum);
    }
}
