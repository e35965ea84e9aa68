/*
 * Lays out the weapon shop and connects it to a ShopManagerNew, which receives the changeable
 * parts in its fields. The constructor makes the page, then the manager, then the preview,
 * details, card strip, lesson and dialogs. That order is needed: the helpers write to `Shop`, and
 * AddLesson points at the buy button made by AddDetails. Cards are not made here; the manager gets
 * functions that build them. Tag produces the price displays for cards, buttons and dialogs alike.
 */
using static Vornhal.Game.ShopManagerNew.TutorialState;

namespace Vornhal.Content;

/// <summary>The weapon shop: a large preview and its details over a strip of cards.</summary>
sealed partial class ShopPage
{
    /// <summary>
    /// The card size also places the tutorial's callouts in AddLesson, and DetailsWidth with
    /// Padding decides how much of the stage is left for the preview.
    /// </summary>
    const float CardWidth = 184, CardHeight = 132, DetailsWidth = 380, Padding = 24;

    /// <summary>
    /// The order fixes the index of each stat in the bars of the details plate and of the upgrade
    /// dialog, so reordering moves both together.
    /// </summary>
    static readonly string[] Stats = ["Damage", "Range", "Accuracy"];

    readonly Entity page;

    public ShopPage(Entity canvas, GUIManager menu)
    {
        page = canvas.Page("Shop", veil: 0.74f);
        // The manager is given functions instead of finished cards and pictures, so it can make a
        // card for a strip and look up a picture when it needs one.
        Shop = canvas.Add(new ShopManagerNew
        {
            shopPanel = page,
            weaponCard = WeaponCard,
            gearCard = strip => Card(strip, new GrenadeScrollItem()),
            gunPicture = ShopPictures.Of,
            grenadePicture = ShopPictures.Grenade,
            armorPicture = ShopPictures.Armor,
        });
        Shop.storeButtons.Add(page.Header("Shop", menu.BackFromWeapons).Back);
        var wallet = page.Wallet();
        Shop.cashLabel = wallet.Counter(Icons.Cash);
        Shop.medalsLabel = wallet.Counter(Icons.Medal);
        Shop.grenadesLabel = wallet.Counter(Icons.Grenade);
        Shop.armorLabel = wallet.Counter(Icons.Shield, Theme.Blue);

        var stage = page.Group("Stage", Place.Centre(0, -48, Canvas.DesignSize.X - 2 * Theme.PageMargin, 420));
        // The preview stops 404 short of the right edge: 380 for the details plate and a gap of
        // 24.
        AddPreview(stage.Group("Preview", Place.Inset(0, 0, DetailsWidth + Padding, 0)));
        AddDetails(stage.Plate("Details", Place.Right(0, 0, DetailsWidth, 420), Theme.Raised).Entering(x: 40));
        Shop.strip = page.ScrollList("Wares", Place.BottomRow(16, CardHeight + 32), Axis.Horizontal, 10, Theme.PageMargin);
        AddLesson(stage);
        AddDialogs();
    }

    public ShopManagerNew Shop { get; }

    /// <summary>
    /// Builds a price with both currency icons, leaving the PriceTag to hold them separately. A
    /// place with width 0 makes the row fit its content, as on the cards; a fixed width, such as
    /// the 84 in PriceOn, is kept. Icons scale with the text: size 15 gives 18.
    /// </summary>
    static PriceTag Tag(Entity parent, Place place, TextStyle style, float gather = 0.5f)
    {
        var row = parent.Group("Price", place).With(new Layout { Spacing = 7, Gather = gather, FitsContent = place.Size.X == 0 });
        var (cash, medal) = (row.Mark(Icons.Cash, style.Size * 1.2f), row.Mark(Icons.Medal, style.Size * 1.2f));
        return new PriceTag(row, row.Words("", style), cash.Entity, medal.Entity);
    }

