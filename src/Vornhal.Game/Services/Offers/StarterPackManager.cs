/*
 * Keeps a limited offer whose end is fixed once and saved. OnStart takes the stored expiry or
 * computes a new one, StartTimer decides whether the button shows, and OnFrame redraws both
 * countdowns until time is up. In the save, FixedKey at 1 means that an expiry is stored and
 * OverKey at 1 that the offer has ended. Once showStarter turns false, it stays so until OnStart
 * runs again.
 */
using System.Globalization;

namespace Vornhal.Game;

/// <summary>The starter offer of the main menu, which runs out some time after the first visit.</summary>
public sealed class StarterPackManager : Component
{
    public enum TimeToAdd { seconds, minutes, hours, days, months }

    const string FixedKey = "StarterPackTime", ExpiryKey = "ExpiryDate", OverKey = "StarterPack";
    const string ExpiryFormat = "MM/dd/yyyy HH:mm:ss";

    public Entity starterBtn = null!, starterDialogue = null!;
    public Label expTimer = null!, popUpTimer = null!;
    public TimeToAdd _TimeFormat;
    public float _timeToAdd;

    DateTime now, expiry;
    bool showStarter;

    static CultureInfo provider => CultureInfo.InvariantCulture;

    ShopManagerNew Shop => field ??= Entity.Get<ShopManagerNew>();

    public void starterBtnClick(bool show) => starterDialogue.Active = show;

    /// <summary>Ends the offer for good.</summary>
    public void Close()
    {
        End();
        // The next start stores a fresh expiry, yet the offer stays hidden because End has set
        // OverKey.
        Save.SetInt(FixedKey, 0);
    }

    protected override void OnStart()
    {
        if (Save.GetInt(FixedKey) != 1 || !DateTime.TryParse(Save.GetText(ExpiryKey), provider, out expiry))
        {
            now = Host.Current.Now;
            TimeLoader();
            // Written and parsed with the invariant culture, so 03/04 stays 4 March when the
            // system's language changes.
            Save.SetText(ExpiryKey, expiry.ToString(ExpiryFormat, provider));
            Save.SetInt(FixedKey, 1);
        }

        StartTimer();
    }

    protected override void OnFrame()
    {
        // Clears both saved marks, which takes effect at the next OnStart.
        if (Input.Debug && Input.Pressed(Key.L))
        {
            Save.SetInt(OverKey, 0);
            Save.SetInt(FixedKey, 0);
        }

        // Once the shop leaves shop_closed, the offer is gone for the rest of the visit, because
        // showStarter is cleared along with the button.
        if (!showStarter || Shop.tutorialState != ShopManagerNew.TutorialState.shop_closed)
        {
            starterBtn.Active = showStarter = false;
            return;
        }

        var left = expiry - Host.Current.Now;
        if (left < TimeSpan.Zero)
        {
            End();
            return;
        }

        expTimer.Write($"{left.Days} Days {left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
        popUpTimer.Write($"0{left.Days}:{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    /// <summary>
    /// Months lose their fraction: 1.5 months adds 1, while 1.5 days adds 36 hours.
    /// </summary>
    void TimeLoader() => expiry = _TimeFormat switch
    {
        TimeToAdd.seconds => now.AddSeconds(_timeToAdd),
        TimeToAdd.minutes => now.AddMinutes(_timeToAdd),
        TimeToAdd.hours => now.AddHours(_timeToAdd),
        TimeToAdd.days => now.AddDays(_timeToAdd),
        TimeToAdd.months => now.AddMonths((int)_timeToAdd),
        _ => expiry,
    };

    void StartTimer()
    {
        starterBtn.Active = showStarter = Save.GetInt(OverKey) != 1;
        if (showStarter && Host.Current.Now > expiry)
            End();
    }

    /// <summary>
    /// Leaves the button to the next frame, where the cleared showStarter hides it.
    /// </summary>
    void End()
    {
        Save.SetInt(OverKey, 1);
        showStarter = starterDialogue.Active = false;
    }
}
