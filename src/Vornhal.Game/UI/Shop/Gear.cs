/*
 * Describes grenades and armour by their save keys and catalogue lookups, so one Buy and one
 * Upgrade serve both. Stock and level are kept in the save, not in the record.
 */
namespace Vornhal.Game;

/// <summary>What the shop sells by the piece and upgrades for all pieces at once: grenades and armour.</summary>
public sealed record Gear(string Name, string StockKey, string LevelKey, int TopLevel, Func<int, WeaponProperties.Ware?> RecordAt)
{
    public static Gear Grenade =>
        new("Grenade", SaveKeys.Grenades, SaveKeys.GrenadeLevel, Catalogue.GrenadeMaxUpdates(), Catalogue.GetGrenadeProperties);

    public static Gear Armor =>
        new("Armor", SaveKeys.HasArmor, SaveKeys.ArmorLevel, Catalogue.ArmorMaxUpdates(), Catalogue.GetArmorProperties);

    /// <summary>
    /// An unset level counts as 1, and a saved 7 with a top level of 5 reads as 5, which keeps
    /// Record's lookup in range.
    /// </summary>
    public int Level => Math.Clamp(Save.GetInt(LevelKey, 1), 1, TopLevel);

    public WeaponProperties.Ware Record => RecordAt(Level)!;

    static WeaponProperties Catalogue => WeaponProperties.GetInstance;

    public void Buy()
    {
        Save.AddInt(StockKey, 1);
        AnalyticsManager.GetInstance.WeaponBuy(Name);
    }

    public void Upgrade()
    {
        Save.SetInt(LevelKey, Level + 1);
        // Level is read again after the save, so the new level is reported.
        AnalyticsManager.GetInstance.WeaponUpgrade(Name, Level);
    }
}
