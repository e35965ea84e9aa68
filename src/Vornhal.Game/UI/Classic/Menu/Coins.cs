/*
 * Treats a saved balance of 0 as not yet set and makes it 600 at the start, then copies the saved
 * balance to earning and the label each frame.
 */
namespace Vornhal.Game;

/// <summary>The older menu's coin balance.</summary>
public sealed class Coins(Label readOut) : Component
{
    const string EarningsKey = "Earnings";
    const int FirstEarnings = 600;

    public static int earning;

    protected override void OnStart()
    {
        if (Save.GetInt(EarningsKey) == 0)
            Save.SetInt(EarningsKey, FirstEarnings);
    }

    protected override void OnFrame() => readOut.Write($"{earning = Save.GetInt(EarningsKey)}");
}
