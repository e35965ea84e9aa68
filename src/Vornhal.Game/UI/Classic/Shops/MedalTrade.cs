/*
 * Holds the rules for paying, owning and equipping, keyed by slot number. Medals come from the
 * statistics manager, ownership and armour level from the save, and the hands live in GameState
 * until SaveHands stores them.
 */
namespace Vornhal.Game;

/// <summary>What the two medal shops share: their thirteen slots, the wallet and the equipped guns.</summary>
public static class MedalTrade
{
    /// <summary>
    /// Guns fill slots 0 to 10, the grenade is 11 and the armour 12, so comparing with GrenadeSlot
    /// tells guns from the rest.
    /// </summary>
    public const int GrenadeSlot = (int)GunInterface.GunType.Grenade, ArmorSlot = (int)GunInterface.GunType.Armor;
    public const int Slots = ArmorSlot + 1, ArmorUpgrades = 2;
    public const string ArmorUpgradeKey = "ArmorUpgrade";

    public static readonly string[] Names =
    [
        "M1911", "MP-5", "AK-47", "Shotgun", "M4", "Sniper Rifle", "Uzi CO2", "Sniper Rifle", "SWAT", "FNP-90", "DSR 50 Sniper",
        "Grenade", "Armor",
    ];

    public static int Medals => GameStatisticsManager.instance.totalMedals;

    /// <summary>
    /// Clamped because the level is used as an index.
    /// </summary>
    public static int ArmorUpgrade => Math.Clamp(Save.GetInt(ArmorUpgradeKey), 0, ArmorUpgrades);

    public static bool Owns(int slot) => Save.GetInt(SaveKeys.ClassicWeapon(slot)) == 1;

    /// <summary>
    /// Takes the medals only if they cover the price, and reports whether it did.
    /// </summary>
    public static bool TryPay(int price)
    {
        if (Medals < price)
            return false;
        GameStatisticsManager.instance.IncrementMedals(-price);
        return true;
    }

    /// <summary>Puts a gun in one hand. If the other hand holds it, the two swap, and the result is true.</summary>
    public static bool Equip(int slot, bool primary)
    {
        var state = GameState.GetInstance;
        // These are references to the fields themselves, so the assignments below change the game
        // state directly.
        ref var hand = ref primary ? ref state.primaryWeapon : ref state.secondaryWeapon;
        ref var other = ref primary ? ref state.secondaryWeapon : ref state.primaryWeapon;
        bool swaps = other == GameState.GetGun(slot);
        // The old gun must be passed over before hand is overwritten. With an AK47 first and an M4
        // second, equipping the M4 as primary leaves the M4 first and the AK47 second.
        if (swaps)
            other = hand;
        hand = GameState.GetGun(slot);
        return swaps;
    }

    public static void LoadHands(GameState.AllGuns primary, GameState.AllGuns secondary)
    {
        GameState.GetInstance.primaryWeapon = GameState.SavedGun(SaveKeys.PrimaryGun, primary);
        GameState.GetInstance.secondaryWeapon = GameState.SavedGun(SaveKeys.SecondaryGun, secondary);
    }

    public static void SaveHands()
    {
        Save.SetInt(SaveKeys.PrimaryGun, (int)GameState.GetInstance.primaryWeapon);
        Save.SetInt(SaveKeys.SecondaryGun, (int)GameState.GetInstance.secondaryWeapon);
    }
}
