/*
 * Saves 1 under gun1Unlock and onwards, up to and including upTo, and flushes once after the loop.
 * MenuController1 calls it too, with a limit one above GunCount.
 */
namespace Vornhal.Game;

/// <summary>Unlocks every gun of the older menu.</summary>
public sealed class Preferences : Component
{
    public static string GunKey(int number) => $"gun{number}Unlock";

    public static void UnlockAllGuns(int upTo = MenuController1.GunCount)
    {
        for (int number = 1; number <= upTo; number++)
            Save.SetInt(GunKey(number), 1);
        Save.Flush();
    }

    protected override void OnStart() => UnlockAllGuns();

    protected override void OnQuit() => Save.Delete("splash");
}
