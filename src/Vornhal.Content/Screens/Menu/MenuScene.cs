/*
 * Assembles the main menu on a single canvas. Build creates the GUIManager and the Tutorial first,
 * then runs the Add methods, which build the screens and store their changeable parts in those two
 * objects. The order matters: AddMainMenu sets `menu.mainGui`, which AddOnlineScreens builds on,
 * and `achievementsEntry`, which AddOffers decorates. Button presses go straight to methods of the
 * managers, so this class holds no behaviour of its own after the build.
 */
namespace Vornhal.Content;

/// <summary>The main-menu scene with all of its screens.</summary>
public sealed partial class MenuScene : SceneBuilder
{
    const float Left = 72;

    /// <summary>
    /// These are filled by Build rather than by a constructor, so no Add method may run before it.
    /// The first three are set at its start, while `achievementsEntry` is set only inside
    /// AddMainMenu.
    /// </summary>
    Entity canvas = null!;
    GUIManager menu = null!;
    Tutorial tutorial = null!;
    Widget achievementsEntry = null!;

    public override void Prepare(IProgress<float> progress) => MenuBackdrop.Prepare();

    public override void Build()
    {
        Managers.Ensure();
        canvas = ScreenParts.NewCanvas("Menu");
        menu = canvas.Add(new GUIManager
        {
            btnClick = InterfaceSounds.Click,
            msnSelect = InterfaceSounds.MissionSelect,
            buySound = InterfaceSounds.Buy,
            upgradeSound = InterfaceSounds.Upgrade,
            heroicSprite = Icons.Chevrons,
            legendarySprite = Icons.Crown,
        });
        tutorial = canvas.Add<Tutorial>();
        canvas.Add<ClickCheck>();
        (menu.soldierImage, menu.flames) = MenuBackdrop.Build();

        // The hint hangs on a main-menu entry but belongs to the shop's tutorial, whose manager
        // does not exist until ShopPage is built. It is therefore carried over in a local and put
        // in the one slot, `not_started`, that is shown outside the shop.
        var shopHint = AddMainMenu();
        menu.mapGui = new MapPage(canvas, menu).Root;
        new ShopPage(canvas, menu).Shop.tutorialStateArrows[(int)ShopManagerNew.TutorialState.not_started] = shopHint;
        AddStatistics();
        AddSettings();
        AddOnlineScreens();
        AddDialogs();
        AddOffers();
        canvas.Add<PictureWarmUp>();
    }

    /// <summary>Returns the hint that points at the shop.</summary>
    Entity AddMainMenu()
    {
        var main = menu.mainGui = canvas.Group("Main menu").Entering();
        main.Gradient(Place.Column(0, 640), Theme.Night.WithAlpha(0.85f), Theme.Night.WithAlpha(0), Axis.Horizontal);
        var side = main.Group("Side", Place.Left(Left, 0, 500, Canvas.DesignSize.Y));
        side.Logo(Place.TopLeft(0, 47, 0, 0));

        var list = side.Column(Place.TopLeft(0, 240, 384, 400), 10);
        // Adds one button to the list and returns its widget, for the tutorial to hold. The button
        // is already in the list when the delay is worked out, so entries slide in one after
        // another, at 0.04, 0.08 and so on. The pulse is added disabled, and an entry stays still
        // until something enables it.
        Widget Entry(string text, Icon icon, Action open, float width = 344, float height = Buttons.Height)
        {
            var entry = list.MenuButton(text, icon, Place.TopLeft(0, 0, width, height), open).Entity;
            return entry.Entering(x: -40, delay: 0.04f * list.Children.Count).With(new Pulse { Scale = 1.03f, Enabled = false })
                .Get<Widget>();
        }
        // The order is relied on below: Hint picks Missions as 0 and Shop as 1. An entry inserted
        // ahead of them would move the hints to the wrong buttons.
        tutorial.MainMenuItems =
        [
            Entry("Missions", Icons.Target, menu.ShowMapGui, 384, 64),
            Entry("Shop", Icons.Cart, menu.showWeapons),
            achievementsEntry = Entry("Achievements", Icons.Rosette, menu.ShowAchievements),
            Entry("Ranking", Icons.Globe, menu.LeaderBoardButton),
            Entry("Statistics", Icons.Bars, menu.ShowStatsGui),
            Entry("Settings", Icons.Gear, menu.ShowSetting),
        ];
        var lesser = side.Row(Place.BottomLeft(0, 22, 344, 44), 8);
        var training = lesser.PushButton("Training", Place.Sized(168, 44), tutorial.RunTutorial, Icons.Flag);
        // Training sits in another row, so it is appended afterwards. At the end, as index 6, it
        // leaves the indexes of the six list entries unchanged.
        tutorial.MainMenuItems = [.. tutorial.MainMenuItems, training.Entity.With(new Pulse { Enabled = false }).Get<Widget>()];
        lesser.PushButton("Quit", Place.Sized(168, 44), menu.ShowQuitDialogue, Icons.Power, Key.Escape);

        var wallet = main.Wallet();
        menu.starsText = wallet.Counter(Icons.Cash);
        menu.MainMenuMedals = wallet.Counter(Icons.Medal);
        menu.starsTextReal = wallet.Counter(Icons.Star, Theme.Gold);
        AddModeSelector(main);
        AddLinks(main);
        AddDebugPanel(main);

        // Reads `MainMenuItems` by position, so it can be called only after the list above has
        // been assigned.
        Entity Hint(int entry, string text) => tutorial.MainMenuItems[entry].Entity.Callout(text, Vector2.UnitX);
        tutorial.mapHint = Hint(0, "Your first mission is waiting");
        return Hint(1, "Start here: you need two guns");
    }

