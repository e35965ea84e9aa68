/*
 * Shows two separate things: a popup with a picture and text for an advert's reward, and a flying
 * medal for a claimed achievement. ShowPopup stops the clock during play and HidePopup starts it
 * again. ShowAchievementReward starts the flight, and StartMedalFlyAway later calls
 * PlayClaimAnimation to keep the medal up a little longer.
 */
namespace Vornhal.Game;

/// <summary>Announces a reward. During play the game stands still until it is closed.</summary>
public sealed class AdRewardPopup : Component
{
    public const string FlyingState = "Flying";
    const float ShownSeconds = 3, FlyAwaySeconds = 1;

    static readonly (string InName, string Word)[] Words =
    [
        ("cash", "Cash"), ("medals", "Medals"), ("hp", "Health"), ("ammo", "Ammo"), ("timer", "Time"),
        ("grenade", "Grenade"), ("armor", "Armor"),
    ];

    public static AdRewardPopup? instance;

    /// <summary>By kind of reward.</summary>
    public List<Entity> rewardImages = [];

    public Entity popUp = null!, claimAnimatorObject = null!;
    public Label rewardText = null!;
    public Sound? rewardSound;

    public static AdRewardPopup? Instance => instance;

    static bool IsPlaying => GUIManagerInGame.instance is { IsGone: false, stateGame: GUIManagerInGame.GamePlayState.GAME };

    public static string TypeAndAmount(GameState.AdRewardType type, int Amount)
    {
        // The first entry whose InName occurs in the kind's name wins, so low_currency_cash gives
        // "Cash"; a kind that matches none has no word.
        string word = Array.Find(Words, entry => $"{type}".Contains(entry.InName, StringComparison.Ordinal)).Word;
        if (type != GameState.AdRewardType.hp_refill)
            return $"{word} +{Amount}";
        // Health arrives as hit points and is turned back into a percentage. Rounding up makes
        // good the fraction dropped by KeepAmount: 37 of 150 is 24.67 and shows as 25%.
        float fullHealth = GUIManagerInGame.instance.playerObj.Get<FPSPlayer>().maximumHitPoints;
        return $"{word} +{MathF.Ceiling(Amount * 100 / fullHealth)}%";
    }

    /// <param name="disable">Closes by itself after a while of game time.</param>
    public void ShowPopup(GameState.AdRewardType reward, int quantity, bool disable)
    {
        SoundSettings.PlayEffect(rewardSound);
        if (IsPlaying)
            Clock.Scale = 0;
        // The list must follow the numeric order of AdRewardType, as an image's index is compared
        // with the kind's value.
        foreach (var (kind, image) in rewardImages.Index())
            image.Active = kind == (int)reward;
        rewardText.Text = TypeAndAmount(reward, quantity);
        popUp.Active = true;
        // A HidePopup or ClaimObjectOff still pending from earlier would close this popup too
        // soon.
        CancelAllCalls();
        claimAnimatorObject.Active = false;
        if (disable)
            After(ShownSeconds, HidePopup);
    }

    public void HidePopup()
    {
        CancelCall(HidePopup);
        popUp.Active = false;
        if (IsPlaying)
            Clock.Scale = 1;
    }

    public void ShowAchievementReward()
    {
        SoundSettings.PlayEffect(rewardSound);
        PlayClaimAnimation();
        claimAnimatorObject.Get<Animator>().Play(FlyingState);
    }

    public void PlayClaimAnimation()
    {
        claimAnimatorObject.Active = true;
        // Restarts the wait, so a call during an earlier one prolongs it.
        CancelCall(ClaimObjectOff);
        After(FlyAwaySeconds, ClaimObjectOff);
    }

    public void ClaimObjectOff() => claimAnimatorObject.Active = popUp.Active = false;

    public void ShowPopupTestButton() => ShowPopup(GameState.AdRewardType.armor_buy, 1, disable: false);

    protected override void OnCreate() => instance = this;
}
