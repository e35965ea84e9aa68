/*
 * Works out how far a new player has come and leaves only the next step usable. OnStart tests the
 * saved flags from the latest step to the earliest: tutorial complete, training done, shop done.
 * The first one set decides, and with none set the purchases are undone and the shop comes first.
 * MenuTutorialProgress applies a step to the main menu and ShopTutorialProgress to the older
 * shop's cards. GUIManager ends the tutorial when the map is first opened.
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Game;

/// <summary>Leads a new player through the main menu: to the shop, the training and then the mission map.</summary>
public sealed class Tutorial : Component
{
    public enum TutorialState { ShopTutorial, ShopDone, TrainingTutorial, TrainingDone, AllDone }

    /// <summary>The steps of the older shop.</summary>
    public enum ShopTutorialState
    {
        /// <summary>
        /// The order matters, because ClickedInShop casts a number to a step: 3 is SelectWeapon2
        /// and 7 is Complete.
        /// </summary>
        SelectWeapon1, PurchaseWeapon1, SelectAsPrimary, SelectWeapon2, PurchaseWeapon2, SelectAsSecondary, Done, Complete,
    }

    /// <summary>
    /// Positions in MainMenuItems, so the list must keep the map first and the shop second.
    /// </summary>
    const int MapEntry = 0, ShopEntry = 1;
    const float fade = 0.3f;

    /// <summary>The training is the last. Each carries a <see cref="Button"/> and a <see cref="Pulse"/>.</summary>
    public Widget[] MainMenuItems = [];

    /// <summary>The older shop's cards.</summary>
    public Widget[] AllWeapons = [];

    /// <summary>Points at the mission map while that is the next step.</summary>
    public Entity mapHint = null!;

    // Resets the equipped guns before the shop reads them.
    public override int Order => -20;

    public void MenuTutorialProgress(TutorialState state)
    {
        bool free = state == TutorialState.AllDone;
        // With four entries, ShopDone points at index 3, the training. TrainingDone and AllDone
        // both point at the map.
        int target = state switch
        {
            TutorialState.ShopTutorial => ShopEntry,
            TutorialState.ShopDone or TutorialState.TrainingTutorial => MainMenuItems.Length - 1,
            _ => MapEntry,
        };
        foreach (var (index, entry) in MainMenuItems.Index())
        {
            Offer(entry, free || index == target);
            // One entry is the default even when all are free, but the pulse stops then.
            entry.Entity.Get<Button>().IsDefault = index == target;
            entry.Entity.Get<Pulse>().Enabled = !free && index == target;
        }
        mapHint.Active = state == TutorialState.TrainingDone;
        // OnStart sets this flag for everyone, and only this step clears it.
        if (free)
            GetInstance.isInTutorial = false;
    }

    public void ShopTutorialProgress(ShopTutorialState state)
    {
        foreach (var (index, card) in AllWeapons.Index())
        {
            // Steps not named here leave each card as usable as it was.
            Offer(card, state switch
            {
                ShopTutorialState.SelectWeapon1 => index == 0,
                ShopTutorialState.SelectWeapon2 => index == 1,
                ShopTutorialState.Done => false,
                ShopTutorialState.Complete => true,
                _ => card.Interactable,
            });
        }
    }

    public void ClickedInShop(int Index) => ShopTutorialProgress((ShopTutorialState)Index);

    public void stateSecondary() => ShopTutorialProgress(ShopTutorialState.Done);

    public void PopulateTutorial(int count)
    {
        // No scroll content counts as no cards, and a count above the number of cards takes all
        // there are.
        var cards = Entity.Get<ClickCheck>().ScrollContent?.Children ?? [];
        AllWeapons = [.. cards.Take(count).Select(card => card.Get<Widget>())];
        // While the shop step is unfinished, only the first card can be chosen.
        if (Save.GetInt(SaveKeys.ShopTutorial) == 0)
            ShopTutorialProgress(ShopTutorialState.SelectWeapon1);
    }

    public void isShopTutorialDone()
    {
        // The cards are freed before the menu moves on to the training.
        ShopTutorialProgress(ShopTutorialState.Complete);
        MenuTutorialProgress(TutorialState.ShopDone);
    }

    public void isTrainingDone() => MenuTutorialProgress(TutorialState.TrainingDone);

    public void isCompleteTutorialDone() => MenuTutorialProgress(TutorialState.AllDone);

    public void RunTutorial() => StartTraining(SceneNames.MissionIntro);

    internal static void StartTraining(string scene)
    {
        // The menu may not exist when this is called, in which case the click is skipped.
        GUIManager.instance.IfExists()?.ButtonClick();
        (GetInstance.currentMission, GetInstance.isInTutorial) = (k_Tutorial, true);
        // Mission and tutorial flag are set before the load, so the new scene starts with them in
        // place.
        Scene.Load(scene);
    }

    protected override void OnStart()
    {
        var shop = Entity.Get<ShopManagerNew>();
        GetInstance.isInTutorial = true;
        if (Save.GetInt(SaveKeys.TutorialComplete) != 0)
        {
            ShopTutorialProgress(ShopTutorialState.Complete);
            isCompleteTutorialDone();
        }
        else if (Save.GetInt(SaveKeys.TrainingDone) != 0)
        {
            shop.UpdateTutorialStateTo(ShopManagerNew.TutorialState.shop_closed);
            isTrainingDone();
        }
        else if (Save.GetInt(SaveKeys.ShopTutorial) != 0)
        {
            shop.UpdateTutorialStateTo(ShopManagerNew.TutorialState.shop_closed);
            // The shop is finished but the training is not, so the training scene loads without
            // waiting for a click.
            RunTutorial();
        }
        else
        {
            TakeBackPurchases();
            shop.UpdateTutorialStateTo(ShopManagerNew.TutorialState.not_started);
            MenuTutorialProgress(TutorialState.ShopTutorial);
        }
    }

    /// <summary>
    /// An entry that cannot be used is dimmed to 0.3 rather than hidden.
    /// </summary>
    static void Offer(Widget item, bool usable) => (item.Interactable, item.Alpha) = (usable, usable ? 1 : fade);

    // A player who quit half-way through the shop starts over, and gets back what he paid.
    static void TakeBackPurchases()
    {
        // Steps through the enum by value, Sniper_2 included, so a gun placed outside this range
        // would keep its purchase.
        for (var gun = AllGuns.Unarmed; gun <= AllGuns.Sniper_2; gun++)
        {
            // A refund needs both ownership and a weapon record. It covers the purchase price; the
            // weapon's level is deleted without a payment of its own.
            if (ShopManagerNew.Owns(gun) && WeaponProperties.GetInstance.GetWeaponProperties($"{gun}") is { } bought)
            {
                new Price(bought.price, bought.currency).Refund();
                Save.Delete(SaveKeys.WeaponLevel(gun));
            }
            Save.SetInt(SaveKeys.WeaponPurchased(gun), 0);
        }
        foreach (string key in (string[])[SaveKeys.ClassicWeapon(0), SaveKeys.ClassicWeapon(1), SaveKeys.PrimaryGun,
            SaveKeys.SecondaryGun])
            Save.SetInt(key, 0);
    }
}
