/*
 * Sells and equips through a fixed row of cards, where a card's index is its slot in MedalTrade.
 * EquipGun puts a gun in the hand chosen by the tabs, or passes grenades and armour to UnlockGun,
 * which checks the medals and opens a pop-up. ConfirmPurchase then pays for the slot remembered
 * there and equips a bought gun. The two hand indexes here mirror the guns in GameState and must
 * change together with them.
 */
using static Vornhal.Game.MedalTrade;

namespace Vornhal.Game;

/// <summary>The older swipe shop of fixed cards, which sells for medals only.</summary>
public sealed partial class ShopManager : Component
{
    public const string ShopTutKey = "ShopTut";

    /// <summary>
    /// These keys hold slot indexes, stored beside the gun values that SaveHands writes.
    /// </summary>
    const string PrimarySlotKey = "primaryWeapon", SecondarySlotKey = "secWeapon";
    const int FirstMedals = 300;

    public static ShopManager instance = null!;

    static readonly Color Unchosen = new(0.35f, 0.35f, 0.35f);

    public SwipeCard[] weaponsList = [];
    public int[] weaponPrice = [];
    public int armor1Price, armor2Price;
    public int primaryWeaponindex = 1, secondaryWeaponindex;
    public bool selectPrimary = true;
    public Entity ConfirmPurchasePopup = null!, notEnoughMedalsPopup = null!;
    public Label purchaseText = null!, toatlMedals = null!, totalGrenades = null!;
    public Photo selectPrimaryObj = null!, selectSecObj = null!;

    /// <summary>One mark for each level of the armour.</summary>
    public Entity[] armorUp = [];

    /// <summary>
    /// The slot awaiting confirmation, set by UnlockGun and read by ConfirmPurchase.
    /// </summary>
    int tmpGunNum;

    public static ShopManager Instance => instance;

    public void EquipGun(int num)
    {
        if (num >= GrenadeSlot)
        {
            // Grenades can be bought again and again, the armour only until its last level.
            if (num == GrenadeSlot || ArmorUpgrade < ArmorUpgrades)
                UnlockGun(num);
        }
        else if (selectPrimary)
        {
            // Equip returns true on a swap, and the second hand then takes the old primary index,
            // which must be read before the next line replaces it. With 1 first and 0 second,
            // picking 0 leaves 0 first and 1 second.
            secondaryWeaponindex = Equip(num, primary: true) ? primaryWeaponindex : secondaryWeaponindex;
            primaryWeaponindex = num;
        }
        else
        {
            primaryWeaponindex = Equip(num, primary: false) ? secondaryWeaponindex : primaryWeaponindex;
            secondaryWeaponindex = num;
        }
        CheckLockedEquippedEquip();
        SaveGuns();
    }

    /// <summary>The fully upgraded armour is offered no more, though a player short of medals is still told so.</summary>
    public void UnlockGun(int num)
    {
        purchaseText.Text = num == ArmorSlot
            ? "Are you sure you want to Upgrade the Armor?"
            : "Are you sure you want to purchase this Item?";
        // The shortage is checked first, so the notice also appears for armour at its last level,
        // and the remembered slot stays unchanged.
        if (Medals < weaponPrice[num])
        {
            ShowConfirmPurchasePopup(1);
            return;
        }
        tmpGunNum = num;
        if (num < ArmorSlot || ArmorUpgrade < ArmorUpgrades)
            ShowConfirmPurchasePopup(0);
    }

    /// <summary>1 shows that the medals fall short, 0 asks to confirm.</summary>
    public void ShowConfirmPurchasePopup(int num) => (num == 1 ? notEnoughMedalsPopup : ConfirmPurchasePopup).Active = true;

    public void CancelPurchasePopup() => ConfirmPurchasePopup.Active = notEnoughMedalsPopup.Active = false;

    public void ConfirmPurchase()
    {
        // Closes both pop-ups first, because a failed payment opens the notice again just below.
        CancelPurchasePopup();
        if (!TryPay(weaponPrice[tmpGunNum]))
        {
            notEnoughMedalsPopup.Active = true;
        }
        else if (tmpGunNum >= GrenadeSlot)
        {
            // For armour this raises the saved level itself, so UpdateGunStats must follow to show
            // the next price and mark.
            Save.AddInt(tmpGunNum == GrenadeSlot ? SaveKeys.Grenades : ArmorUpgradeKey, 1);
            UpdateGunStats();
        }
        else
        {
            // Ownership is saved before EquipGun, whose redraw reads it to choose the card's
            // marker.
            Save.SetInt(SaveKeys.ClassicWeapon(tmpGunNum), 1);
            EquipGun(tmpGunNum);
        }
        GameStatisticsManager.instance.SaveStats();
    }

