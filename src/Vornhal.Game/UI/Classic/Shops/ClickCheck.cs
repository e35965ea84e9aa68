/*
 * Builds a card for each ware at the start, with the ware's place in WeaponList as its slot.
 * Clicking a card makes it the selected weapon, and the buying, upgrading and equipping methods
 * then act on that selection. Payment, ownership and the equipped hands go through MedalTrade,
 * while this class keeps the widgets in step and reports steps to the tutorial. Without a screen
 * the start and frame work is skipped, and only ForceBuySelectedWeapon can be used.
 */
using static Vornhal.Game.GunInterface;
using static Vornhal.Game.MedalTrade;
using static Vornhal.Game.Tutorial.ShopTutorialState;

namespace Vornhal.Game;

/// <summary>The older card shop, which sells by slot and for medals only.</summary>
public sealed class ClickCheck : Component
{
    public enum clickState { none, casePrimary, caseSecondary }

    /// <summary>
    /// Indexed by armour level, from 0 to ArmorUpgrades, so it needs one entry more than there are
    /// upgrades.
    /// </summary>
    static readonly float[] ArmorFills = [0.33f, 0.67f, 1];

    /// <summary>The main menu has none: there only the developer's shortcut is used.</summary>
    public CardShopScreen? screen;

    public clickState state;

    GunInterface? selectedWeapon;

    /// <summary>The parent of the cards.</summary>
    public Entity? ScrollContent => screen?.ScrollContent;

    /// <summary>
    /// Callers must know that a screen is set.
    /// </summary>
    CardShopScreen View => screen!;

    /// <summary>
    /// With nothing selected this falls back to slot 0, which is what the developer's shortcut
    /// takes in the main menu.
    /// </summary>
    int Slot => (int)(selectedWeapon?.thisGun ?? GunType.M1911);

    int Price => View.WeaponList[Slot].Price;

    public void Click(GunInterface card)
    {
        Log.Info("Click");
        Log.Info($"create preview: {card.DescComponent.Name}");
        GunPreview(card);
        // These two guns stay locked until the completed missions reach totalMissionsHeroic.
        View.legendaryLock.Active = card.thisGun is GunType.FNP90 or GunType.DSR50Sniper
            && Save.GetInt(SaveKeys.MissionsCompleted) < GameState.GetInstance.totalMissionsHeroic;
        // This can only hide the button. GunPreview must run first, since it sets the button from
        // whether the card is owned.
        View.previewPurchase.Active &= !View.legendaryLock.Active;
        if (Slot <= 1)
            Report(Slot == 0 ? PurchaseWeapon1 : PurchaseWeapon2);
    }

    public void ConfirmPurchasePopup(bool activate)
    {
        // A shortage brings up the notice even when activate is false. Having exactly the price is
        // enough.
        if (Medals < Price)
            View.notEnoughMedals.Active = true;
        else
            View.confirmPurchase.Active = activate;
    }

    public void VanishConfirmPurchase() => View.confirmPurchase.Active = false;

    public void vanishNotEnough() => View.notEnoughMedals.Active = false;

    public void Purchase()
    {
        // The balance is checked again here; if it falls short, nothing is given and the pop-up
        // stays as it is.
        if (!TryPay(Price))
            return;
        VanishConfirmPurchase();
        // Slots below the grenade are guns, owned once. The other two wares are counted, so each
        // purchase adds one.
        if (Slot < GrenadeSlot)
            TakeGun();
        else
            Save.AddInt(Slot == GrenadeSlot ? SaveKeys.Grenades : SaveKeys.HasArmor, 1);
    }

    public void UpgradeArmor()
    {
        // The top level has no next price, so it must be turned away before the price list is
        // indexed.
        if (Slot != ArmorSlot || ArmorUpgrade == ArmorUpgrades)
            return;
        // The current level picks the price of the next: at level 0 entry 0 is paid and level 1 is
        // saved.
        if (TryPay(View.ArmorUpgradePrices[ArmorUpgrade]))
            Save.SetInt(ArmorUpgradeKey, ArmorUpgrade + 1);
        else
            View.notEnoughMedals.Active = true;
        UpdateArmorUpgradeGUI();
    }

    public void SelectPrimary()
    {
        if (selectedWeapon!.Purchased)
        {
            // Must come before EquipSelected, which overwrites the primary that this moves to the
            // second hand. With an AK47 first and nothing second, choosing the M4 leaves the M4
            // first and the AK47 second.
            JHOOT();
            EquipSelected(primary: true);
        }
        if (!View.secondaryImage.Enabled)
            Report(SelectWeapon2);
        // The highlight moves to this hand even if the selected card is not owned and nothing was
        // equipped.
        UpdateGUI(clickState.casePrimary);
    }

    public void SelectSecondary()
    {
        if (selectedWeapon!.Purchased)
            EquipSelected(primary: false);
        Report(Done);
        UpdateGUI(clickState.caseSecondary);
    }

    public void ResetMenu()
    {
        View.legendaryLock.Active = false;
        UpdatePrimSecGUI();
        // Needs at least one card in the content, so the scroll view must be filled before the
        // first reset.
        GunPreview(View.ScrollContent.Children[0].Get<GunInterface>());
        Entity.Get<Tutorial>().PopulateTutorial(Slots);
        UpdateGUI(state);
    }

