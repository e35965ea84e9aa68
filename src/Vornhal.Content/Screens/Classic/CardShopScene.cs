/*
 * Lays out the card shop and joins the CardShopScreen, which holds the widgets, to the ClickCheck,
 * which answers the buttons. Build makes the view first, gives it to ClickCheck, and then adds the
 * details and dialogs: their buttons need ClickCheck's methods, and their widgets are stored back
 * in the view. The wares, upgrade prices and dialogs come from MedalShopParts, and Card makes the
 * card of one slot.
 */
namespace Vornhal.Content;

/// <summary>The older card shop: a preview and its details over a strip of cards.</summary>
public static class CardShopScene
{
    public const string SceneName = "ClassicCardShop";

    const float Padding = 24;

    /// <summary>
    /// Alpha falls from 1 to 0.3 and returns to 1, so the loop has no jump where it starts again.
    /// The empty path drives the widget on the animator's own entity.
    /// </summary>
    static readonly StateGraph Blink = new StateGraph().State(new Clip(nameof(SelectionImageBlink), 0.8f, Wrap.Loop)
        .Drive<Widget>("", "alpha", (mark, alpha) => mark.Alpha = alpha, (0, 1), (0.5f, 0.3f), (1, 1)));

    public static void Build()
    {
        var page = MedalShopParts.Page("Card shop", SaveKeys.ShopTutorial);
        var wallet = page.Wallet();
        var strip = page.ScrollList("Wares", Place.BottomRow(16, 164), Axis.Horizontal, 10, Theme.PageMargin);
        var view = new CardShopScreen
        {
            WeaponList = MedalShopParts.Describe(),
            ArmorUpgradePrices = [MedalShopParts.FirstArmorUpgrade, MedalShopParts.SecondArmorUpgrade],
            ScrollContent = strip.Content.Entity,
            ScrollItem = Card,
            medals = wallet.Counter(Icons.Medal),
            grenades = wallet.Counter(Icons.Grenade),
            armor = wallet.Counter(Icons.Shield, Theme.Blue),
            previewImage = page.Photograph(null, Place.Centre(-200, -48, 680, 340), covers: false),
        };
        // The view is handed over before it is complete; the steps below fill in the same object.
        var shop = page.Add(new ClickCheck { screen = view });

        // Only the guide's steps through the cards are wanted here, not its start-up, which belongs to the main menu.
        page.Add(new Tutorial { Enabled = false, mapHint = page.Group("No map").Hidden() });
        AddDetails(page.Plate("Details", Place.Right(Theme.PageMargin, -48, 380, 420), Theme.Raised), shop, view);
        view.notEnoughMedals = MedalShopParts.NotEnough(page, shop.vanishNotEnough);
        view.confirmPurchase = MedalShopParts.Confirmation(page, shop.VanishConfirmPurchase, shop.Purchase)
            .Saying("Are you sure you want to purchase this Item?").Root;
    }

    static void AddDetails(Entity plate, ClickCheck shop, CardShopScreen view)
    {
        view.previewName = plate.Text("", Theme.Poster with { Size = 32 }, Place.Row(24, 34, Padding));
        var stats = view.StatsPanel = plate.Column(Place.Row(80, 130, Padding), 0);
        (view.accuracy, view.damage, view.range) = (Stat(stats, "Accuracy"), Stat(stats, "Damage"), Stat(stats, "Range"));

        // Takes the same place as StatsPanel, with a level in place of gun stats, so the two would
        // overlap if shown together.
        view.StatsArmor = plate.Column(Place.Row(80, 130, Padding), 16);
        view.upgrade = Stat(view.StatsArmor, "Level");
        view.armorUpgradeButton = view.StatsArmor.PushButton("Upgrade", Place.Row(0, 44), shop.UpgradeArmor, Icons.Medal);
        // The price is written on the button's own label. The icon is looked up in the same way,
        // so without Icons.Medal above there would be no Symbol to find.
        view.armorUpgradePrice = view.armorUpgradeButton.Entity.FindBelow<Label>()!;
        view.armorMedalIcon = view.armorUpgradeButton.Entity.FindBelow<Symbol>()!.Entity;
        view.greenSprite = view.armorUpgradeButton.Entity.Block(Place.All, Theme.Green.WithAlpha(0.6f), Theme.Radius).Entity;
        // The green block is the last child added, so it is moved to first place to lie behind the
        // label and the icon.
        view.greenSprite.SiblingIndex = 0;

        // Both photos are stored before the markers are made, because Marker climbs from a photo
        // to its card.
        view.primaryImage = MedalShopParts.Hand(plate, "Primary", Place.BottomLeft(Padding, 96, 162, 96), shop.SelectPrimary);
        view.secondaryImage =
            MedalShopParts.Hand(plate, "Secondary", Place.BottomRight(Padding, 96, 162, 96), shop.SelectSecondary);
        (view.primarySelect, view.secondarySelect) = (Marker(view.primaryImage), Marker(view.secondaryImage));

        // Buy and the lock text share this place, so they are alternatives.
        var foot = Place.BottomRow(Padding, 56, Padding);
        view.previewPurchase = plate.PushButton("Buy", foot, () => shop.ConfirmPurchasePopup(true), main: true).Entity;
        view.legendaryLock = plate.Text("Win every Heroic mission first", Theme.Strong.Centred, foot, Theme.Gold).Entity;
    }

    /// <summary>
    /// The photo's parent is the card made by MedalShopParts.Hand, so the tick sits in the corner
    /// of the card and not of the picture.
    /// </summary>
    static Entity Marker(Photo hand) => hand.Entity.Parent!.Mark(Icons.Tick, Place.TopRight(10, 9, 16, 16), Theme.Gold).Entity
        .With(new Animator(Blink)).With(new SelectionImageBlink());

    /// <summary>
    /// The wares' stats are tenths from 0 to 1, which suits ten segments.
    /// </summary>
    static Panel Stat(Entity column, string name) =>
        ShopPage.StatRow(column, name).Bar(Place.Right(0, 0, 230, 12), Color.White, segments: 10);

    /// <summary>
    /// Passed to the screen as ScrollItem, so slot must be an index of MedalTrade.Names. The offer
    /// row holds the medal and then the price, and doubles as notPurchased, so hiding it hides
    /// both.
    /// </summary>
    static GunInterface Card(Entity strip, int slot)
    {
        var card = strip.Card($"Slot {slot}", Place.Sized(184, 132)).Clicking().Entity;
        card.Mark(Icons.Glow, Place.Centre(0, -4, 230, 130), Color.White.WithAlpha(0.2f));
        card.Text(MedalTrade.Names[slot], Theme.Action with { Size = 13, Tracking = 1 }, Place.BottomRow(12, 16, margin: 14));
        var offer = card.Row(Place.Row(10, 18, 12), 7, gather: 1);
        offer.Mark(Icons.Medal, 18);
        return card.Add(new GunInterface
        {
            GunPreview = card.Photograph(null, Place.Inset(12, 30, 12, 38), covers: false),
            GunPriceText = offer.Words("", Theme.Figure with { Size = 15 }),
            notPurchased = offer,
            purchased = card.Mark(Icons.Tick, Place.TopRight(12, 10, 18, 18), Theme.Green).Entity,
        });
    }
}
