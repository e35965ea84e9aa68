/*
 * Keeps the menu's tournament button, texts and countdowns in step with the server.
 * CheckTournamentsAndShowButton hides the button and sends the request; OnGetTournamentsComplete
 * passes the reply to ShowListed for a tournament on the list, or to ShowEnded when the list is
 * empty. Both set tID and tActive, which the joining, leaderboard and contact steps rely on, and
 * then show texts read back from the save; ShowEnded does so just for a joined tournament.
 * Requests go out through TournamentServices, and the answers arrive at the handlers hooked up in
 * OnEnable.
 */
namespace Vornhal.Game;

/// <summary>The main menu's tournament: its button, its countdowns and the pop-up in which the player joins.</summary>
public sealed partial class TournamentManager : Component
{
    public const string userID = "userID_tournament", userName = "userName_tournament", userEmail = "userEmail_tournament";
    public const string tournamentID = "TournamentID";

    // Each of these is followed by a tournament's id.
    const string rewardTextString = "rewardText_tournament", titleTextString = "titleText_tournament",
        rulesTextString = "rulesText_tournament";
    const string numberOfPeopleToShowInLeaderboard = "numberOfPeopleToShowInLeaderboard_tournament";
    const string numberOfPeopleToReward = "numberOfPeopleToReward_tournament";

    public static TournamentManager instance = null!;

    public Entity tournamentButtonMain = null!, playButton = null!, nextTornamentPanel = null!;
    public readonly List<Label> infoTexts = [], rewardTexts = [], titleTexts = [], timerTexts = [];
    public readonly List<Photo> allImages = [];
    public Label headingText = null!, timerText2 = null!;

    /// <summary>
    /// Empty until a reply names a tournament, or the joined one is taken up after its end. It can
    /// differ from JoinedID, which is read from the save.
    /// </summary>
    public string tID { get; private set; } = "";
    /// <summary>
    /// Follows the server's status. Prizes are offered only while this is false, and the timers of
    /// timerTexts are shown only while it is true.
    /// </summary>
    bool tActive;
    /// <summary>
    /// Medals by rank, the first rank at index 0; empty when the saved reward text yields none, and
    /// then no prize is offered.
    /// </summary>
    int[] rewardValueList = [];
    TimeSpan untilEnd, untilNext;

    /// <summary>The next tournament's start is known.</summary>
    bool nActive;

    static string JoinedID => Save.GetText(tournamentID);

    /// <summary>"01:02:03:04" for a day, two hours, three minutes and four seconds.</summary>
    public static string CountdownText(TimeSpan left) =>
        left < TimeSpan.Zero ? "00:00:00:00" : $"{left.Days:00}:{left:hh\\:mm\\:ss}";

    public static void Push(string id, TournamentTotals totals, int levelNO) =>
        TournamentServices.Instance.PushScores(Save.GetText(userEmail), Save.GetText(userID), Save.GetText(userName), id,
            totals, levelNO);

    public void CheckTournamentsAndShowButton()
    {
        // Hidden until the reply shows that there is something to open; without a usable reply it
        // stays so.
        tournamentButtonMain.Active = false;
        TournamentServices.Instance.GetTournaments();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // The events belong to the type and not to an instance, so each handler added here must be
        // removed in OnDisable, or a disabled menu would go on handling answers.
        TournamentServices.getTournamentsComplete += OnGetTournamentsComplete;
        TournamentServices.registerUserComplete += OnRegisterUserComplete;
        TournamentServices.registerUserFailed += OnRegisterUserFailed;
        TournamentServices.pushScoresComplete += OnPushScoresComplete;
        TournamentServices.pushScoresFailed += OnPushScoresFailed;
        TournamentServices.getScoresComplete += OnGetScoresComplete;
        TournamentServices.getScoresFailed += OnGetScoresFailed;
        TournamentServices.getScoresDummyComplete += OnGetScoresDummyComplete;
        TournamentServices.getScoresDummyFailed += OnGetScoresFailed;
        TournamentServices.updateUserComplete += OnUpdateUserComplete;
        TournamentServices.updateUserFailed += OnUpdateUserFailed;
    }

    protected override void OnDisable()
    {
        UndoJoining();
        TournamentServices.getTournamentsComplete -= OnGetTournamentsComplete;
        TournamentServices.registerUserComplete -= OnRegisterUserComplete;
        TournamentServices.registerUserFailed -= OnRegisterUserFailed;
        TournamentServices.pushScoresComplete -= OnPushScoresComplete;
        TournamentServices.pushScoresFailed -= OnPushScoresFailed;
        TournamentServices.getScoresComplete -= OnGetScoresComplete;
        TournamentServices.getScoresFailed -= OnGetScoresFailed;
        TournamentServices.getScoresDummyComplete -= OnGetScoresDummyComplete;
        TournamentServices.getScoresDummyFailed -= OnGetScoresFailed;
        TournamentServices.updateUserComplete -= OnUpdateUserComplete;
        TournamentServices.updateUserFailed -= OnUpdateUserFailed;
    }

