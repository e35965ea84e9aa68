/*
 * Handles what the player can be given during play: a recovery kit for an advert or medals,
 * grenades and armour added to the saved stock, and a gift box with a random prize.
 * EnableInjection opens the kit offer and either choice closes it. A gift runs from TrigGift,
 * which draws the prize, through GiftBoxAward, which pays it, to EnableVanishGift, and only then
 * does VanishGift hide the box.
 */
namespace Vornhal.Game;

public sealed partial class GUIManagerInGame
{
    const float GiftOpeningDelay = 0.1f, GiftViewingTime = 2;
    const int MedalsPerGiftStep = 5, AdvertKitHealth = 150;
    const string RecoveryKitNotice = "Health Low! Use Recovery Kit!";

    public readonly int injectionPrice = 20;

    /// <summary>The offer of a recovery kit.</summary>
    public Entity injectionPanel = null!, injectionButtonAds = null!, injectionButtonMedals = null!;

    public Entity GiftBox = null!;

    /// <summary>A grenade, medals and armour.</summary>
    public Entity gift1 = null!, gift2 = null!, gift3 = null!;

    public Label grenadeCount = null!, medalCount = null!, armorCount = null!;

    bool injectionAlreadyShown, shouldVanishGift;
    int boxNumber;

    FPSPlayer Player => playerObj.Get<FPSPlayer>();

    public void EnableInjection()
    {
        // Without an advert the player must hold more medals than the price: 21 bring up the
        // offer, 20 do not. A refusal here leaves injectionAlreadyShown unset, so a later call can
        // still make the offer.
        if (injectionAlreadyShown || (!RewardedAdAvailable && injectionPrice >= Statistics.totalMedals))
            return;
        SavedSwitch.Show(RewardedAdAvailable, injectionButtonAds, injectionButtonMedals);
        injectionPanel.Active = injectionAlreadyShown = true;
        if (RewardedAdAvailable)
            Scene.FindTagged(Tags.PowerUp)!.Get<PowerUpNotifier>().Picked(RecoveryKitNotice);
        else
            Objectives.ShowNotificiationAlert(RecoveryKitNotice, 0);
    }

    /// <summary>Heals at once; the advert is the one shown on leaving the mission.</summary>
    public void InjectionWithAds()
    {
        DisableInjection();
        if (missionfailed)
            return;
        Player.HealPlayer(AdvertKitHealth);
        Objectives.ShowNotificiationAlert("Health Recovered! Ad will show at end.", 0);
    }

    public void InjectionWithMedals()
    {
        DisableInjection();
        // This check stands before the charge, so a click after the mission is lost closes the
        // panel but costs no medals.
        if (missionfailed)
            return;
        Statistics.IncrementMedals(-injectionPrice);
        Player.RecoveryKitCalled();
        Objectives.ShowNotificiationAlert("Health Recovered!", 0);
    }

    public void DisableInjection() => injectionPanel.Active = false;

    public void IncrementGrenades(int grenadeAmount)
    {
        // The HUD text takes the value returned by AddInt, whereas the gift's own label shows just
        // the amount added.
        GrenText.Text = $"{Save.AddInt(SaveKeys.Grenades, grenadeAmount)}";
        grenadeCount.Text = $"{grenadeAmount}X";
    }

    public void IncrementArmor(int armorAmount)
    {
        AddArmor(armorAmount);
        Player.UpdateArmorPricing();
    }

    public void IncrementArmorAndEquip(int armorAmount)
    {
        AddArmor(armorAmount);
        Player.EquipArmor();
    }

    public void TrigGift()
    {
        shouldVanishGift = false;
        // The upper bound is exclusive, so this draws 1, 2 or 3. GiftBoxAward reads the number
        // after the delay.
        boxNumber = Dice.Range(1, 4);
        GiftBox.Active = true;
        After(GiftOpeningDelay, GiftBoxAward);
    }

    public void VanishGift()
    {
        // The flag stays false until the prize has been on view for GiftViewingTime, so earlier
        // calls do nothing.
        if (shouldVanishGift)
            GiftBox.Active = gift1.Active = gift2.Active = gift3.Active = false;
    }

    void GiftBoxAward()
    {
        (gift1.Active, gift2.Active, gift3.Active) = (boxNumber == 1, boxNumber == 2, boxNumber == 3);
        // The prize follows the box just made visible. Medals come as 5 times a draw from 1 to 3,
        // so 5, 10 or 15.
        if (gift1.Active)
            IncrementGrenades(1);
        else if (gift2.Active)
            AddMedals(MedalsPerGiftStep * Dice.Range(1, 4));
        else
            AddArmor(1);
        After(GiftViewingTime, EnableVanishGift);
    }

    void EnableVanishGift() => shouldVanishGift = true;

    void AddMedals(int amount)
    {
        Statistics.IncrementMedals(amount);
        medalCount.Text = $"{amount}X";
    }

    void AddArmor(int amount)
    {
        ArmorText.Text = $"{Save.AddInt(SaveKeys.HasArmor, amount)}";
        armorCount.Text = $"{amount}X";
    }
}
