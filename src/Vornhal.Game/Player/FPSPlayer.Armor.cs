/*
 * Keeps the player's armour, which soaks up damage before health does. StartArmor picks the armour
 * for the saved level and restores what was worn; EquipArmor puts on a piece from stock or buys
 * one. On a hit, ApplyDamage calls ShedSpentArmor first and PassThroughArmor after it. The points
 * live both in ArmorProgress and in the save: UpdateArmor copies the save to the field, and
 * ShowArmorProgress copies the field to the save, so a change to one can be overwritten by the
 * other.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

public sealed partial class FPSPlayer
{

    const string ArmorWornKey = "Armor";
    const string ArmorProgressKey = "ArmorProgress";

    /// <summary>1 while armour is worn.</summary>
    public int isArmor;

    /// <summary>Points left in the worn armour.</summary>
    public float ArmorProgress;

    public float ArmorHitPoints = 200;
    public WeaponProperties.Armor armorObject = null!;
    public Image? ArmorBar;
    public Label? ArmorAmount;

    /// <summary>The price tag on the armour button. Armour costs cash.</summary>
    public Entity? ArmorMedalsPrice;

    static int ArmorInStock => Save.GetInt(SaveKeys.HasArmor);

    bool CanAffordArmor => GameStatisticsManager.instance.totalCash >= armorObject.price;

    public void EquipArmor()
    {
        var notice = "Armor Equipped";
        // Full armour is refused first, so that no piece or cash is spent on it. A partly worn
        // piece is replaced by a full one, and its remaining points are lost.
        if (ArmorProgress >= ArmorHitPoints)
            notice = "Armor health full";
        else if (ArmorInStock >= 1)
            WearArmor();
        else if (CanAffordArmor)
            BuyAndWearArmor();
        else
            notice = "Not enough cash";

        notifier?.Picked(notice);
        UpdateArmorPricing();
    }

    public void UpdateArmor()
    {
        ArmorProgress = Save.GetFloat(ArmorProgressKey);
        ArmorAmount?.Text = ArmorInStock.ToString();
    }

    /// <summary>Sets the HUD's armour button to what a press would do: wear, buy, or offer an advert.</summary>
    public void UpdateArmorPricing()
    {
        if (InTraining || Hud is not { } hud)
            return;

        bool owned = ArmorInStock >= 1 || ArmorProgress > 0;
        bool offered = owned || CanAffordArmor;
        hud.armorHUDEquipButton.Active = offered;
        hud.armorHUDAdButton.Active = !offered;
        if (!offered)
            return;

        hud.armorGlow.Active = ArmorProgress > 0;
        ArmorAmount?.Text = ArmorInStock.ToString();
        ArmorAmount?.Entity.Active = owned;
        ArmorMedalsPrice?.Active = !owned;
        ArmorMedalsPrice?.FindBelow<Label>()?.Text = armorObject.price.ToString();
    }

    void WearArmor()
    {
        isArmor = 1;
        Save.SetInt(ArmorWornKey, 1);
        Save.SetFloat(ArmorProgressKey, ArmorHitPoints);
        // The lower bound keeps the stock at 0 when BuyAndWearArmor comes here with none in stock.
        Save.SetInt(SaveKeys.HasArmor, Math.Max(0, ArmorInStock - 1));
        // Reads the points back from the save, so it must follow the writes above.
        UpdateArmor();
    }

    void BuyAndWearArmor()
    {
        WearArmor();
        notifier?.Picked($"{armorObject.price} {GameState.Localize("cash deducted")}");
        Hud?.cashGainedAnim.Active = true;
        After(1, OffCashAnim);
        GameStatisticsManager.instance.totalCash -= armorObject.price;
        GameStatisticsManager.instance.SaveStats();
    }

    void OffCashAnim() => Hud?.cashGainedAnim.Active = false;

    void StartArmor()
    {
        var catalogue = WeaponProperties.GetInstance;
        // A level that was never saved counts as 1, and one above the catalogue's top is brought
        // down to it.
        int level = Math.Clamp(Save.GetInt(SaveKeys.ArmorLevel, 1), 1, catalogue.ArmorMaxUpdates());
        Log.Info($"ARMORLEVEL:{level}");
        armorObject = catalogue.GetArmorProperties(level)!;
        ArmorHitPoints = armorObject.Health;
        if (!InTraining)
        {
            isArmor = Save.GetInt(ArmorWornKey);
            UpdateArmor();
        }

        if (ArmorProgress <= 0)
            TakeArmorOff();
        UpdateArmorPricing();
    }

    void ShowArmorProgress()
    {
        if (InTraining)
            return;

        ArmorBar?.Fill = ArmorProgress / ArmorHitPoints;
        if (Save.GetFloat(ArmorProgressKey) != ArmorProgress)
            Save.SetFloat(ArmorProgressKey, ArmorProgress);
    }

    void ShedSpentArmor()
    {
        // A remainder under 1 point is dropped: with 0.6 left, the hit now being dealt reaches the
        // body whole. Armour that an earlier hit emptied is also marked as not worn in the save
        // here.
        if (ArmorProgress >= 1)
            return;

        TakeArmorOff();
        UpdateArmorPricing();
    }

    void TakeArmorOff()
    {
        // Training is played without the missions' armour, which stays worn.
        if (!InTraining)
            Save.SetInt(ArmorWornKey, 0);
        isArmor = 0;
        // The saved points are not cleared here; ShowArmorProgress writes the 0 when it next runs
        // outside training.
        ArmorProgress = 0;
    }

    /// <summary>Wears the armour down, and returns the damage that is left for the body.</summary>
    float PassThroughArmor(float damage)
    {
        if (isArmor != 1)
            return damage;

        // A hit of 50 on 30 points uses up the 30 and returns 20.
        float absorbed = MathF.Min(damage, ArmorProgress);
        ArmorProgress -= absorbed;
        if (damage > absorbed)
            isArmor = 0;
        return damage - absorbed;
    }
}
