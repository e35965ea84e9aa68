/*
 * Runs the main-menu scene. Buttons call the Show and BackFrom methods, which end in ShowMenu, the
 * one place that turns the full screens on and off together with the banner, the decoration and
 * the shop. ShowMenuButton wraps it in a routine that may wait first. OnStart loads the
 * statistics, selects the mode and picks the first screen; after that OnFrame refreshes the
 * currency labels and turns a released Escape key into one step of GoBack.
 */
namespace Vornhal.Game;

/// <summary>The main-menu scene: which screen shows, and what the back key closes.</summary>
public sealed partial class GUIManager : Component
{
    /// <summary>
    /// Used both for leaving the shop or settings and for the second drawing of the map after a
    /// mission.
    /// </summary>
    const float ScreenChangeDelay = 1;

    public static GUIManager instance = null!;

    public Entity mainGui = null!, mapGui = null!, statsGui = null!, quitMenuObj = null!, socialMenuObj = null!;
    public Entity Settingobject = null!, Settingspanel = null!, LanguagesPanel = null!;

    /// <summary>The decoration of the bare main menu.</summary>
    public Entity soldierImage = null!, flames = null!;

    public Sound? btnClick, msnSelect, buySound, upgradeSound;

    public static GUIManager Instance => instance;

    /// <summary>The weapon shop's panel.</summary>
    public Entity gunpannelGui => Shop.shopPanel;

    ShopManagerNew Shop => field ??= Entity.Get<ShopManagerNew>();

    public void ButtonClick() => SoundSettings.PlayEffect(btnClick);

    public void MissionSelect() => SoundSettings.PlayEffect(msnSelect);

    public void GunBuy() => SoundSettings.PlayEffect(buySound);

    public void GunUpgrade() => SoundSettings.PlayEffect(upgradeSound);

    public void ShowMainMenu()
    {
        ShowMenu(mainGui);
        TournamentManager.instance.CheckTournamentsAndShowButton();
    }

    public void ShowMapGui()
    {
        // The stars are worked out before the screen change is started, so the map does not open
        // with old ones.
        LevelManager.instance.CalculateAndShowStars();
        Run(ShowMenuButton(mapGui));
        // Reaching the map for the first time completes the tutorial. The saved flag keeps the
        // steps below from running on later visits.
        if (Save.GetInt(SaveKeys.TutorialComplete) == 1)
            return;
        AnalyticsManager.GetInstance.FunnelTutorialWithStep(9, "select_missions");
        Save.SetInt(SaveKeys.TutorialComplete, 1);
        Entity.Get<Tutorial>().isCompleteTutorialDone();
    }

    public void showWeapons()
    {
        // Only the first step moves on here; a tutorial that is further along keeps its state.
        if (Shop.tutorialState == ShopManagerNew.TutorialState.not_started)
            Shop.UpdateTutorialStateTo(ShopManagerNew.TutorialState.shop_opened);
        Run(ShowMenuButton(gunpannelGui));
    }

    public void ShowStatsGui() => Run(ShowMenuButton(statsGui));

    /// <summary>
    /// Works as a toggle: with the settings already open, the same button leads to the main menu.
    /// </summary>
    public void ShowSetting() => ShowMenu(Settingobject.Active ? mainGui : Settingobject);

    public void BackFromMapGui()
    {
        // Goes back one level at a time, from the missions to the chapters and then to the main
        // menu.
        if (LevelManager.instance.chapterSelected)
            LevelManager.instance.OpenChapterSelection();
        else
            ShowMainMenu();
    }

    public void BackFromSettings()
    {
        // The language list sits inside the settings, so the first press returns to their panel
        // and the next one leaves.
        if (LanguagesPanel.Active)
            (LanguagesPanel.Active, Settingspanel.Active) = (false, true);
        else
            ShowMainMenu();
    }

    public void BackFromWeapons()
    {
        // The shop cannot be left until its tutorial has reached shop_closed.
        if (Shop.tutorialState != ShopManagerNew.TutorialState.shop_closed)
            return;
        // Open dialogues are closed with the shop, so they are not waiting there on the next
        // visit.
        Shop.confirmPurchase.Active = Shop.confirmUpgrade.Active = Shop.notEnoughMedals.Active = false;
        ShowMainMenu();
    }

    public void BackFromStatsGui() => ShowMainMenu();

    public void ShowQuitDialogue() => quitMenuObj.Active = true;

    public void HideQuitDialogue() => quitMenuObj.Active = false;

    public void QuitApplication() => Host.Current.Quit();

    public void ShowSocialDialogue() => socialMenuObj.Active = true;

