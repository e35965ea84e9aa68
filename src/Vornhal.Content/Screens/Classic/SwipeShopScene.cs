/*
 * Builds the swipe shop around one ShopManager, which holds the prices and widgets and has the
 * handlers that the buttons call. Build creates the manager first, then the cards, hands, lesson
 * and dialogs, and stores what it makes in the manager's fields. AddLesson reads the cards and
 * hands from those fields, so it has to come after them. The lesson lays veils over cards, hands
 * and menu, and the order of siblings decides what stays above a veil.
 */
namespace Vornhal.Content;

/// <summary>The older swipe shop, with the lesson that lifts one card after another above a veil.</summary>
public static class SwipeShopScene
{
    public const string SceneName = "ClassicSwipeShop";

    const float Pitch = 370;

    public static void Build()
    {
        var page = MedalShopParts.Page("Swipe shop", ShopManager.ShopTutKey, SaveKeys.TrainingDone, SaveKeys.TutorialComplete);
        var wares = MedalShopParts.Describe();
        var wallet = page.Wallet();
        // Three pitches of 370 give a width of 1110, room for three cards side by side.
        var view = page.Group("View", Place.Centre(0, -50, 3 * Pitch, 400));
        var content = view.Group("Cards");
        var shop = page.Add(new ShopManager
        {
            weaponPrice = [.. wares.Select(ware => ware.Price)],
            armor1Price = MedalShopParts.FirstArmorUpgrade,
            armor2Price = MedalShopParts.SecondArmorUpgrade,
            toatlMedals = wallet.Counter(Icons.Medal),
            totalGrenades = wallet.Counter(Icons.Grenade),
            scrollView = view.Get<Widget>(),
            contentWeapons = content.Get<Widget>(),
        });
        // The row of cards is wider than the view, so what lies beyond its edges has to be cut
        // off.
        shop.scrollView.ClipsChildren = true;
        // The position in this list is the slot, which the armour lookup below and CardOf in the
        // lesson depend on. The manager must exist by now, as the cards' buttons call it.
        shop.weaponsList = [.. wares.Select((ware, slot) => Card(content, shop, ware, slot))];
        var armor = shop.weaponsList[MedalTrade.ArmorSlot].Root.Entity;
        // These labels lie on the same spot, with index 0 reading "Level 1", so they are legible
        // only one at a time.
        shop.armorUp = [.. Enumerable.Range(1, MedalTrade.ArmorUpgrades + 1).Select(level =>
            armor.Text($"Level {level}", Theme.Caption.RightAligned, Place.Row(18, 14, 16), Theme.Gold).Entity)];
        shop.prevBtnGun = page.IconButton("Previous", Icons.Back, Place.Left(32, -50, 44, 44), () => shop.GunSetup(-1)).Entity;
        shop.nextBtnGun = page.IconButton("Next", Icons.Forward, Place.Right(32, -50, 44, 44), () => shop.GunSetup(1)).Entity;

        var hands = page.Group("Hands", Place.BottomLeft(Theme.PageMargin, 40, 490, 130));
        shop.selectPrimaryObj = MedalShopParts.Hand(hands, "Primary", Place.Left(0, 0, 240, 130), shop.SelectPrimary);
        shop.selectSecObj = MedalShopParts.Hand(hands, "Secondary", Place.Right(0, 0, 240, 130), shop.SelectSecondary);
        AddLesson(page, shop, hands);

        shop.notEnoughMedalsPopup = MedalShopParts.NotEnough(page, shop.CancelPurchasePopup);
        // The empty text still makes a label, which becomes purchaseText. The search includes
        // inactive entities so that it works while the dialog is hidden.
        var question = MedalShopParts.Confirmation(page, shop.CancelPurchasePopup, shop.ConfirmPurchase).Saying("");
        (shop.ConfirmPurchasePopup, shop.purchaseText) = (question.Root, question.Body.FindBelow<Label>(includeInactive: true)!);
    }

