/*
 * Fetches and shows the ranking for the chosen mode and statistic. OnEnable, the mode buttons and
 * the tabs all lead to FetchScores, which updates the headings, shows the wait and starts Fetch.
 * Fetch posts the query and hands a usable reply to Show, which sorts and formats the rows for the
 * LeaderBoardList and saves the player's rank. The selection lives in gameModeString and tab; the
 * statistic's name serves both as the query's flag and as the field looked up in each row.
 */
namespace Vornhal.Game;

/// <summary>The ranking screen: the best hundred of one game mode in one of six career statistics.</summary>
public sealed class GetLeaderboardWebService : Component
{
    public const string Address = "RANKING_URL";

    /// <summary>
    /// Longest shots are scaled so that the leader gets BestLongestShot: against a best of 800, a
    /// shot of 600 shows as 600 * 400 / 800 = 300. A text that is no whole number shows 400, and a
    /// best of 0 shows 0. Points and kills are held between 0 and MostPoints.
    /// </summary>
    const int MostRows = 100, BestLongestShot = 400, MostPoints = 99999;
    const string LongestShot = "longestShotDistance";

    /// <summary>
    /// Indexed by tab, so the order must match TitleOf and tabButtonHighlight.
    /// </summary>
    static readonly string[] Statistics = ["points", "totalTimePlayed", "accuracy", LongestShot, "totalHeadKills", "totalKills"];

    public static GetLeaderboardWebService instance = null!;

    public LeaderBoardList list = null!;
    public Entity HeroicSelected = null!, LegendarySelected = null!;
    public Entity[] tabButtonHighlight = [];
    public Label title = null!;

    string gameModeString = nameof(GameState.GameMode.Heroic);
    int tab;

    /// <summary>The player as the ranking service knows him.</summary>
    public static string UserName =>
        (Save.GetInt("InputNameUser") == 1 ? $"{Host.Current.DeviceId}*" : "") + Save.GetText(SaveKeys.RankingName);

    public static string TitleOf(int tab) => tab switch
    {
        1 => GameState.Localize("Time Played"),
        2 => GameState.Localize("Accuracy"),
        3 => GameState.Localize("Longest Shot"),
        4 => GameState.Localize("Headshots"),
        5 => GameState.Localize("Total Kills"),
        _ => GameState.Localize("High Score"),
    };

    /// <param name="best">The leading value, against which longest shots are scaled.</param>
    public static string Format(string statistic, string value, int best) => statistic switch
    {
        "totalTimePlayed" => LeaderBoardRow.Duration(value),
        "accuracy" => double.TryParse(value, out double percent) ? $"{Math.Round(Math.Min(percent, 100), 2)}%" : value,
        LongestShot =>
            $"{(!int.TryParse(value, out int metres) ? BestLongestShot : best == 0 ? 0 : (long)metres * BestLongestShot / best)}",
        _ => int.TryParse(value, out int count) ? $"{Math.Clamp(count, 0, MostPoints)}" : value,
    };

    public void HeroicClicked() => SelectMode(GameState.GameMode.Heroic);

    public void LegendaryClicked() => SelectMode(GameState.GameMode.Legendary);

    public void SwitchList(int newTab)
    {
        // Tabs are ignored while a request is pending. The mode buttons are not: they start the
        // fetch again.
        if (list.IsLoading || newTab == tab)
            return;
        tab = newTab;
        FetchScores();
    }

    public void FetchScores()
    {
        title.Text = TitleOf(tab);
        HeroicSelected.Active = gameModeString == nameof(GameState.GameMode.Heroic);
        LegendarySelected.Active = !HeroicSelected.Active;
        foreach (var (index, highlight) in tabButtonHighlight.Index())
            highlight.Active = index == tab;
        list.ShowLoading();
        // Stops a fetch still under way, so a late reply for the old selection cannot overwrite
        // the new one.
        StopAllRoutines();
        Run(Fetch(Statistics[tab]));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // Each opening takes over the mode in force but keeps the tab last chosen.
        gameModeString = GameState.GetInstance.currentGameMode;
        FetchScores();
    }

    /// <summary>The part after the first "*"; or the player's display name for what looks like his bare id.</summary>
    static string ShownName(string name, string ownName)
    {
        // An own name counts as a bare id if it has at most 8 characters or its first 9 form a
        // number. The length is tested first because name[..9] throws on a shorter text.
        bool isBareId = name == ownName && (name.Length <= 8 || int.TryParse(name[..9], out _));
        // Both "abc*Tom" and "abc*Tom*x" show "Tom", since only the second part is taken.
        return name.Split('*') is [_, var shown, ..] ? shown
            : isBareId && Save.GetText(TournamentManager.userName) is not "" and var saved ? saved
            : name;
    }

    void SelectMode(GameState.GameMode mode)
    {
        gameModeString = $"{mode}";
        FetchScores();
    }

    Routine Fetch(string flag)
    {
        var service = new WebService(Address);
        yield return service.Ready;
        string query = Json.Write(("gameMode", gameModeString), ("userName", UserName), ("flag", flag));
        Log.Info($"JSON QUERY PARAMETERS = {query}");
        var reply = WebRequest.PostJson(service.Url(Address, "/LeaderBoard/getTopUserRankings"), query).Send();
        yield return reply.Arrival;
        Log.Info(reply.Error is null ? $"Success Get Scores = {reply.Text}" : $"Error{reply.Error}");

        var data = Json.Parse(reply.Text)["returnData"];
        // A reply without a userRankings array counts as an error, while an empty array is shown
        // as an empty list.
        if (reply.Error is null && data["userRankings"].IsArray)
            Show(data["user"], [.. data["userRankings"].Items], flag);
        else
            list.ShowError();
    }

    /// <summary>
    /// The longest shots are scaled against the first that reads as a number: for the player's own row in the order the
    /// server sent them, for the list in the order of rank.
    /// </summary>
    void Show(Json user, List<Json> allScores, string flag)
    {
        // A value of 0 is not skipped, only a missing or unreadable one, so the result can be 0;
        // Format tests for that before it divides.
        int Best(IEnumerable<Json> rows) =>
            rows.Select(row => row[flag].Int).FirstOrDefault(value => value is not null) ?? 500000;
        LeaderBoardRow Describe(Json row, int best) =>
            new(row["rank"].Text ?? "", ShownName(row["userName"].Text ?? "", user["userName"].Text ?? ""),
                Format(flag, row[flag].Text ?? "", best));

        // Rows without a numeric rank are left out. Sorting comes before Take, so the lowest rank
        // numbers are kept whatever order the server used.
        var ranked = allScores.Where(row => row["rank"].Int is not null).OrderBy(row => row["rank"].Int).Take(MostRows)
            .ToList();
        int bestOfRanked = Best(ranked);
        // Without his own entry the row stays, empty.
        list.Show(ranked.Select(row => Describe(row, bestOfRanked)),
            user.IsObject ? Describe(user, Best(allScores)) : new LeaderBoardRow("", "", ""));
        // Without a numeric rank the value saved earlier stays.
        if (user["rank"].Int is not { } rank)
            return;
        Save.SetInt("userRankValue", rank);
        Save.Flush();
    }
}
