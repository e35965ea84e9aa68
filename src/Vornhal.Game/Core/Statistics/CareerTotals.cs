/*
 * Keeps one mode's running totals in public fields, which GameStatisticsManager raises directly.
 * Load and Store copy them from and to the save under the same keys, and Store leaves the flush to
 * its caller.
 */
namespace Vornhal.Game;

/// <summary>The career statistics of one game mode.</summary>
/// <param name="keySuffix">Tells the modes' saved keys apart.</param>
public sealed class CareerTotals(string keySuffix)
{
    public int totalKills, totalheadKills, totalShotsFired, totalShotsHitEnemy;

    /// <summary>In percent, as of the last load.</summary>
    public int accuracy;

    public float totalKillPoints;
    public int longestShotDistance;
    public float totalTimePlayed;

    /// <summary>
    /// The cast avoids whole-number division, and the result is cut, not rounded: 2 hits in 3 shots
    /// give 66. No shots give 0.
    /// </summary>
    public static int Percent(int hits, int shots) => shots == 0 ? 0 : (int)((float)hits / shots * 100);

    public void Load()
    {
        totalKills = Save.GetInt(Key(nameof(totalKills)));
        totalheadKills = Save.GetInt(Key(nameof(totalheadKills)));
        totalShotsFired = Save.GetInt(Key(nameof(totalShotsFired)));
        totalShotsHitEnemy = Save.GetInt(Key(nameof(totalShotsHitEnemy)));
        totalKillPoints = Save.GetFloat(Key(nameof(totalKillPoints)));
        longestShotDistance = Save.GetInt(Key(nameof(longestShotDistance)));
        totalTimePlayed = Save.GetFloat(Key(nameof(totalTimePlayed)));
        // Derived from the loaded totals and not stored, so it can't disagree with them.
        accuracy = Percent(totalShotsHitEnemy, totalShotsFired);
    }

    public void Store()
    {
        Save.SetInt(Key(nameof(totalKills)), totalKills);
        Save.SetInt(Key(nameof(totalheadKills)), totalheadKills);
        Save.SetInt(Key(nameof(totalShotsFired)), totalShotsFired);
        Save.SetInt(Key(nameof(totalShotsHitEnemy)), totalShotsHitEnemy);
        Save.SetFloat(Key(nameof(totalKillPoints)), totalKillPoints);
        Save.SetInt(Key(nameof(longestShotDistance)), longestShotDistance);
        Save.SetFloat(Key(nameof(totalTimePlayed)), totalTimePlayed);
    }

    /// <summary>
    /// The field's name is part of the key, as in "StatstotalKillsLegendary", so renaming a field
    /// loses its saved value.
    /// </summary>
    string Key(string field) => $"Stats{field}{keySuffix}";
}
