/*
 * Sends the tournament requests and gives each reply's raw text to static events, with one pair
 * for success and failure per kind of request. The public methods only build a query and two
 * callbacks. The shared Request routine waits for the web service, signs and sends the request,
 * and then calls one of the two callbacks. The events carry no mark of the request they answer, so
 * a listener cannot tell apart two calls of one kind that are in flight together.
 */
namespace Vornhal.Game;

/// <summary>The tournament server's client. It signs requests and passes replies on unread. Kept across scenes.</summary>
public sealed class TournamentServices : Component
{
    public const string Address = "TOURNAMENT_URL", PathPrefix = "/vrnhlws/ws/";

    static TournamentServices? instance;

    public static event Action<string>? getTournamentsComplete, getTournamentsFailed;
    public static event Action<string>? registerUserComplete, registerUserFailed;
    public static event Action<string>? getScoresComplete, getScoresFailed;

    /// <summary>The same results, asked for to light the prize badges.</summary>
    public static event Action<string>? getScoresDummyComplete, getScoresDummyFailed;

    public static event Action<string>? pushScoresComplete, pushScoresFailed;
    public static event Action<string>? updateUserComplete, updateUserFailed;

    readonly WebService service = new(Address);

    public static TournamentServices Instance =>
        instance ??= new Entity(nameof(TournamentServices)) { KeptAcrossScenes = true }.Add<TournamentServices>();

    static (string, string) Device => ("uuid", Host.Current.DeviceId);

    public void GetTournaments() => Run(Request("GetAllTournaments", "getEndlessModeTournaments", [],
        text => getTournamentsComplete?.Invoke(text), error => getTournamentsFailed?.Invoke(error)));

    public void ResgisterUser(string email, string userID, string userName, string tournamentID) =>
        Run(Request("ResgisterUserForTournament", "regUser",
            [Device, ("emailId", email), ("tournamentId", tournamentID), ("userId", userID), ("username", userName)],
            text => registerUserComplete?.Invoke(text), error => registerUserFailed?.Invoke(error)));

    /// <summary>
    /// An empty sortBy selects the default query of ResultsQuery, and the other three arguments
    /// then go unused. The null label also keeps that request's address out of the log.
    /// </summary>
    public void GetScores(string userID, string tournamentID, int fetchSize, string sortBy) =>
        Run(Request("GetScoresForTournament", "getResults", ResultsQuery(userID, tournamentID, fetchSize, sortBy),
            text => getScoresComplete?.Invoke(text), error =>
                getScoresFailed?.Invoke(error), sortBy == "" ? null : "GETSCORES URL"));

    /// <summary>
    /// Sends the same query as GetScores but answers through its own events, so that a badge
    /// refresh does not reach the listeners of getScoresComplete.
    /// </summary>
    public void GetScoresDummy(string userID, string tournamentID, int fetchSize, string sortBy) =>
        Run(Request("GetScoresDummyForTournament", "getResults", ResultsQuery(userID, tournamentID, fetchSize, sortBy),
            text => getScoresDummyComplete?.Invoke(text), error =>
                getScoresDummyFailed?.Invoke(error), sortBy == "" ? null : "GETSCORESDummy URL"));

    /// <summary>
    /// The keys are the parameter names on the wire and are spelled as sent: Hit goes out as
    /// ttlHitEnemy and LongestShot as longestShortDist. Renaming a field of TournamentTotals must
    /// leave them as they are.
    /// </summary>
    public void PushScores(string email, string userID, string userName, string tournamentID, TournamentTotals totals,
        int levelNO) =>
        Run(Request("PushScoresForTournament", "pushStats",
            [
                Device, ("emailId", email), ("tournamentId", tournamentID),
                ("ttlKills", $"{totals.Kills}"), ("ttlHeadShots", $"{totals.HeadShots}"),
                ("ttlShotsFired", $"{totals.Fired}"), ("ttlHitEnemy", $"{totals.Hit}"),
                ("longestShortDist", $"{totals.LongestShot}"), ("ttlTimePlayed", $"{totals.TimePlayed}"),
                ("levelNo", $"{levelNO}"), ("userId", userID), ("username", userName),
            ],
            text => pushScoresComplete?.Invoke(text), error => pushScoresFailed?.Invoke(error), "PUSH URL: "));

