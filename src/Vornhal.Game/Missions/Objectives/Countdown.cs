namespace Vornhal.Game;

/// <summary>What the missions' countdowns have in common.</summary>
public static class Countdown
{
    /// <summary>Seconds between losing a mission and its failure screen.</summary>
    public const float FailureDelay = 2;

    const int Longest = 100 * 60;
    const float OfferBelow = 15;

    static readonly string?[] Texts = new string?[Longest];

    /// <summary>"02:05". Made once for each second, since it is asked for every frame.</summary>
    public static string Text(float seconds)
    {
        int whole = Math.Clamp((int)seconds, 0, Longest - 1);
        return Texts[whole] ??= $"{whole / 60:00}:{whole % 60:00}";
    }

    /// <summary>Has the HUD's low-time alarm on exactly while the last seconds run.</summary>
    public static void WarnIfLow(float remaining)
    {
        var hud = GUIManagerInGame.Instance;
        if (remaining > 0 && remaining < hud.lowTimeCutoff)
            hud.TriggerLowTime();
        else
            hud.UnTriggerLowTime();
    }

    /// <summary>Has the HUD offer extra time while little is left.</summary>
    public static void OfferTimeIfLow(float remaining)
    {
        if (remaining is > 0 and < OfferBelow)
            AdButtonScheduling.Instance?.TriggerLowTime();
        else
            AdButtonScheduling.Instance?.UnTriggerLowTime();
    }

    public static void StopWarning()
    {
        GUIManagerInGame.Instance.UnTriggerLowTime();
        AdButtonScheduling.Instance?.UnTriggerLowTime();
    }
}