    void AddModeSelector(Entity main)
    {
        var selector = main.Row(Place.BottomRight(Theme.PageMargin, 22, 400, 44), 8, gather: 1);
        menu.HeroicSelectedSettings = selector.Tab("Heroic", Icons.Chevrons, menu.HeroicModeSelected);
        // The icon is chosen once, while the scene is built. If the mode opens later, this line
        // does not swap the lock for the crown.
        menu.LegendarySelectedSettings =
            selector.Tab("Legendary", GUIManager.IsLegendaryOpen ? Icons.Crown : Icons.Lock, menu.LegendaryModeSelected);
    }

    void AddOnlineScreens()
    {
        // The row lies on the main menu itself, and the tournament and ticket pages receive it
        // together with the canvas.
        var cards = menu.mainGui.Row(Place.BottomRight(Theme.PageMargin, 76, 560, 104), 8, gather: 1);
        // With an empty address no card is made and this method leaves `menu.cRButton` unassigned.
        // Otherwise the card exists but starts hidden, so it has to be shown through that field.
        if (GameState.GetInstance.otherURL != "")
            menu.cRButton = cards.PictureCard("Another game", Icons.Gift, MissionPictures.Card(1), menu.OpenOtherGame)
                .With(new Pulse { Scale = 1.03f }).Hidden();
        _ = new TournamentPages(canvas, cards);
        _ = new TicketPages(canvas, cards);
        menu.leaderBoardMenu = RankingPage.Build(canvas, menu.LeaderBoardBack);
        menu.leaderBoardLOGINPANEL = RankingPage.SignInDialog(canvas, menu);
    }

    void AddLinks(Entity main)
    {
        var column = main.Column(Place.TopRight(Theme.PageMargin, 154, 150, 300), 8);
        // Adds a button only when it has an address, so a link left empty takes no room in the
        // column.
        void Link(string text, Icon icon, string address, Action open)
        {
            if (address != "")
                column.PushButton(text, Place.Row(0, 38), open, icon);
        }
        // The three addresses are joined only to test them: the result is empty when all of them
        // are, so a single configured network is enough to show Share.
        Link("Share", Icons.Share, GUIManager.FacebookLink + GUIManager.GoogleLink + GUIManager.TwitterLink,
            menu.ShowSocialDialogue);
        Link("Rate", Icons.Star, GUIManager.RateLink, menu.Rate);
        Link("Feedback", Icons.Mail, GUIManager.FeedbackLink, menu.EmailClicked);
        Link("More", Icons.Gift, GUIManager.OtherGamesLink, menu.NMA);
    }

    void AddDebugPanel(Entity main)
    {
        // Built hidden, with a height of 0, because the layout sizes the panel to its buttons.
        // Nothing here shows it; `menu.debugPanels` is the handle for that.
        var panel = main.Plate("Debug", Place.BottomLeft(500, 90, 200, 0)).Hidden()
            .With(new Layout { Axis = Axis.Vertical, Spacing = 6, Padding = 10, FitsContent = true });
        var row = Place.Row(0, 32, margin: 10);
        menu.debugPanels = [panel];
        // Both buttons call the same toggle and are kept in separate fields, so that the two
        // captions can be shown in turn.
        menu.playerDamageOn = panel.PushButton("Damage on", row, menu.TogglePlayerDamage).Entity;
        menu.playerDamageOff = panel.PushButton("Damage off", row, menu.TogglePlayerDamage).Entity;
        panel.PushButton("Unlock all", row, menu.ForceUnlockAllMission);
        panel.PushButton("Free cash", row, () => menu.FreeCash(1000));
        panel.PushButton("Free medals", row, () => menu.FreeMedals(100));
        panel.PushButton("Test advert", row, menu.TestShowInterstial);
        panel.PushButton("Reset progress", row, menu.ResetProgress);
        menu.additionalStars = panel.TextBox("Extra stars", row, "Extra stars");
    }

    void AddDialogs()
    {
        // Escape is bound to Stay here and to Quit on the main menu, so pressing it again backs
        // out of the question instead of leaving the game.
        menu.quitMenuObj = new Dialog(canvas, "Leave the game?", Icons.Power, height: 236).Saying("Your progress is saved.")
            .Choice("Stay", menu.HideQuitDialogue, Key.Escape).MainChoice("Quit", menu.QuitApplication).Root;
        menu.ModeErrorNotificationObject = new Dialog(canvas, "Legendary is locked", Icons.Lock, height: 250)
            .Saying("Win every Heroic mission to play the campaign again for Legendary stars.").Dismissable().Root;

        menu.socialMenuObj =
            ShareDialog.Build(canvas, menu.HideSocialDialogue, (GUIManager.FacebookLink, menu.SocialFacebookClick),
            (GUIManager.GoogleLink, menu.SocialGoogleClick), (GUIManager.TwitterLink, menu.SocialTwitterClick));
    }
}
