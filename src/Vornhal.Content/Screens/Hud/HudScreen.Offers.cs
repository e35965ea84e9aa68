/*
 * Builds the buttons that offer something for watching an advert, during play and on the end page,
 * along with the share and rating dialogs. PlayOffer makes a pill from a row of the Offers table,
 * and Connect ties its key and click to the AdButton. AddPlayOffers needs the armour slot from
 * AddEquipment, and AddEndOffers needs the page from AddEndScreens.
 */
using static Vornhal.Game.GameState.AdRewardType;

namespace Vornhal.Content;

public sealed partial class HudScreen
{
    const int ExtraCashPercent = 50;

    static readonly (GameState.AdRewardType Kind, string Name, int Amount)[] Offers =
    [
        (armor_buy, "Armor", 1), (grenade_buy, "Grenades", 2), (hp_refill, "Health", 50), (ammo_refill, "Ammo", 25),
        (timer_refill, "Time", 15),
    ];

    void AddPlayOffers()
    {
        var armor = Rules.armorHUDAdButton;
        armor.Mark(Icons.Film, Place.BottomRight(5, 3, 18, 18), Theme.Gold);
        Connect(armor, Key.H, new AdButton { rewardType = armor_equip, isHUDButton = true });

        // The armour offer above is connected in training too; the timed offers are not built
        // there.
        if (GameState.Mission == k_Tutorial)
            return;
        // Select is lazy: the pills are built when the next line spreads them into the array.
        // Enumerating the sequence again would build a second set.
        var buttons = Offers.Select(offer => PlayOffer(offer.Kind, offer.Name, offer.Amount));
        canvas.Add(new AdButtonScheduling { adButtons = [.. buttons] });
    }

    AdButton PlayOffer(GameState.AdRewardType kind, string name, int amount)
    {
        var (icon, tint) = Adverts.LookOf(kind);
        // The offers share this place and the key V, so two shown together would overlap. The
        // ammunition plate and its raised key reach Margin + 92, just below.
        var pill = ReadOuts.Pill($"{name} offer", Place.BottomRight(Margin, Margin + 100, 0, 36), spacing: 8, padding: 10)
            .Hidden();
        pill.KeyCap("V", Place.Sized(0, 19), filled: true);
        pill.Mark(Icons.Film, 18, Theme.Dim);
        pill.Words(name, Theme.Body with { Size = 14 }, Theme.Dim);
        var offer = new AdButton { rewardType = kind, quantity = amount, isHUDButton = true };
        offer.quantityText = pill.Words("", Theme.Figure with { Size = 16 });
        pill.Mark(icon, 18, tint).Entity.Add(new Pulse { Scale = 1.15f, Period = 1.4f });
        return Connect(pill, Key.V, offer);
    }

    static AdButton Connect(Entity face, Key key, AdButton offer)
    {
        face.Add(new Button { HotKey = key }).Clicked += offer.WatchAd;
        return face.Add(offer);
    }

    void AddEndOffers()
    {
        var row = Rules.successFailedPanelObj.Row(Place.Centre(0, 314, 900, 40), 14, gather: 0.5f);
        var extraCash = new AdButton { rewardType = additional_cash, quantity = ExtraCashPercent };
        row.PushButton("More cash", Place.Sized(260, 40), extraCash.WatchAd, Icons.Film).Offering(extraCash).Entity.Hidden();
        // The button lies on the page that all verdicts share, so it starts hidden and is shown
        // from the success panel when that starts.
        Rules.succesPanelObj.With(new RatePromptTrigger()).Add(new WhenStarted(() => extraCash.Entity.Active = true));

        var gift = new GiftOffer();
        Rules.watchVideoGiftBox = row.PushButton("Gift box", Place.Sized(180, 40), gift.Watch, Icons.Film).Entity.With(gift);

        string page = GUIManager.FacebookLink;
        if (page != "")
            row.PushButton("Share", Place.Sized(150, 40), Rules.FacebookButton, Icons.Share);
        Rules.fbPanel = ShareDialog.Build(canvas, Rules.FacebookButton, (page, () => Host.Current.OpenLink(page)));
        // First throws if the dialog has no button named Close.
        Rules.fbPanel.FindAllBelow<Button>().First(button => button.Entity.Name == "Close").OnKey(Key.Escape);
        Rules.rpScript = RatingDialogs.ForEndScreen(canvas);
    }
}