    public void SelectPrimary() => ChooseHand(primary: true);

    public void SelectSecondary() => ChooseHand(primary: false);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Log.Info("Shop Manager");
        // On the first visit only, the player gets one grenade and the medals are brought to 300:
        // a balance of 120 is raised by 180.
        if (Save.GetInt(SaveKeys.FirstTimeLoaded) == 0)
        {
            Save.SetInt(SaveKeys.Grenades, 1);
            Save.SetInt(SaveKeys.FirstTimeLoaded, 1);
            GameStatisticsManager.instance.IncrementMedals(FirstMedals - Medals);
        }
        shopTutorial = Save.GetInt(ShopTutKey);
        UpdateGunStats();
        LoadHands(GameState.AllGuns.Mp5, GameState.AllGuns.M1911);
        // When the saved tutorial value is 1, the hands just loaded are replaced by those from the
        // saved indexes.
        if (shopTutorial == 1)
            primSecUp();
        // Called directly because selectPrimary starts as true, and ChooseHand would return
        // without drawing anything.
        ShowHand(primary: true);
        ShowArrows();
        GameStatisticsManager.instance.SaveStats();
    }

    void primSecUp()
    {
        // Clamped to the gun slots, 0 to 10, so that a hand cannot hold the grenade or the armour.
        primaryWeaponindex = Math.Clamp(Save.GetInt(PrimarySlotKey, 1), 0, GrenadeSlot - 1);
        secondaryWeaponindex = Math.Clamp(Save.GetInt(SecondarySlotKey), 0, GrenadeSlot - 1);
        GameState.GetInstance.primaryWeapon = GameState.GetGun(primaryWeaponindex);
        GameState.GetInstance.secondaryWeapon = GameState.GetGun(secondaryWeaponindex);
        SaveGuns();
    }

    /// <summary>A tab acts only when the other hand was being chosen.</summary>
    void ChooseHand(bool primary)
    {
        if (selectPrimary == primary)
            return;
        ShowHand(primary);
    }

    void ShowHand(bool primary)
    {
        selectPrimary = primary;
        (selectPrimaryObj.Color, selectSecObj.Color) = primary ? (Color.White, Unchosen) : (Unchosen, Color.White);
        CheckLockedEquippedEquip();
    }

    void SaveGuns()
    {
        Save.SetInt(PrimarySlotKey, primaryWeaponindex);
        Save.SetInt(SecondarySlotKey, secondaryWeaponindex);
        SaveHands();
    }

    void CheckLockedEquippedEquip()
    {
        // Both indexes must be up to date by now, as the pictures and markers are taken from them.
        selectPrimaryObj.Picture = weaponsList[primaryWeaponindex].Picture;
        selectSecObj.Picture = weaponsList[secondaryWeaponindex].Picture;
        foreach (var (slot, card) in weaponsList.Index())
        {
            // Only the hand being chosen counts, so a gun in the other hand is marked as owned,
            // not as equipped.
            bool inHand = slot == (selectPrimary ? primaryWeaponindex : secondaryWeaponindex);
            (card.Lock.Active, card.Equipped.Active, card.Owned.Active) =
                (!Owns(slot), Owns(slot) && inHand, Owns(slot) && !inHand);
        }
    }

    void UpdateGunStats()
    {
        // The price of the next level is written into the list itself, so the purchase check and
        // the payment use the same amount as the card.
        weaponPrice[ArmorSlot] = ArmorUpgrade == 0 ? armor1Price : armor2Price;
        foreach (var (slot, card) in weaponsList.Index())
            card.Price.Text = $"Buy {weaponPrice[slot]}";
        // Must follow the loop, which has just given the armour card the plain purchase text.
        weaponsList[ArmorSlot].Price.Text = ArmorUpgrade < ArmorUpgrades ? $"Upgrade {weaponPrice[ArmorSlot]}" : "Upgraded";
        // Lights only the mark of the current level: at level 1 that is entry 1, not entries 0 and
        // 1.
        foreach (var (level, mark) in armorUp.Index())
            mark.Active = level == ArmorUpgrade;
        totalGrenades.Text = $"{Save.GetInt(SaveKeys.Grenades)}";
    }
}
