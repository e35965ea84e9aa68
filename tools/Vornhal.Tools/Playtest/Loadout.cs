using static Vornhal.Game.GameState;

namespace Vornhal.Tools;

/// <summary>
/// Writes the save of a player who has won each earlier mission once, and has spent only the cash that those paid.
/// </summary>
public static class Loadout
{
    const int FirstCash = 350;

    /// <summary>What he saves up for, in order. A gun's first entry buys it, and each further one upgrades it.</summary>
    static readonly AllGuns[] WishList =
    [
        AllGuns.M1911, AllGuns.Mp5, AllGuns.Mp5, AllGuns.Mp5, AllGuns.AK47, AllGuns.AK47, AllGuns.M1911S, AllGuns.AK47,
        AllGuns.M1911S, AllGuns.AK47, AllGuns.AK47, AllGuns.M1911S, AllGuns.M1911S, AllGuns.M1911S,
    ];

    /// <summary>Kept back from each mission's pay for grenades and armour.</summary>
    const int Upkeep = 20;

    public static void Equip(AllMissions mission)
    {
        int earlier = Math.Clamp((int)mission - 1, 0, 35);
        int cash = FirstCash + MissionDetails.GetInstance.missionsList.Take(earlier).Sum(won => won.reward - Upkeep);
        var (primary, secondary) = (AllGuns.Mp5, AllGuns.M1911);
        AllGuns[] advised = mission == k_TunnelHostages_Legendary ? [AllGuns.M1911S] : [];
        foreach (var gun in advised.Concat(WishList).Concat(Enumerable.Repeat(AllGuns.M4, 5)))
        {
            var ware = WeaponProperties.GetInstance.GetWeaponProperties($"{gun}")!;
            int level = Save.GetInt(SaveKeys.WeaponLevel(gun));
            if ((cash -= level == 0 ? ware.price : ware.upgradeCost) < 0)
                break;
            Save.SetInt(SaveKeys.WeaponPurchased(gun), 1);
            Save.SetInt(SaveKeys.WeaponLevel(gun), level + 1);
            // A new rifle comes out of the locker once it is as good as the old one.
            if (gun is AllGuns.M1911S)
                secondary = gun;
            else if (gun is AllGuns.AK47 || (gun is AllGuns.M4 && level >= 3))
                primary = gun;
        }

        var state = GetInstance;
        (state.primaryWeapon, state.secondaryWeapon) = (primary, secondary);
        Save.SetInt(SaveKeys.PrimaryGun, (int)primary);
        Save.SetInt(SaveKeys.SecondaryGun, (int)secondary);
        Save.SetInt(SaveKeys.SoundFx, 1);
        Save.SetInt(SaveKeys.Music, 1);
    }
}
