/*
 * Shows the level clock and switches the low-time alarm. On each frame of play ShowLevelTime takes
 * a ready-made text from the bomb or hostage manager if the mission has one, and otherwise formats
 * a number of seconds. TriggerLowTime and UnTriggerLowTime use the blink's enabled state as their
 * flag, so repeated calls do not restart or stop the sound again.
 */
namespace Vornhal.Game;

public sealed partial class GUIManagerInGame
{
    public readonly int lowTimeCutoff = 10;

    /// <summary>Seconds left on a checkpoint's countdown; -1 while none runs.</summary>
    public float timerValueFromCP = -1;

    /// <summary>Carries the <see cref="Pulse"/> of the low-time alarm.</summary>
    public Label levelTimeText = null!;

    Pulse LowTimeBlink => field ??= levelTimeText.Entity.Get<Pulse>();

    /// <summary>
    /// 125 gives 02:05. Minutes do not roll over into hours, so 3725 gives 62:05.
    /// </summary>
    public static string GetTimeString(int timeTkn) => $"{timeTkn / 60:00}:{timeTkn % 60:00}";

    public void TriggerLowTime()
    {
        if (LowTimeBlink.Enabled)
            return;
        levelTimeText.Color = Color.Red;
        LowTimeBlink.Enabled = true;
        LevelSoundManager.instance.IfExists()?.PlayTimerSound();
    }

    public void UnTriggerLowTime()
    {
        if (!LowTimeBlink.Enabled)
            return;
        levelTimeText.Color = Color.White;
        LowTimeBlink.Enabled = false;
        LevelSoundManager.instance.IfExists()?.StopTimerSound();
    }

    void ShowLevelTime()
    {
        // Null means that no manager supplies a text and the seconds below are used. The arm for
        // saved hostages must stand before the general hostage arm, or the old countdown would
        // stay on show.
        string? countdown = GameState.Mission switch
        {
            k_TunnelBombs => BombManager.Instance.currentTimerText?.Text ?? "",
            k_TunnelHostages_Legendary or k_PathwayRescue_Hostage when HostageManager.instance.AllHostagesSaved() => null,
            _ when GameState.GetInstance.IsHostageMission() => HostageManager.instance.currentTimerString,
            _ => null,
        };
        if (countdown is not null)
        {
            levelTimeText.Text = countdown;
            return;
        }

        // The collapse countdown of k_TunnelDestruction replaces the destructible timer once
        // everything is destroyed. The maximum turns the idle value -1 into 00:00, while the
        // missions guarded by > -1 fall back to the time played.
        int seconds = (int)MathF.Max(0, GameState.Mission switch
        {
            k_TunnelCollection => CollectibleManager.Instance.timerValue,
            k_TunnelDestruction when !AllDestroyed => DestructibleManager.Instance.timerValue,
            k_TunnelDestruction or k_TunnelHostages_Legendary => timerValueFromCP,
            k_CompoundNight_Documents or k_PathwayDocuments or k_PathwayBlockage when timerValueFromCP > -1 => timerValueFromCP,
            _ => Statistics.totalTimePlayedCurrentLevel,
        });
        levelTimeText.Write($"{seconds / 60:00}:{seconds % 60:00}");
    }
}
