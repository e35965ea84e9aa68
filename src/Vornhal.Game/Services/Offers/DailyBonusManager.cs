/*
 * Runs the daily ladder. Some seconds after creation, DailyBonusStart compares today with the
 * saved date of the last claim and chooses between no offer, the next rung and a restart at day 1.
 * ArrangeDailyBonus then marks the cards and opens the panel; ClaimBonus stores the claim, grants
 * the gift and starts the pop-up, which later closes the panel. The save keeps the number of
 * claimed rungs and the claim date, while day and today carry the offer from check to claim.
 */
namespace Vornhal.Game;

/// <summary>Offers the next rung of a ten-day ladder to a player who comes back on the next calendar day.</summary>
public sealed class DailyBonusManager : Component
{
    public const float CardPitch = 324;
    const string ClaimKey = "DailyClaim", YearKey = "BonusYear", MonthKey = "BonusMonth", DayKey = "BonusDay";
    const float PopUpDelay = 0.8f, PopUpSeconds = 3;

    public List<DailyBonus> _dailyBonuses = [];
    public Entity DailyBonusMenu = null!, PopupView = null!;
    public ScrollView scroller = null!;
    public Button claimButton = null!;
    public Sound? ClaimClip;
    public float showTimer = 2;

    /// <summary>The day of the ladder on offer, from 1.</summary>
    public int day;

    DateTime today;

    /// <summary>
    /// Used when the saved date is missing or impossible. It lies so far back that the next check
    /// sees a gap of more than one day and restarts the ladder.
    /// </summary>
    static DateTime NeverClaimed => new(2017, 1, 1);

    /// <summary>The date of the last claim.</summary>
    static DateTime previous => (Save.GetInt(YearKey), Save.GetInt(MonthKey), Save.GetInt(DayKey))
        is ( >= 1 and <= 9999 and var year, >= 1 and <= 12 and var month, >= 1 and var date)
            && date <= DateTime.DaysInMonth(year, month)
        ? new DateTime(year, month, date)
        : NeverClaimed;

    public static TimeSpan CompareDates(DateTime dateOld, DateTime dateNew) => dateNew - dateOld;

    /// <summary>For testing: the next check starts the ladder afresh.</summary>
    public static void ResetPrevious() => AwardDailyBonus(new DateTime(2000, 2, 4));

    public void DailyBonusStart()
    {
        today = Host.Current.Now.Date;
        int days = CompareDates(previous, today).Days;
        // Whole dates are compared, so a claim at 23:59 allows another at 00:01. A clock set back
        // gives a negative number and no offer.
        if (Save.GetInt(SaveKeys.FirstPlay) < 1 || days < 1)
            return;
        // A skipped day restarts the ladder, and so does a count outside 0 to 9: the cast turns a
        // negative count into a huge one, so one comparison covers both ends.
        if (days > 1 || (uint)Save.GetInt(ClaimKey) >= DailyGift.Ladder.Count)
            ResetDailyBonus();
        int claimed = Save.GetInt(ClaimKey);
        // Leaves the two cards before the offered one in view: with 5 claimed, the offset is 3 *
        // 324 = 972.
        scroller.ScrollTo(CardPitch * Math.Max(claimed - 2, 0), atOnce: true);
        ArrangeDailyBonus(claimed + 1);
    }

    public void ClaimBonus()
    {
        // The day is 0 until an offer is arranged. A second press stops here, since the first has
        // marked the card claimed.
        if (day == 0 || _dailyBonuses[day - 1]._claimState != DailyBonus.ClaimState.readyToclaim)
            return;
        claimButton.Interactable = false;
        Save.SetInt(ClaimKey, day);
        Run(ShowPopUp(PopUpDelay, day));
        Mark(day, DailyBonus.ClaimState.claimed);
        // Stores the date of the check, not of the press, so a claim made after midnight still
        // counts for the day it was offered.
        AwardDailyBonus(today);
        DailyGift.Ladder[day - 1].Grant();
        ClaimClip?.Play();
    }

    public void CloseDailyBonus() => DailyBonusMenu.Active = PopupView.Active = false;

    /// <summary>Leaves the panel. An unclaimed day is offered again on the next visit to the menu.</summary>
    public void VanishBonus()
    {
        // Otherwise a pop-up still waiting out its delay would open after the panel has closed.
        StopRoutine(ShowPopUp);
        CloseDailyBonus();
    }

    protected override void OnCreate() => After(showTimer, DailyBonusStart);

    static void ResetDailyBonus()
    {
        Save.SetInt(ClaimKey, 0);
        Save.Flush();
    }

    /// <summary>Stores the date of a claim.</summary>
    static void AwardDailyBonus(DateTime date)
    {
        Save.SetInt(YearKey, date.Year);
        Save.SetInt(MonthKey, date.Month);
        Save.SetInt(DayKey, date.Day);
        Save.Flush();
    }

    void ArrangeDailyBonus(int _dailyClaim)
    {
        day = _dailyClaim;
        for (int card = 1; card <= _dailyBonuses.Count; card++)
        {
            Mark(card, card < day ? DailyBonus.ClaimState.claimed
                : card == day ? DailyBonus.ClaimState.readyToclaim
                : DailyBonus.ClaimState.notReadyToClaim);
        }

        DailyBonusMenu.Active = true;
        AdsManager.instance.HideBanner();
    }

    void Mark(int card, DailyBonus.ClaimState state)
    {
        _dailyBonuses[card - 1]._claimState = state;
        _dailyBonuses[card - 1].StateUpdate();
    }

    Routine ShowPopUp(float seconds, int card)
    {
        yield return Wait.Seconds(seconds);
        PopupView.Active = true;
        _dailyBonuses[card - 1].ShowPopUpView(true);
        After(PopUpSeconds, CloseDailyBonus);
    }
}
