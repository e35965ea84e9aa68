/*
 * Builds the tournament's menu card, the pop-up for joining, the leaderboard page and the contact
 * form, all driven by one TournamentManager. Titles, rules, rewards, timers and pictures appear in
 * more than one place, so each builder adds its label or photo to a list on the manager, which can
 * then update every copy. Other views go into single fields, and the buttons call the manager's
 * methods. The order of the constructor's calls fixes the order within those lists.
 */
namespace Vornhal.Content;

/// <summary>The tournament: its card in the main menu, the pop-up in which the player joins, and its leaderboard.</summary>
sealed class TournamentPages
{
    readonly TournamentManager tournament = new Entity("Tournament").Add<TournamentManager>();

    /// <param name="cards">The main menu's row of cards.</param>
    public TournamentPages(Entity canvas, Entity cards)
    {
        var card = cards.PictureCard("Tournament", Icons.Trophy, MissionPictures.Card(37), tournament.OpenTournamentPopup);
        tournament.tournamentButtonMain = card.Hidden();
        // PictureCard returns the card's entity, so its photo has to be searched for. It is the
        // first of allImages; the pop-up's poster follows, then the leaderboard's.
        tournament.allImages.Add(card.FindBelow<Photo>()!);
        // PrizeBadge returns the label, but it is the block around it that is hidden, so showing
        // the badge means activating the label's parent.
        tournament.rewardNotificationTournament = card.PrizeBadge();

        AddPopup(canvas);
        var page = tournament.tournamentLeaderBoard = canvas.Page("Tournament leaderboard", veil: 1);
        AddLeaderboard(page);
        var rules = new Dialog(page, "Rules", Icons.Info, 620, 360).Dismissable(tournament.CloseInfoPopup);
        tournament.infoPopup = rules.Root;
        AddRules(rules.Body);
        AddContactForm(page);
    }

    static Entity Footer(Entity panel) => panel.Row(Place.BottomRow(0, Buttons.Height), 12, gather: 1);

    static Place FooterButton => Place.Sized(200, Buttons.Height);

    void AddPopup(Entity canvas)
    {
        var popup = tournament.tournamentPopup = canvas.Group("Tournament pop-up").Modal().Entering().Hidden();
        popup.Block(Place.All, Theme.Night.WithAlpha(0.78f));
        // Full opacity keeps the veil and the menu behind it from showing through the card.
        var card = popup.Plate("Card", Place.Sized(720, 520), Theme.Raised.WithAlpha(1)).Popping(0.92f);
        AddPoster(card, 250, titleSize: 38);
        card.IconButton("Close", Icons.Close, Place.TopRight(14, 14, 44, 44), tournament.CloseTournamentPopup);
        // Offer, rules, sign-in, spinner and error share this one area, and only the offer starts
        // visible. Whoever shows one of them must hide the one before it, or they overlap.
        var body = card.Group("Body", Place.Inset(32, 274, 32, 32));

        var offer = tournament.tournamentPanel = body.Group("Offer");
        // Two facts of 320 and a gap of 16 make 656, exactly the card's 720 less its two margins
        // of 32.
        AddFacts(offer.Row(Place.Row(0, 124), 16), width: 320, height: 124);
        var choices = Footer(offer);
        choices.PushButton("Rules", FooterButton, tournament.OpenInfoPanel, Icons.Info);
        tournament.playButton =
            choices.PushButton("Take part", FooterButton, tournament.Participate, Icons.Play, main: true).Entity;

        var info = tournament.infoPanel = body.Group("Rules").Hidden();
        // The bottom inset of 60 keeps the text away from the footer with its "Back" button.
        AddRules(info.Group("Text", Place.Inset(0, 0, 0, 60)));
        Footer(info).PushButton("Back", FooterButton, tournament.BackFromInfoPanel, Icons.Back);

        var login = tournament.loginPanel = body.Group("Sign-in").Hidden();
        // Participate is both the action of "Take part" and the form's callback, so signing in
        // leads back into the same step of joining.
        var form = login.SignInForm(tournament.Participate);
        Footer(login).PushButton("Sign in", FooterButton, form.Submit, key: Key.Enter, main: true);

        tournament.loadingPanel = body.Busy();
        tournament.errorPanel = body.Notice(OnlineParts.NoConnection, Icons.Warning);
    }

    void AddPoster(Entity parent, float height, float titleSize)
    {
        var photo = parent.Photograph(MissionPictures.Card(37), Place.Row(3, height, margin: 3));
        tournament.allImages.Add(photo);
        photo.Entity.Gradient(Place.BottomRow(0, height * 0.7f), Theme.Night.WithAlpha(0), Theme.Night);
        // The offset follows the title's size. With 38 the title spans 20 to 60 and this line
        // starts at 68; with 22 it spans 20 to 44 and this line starts at 52, so the gap stays 8.
        photo.Entity.Text("Tournament", Theme.Kicker, Place.BottomRow(30 + titleSize, 16, margin: 26), Theme.Gold);
        var title = Place.BottomRow(20, titleSize + 2, margin: 26);
        tournament.titleTexts.Add(photo.Entity.Text("", Theme.Poster with { Size = titleSize }, title));
    }

    void AddFacts(Entity list, float width, float height)
    {
        tournament.rewardTexts.Add(Fact(list, "Medals by rank", Icons.Medal, width, height));
        tournament.timerTexts.Add(Fact(list, "Ends in", Icons.Stopwatch, width, height));
    }

