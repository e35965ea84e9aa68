/*
 * Builds a scene's advert entities and its reward pop-up, and gives each reward type an icon and
 * tint. AddToScene creates one AdRewardPopup on the "Rewards" canvas, then fills in the dialog,
 * prize images, text and flying medal that it works with. LookOf is read both for the pop-up's
 * prizes and by Offering for the offer buttons, so a reward looks the same in both places.
 */
namespace Vornhal.Content;

/// <summary>What a scene needs in order to show adverts and announce their rewards.</summary>
static class Adverts
{
    const string AppKey = "vornhal";

    /// <summary>
    /// The clips address their target as "Medal", the group that AddToScene puts under the
    /// animator's entity, so rename both together. Way stays 0 up to key 0.35 while the scale
    /// swells to 1.15 and settles at 1, so the medal pops up before it leaves. At key 0.65 way is
    /// 0.25, which Fly turns into anchor (0.625, 0.375) and offset (-10, -5). "Landed" holds the
    /// medal invisible.
    /// </summary>
    static readonly StateGraph MedalFlight = new StateGraph()
        .State(new Clip(AdRewardPopup.FlyingState, 0.8f, Wrap.Hold)
            .Drive<Widget>("Medal", "way", Fly, (0, 0), (0.35f, 0), (0.65f, 0.25f), (1, 1))
            .Drive<Widget>("Medal", "scale", (medal, scale) => medal.Scale = scale, (0, 0.3f), (0.15f, 1.15f), (0.35f, 1),
                (1, 0.2f))
            .Fade("Medal", (0, 1), (0.9f, 1), (1, 0)), new StartMedalFlyAway())
        .State(new Clip("Landed", 1, Wrap.Hold).Fade("Medal", (0, 0), (1, 0)))
        .After(AdRewardPopup.FlyingState, "Landed", fade: 0);

    /// <summary>Returns the reward pop-up's panel.</summary>
    public static Entity AddToScene()
    {
        AdvertAgent.Current.Cards = AdvertCards.For;
        new Entity("Interstitials").Add(new InterstitialWrapper { appKey = AppKey });
        new Entity("Adverts").With(new AdsManager()).Add(new RewardedAdWrapper { appKey = AppKey });

        var canvas = ScreenParts.NewCanvas("Rewards", SortOrders.Reward);
        var rules = canvas.Add(new AdRewardPopup { rewardSound = InterfaceSounds.Upgrade });
        var dialog = new Dialog(canvas, "Reward", Icons.Gift, width: 460, height: 350);
        dialog.Body.PushButton("OK", Place.BottomRow(-74, Buttons.Height), rules.HidePopup, key: Key.Enter, main: true);
        rules.popUp = dialog.Root;
        // Enum.GetValues sorts by value, so an image's index equals its reward's number only while
        // the enum runs from 0 without gaps.
        rules.rewardImages = [.. Enum.GetValues<GameState.AdRewardType>().Select(kind => Prize(dialog.Body, kind))];
        rules.rewardText = dialog.Body.Text("", (Theme.Poster with { Size = 34 }).Centred, Place.BottomRow(4, 38));

        var flight = rules.claimAnimatorObject = canvas.Group("Flight").With(new Animator(MedalFlight)).Hidden();
        var medal = flight.Group("Medal", Place.Sized(140, 140));
        medal.Mark(Icons.Glow, 420, Theme.Gold.WithAlpha(0.6f));
        medal.Mark(Icons.Medal, Place.All);
        return rules.popUp;
    }

    /// <summary>
    /// A reward type without an arm of its own is shown as cash.
    /// </summary>
    public static (Icon Icon, Color Tint) LookOf(GameState.AdRewardType kind) => kind switch
    {
        GameState.AdRewardType.armor_buy or GameState.AdRewardType.armor_equip => (Icons.Shield, Theme.Blue),
        GameState.AdRewardType.grenade_buy => (Icons.Grenade, Color.White),
        GameState.AdRewardType.hp_refill => (Icons.Cross, Theme.Green),
        GameState.AdRewardType.ammo_refill => (Icons.Rounds, Theme.Gold),
        GameState.AdRewardType.timer_refill => (Icons.Stopwatch, Theme.Gold),
        GameState.AdRewardType.IAP_medals or GameState.AdRewardType.low_currency_medals => (Icons.Medal, Color.White),
        _ => (Icons.Cash, Color.White),
    };

    /// <summary>Adds the offer's amount to the end of a push button's row.</summary>
    public static AdButton Offering(this Button button, AdButton offer)
    {
        // The amount goes into the button's first child, so the button must already have its row
        // there. The offer's rewardType must be set too, since the icon is chosen once, here.
        var row = button.Entity.Children[0];
        var (icon, tint) = LookOf(offer.rewardType);
        var amount = row.Block(Place.Sized(0, 26), Theme.Ink, radius: 4).Entity
            .With(new Layout { Spacing = 6, Padding = 8, FitsContent = true });
        amount.Mark(icon, 18, tint);
        offer.quantityText = amount.Words("", Theme.Figure with { Size = 15 });
        return button.Entity.Add(offer);
    }

    static Entity Prize(Entity body, GameState.AdRewardType kind)
    {
        var (icon, tint) = LookOf(kind);
        // The prizes all occupy the same spot and start hidden, so only one should be shown at a
        // time.
        var prize = body.Group($"{kind}", Place.Top(0, 4, 96, 96)).Popping(0.3f).Hidden();
        prize.Mark(Icons.Glow, 300, Theme.Gold.WithAlpha(0.4f));
        prize.Mark(icon, Place.All, tint);
        return prize;
    }

    // From the middle of the screen to the wallet's medals.
    static void Fly(Widget medal, float way) => medal.Place = medal.Place with
    {
        Anchor = Vector2.Lerp(new(0.5f), Vector2.UnitX, way),
        Offset = new Vector2(-40, -20) * way,
    };
}
