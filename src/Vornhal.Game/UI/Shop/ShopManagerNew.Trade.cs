/*
 * Carries a trade from request to equipped gun. MakeOffer quotes the next step for the previewed
 * item, keeps it as pending and opens a pop-up; Purchase checks and pays it, and Deliver records
 * the goods. Deliver then moves the lesson on and puts a gun in a hand through Equip. During the
 * lesson no pop-up opens, and MakeOffer goes straight to Purchase.
 */
namespace Vornhal.Game;

public sealed partial class ShopManagerNew
{
    public Entity confirmPurchase = null!, confirmUpgrade = null!, notEnoughMedals = null!;

    /// <summary>What the pop-ups say is on offer, and for how much.</summary>
    public List<Label> offerNames = [];

    public List<PriceTag> offerPrices = [];

    /// <summary>What the player has asked for and not yet confirmed. Paying or closing the pop-up ends it.</summary>
    Offer? pending;

    /// <summary>The currency of the last offer, which a top-up would be paid in.</summary>
    public string currencyType { get; private set; } = WeaponProperties.Cash;

    public void ConfirmPurchasePopup() => MakeOffer(upgradesGear: false);

    public void ConfirmGrenadeUpgrade() => MakeOffer(upgradesGear: true);

    public void Purchase()
    {
        var offer = pending;
        // Cleared before paying, so a second call for the same offer finds nothing pending and
        // pays nothing.
        pending = null;
        // The offer is quoted afresh and compared by value. If the selection, level or price has
        // changed since the pop-up opened, nothing is paid and the pop-ups close.
        if (offer is not null && offer == Quote(offer.UpgradesGear) && offer.Price.TryPay())
            Deliver(offer);
        else
            confirmPurchase.Active = confirmUpgrade.Active = false;
        RefreshScroller();
        Preview(selectedWeaponIndex);
    }

    public void SelectPrimary()
    {
        if (tutorialState is TutorialState.primary_confirmed or TutorialState.shop_closed)
            Equip(ref GameState.GetInstance.primaryWeapon, ref GameState.GetInstance.secondaryWeapon);
    }

    public void SelectSecondary()
    {
        if (tutorialState is TutorialState.secondary_confirmed or TutorialState.shop_closed)
            Equip(ref GameState.GetInstance.secondaryWeapon, ref GameState.GetInstance.primaryWeapon);
    }

    public void VanishConfirmPurchase() => Close(confirmPurchase, GUIManager.instance.GunBuy);

    public void VanishConfirmUpgrade() => Close(confirmUpgrade, GUIManager.instance.GunUpgrade);

    public void vanishNotEnough() => (notEnoughMedals.Active, pending) = (false, null);

    static void GrantWeapon(WeaponScrollItem gun)
    {
        // Ownership and level are read from the save, so the report has to come before the writes
        // below. For an owned gun at level 2 it names level 3.
        if (gun.IsOwned)
            AnalyticsManager.GetInstance.WeaponUpgrade(gun.weapon.gunName, gun.Level + 1);
        else
            AnalyticsManager.GetInstance.WeaponBuy(gun.weapon.gunName);
        Save.SetInt(SaveKeys.WeaponPurchased(gun.key), 1);
        Save.AddInt(SaveKeys.WeaponLevel(gun.key), 1);
    }

    static void SaveEquipped()
    {
        Save.SetInt(SaveKeys.PrimaryGun, (int)GameState.GetInstance.primaryWeapon);
        Save.SetInt(SaveKeys.SecondaryGun, (int)GameState.GetInstance.secondaryWeapon);
    }

    /// <summary>The next step for the previewed item; none at the top level.</summary>
    Offer? Quote(bool upgradesGear)
    {
        // The top-level case must come first, or a gun with no upgrades left would be quoted
        // another one. Guns ignore upgradesGear, since owning the gun already decides between
        // buying and upgrading.
        Price? cost = selectedWeaponItem switch
        {
            { IsAtTopLevel: true } => null,
            { } gun => gun.IsOwned ? Price.ToUpgrade(gun.weapon) : Price.ToBuy(gun.weapon),
            _ when upgradesGear => SelectedGear.Level < SelectedGear.TopLevel ? Price.ToUpgrade(SelectedGear.Record) : null,
            _ => Price.ToBuy(SelectedGear.Record),
        };
        return cost is { } due ? new Offer(selectedWeaponIndex, upgradesGear, due) : null;
    }

    void MakeOffer(bool upgradesGear)
    {
        bool inLesson = tutorialState is TutorialState.primary_selected or TutorialState.secondary_selected;
        if (!(inLesson || IsOpenForTrade) || Quote(upgradesGear) is not { } offer)
            return;
        (pending, currencyType) = (offer, offer.Price.Currency);
        offerNames.ForEach(label =>
            label.Text = upgradesGear ? $"{previewName.Text} level {SelectedGear.Level + 1}" : previewName.Text);
        offerPrices.ForEach(tag => tag.Show(offer.Price));
        CheckAndSetAdButtonState();

        if (inLesson)
        {
            Purchase();
        }
        else if (!offer.Price.IsAffordable)
        {
            notEnoughMedals.Active = true;
        }
        else if (selectedWeaponItem is { IsOwned: true } gun)
        {
            SetUpgradeSliderValues(gun);
            confirmUpgrade.Active = true;
        }
        else
        {
            confirmPurchase.Active = true;
        }
    }

    void Deliver(Offer offer)
    {
        StartUpgradeAnimation();
        if (selectedWeaponItem is { } gun)
            GrantWeapon(gun);
        else if (offer.UpgradesGear)
            SelectedGear.Upgrade();
        else
            SelectedGear.Buy();
        Save.Flush();

        // The open pop-up tells an upgrade from a purchase. Gear upgrades and lesson purchases,
        // which open no upgrade pop-up, take the second branch.
        if (confirmUpgrade.Active)
            VanishConfirmUpgrade();
        else
            VanishConfirmPurchase();

        // Adding 1 turns primary_selected into primary_confirmed, and secondary_selected into
        // secondary_confirmed. It has to happen before the equipping below, because SelectPrimary
        // and SelectSecondary refuse the selected states.
        if (tutorialState is TutorialState.primary_selected or TutorialState.secondary_selected)
            UpdateTutorialStateTo(tutorialState + 1);
        // Outside the lesson a delivered gun goes to the primary hand. For gear the call ends in
        // Equip, which accepts only an owned gun.
        if (tutorialState == TutorialState.secondary_confirmed)
            SelectSecondary();
        else
            SelectPrimary();
    }

    void Equip(ref GameState.AllGuns hand, ref GameState.AllGuns otherHand)
    {
        if (selectedWeaponItem is not { IsOwned: true } gun)
            return;
        // Keeps one gun out of both hands by swapping. With A as primary and B as secondary,
        // choosing B as primary leaves A as secondary.
        if (otherHand == gun.key)
            otherHand = hand;
        hand = gun.key;
        SaveEquipped();
        // Equipping the second gun completes the lesson, and this opens the shop for free trade.
        if (tutorialState == TutorialState.secondary_confirmed)
            UpdateTutorialStateTo(TutorialState.shop_closed);
        RefreshScroller();
        Preview(selectedWeaponIndex);
    }

    void Close(Entity popUp, Action sound)
    {
        (popUp.Active, pending) = (false, null);
        sound();
    }

    /// <summary>
    /// A record, because Purchase relies on comparing offers by value.
    /// </summary>
    sealed record Offer(int Index, bool UpgradesGear, Price Price);
}
