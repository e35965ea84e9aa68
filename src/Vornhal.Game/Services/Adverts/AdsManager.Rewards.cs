/*
 * Pays the reward of an advert that was watched to its end. RewardedAdWrapper calls
 * RewardedAdCallbackhandler, Grant pays according to lastIncentive and the amounts that
 * ShowRewardedAd stored beforehand or that GameState holds, and the popup announces the amount
 * returned. Watched is raised last, whether or not anything was paid, because GiftOffer waits for
 * the kind none.
 */
using static Vornhal.Game.GameState.AdRewardType;

namespace Vornhal.Game;

public sealed partial class AdsManager
{
    /// <summary>An advert of that kind has been watched to its end.</summary>
    public event Action<GameState.AdRewardType>? Watched;

    static GUIManagerInGame? Hud => GUIManagerInGame.instance.IfExists();

    static GameStatisticsManager Wallet => GameStatisticsManager.instance;

    public void RewardedAdCallbackhandler()
    {
        if (Grant() is { } amount)
            AdRewardPopup.instance.IfExists()?.ShowPopup(lastIncentive, amount, disable: true);
        Watched?.Invoke(lastIncentive);
    }

    public void AddAmmo(int ammoToAdd)
    {
        var gun = Scene.Find<PlayerWeapons>()!.Slot(GameState.GetInstance.currentWeapon);
        // Nothing changes when both reserve and clip are full. Otherwise the reserve is capped, so
        // 90 + 25 with a maximum of 100 gives 100, and the clip is filled without drawing on it.
        if (gun.ammo >= gun.maxAmmo && gun.bulletsLeft >= gun.bulletsPerClip)
            return;
        gun.ammo = Math.Min(gun.maxAmmo, gun.ammo + ammoToAdd);
        gun.bulletsLeft = gun.bulletsPerClip;
    }

    /// <summary>Returns the amount to announce, if there is one.</summary>
    int? Grant()
    {
        var state = GameState.GetInstance;
        switch (lastIncentive)
        {
            case armor_buy:
                Hud?.IncrementArmor(armorAmountReward);
                return armorAmountReward;
            case grenade_buy:
                Hud?.IncrementGrenades(grenadeAmountReward);
                return grenadeAmountReward;
            case hp_refill:
                Scene.FindTagged(Tags.Player)!.Get<FPSPlayer>().HealPlayer(hpAmountReward);
                return hpAmountReward;
            case ammo_refill:
                AddAmmo(ammoAmountReward);
                return ammoAmountReward;
            // Without a timer the guard fails and the kind falls to default: no time, no popup.
            case timer_refill when state.TimerAvailable():
                AddTime();
                return timerAmountReward;
            case IAP_cash or low_currency_cash:
                Wallet.IncrementCash(state.cashRewardAmount);
                return state.cashRewardAmount;
            case IAP_medals or low_currency_medals:
                Wallet.IncrementMedals(state.medalsRewardAmount);
                return state.medalsRewardAmount;
            case additional_cash:
                // Has to run before the return, since it turns cashAmountReward from a percentage
                // into the sum paid.
                AddShareOfWinCash();
                return cashAmountReward;
            case armor_equip:
                Hud?.IncrementArmorAndEquip(armorAmountReward);
                return null;
            case mission_unlock:
                GUIManager.instance.ForceUnlockNextMission();
                return null;
            default:
                return null;
        }
    }

    void AddTime()
    {
        if (HostageManager.instance is { IsGone: false, activeInScene: true } hostages)
            hostages.IncreaseHostageTime(timerAmountReward);
        else
            BombManager.Instance.IncreaseBombTime(timerAmountReward);
        AdButton.timerAdWatched = true;
    }

    void AddShareOfWinCash()
    {
        // Levels count from 1 and the array from 0. A level of 0 takes the first entry and one
        // past the end takes the last; an empty array makes Clamp throw.
        int position = Math.Clamp(Save.GetInt(SaveKeys.CurrentLevel), 1, Wallet.missionCashOnSuccess.Length);
        // With 50 stored and 300 for the mission, 150 is paid and stays in cashAmountReward until
        // a later request overwrites it.
        cashAmountReward = (int)(cashAmountReward / 100f * Wallet.missionCashOnSuccess[position - 1]);
        Wallet.IncrementCash(cashAmountReward);
        if (Hud is not { } hud)
            return;
        hud.randomCash += cashAmountReward;
        hud.totalCahsOnSuccessText.Text = $"{hud.randomCash}";
    }
}
