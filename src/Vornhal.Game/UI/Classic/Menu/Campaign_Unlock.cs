/*
 * A saved counter of n opens the first n levels: 3 shows indexes 0 to 2 as unlocked and the rest
 * as locked. OnCreate turns a counter of 0 into 1, so the first level is open.
 */
namespace Vornhal.Game;

/// <summary>Shows as many of a campaign's level buttons unlocked as its saved counter says.</summary>
public sealed class Campaign_Unlock(int campaign) : Component
{
    public const int LevelCount = 16;

    /// <summary>
    /// Both need an entry for each of the LevelCount levels, in level order.
    /// </summary>
    public readonly List<Entity> locked = [], unlocked = [];

    int unlockedCount;

    public static string KeyOf(int campaign) => $"campaign{campaign}Completed";

    protected override void OnCreate()
    {
        if (Save.GetInt(KeyOf(campaign)) == 0)
            Save.SetInt(KeyOf(campaign), 1);
        unlockedCount = Save.GetInt(KeyOf(campaign));
    }

    protected override void OnStart()
    {
        for (int level = 0; level < LevelCount; level++)
            SavedSwitch.Show(level < unlockedCount, unlocked[level], locked[level]);
    }
}