    public void UpdateUser(string userID, string tournamentID, string mobileNo, string userEmail) =>
        Run(Request("UpdateUserForTournament", "updateUserInfo",
            [Device, ("tournamentId", tournamentID), ("mno", mobileNo), ("emailId", userEmail), ("userId", userID)],
            text => updateUserComplete?.Invoke(text), error => updateUserFailed?.Invoke(error), "UpdateUserForTournament URL"));

    /// <summary>
    /// With sortBy empty, the identity comes from settings instead of Device, tournament 13 and a
    /// fetch size of 10 are fixed, and no sortBy is sent. Otherwise a fetchSize of 25 goes out as
    /// "25" beside the caller's own IDs and sort key.
    /// </summary>
    static (string, string)[] ResultsQuery(string userID, string tournamentID, int fetchSize, string sortBy)
    {
        Log.Info($"{(sortBy == "" ? "DEFAULT" : sortBy)} Leaderboard");
        return sortBy == ""
            ? [("uuid", Settings.Get("TOURNAMENT_APP_KEY")), ("tournamentId", "13"),
                ("userId", Settings.Get("TOURNAMENT_TEST_USER")), ("fetchSize", "10")]
            : [Device, ("tournamentId", tournamentID), ("userId", userID), ("fetchSize", $"{fetchSize}"), ("sortBy", sortBy)];
    }

    Routine Request(string name, string path, (string, string)[] query, Action<string> complete, Action<string> failed,
        string? urlLogLine = null)
    {
        // The wait comes first because the address below and the credentials in Headers are both
        // read from service.
        yield return service.Ready;
        string url = service.Url(Address, PathPrefix + path, query);
        if (urlLogLine is not null)
            Log.Info(urlLogLine + url);
        // Headers are made for each request at this point, after the wait, so the time and nonce
        // in them are those of the sending.
        var reply = new WebRequest(url) { Headers = Headers() }.Send();
        yield return reply.Arrival;
        if (reply.Error is { } error)
        {
            failed(error);
            yield break;
        }
        complete(reply.Text);
        Log.Info($"{name} RESPONCE = {reply.Text}");
    }

    KeyValuePair<string, string>[] Headers()
    {
        // Both values are made once and used twice, in the digest and in the X-WSSE header. The
        // server can only match the digest if it receives the same values that went into it.
        string created = WSSE.MakeCreated(), nonce = WSSE.MakeNonceForPasswordDigest();
        string digest = WSSE.BuildPassDigest(nonce, created, service["TOURNAMENT_PASSWORD"]);
        return
        [
            new("Accept", "text/html,application/xhtml+xml,application/xml;q=0.9,*/*;q=0.8"),
            new("Accept-Language", "zh-cn,zh;q=0.8,en-us;q=0.5,en;q=0.3"),
            new("Accept-Encoding", "gzip, deflate"),
            new("X-WSSE",
                $"UsernameToken Username=\"{service["TOURNAMENT_USER"]}\",PasswordDigest=\"{digest}\",Nonce=\"{nonce}\",Created=\"{created}\""),
            new("Authorization", "WSSE realm=\"Vornhal\",profile=\"UsernameToken\""),
            new("X-RequestHeader", $"request clientID=\"{service["TOURNAMENT_CLIENT_ID"]}\""),
            new("x-hw-portal-type", "1"),
            new("x-hw-user-id", $"\"{Host.Current.DeviceId}\""),
            new("x-hw-user-type", "0"),
            new("contenttype", "text/html;charset=UTF-8"),
        ];
    }
}