    static SwipeCard Card(Entity content, ShopManager shop, GunDescription ware, int slot)
    {
        // Slot 1 is at the centre, slot 0 at -370 and slot 2 at 370. Cards 270 wide leave gaps of
        // 100.
        var card = content.Plate(ware.Name, Place.Centre((slot - 1) * Pitch, 0, 270, 240), Theme.Raised).With(new Scrollitems());
        card.Mark(Icons.Glow, Place.Centre(0, -10, 300, 180), Color.White.WithAlpha(0.2f));
        card.Text(ware.Name, Theme.Action, Place.Row(14, 22, 16));
        card.Photograph(ware.GunImage, Place.Inset(16, 44, 16, 68), covers: false);
        // The unlock button, the equip button and the "Equipped" text share this place as three
        // states of one ware.
        var foot = Place.BottomRow(14, 40, 16);
        var buy = card.PushButton($"Unlock slot {slot}", foot, () => shop.UnlockGun(slot), Icons.Medal).Entity;
        var equip = card.PushButton("Equip", foot, () => shop.EquipGun(slot)).Entity;
        // Gives the button a name of its own for each slot, though its text is the same on every
        // card.
        equip.Name = $"Equip slot {slot}";
        var equipped = card.Text("Equipped", Theme.Kicker.Centred, foot, Theme.Green).Entity;
        return new SwipeCard(card.Get<Widget>(), ware.GunImage, equipped, equip, buy, buy.FindBelow<Label>()!);
    }

    /// <summary>
    /// Needs weaponsList and both hand photos to be set already. The veils are made here too, each
    /// after the widgets it is to cover.
    /// </summary>
    static void AddLesson(Entity page, ShopManager shop, Entity hands)
    {
        static Entity Veil(Entity parent, Place place) => parent.Block(place, Theme.Night.WithAlpha(0.55f), Theme.Radius).Entity;
        Entity CardOf(int slot) => shop.weaponsList[slot].Root.Entity;
        var lesson = page.Add(new MenuTutorialManager
        {
            pistol = CardOf(0),
            mp5 = CardOf(1),
            grenade = CardOf(MedalTrade.GrenadeSlot),
            fade1 = Veil(shop.contentWeapons.Entity, Place.Column(0, (MedalTrade.Slots + 1) * Pitch)),
            fade2 = Veil(hands, Place.All),
            primaryImage = shop.selectPrimaryObj,
            secondaryImage = shop.selectSecObj,
            primaryTrans = shop.selectPrimaryObj.Entity.Parent!,
            secondaryTrans = shop.selectSecObj.Entity.Parent!,
        });
        // The veil was added after the cards and so lies above them. Taking over its index moves
        // the grenade's card past it, so this card is above the veil while the others stay below.
        lesson.grenade.SiblingIndex = lesson.fade1.SiblingIndex;
        // Comes after the veil among the children of hands, so whatever is put into it lies above
        // the veil.
        hands.Group("Top");

        var menu = page.Group("Menu", Place.BottomRight(Theme.PageMargin, 40, 440, 130));
        lesson.tutorial = menu.PushButton("Training", Place.TopLeft(0, 0, 215, 60), lesson.RunTutorial, Icons.Flag).Entity;
        lesson.selectMap = menu.PushButton("Missions", Place.TopRight(0, 0, 215, 60), lesson.TutorialCompleted, Icons.Map).Entity;
        // A second handler beside the button's own TutorialCompleted, which does not load the list
        // here.
        lesson.selectMap.Get<Button>().Clicked += () => Scene.Load(MissionListScene.SceneName);
        // At 60 high and made after the first two buttons, this veil covers the upper row and
        // leaves the lower one clear.
        lesson.fade = Veil(menu, Place.Row(0, 60));
        lesson.shop = menu.PushButton("Done", Place.BottomLeft(0, 0, 215, 60), lesson.ShopTutorialDone, Icons.Tick).Entity;
        // The pulse is attached to the "Done" button but starts switched off.
        lesson.backButton = lesson.shop.Add(new Pulse { Scale = 1.05f, Enabled = false });
        lesson.nextTrans =
            menu.PushButton("Card shop", Place.BottomRight(0, 0, 215, 60), () => Scene.Load(CardShopScene.SceneName),
                Icons.Cart).Entity;
    }
}