    public void HideSocialDialogue() => socialMenuObj.Active = false;

    /// <summary>
    /// Other classes, such as Tutorial, reach the menu through this field.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        var state = GameState.GetInstance;
        Clock.Scale = 1;
        Ads.HideBanner();
        // Must come before the mode is selected, because that fills the statistics labels.
        Statistics.LoadStats();
        DebugInit();
        UpdateQuestsCount();
        if (state.IsHeroic)
            HeroicModeSelected();
        else
            LegendaryModeSelected();

        if (state.openMissionScreen)
        {
            // The request counts once: clearing it lets the next load of this scene start on the
            // main menu.
            state.openMissionScreen = false;
            Log.Info($"turning off OPenMission:{state.openMissionScreen}");
            ShowMenu(mapGui);
            LevelManager.instance.OpenMissionSelection();
            // The stars are drawn at once as well, so that the cards do not wait a second for them. A player who has left the
            // map in that second is not sent back to it.
            LevelManager.instance.CalculateAndShowStars();
            // ShowMenu alone does not finish the tutorial; this delayed ShowMapGui does, besides
            // drawing the stars again.
            After(ScreenChangeDelay, () =>
            {
                if (mapGui.Active)
                    ShowMapGui();
            });
            // ShowMainMenu makes this check itself, so the branch that bypasses it has to call it.
            TournamentManager.instance.CheckTournamentsAndShowButton();
        }
        else
        {
            ShowMainMenu();
        }
    }

    protected override void OnFrame()
    {
        // Written on every frame, so purchases and rewards show without anyone notifying the menu.
        MainMenuMedals.Write($"{Statistics.totalMedals}");
        totalMedalsStats.Write($"{Statistics.totalMedals}");
        starsText.Write($"{Statistics.totalCash}");
        watchVideoMission.Active = OffersMissionUnlock;
        if (debugMode)
            ReadDebugKeys();
        if (!Input.Released(Key.Escape))
            return;
        // The click sounds even when GoBack has no effect, as in the shop during its tutorial.
        ButtonClick();
        GoBack();
    }

    void GoBack()
    {
        // One press closes one thing. Online screens come first, then popups and dialogues, then
        // full screens, and quitting is offered when nothing else is open. The order matters
        // because popups lie over screens: with a purchase confirmation open in the shop, the
        // first press closes the confirmation and the second leaves the shop.
        if (BackFromOnlineScreens())
            return;
        if (adRewardPopup.Active)
            AdRewardPopup.instance!.HidePopup();
        else if (Shop.confirmPurchase.Active)
            Shop.VanishConfirmPurchase();
        else if (Shop.confirmUpgrade.Active)
            Shop.VanishConfirmUpgrade();
        else if (ratePopup.Active)
            Scene.Find<RateScript>()!.Later();
        else if (StarterPack.starterDialogue.Active)
            StarterPack.starterBtnClick(show: false);
        else if (achievementsObj.Active)
            achievementsObj.Get<AchievementsUI>().Back();
        else if (socialMenuObj.Active)
            HideSocialDialogue();
        else if (quitMenuObj.Active)
            HideQuitDialogue();
        else if (Settingobject.Active)
            BackFromSettings();
        else if (gunpannelGui.Active)
            BackFromWeapons();
        else if (mapGui.Active)
            BackFromMapGui();
        else if (statsGui.Active)
            BackFromStatsGui();
        else
            ShowQuitDialogue();
    }

    Routine ShowMenuButton(Entity screen)
    {
        // The wait applies only when coming from the shop or the settings with the map closed.
        // Settings vanish at once and the shop stays up for that second; from the main menu the
        // change is immediate.
        if (!mapGui.Active && (gunpannelGui.Active || Settingobject.Active))
        {
            Settingobject.Active = false;
            yield return Wait.Seconds(ScreenChangeDelay);
        }
        ShowMenu(screen);
    }

    void ShowMenu(Entity screen)
    {
        // The shop's panel is not in this list, since the shop shows and hides itself below.
        // Asking for it therefore turns all of these off. A new full screen must be added here, or
        // it stays open under the next one.
        foreach (var other in (ReadOnlySpan<Entity>)[mainGui, mapGui, statsGui, achievementsObj, leaderBoardMenu, Settingobject])
            other.Active = other == screen;
        if (screen == statsGui || screen == Settingobject || screen == leaderBoardMenu)
            Ads.ShowBanner();
        else
            Ads.HideBanner();
        soldierImage.Active = flames.Active = screen == mainGui;
        if (screen == gunpannelGui)
            Shop.ShowShopMenu();
        else
            Shop.HideShopMenu();
    }
}