    /// <summary>
    /// Builds what weapon and gear cards have in common and fills the fields of `item`. Being
    /// generic, it returns the caller's own type, so WeaponCard can go on to set weapon-only
    /// fields.
    /// </summary>
    static T Card<T>(Entity strip, T item) where T : GrenadeScrollItem
    {
        var card = strip.Card("Ware", Place.Sized(CardWidth, CardHeight)).Clicking()
            .Entity.With(new Pulse { Scale = 1.06f, Enabled = false });
        item.previewFrame = card.Group("Previewed")
            .With(new Panel
            {
                Color = Theme.Gold.WithAlpha(0.04f),
                GradientTo = Theme.Gold.WithAlpha(0.3f),
                Shape = new(Theme.Radius)
            })
            .With(new Panel { Color = Theme.Gold, Shape = new(Theme.Radius, Stroke: 2) });
        card.Mark(Icons.Glow, Place.Centre(0, -4, 230, 130), Color.White.WithAlpha(0.2f));
        item.gunImage = card.Photograph(null, Place.Inset(12, 30, 12, 38), covers: false);
        item.gunName = card.Text("", Theme.Action with { Size = 13, Tracking = 1 }, Place.BottomRow(12, 16, margin: 14));
        item.gunPrice = Tag(card, Place.TopRight(12, 10, 0, 18), Theme.Figure with { Size = 15 });
        // Added last, so the item already has its picture, name and price when it joins the card.
        return card.Add(item);
    }

    static WeaponScrollItem WeaponCard(Entity strip)
    {
        var item = Card(strip, new WeaponScrollItem());
        // The lock and the selection label share the top left corner, so a card can show only one
        // of them legibly.
        item.lockImage = item.Entity.Mark(Icons.Lock, Place.TopLeft(12, 10, 16, 16), Theme.Dim).Entity;
        var frame = item.Entity.Block(Place.TopLeft(10, 9, 0, 18), Theme.Gold, radius: 3)
            .Entity.With(new Layout { Padding = 7, FitsContent = true });
        item.selectionText = frame.Words("", Theme.Caption with { Size = 10, Tracking = 1 }, Theme.Ink);
        return item;
    }

    void AddPreview(Entity area)
    {
        // The glows are made before the picture so that they lie behind it: a cold light, a dark
        // patch below as a shadow, and a golden glow that starts hidden.
        area.Mark(Icons.Glow, Place.Sized(1000, 560), Color.Hex(0x8FB4D8, 0.34f));
        area.Mark(Icons.Glow, Place.Centre(0, 176, 760, 60), Color.Black.WithAlpha(0.7f));
        Shop.gunGlow = area.Mark(Icons.Glow, Place.Sized(1100, 620), Theme.BrightGold).Entity.Hidden().With(new Fader())
            .With(new PreviewGlowAnimation());
        Shop.previewImage = area.Photograph(null, Place.Inset(56, 30, 56, 30), covers: false);
        Shop.previewImage.Entity.Add(new Pulse { Shift = new(0, -8), Period = 4 });
        Shop.storeButtons.Add(area.IconButton("Previous", Icons.Back, Place.Left(0, 0, 44, 44), Shop.PreviousWeapon));
        Shop.storeButtons.Add(area.IconButton("Next", Icons.Forward, Place.Right(0, 0, 44, 44), Shop.NextWeapon));
    }

