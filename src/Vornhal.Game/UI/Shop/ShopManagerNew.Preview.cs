/*
 * Draws the preview of one place in the strip, for a gun or for gear, and fills the upgrade
 * pop-up's bars. Preview stores the index before anything else, because selectedWeaponItem,
 * SelectedGear and Quote all read it. What can be bought comes from Quote, so a button shows only
 * while there is a next step to sell. The purchase and equip methods call Preview again once they
 * have changed the save.
 */
namespace Vornhal.Game;

public sealed partial class ShopManagerNew
{
    const float maxDamageBase = 100, maxRangeBase = 50;
    const float maxDamage = maxDamageBase + 20, maxRange = maxRangeBase + 15, MaxAccuracy = 100;

    public Photo previewImage = null!;
    public Label previewName = null!;
    public Entity statsPanel = null!, gearPanel = null!, buyButton = null!, buyText = null!, upgradeText = null!,
        gAUpgradeButton = null!;
    public Entity equipButtons = null!, primarySelected = null!, secondarySelected = null!, gunGlow = null!;
    public PriceTag price = null!, gAPrice = null!;

    /// <summary>A row of pips, with one segment for each level there is.</summary>
    public Panel levelTrack = null!, weaponLevelImages = null!;

    /// <summary>Damage, range and accuracy: in the preview, and now and next in the upgrade pop-up.</summary>
    public Image[] statBars = [], currentBars = [], nextBars = [];

    public Label[] increaseTexts = [];

    /// <summary>The previewed place in the strip: the guns, then the grenade, then the armour.</summary>
    public int selectedWeaponIndex;

    WeaponScrollItem? selectedWeaponItem => scrollItems.ElementAtOrDefault(selectedWeaponIndex);

    /// <summary>
    /// Holds only while no gun is selected. With 10 guns, place 10 is the grenade and place 11 the
    /// armour, but a gun's place would also give the armour.
    /// </summary>
    Gear SelectedGear => selectedWeaponIndex == scrollItems.Count ? Gear.Grenade : Gear.Armor;

    public static float GetAdjustedDamage(float damage) => Compressed(damage, maxDamageBase);

    public static float GetAdjustedRange(float range) => Compressed(range, maxRangeBase);

    public void StartUpgradeAnimation() => gunGlow.Active = true;

    public void StopUpgradeAnimation() => gunGlow.Active = false;

    /// <summary>
    /// Past the knee, ten points count as one. Damage 150 becomes 105 and fills 105/120 of its bar,
    /// which is full at 300.
    /// </summary>
    static float Compressed(float value, float knee) => value > knee ? knee + (value - knee) / 10 : value;

    static void FillBars(Image[] bars, (float Damage, float Range, float Accuracy) stats) =>
        (bars[0].Fill, bars[1].Fill, bars[2].Fill) =
            (GetAdjustedDamage(stats.Damage) / maxDamage, GetAdjustedRange(stats.Range) / maxRange, stats.Accuracy / MaxAccuracy);

    void Preview(int index)
    {
        selectedWeaponIndex = index;
        foreach (var card in cards)
            card.previewFrame.Active = card == cards[index];
        (previewImage.Picture, previewName.Text) = (cards[index].gunImage.Picture, cards[index].gunName.Text);

        var gun = selectedWeaponItem;
        bool owned = gun is { IsOwned: true };
        (statsPanel.Active, gearPanel.Active) = (gun is not null, gun is null);
        (equipButtons.Active, upgradeText.Active, buyText.Active) = (owned, owned, !owned);
        buyButton.Active = ShowQuote(price, upgradesGear: false);
        gAUpgradeButton.Active = gun is null && ShowQuote(gAPrice, upgradesGear: true);
        if (gun is null)
        {
            ShowLevel(SelectedGear.Level, SelectedGear.TopLevel);
            return;
        }
        // A gun not owned shows level 0. Buying gives level 1, so a gun with 5 upgrades needs 6
        // segments.
        ShowLevel(owned ? gun.Level : 0, gun.weapon.maxUpgrades + 1);
        FillBars(statBars, gun.CalculateStats());
        primarySelected.Active = gun.key == GameState.GetInstance.primaryWeapon;
        secondarySelected.Active = !primarySelected.Active && gun.key == GameState.GetInstance.secondaryWeapon;
    }

    bool ShowQuote(PriceTag tag, bool upgradesGear)
    {
        // With no offer the tag keeps its old figures, and the caller hides the button by the
        // false returned.
        if (Quote(upgradesGear) is not { } offer)
            return false;
        tag.Show(offer.Price);
        return true;
    }

    void ShowLevel(int level, int top)
    {
        levelTrack.Segments = weaponLevelImages.Segments = top;
        // The cast keeps the fraction: level 2 of 6 fills a third, where whole-number division
        // would give 0.
        weaponLevelImages.Fill = (float)level / top;
    }

    void SetUpgradeSliderValues(WeaponScrollItem gun)
    {
        var (now, next) = (gun.CalculateStats(), gun.CalculateStats(levelsAhead: 1));
        FillBars(currentBars, now);
        FillBars(nextBars, next);
        // Gains come from the uncompressed stats and are rounded up, so 2.1 more damage reads 3
        // even where the bar hardly grows.
        increaseTexts[0].Text = $"{MathF.Ceiling(next.Damage - now.Damage)}";
        increaseTexts[1].Text = $"{MathF.Ceiling(next.Range - now.Range)}";
        increaseTexts[2].Text = MathF.Ceiling(next.Accuracy - now.Accuracy) is not 0 and var gain ? $"{gain}" : "";
    }
}
