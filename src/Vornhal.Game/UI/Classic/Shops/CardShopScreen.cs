namespace Vornhal.Game;

/// <summary>The wares and widgets that <see cref="ClickCheck"/> works with.</summary>
public sealed class CardShopScreen
{
    public GunDescription[] WeaponList = [];
    public int[] ArmorUpgradePrices = [];
    public Entity ScrollContent = null!;
    public Func<Entity, int, GunInterface> ScrollItem = null!;
    public Label previewName = null!, armorUpgradePrice = null!, medals = null!, grenades = null!, armor = null!;
    public Photo previewImage = null!, primaryImage = null!, secondaryImage = null!;
    public Image accuracy = null!, damage = null!, range = null!, upgrade = null!;
    public Entity previewPurchase = null!, StatsPanel = null!, StatsArmor = null!, armorMedalIcon = null!;
    public Entity primarySelect = null!, secondarySelect = null!;
    public Entity confirmPurchase = null!, notEnoughMedals = null!, legendaryLock = null!;
    public Button armorUpgradeButton = null!;

    /// <summary>The upgrade button's face once the armour is at its best.</summary>
    public Entity greenSprite = null!;
}