    void AddDetails(Entity plate)
    {
        Shop.previewName = plate.Text("", Theme.Poster with { Size = 32 }, Place.Row(24, 34, Padding));
        plate.Text("Level", Theme.Caption, Place.Row(76, 14, Padding), Theme.Gold);
        Shop.weaponLevelImages = plate.Bar(Place.TopRight(Padding, 78, 230, 10), Theme.Gold);
        // Bar returns the moving fill, so the track behind it is found as the fill's parent.
        Shop.levelTrack = Shop.weaponLevelImages.Entity.Parent!.Get<Panel>();
        plate.Block(Place.Row(110, 1, Padding), Theme.Edge);

        Shop.statsPanel = plate.Column(Place.Row(124, 140, Padding), 0);
        Shop.statBars =
            [.. Stats.Select(name => StatRow(Shop.statsPanel, name).Bar(Place.Right(0, 0, 230, 12), Color.White, segments: 10))];
        // Takes nearly the same area as `statsPanel`, which starts at 124 against 134 here, so the
        // two have to be shown in turn.
        Shop.gearPanel = plate.Text(
            "Bought by the piece and carried into every mission. Throw a grenade with G, and put armor on with H.",
            Theme.Body.Paragraph, Place.Row(134, 110, Padding), Theme.Dim).Entity;

        // Two rows are stacked from the bottom: the lower covers 24 to 80 and this one 92 to 136.
        // The two tabs fill it exactly, as 162 + 8 + 162 is 332, the plate's 380 less both
        // paddings.
        var upper = Place.BottomRow(Padding + 68, 44, Padding);
        Shop.equipButtons = plate.Row(upper, 8);
        Shop.primarySelected = Shop.equipButtons.Tab("Primary", Icons.Tick, Shop.SelectPrimary, width: 162);
        Shop.secondarySelected = Shop.equipButtons.Tab("Secondary", Icons.Tick, Shop.SelectSecondary, width: 162);
        // Lies in the same row as the equip tabs, so either the tabs or this button should be
        // visible.
        var gearUpgrade = plate.PushButton("Upgrade", upper, Shop.ConfirmGrenadeUpgrade).Entity;
        (Shop.gAUpgradeButton, Shop.gAPrice) = (gearUpgrade, PriceOn(gearUpgrade));

        var lower = Place.BottomRow(Padding, 56, Padding);
        // Made before the buy button and in the same place, so it is covered until that button is
        // hidden.
        plate.Text("Fully upgraded", Theme.Kicker.Centred, lower, Theme.Gold);
        var buy = Shop.buyButton = plate.PushButton("", lower, Shop.ConfirmPurchasePopup, main: true)
            .Entity.With(new Pulse { Scale = 1.04f });
        // The button is created without a caption because two exchangeable ones are laid on it
        // below, so it is named by hand.
        buy.Name = "Buy";
        var caption = Theme.Heading with { Size = 20 };
        Shop.buyText = buy.Text("Buy", caption, Place.Inset(22, 0, 120, 0), Theme.Ink).Entity;
        Shop.upgradeText = buy.Text("Upgrade", caption, Place.Inset(22, 0, 120, 0), Theme.Ink).Entity;
        Shop.price = PriceOn(buy);

        // The picture's parent is the whole preview area, so this entry takes in the glows and the
        // arrow buttons as well.
        Shop.firstPreviewObjects = [plate, Shop.previewImage.Entity.Parent!];
        // Both selected states wait for a press of the same button, so they share its pulse.
        Shop.tutorialStateAnimators[(int)primary_selected] = Shop.tutorialStateAnimators[(int)secondary_selected] =
            buy.Get<Pulse>();
    }

    /// <summary>
    /// Adds a row with just the name on the left. Callers place their own bar on the returned row,
    /// which lets the details plate and the upgrade dialog share it.
    /// </summary>
    public static Entity StatRow(Entity column, string name)
    {
        var row = column.Group(name, Place.Row(0, 42));
        row.Text(name, Theme.Body, Place.Left(0, 0, 96, 20), Theme.Dim);
        return row;
    }

    /// <summary>
    /// The tag has the same fixed 84 by 30 as its dark box, so a short price is centred in it
    /// instead of shrinking the row.
    /// </summary>
    static PriceTag PriceOn(Entity button) =>
        Tag(button.Block(Place.Right(16, 0, 84, 30), Theme.Ink, radius: 4).Entity, Place.Sized(84, 30),
            Theme.Figure with { Size = 17 });

    void AddLesson(Entity stage)
    {
        var welcome = stage.Column(Place.Centre(0, -20, 800, 140), 18);
        welcome.Text("Arm yourself", (Theme.Poster with { Size = 58 }).Centred, Place.Row(0, 60));
        welcome.Text("A commando carries two guns. You have the cash for both.", (Theme.Body with { Size = 19 }).Centred,
            Place.Row(0, 26), Theme.Dim);
        Shop.firstPreviewObjectsToShow = [welcome];

        // Lays an empty group over the place of a card and hangs the callout on that, since the
        // cards are made by the manager. Spots step by 194, the card width plus the strip's
        // spacing of 10. The bottom of 32 comes from the strip: 16 below it, and half of its spare
        // 32. Spots belong to the page, so they match only while the strip is not scrolled.
        Entity OverCard(int index, string text) => page
            .Group("Card spot", Place.BottomLeft(Theme.PageMargin + index * (CardWidth + 10), 32, CardWidth, CardHeight))
            .Callout(text, -Vector2.UnitY);
        Shop.tutorialStateArrows[(int)shop_opened] = OverCard(0, "Pick the pistol");
        Shop.tutorialStateArrows[(int)primary_selected] = Shop.buyButton.Callout("Buy it", -Vector2.UnitX);
        Shop.tutorialStateArrows[(int)primary_confirmed] = OverCard(1, "Now pick this one");
        Shop.tutorialStateArrows[(int)secondary_selected] =
            Shop.buyButton.Callout("Buy it, then off to training", -Vector2.UnitX);
    }
}
