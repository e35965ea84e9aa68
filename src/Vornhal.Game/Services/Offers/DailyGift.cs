/*
 * Defines the gifts of the daily ladder as records that each know how to grant themselves.
 * DailyBonusManager calls Grant on Ladder[day - 1], so the order of the list is the order of the
 * days, and its length decides when the ladder starts over.
 */
namespace Vornhal.Game;

/// <summary>What one day of the bonus ladder gives.</summary>
public abstract record DailyGift
{
    public static readonly IReadOnlyList<DailyGift> Ladder =
    [
        new Medals(5), new Grenades(2), new Armor(3), new Medals(10), new Gun(GameState.AllGuns.M4_3, Levels: 1),
        new Medals(12), new Medals(15), new Medals(20), new Medals(25), new Gun(GameState.AllGuns.AK47_2, Levels: 0),
    ];

    public abstract void Grant();

    public sealed record Medals(int Count) : DailyGift
    {
        public override void Grant() => GameStatisticsManager.instance.IncrementMedals(Count);
    }

    public sealed record Grenades(int Count) : DailyGift
    {
        public override void Grant() => Save.AddInt(SaveKeys.Grenades, Count);
    }

    public sealed record Armor(int Count) : DailyGift
    {
        public override void Grant() => Save.AddInt(SaveKeys.HasArmor, Count);
    }

    /// <summary>Never weaker than a bought gun, nor stronger than a fully upgraded one.</summary>
    public sealed record Gun(GameState.AllGuns Key, int Levels) : DailyGift
    {
        public override void Grant()
        {
            int top = WeaponProperties.GetInstance.GetWeaponProperties($"{Key}")!.maxUpgrades + 1;
            Save.SetInt(SaveKeys.WeaponPurchased(Key), 1);
            // Levels run from 1 to top. With 5 upgrades top is 6: plus one level, a gun at 0
            // becomes 1, one at 3 becomes 4 and one at 6 stays. Even a gift of 0 levels lifts 0 to
            // 1.
            Save.SetInt(SaveKeys.WeaponLevel(Key), Math.Clamp(Save.GetInt(SaveKeys.WeaponLevel(Key)) + Levels, 1, top));
        }
    }
}