    /// <summary>
    /// Returns the label of the value, empty for now, for the manager to fill. The label is a
    /// direct child of the plate, and AddLeaderboard relies on that to hide a whole fact.
    /// </summary>
    static Label Fact(Entity list, string name, Icon icon, float width, float height)
    {
        var plate = list.Plate(name, Place.Sized(width, height));
        plate.Mark(icon, Place.Left(22, 0, 40, 40), icon == Icons.Medal ? Color.White : Theme.Gold);
        plate.Text(name, Theme.Caption, Place.Left(82, -18, width - 100, 14), Theme.Dim);
        return plate.Text("", Theme.Figure with { Size = 26 }, Place.Left(82, 10, width - 100, 28));
    }

    void AddRules(Entity body) =>
        tournament.infoTexts.Add(body.Text("", (Theme.Body with { Size = 16 }).Paragraph, color: Theme.Dim));

    void AddLeaderboard(Entity page)
    {
        tournament.headingText = page.Header("", tournament.CloseTournamentLeaderBoard).Title;
        tournament.headingText.Entity.Get<Widget>().Place = Place.TopLeft(Theme.PageMargin + 174, 28, 700, 44);
        // This opens the dialog over the page through OpenInfoPopup, whereas the pop-up's own
        // "Rules" button uses OpenInfoPanel to swap views inside the card.
        page.PushButton("Rules", Place.TopRight(Theme.PageMargin, 28, 130, 44), tournament.OpenInfoPopup, Icons.Info);
        var content = page.Group("Tables", Place.Centre(0, 42, 1120, 560));

        var side = content.Column(Place.TopLeft(0, 0, 340, 560), 10);
        // The plate's 246 is the picture's 240 plus its margin of 3 above and below.
        AddPoster(side.Plate("Poster", Place.Sized(340, 246)), 240, titleSize: 22);
        AddFacts(side, width: 340, height: 92);
        tournament.timerText2 = Fact(side, "Next tournament in", Icons.Flag, 340, 92);
        // The label's parent is its plate, so caption, icon and value are hidden together.
        tournament.nextTornamentPanel = tournament.timerText2.Entity.Parent!.Hidden();
        side.PushButton("Contact details", Place.Sized(340, 44), tournament.OpenRewardPopup, Icons.Mail);

        var tabs = content.Row(Place.TopLeft(360, 0, 760, 44), 8);
        (string Name, Icon Icon)[] tables = [("Kills", Icons.Skull), ("Time played", Icons.Stopwatch), ("Points", Icons.Star)];
        // Three tabs of 248 and two gaps of 8 fill the row's 760 exactly. Each tab passes its
        // index to SwitchList, so the order of tables is part of the contract with the manager.
        tournament.tabButtonHighlight =
            [.. tables.Select((table, tab) => tabs.Tab(table.Name, table.Icon, () => tournament.SwitchList(tab), 248))];
        // The badges are attached by position: child 0 is "Kills" and child 1 "Time played".
        // Reordering the tables would move them to the wrong tab.
        tournament.rewardNotificationKills = tabs.Children[0].PrizeBadge();
        tournament.rewardNotificationTime = tabs.Children[1].PrizeBadge();

        // The derived entry is passed in so that the player's row can also hold a claim button.
        // The same object is the manager's userEntry and the list's playerScore.
        var own = tournament.userEntry = new LeaderBoardEntryTournament();
        tournament.list = content.Leaderboard(Place.Inset(360, 56, 0, 0), own, "Play an endless mission to score.");
        // Must come after Leaderboard, which attaches the entry to its row; until then own.Entity
        // is not that row. The button covers 170 to 310 from the right edge and the score 22 to
        // 162, so they do not touch.
        own.claimButton = own.Entity.PushButton("Claim", Place.Right(170, 0, 140, 40), own.Claim, Icons.Gift, main: true).Entity;
    }

    void AddContactForm(Entity page)
    {
        var dialog = new Dialog(page, "Contact details", Icons.Mail, height: 370)
            .Choice("Close", tournament.CloseRewardPopup, Key.Escape);
        tournament.rewardPopup = dialog.Root;
        // The fields and "Send" are in this group, while the spinner, the error and "Close" are
        // outside it, so the form can give way to either overlay and the dialog can still be
        // closed.
        var form = tournament.rewardPopupMain = dialog.Body.Group("Form");
        form.Text("So that the organiser can reach you if you win.", Theme.Body, Place.Row(0, 20), Theme.Dim);
        tournament.mobileNumberField = form.TextBox("Mobile number", Place.Row(34, 48), "Mobile number");
        tournament.emailField = form.TextBox("E-mail", Place.Row(92, 48), "E-mail");
        tournament.errorString =
            form.Text("Give a number or a valid address.", Theme.Body, Place.Row(150, 20), Theme.Red).Entity.Hidden();
        // The negative offset puts the button below the body, yet it remains a child of the form
        // and disappears with it.
        form.PushButton("Send", Place.BottomLeft(0, -74, 200, Buttons.Height), tournament.SubmitPhone,
            key: Key.Enter, main: true);
        tournament.rewardPopupLoading = dialog.Body.Busy();
        tournament.rewardPopupError = dialog.Body.Notice(OnlineParts.NoConnection, Icons.Warning);
    }
}
