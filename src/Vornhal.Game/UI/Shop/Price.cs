/*
 * Weighs a price against one of the player's two balances and moves that balance; a currency other
 * than WeaponProperties.Cash counts as medals.
 */
namespace Vornhal.Game;

/// <summary>An amount of cash or of medals.</summary>
public readonly record struct Price(int Amount, string Currency)
{
    public bool IsCash => Currency == WeaponProperties.Cash;

    public bool IsAffordable => (IsCash ? Wallet.totalCash : Wallet.totalMedals) >= Amount;

    static GameStatisticsManager Wallet => GameStatisticsManager.instance;

    public static Price ToBuy(WeaponProperties.Ware ware) => new(ware.price, ware.currency);

    public static Price ToUpgrade(WeaponProperties.Ware ware) => new(ware.upgradeCost, ware.upgradeCurrency);

    /// <summary>Pays out of what the saved wallet holds now, if that is enough.</summary>
    public bool TryPay()
    {
        (Wallet.totalCash, Wallet.totalMedals) = (Save.GetInt(SaveKeys.Cash), Save.GetInt(SaveKeys.Medals));
        if (!IsAffordable)
            return false;
        // Paying credits the negated amount: a price of 30 changes the balance by -30, and Refund
        // by +30, so both go through the same choice of currency.
        Credit(-Amount);
        return true;
    }

    public void Refund() => Credit(Amount);

    void Credit(int amount)
    {
        if (IsCash)
            Wallet.IncrementCash(amount);
        else
            Wallet.IncrementMedals(amount);
    }
}
