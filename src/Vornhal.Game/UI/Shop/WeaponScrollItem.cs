namespace Vornhal.Game;

/// <summary>The shop's card of a gun, with the stats that the shop shows for it.</summary>
public sealed class WeaponScrollItem : GrenadeScrollItem
{
    public WeaponProperties.Weapons weapon = null!;
    public Entity lockImage = null!;

    /// <summary>Its parent is the frame.</summary>
    public Label selectionText = null!;

    public GameState.AllGuns key => (GameState.AllGuns)weapon.usedGameIndex;

    /// <summary>1 once bought, and one more with each upgrade.</summary>
    public int Level => Save.GetInt(SaveKeys.WeaponLevel(key));

    public bool IsOwned => ShopManagerNew.Owns(key);

    public bool IsAtTopLevel => IsOwned && Level > weapon.maxUpgrades;

    public (float Damage, float Range, float Accuracy) CalculateStats(int levelsAhead = 0) =>
        (weapon.DamageAt(Level + levelsAhead), weapon.RangeAt(Level + levelsAhead), weapon.AccuracyAt(Level + levelsAhead));

    public void AssignPurchasedProperty(bool purchased) => lockImage.Active = gunPrice.Root.Active = !purchased;

    public void EnableSelection(string textString)
    {
        selectionText.Text = GameState.Localize(textString);
        selectionText.Entity.Parent!.Active = true;
    }

    public void DisableSelection() => selectionText.Entity.Parent!.Active = false;
}