    protected override void OnFrame()
    {
        // The spans start from the server's own dates and shrink by frame time, so the device's
        // date setting plays no part.
        var elapsed = TimeSpan.FromSeconds(Clock.Delta);
        if (tActive && (tournamentPopup.Active || tournamentLeaderBoard.Active))
            untilEnd -= elapsed;
        if (nActive)
            untilNext -= elapsed;
        foreach (var timer in timerTexts)
            timer.Text = CountdownText(untilEnd);
        // Reads 00:00:00:00 while no start is known, as untilNext is then zero.
        timerText2.Text = CountdownText(untilNext);
    }

    void OnGetTournamentsComplete(string responce)
    {
        Log.Info($"OnGetTournamentsComplete RESPONCE (GUIManager) = {responce}");
        var reply = Json.Parse(responce);
        if (reply["crossPromotionEnabled"].Int == 1)
        {
            GUIManager.Instance.showCR = true;
            GUIManager.Instance.EnableCR();
        }
        if (!reply["tournamentList"].IsArray)
            return;

        // Just the first entry counts. An empty list is taken as the end of the tournament; an
        // entry that cannot be read leads to neither branch.
        var listed = reply["tournamentList"].Items.Take(1).ToList();
        if (listed is [])
            ShowEnded();
        else if (TournamentListing.Read(listed[0]) is { } listing && TournamentListing.Date(reply["currentDate"]) is { } now)
            ShowListed(listing, now);

        // The next tournament's panel shows whenever one is announced; its countdown runs only once both dates are known.
        var upcoming = reply["upcomingTournament"];
        // Null if either date is missing. A start 36 hours after the current date gives one day
        // and twelve hours, shown as 01:12:00:00.
        var wait = TournamentListing.Date(upcoming["tournament"]["startDate"]) - TournamentListing.Date(upcoming["currentDate"]);
        if (upcoming.HasValue)
            nextTornamentPanel.Active = true;
        (nActive, untilNext) = (wait is not null, wait ?? TimeSpan.Zero);
    }

    void ShowEnded()
    {
        playButton.Active = false;
        if (JoinedID == "")
            return;
        (tID, tActive, tournamentButtonMain.Active) = (JoinedID, false, true);
        // The server no longer lists this tournament, so its texts come from what ShowListed saved
        // under its id.
        ShowSavedTexts("Congratulations Winners");
        CheckBadge(KillsTab);
    }

    void ShowListed(TournamentListing listing, DateTime now)
    {
        (tID, tActive, untilEnd) = (listing.Id, listing.IsActive, listing.Ends - now);
        // Saved by id for two reasons: ShowSavedTexts below reads the texts back, and ShowEnded
        // and the leaderboard need these values after the tournament has left the list.
        Save.SetInt(numberOfPeopleToShowInLeaderboard + tID, listing.Rows);
        Save.SetInt(numberOfPeopleToReward + tID, listing.Rewarded);
        Save.SetText(rulesTextString + tID, listing.Rules);
        Save.SetText(rewardTextString + tID, listing.Reward);
        Save.SetText(titleTextString + tID, listing.Name);
        Save.Flush();

        if (tActive)
        {
            tournamentButtonMain.Active = playButton.Active = true;
            if (JoinedID == tID)
                LevelManager.instance.EnableEndlessTornamentImages();
        }
        ShowSavedTexts("Tournament Rankings");
        Run(FetchPicture(listing.Picture));
    }

    void ShowSavedTexts(string heading)
    {
        string reward = Save.GetText(rewardTextString + tID);
        infoTexts.ForEach(label => label.Text = Save.GetText(rulesTextString + tID));
        rewardTexts.ForEach(label => label.Text = reward.Replace(",", ", "));
        titleTexts.ForEach(label => label.Text = Save.GetText(titleTextString + tID));
        timerTexts.ForEach(timer => timer.Entity.Parent!.Active = tActive);
        headingText.Text = heading;
        rewardValueList = TournamentListing.Prizes(reward);
    }

    Routine FetchPicture(string url)
    {
        var reply = new WebRequest(url).Send();
        yield return reply.Arrival;
        // Decoding goes to a worker thread so that the menu keeps running. A failed request yields
        // null, and the images then keep what they show.
        var decoding = Task.Run(() => reply.Error is null ? Picture.TryDecode(reply.Bytes) : null);
        yield return Wait.For(decoding);
        if (decoding.Result is { } picture)
            allImages.ForEach(image => image.Picture = picture);
    }
}