    /// <summary>A developer's shortcut: takes the selected gun for all the medals there are.</summary>
    public void ForceBuySelectedWeapon()
    {
        // Only a gun that is not yet owned can be taken this way.
        if (Slot >= GrenadeSlot || Owns(Slot))
            return;
        GUIManager.instance.IfExists()?.ButtonClick();
        // The price is the whole balance, so the payment cannot be refused, even at zero medals.
        TryPay(Medals);
        TakeGun();
    }

    protected override void OnStart()
    {
        if (screen is null)
            return;
        populateScrollView();
        // The hands must be loaded before ResetMenu draws their pictures.
        LoadHands(GameState.AllGuns.Unarmed, GameState.AllGuns.Unarmed);
        ResetMenu();
    }

    protected override void OnFrame()
    {
        if (screen is null)
            return;
        View.medals.Write($"{Medals}");
        View.grenades.Write($"{Save.GetInt(SaveKeys.Grenades)}");
        View.armor.Write($"{Save.GetInt(SaveKeys.HasArmor)}");
    }

    void populateScrollView()
    {
        foreach (var (slot, ware) in View.WeaponList.Index())
        {
            var card = View.ScrollItem(View.ScrollContent, slot);
            card.thisGun = (GunType)slot;
            // The card is declared inside the loop, so each handler keeps its own.
            card.Entity.Get<Button>().Clicked += () => Click(card);
            card.populateGunDesctription(ware);
            card.onGunPurchase(Owns(slot));
        }
    }

    void GunPreview(GunInterface card)
    {
        selectedWeapon = card;
        var ware = card.DescComponent;
        (View.previewName.Text, View.previewImage.Picture) = (ware.Name, ware.GunImage);
        (View.accuracy.Fill, View.damage.Fill, View.range.Fill) = (ware.Accuracy, ware.Damage, ware.Range);
        View.previewPurchase.Active = !card.Purchased;
        (View.StatsPanel.Active, View.StatsArmor.Active) = (Slot != ArmorSlot, Slot == ArmorSlot);
        UpdateArmorUpgradeGUI();
    }

    void TakeGun()
    {
        Save.SetInt(SaveKeys.ClassicWeapon(Slot), 1);
        // In the main menu there is no card to update; saving the ownership is all that is needed.
        if (selectedWeapon is null)
            return;
        selectedWeapon.onGunPurchase(true);
        View.previewPurchase.Active = false;
        if (Slot <= 1)
            Report(Slot == 0 ? SelectAsPrimary : SelectAsSecondary);
    }

    /// <summary>While the second hand is empty, it takes the gun that a new primary replaces.</summary>
    void JHOOT()
    {
        // The pictures' Enabled flags stand for armed hands, as UpdatePrimSecGUI sets them, so
        // they must be current here.
        if (View.secondaryImage.Enabled || !View.primaryImage.Enabled)
            return;
        GameState.GetInstance.secondaryWeapon = GameState.GetInstance.primaryWeapon;
        Report(Done);
    }

    void EquipSelected(bool primary)
    {
        if (!Equip(Slot, primary))
            Log.Info($"{(primary ? "Primary" : "Secondary")} Weapon: {GameState.GetGun(Slot)}");
        // Saved after Equip, so that both hands are stored even when they swapped.
        SaveHands();
        UpdatePrimSecGUI();
    }

    void UpdatePrimSecGUI()
    {
        void Show(Photo hand, GameState.AllGuns gun) =>
            (hand.Enabled, hand.Picture) = (gun != GameState.AllGuns.Unarmed, View.WeaponList[GameState.GetIndex(gun)].GunImage);
        Show(View.primaryImage, GameState.GetInstance.primaryWeapon);
        Show(View.secondaryImage, GameState.GetInstance.secondaryWeapon);
    }

    void UpdateArmorUpgradeGUI()
    {
        // At level 1 the price is entry 1 and the bar fills to 0.67. At level 2 no price is read,
        // the button is disabled and the bar is full.
        bool more = ArmorUpgrade < ArmorUpgrades;
        View.armorUpgradePrice.Text = more ? $"Upgrade {View.ArmorUpgradePrices[ArmorUpgrade]}" : "Upgraded";
        View.armorMedalIcon.Active = View.armorUpgradeButton.Interactable = more;
        View.greenSprite.Active = !more;
        View.upgrade.Fill = ArmorFills[ArmorUpgrade];
    }

    void UpdateGUI(clickState chosen)
    {
        state = chosen;
        View.primarySelect.Active = state == clickState.casePrimary;
        View.secondarySelect.Active = state == clickState.caseSecondary;
    }

    /// <summary>
    /// The lesson lasts until a value other than 0 is saved under its key; after that, reports are
    /// dropped.
    /// </summary>
    static bool InLesson => Save.GetInt(SaveKeys.ShopTutorial) == 0;

    void Report(Tutorial.ShopTutorialState step)
    {
        if (InLesson)
            Entity.Get<Tutorial>().ClickedInShop((int)step);
    }
}
