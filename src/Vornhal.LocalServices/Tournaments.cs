/*
 * Answers the calls of a weekly tournament and keeps its entrants in a JSON table. Answer checks
 * path and signature, then picks a method by the call's name. A player must register with regUser
 * before pushStats can replace his totals, and getResults ranks the stored rows afresh each time.
 * No tournament is stored: its number comes from the clock, and an entrant's row is found by that
 * number and his user id.
 */
using System.Text.RegularExpressions;

namespace Vornhal.LocalServices;

/// <summary>
/// A tournament each week, from Monday to Monday. A player who took part has a day to claim his prizes before he sees the next.
/// </summary>
sealed partial class Tournaments(string folder, IReadOnlyDictionary<string, string> settings, Func<DateTime> now,
    byte[] poster) : IService
{
    const string PosterPath = "/tournament.jpg";

    static readonly DateTime FirstMonday = new(2024, 1, 1);
    static readonly TimeSpan Week = TimeSpan.FromDays(7), ClaimTime = TimeSpan.FromDays(1);

    readonly Table<Entrant> entrants = new(folder, "tournaments");

    /// <param name="ToldOfEnd">When he first learnt that the tournament was over.</param>
    sealed record Entrant(int Tournament, string Device, string UserId, string Name, TournamentTotals Totals = default,
        DateTime? ToldOfEnd = null)
    {
        /// <summary>
        /// With 10 kills, 4 headshots and a longest shot of 120 this gives 250 + 100 + 120 = 470.
        /// </summary>
        public long Points => 25L * Totals.Kills + 25L * Totals.HeadShots + Totals.LongestShot;
    }

    /// <summary>
    /// Whole weeks since the first Monday, counted from 1: 7 January 2024 still gives 1, and 8
    /// January at midnight gives 2.
    /// </summary>
    int Running => (int)((now() - FirstMonday) / Week) + 1;

    public Reply? Answer(Call call)
    {
        // The poster is served before the signature check, so it needs no signed headers.
        if (call.Path == PosterPath)
            return new Reply(poster, "image/jpeg");
        if (!call.Path.StartsWith(TournamentServices.PathPrefix, StringComparison.Ordinal))
            return null;
        // The signature comes before the name, so an unsigned call gets 401 even for an unknown
        // name, while a signed one gets null. Registering again keeps the totals already stored.
        return !IsSigned(call) ? Reply.Refused : call.Path[TournamentServices.PathPrefix.Length..] switch
        {
            "getEndlessModeTournaments" => List(call.Header("x-hw-user-id").Trim('"')),
            "regUser" => Enter(call, Find(call)?.Totals ?? default),
            // Scores count only for a player who registered, as on a real server.
            "pushStats" => Find(call) is null ? Reply.Forbidden : Enter(call, Totals(call)),
            "getResults" => Results(call),
            // Nothing is posted to a winner from here, so contact details are not kept.
            "updateUserInfo" => Reply.Done,
            _ => null,
        };
    }

    static TournamentTotals Totals(Call call) => new(call.Number("ttlKills"), call.Number("ttlHeadShots"),
        call.Number("ttlShotsFired"), call.Number("ttlHitEnemy"), call.Number("longestShortDist"), call.Number("ttlTimePlayed"));

    static string DateText(DateTime date) => $"{date:yyyy-MM-dd HH:mm:ss}";

    [GeneratedRegex("""^UsernameToken Username="(.*)",PasswordDigest="(.*)",Nonce="([A-Za-z0-9+/]{20})",Created="(.*)"$""")]
    private static partial Regex Token();

    /// <summary>
    /// The digest is rebuilt from the nonce and creation time in the header and the password in the
    /// settings, then compared with the one sent.
    /// </summary>
    bool IsSigned(Call call) => Token().Match(call.Header("X-WSSE")) is { Success: true, Groups: var token }
        && token[1].Value == settings["TOURNAMENT_USER"]
        && call.Header("X-RequestHeader") == $"request clientID=\"{settings["TOURNAMENT_CLIENT_ID"]}\""
        && Call.SameSecret(token[2].Value, WSSE.BuildPassDigest(token[3].Value, token[4].Value, settings["TOURNAMENT_PASSWORD"]));

    Entrant? Find(Call call) =>
        entrants.Rows.FirstOrDefault(row => row.Tournament == call.Number("tournamentId") && row.UserId == call["userId"]);

    Reply List(string device)
    {
        string currentDate = DateText(now());
        // Rows are matched by the uuid given at registration, so the header must carry the same
        // value. Only the device's latest tournament counts.
        if (entrants.Rows.Where(row => row.Device == device).MaxBy(row => row.Tournament) is { } last
            && last.Tournament < Running)
        {
            // The first listing after the end starts the day for claiming, and the row is saved so
            // that later listings keep that time. First asked on Wednesday at 10:00, the list
            // stays empty until Thursday at 10:00.
            var told = last.ToldOfEnd ?? now();
            entrants.Put(last with { ToldOfEnd = told }, last);
            var upcomingTournament = new { tournament = new { startDate = DateText(told + ClaimTime) }, currentDate };
            if (now() < told + ClaimTime)
                return Reply.Json(new { tournamentList = Array.Empty<object>(), currentDate, upcomingTournament });
        }

        var tournament = new
        {
            seqid = Running,
            name = "Weekly Last Stand",
            detail = "A tournament among the players of this computer.",
            rules = "Every endless mission that you finish this week counts._There are three tables: kills, time played and points."
                + "_The best three of each win medals, to be claimed here once the week is over.",
            citeria = "20,3",
            reward = "10,6,3",
            status = true,
            endDate = DateText(FirstMonday + Week * Running),
            thumbPath = settings[TournamentServices.Address] + PosterPath,
        };
        return Reply.Json(new { tournamentList = new[] { tournament }, currentDate });
    }

    Reply Enter(Call call, TournamentTotals totals)
    {
        // Only the running tournament takes entries, so late scores for a past one are malformed
        // and its table stays as it was.
        if (call.Number("tournamentId") != Running || call["userId"] == "")
            return Reply.Malformed;
        entrants.Put(new Entrant(Running, call["uuid"], call["userId"], call["username"], totals), Find(call));
        return Reply.Done;
    }

    Reply Results(Call call)
    {
        long Score(Entrant row) =>
            call["sortBy"] switch { "ttlKills" => row.Totals.Kills, "ttlTimePlayed" => row.Totals.TimePlayed, _ => row.Points };
        // The sort is stable, so equal scores keep the order of the table, where a row moves to
        // the end whenever it is put again.
        var ranked = entrants.Rows.Where(row => row.Tournament == call.Number("tournamentId")).OrderByDescending(Score).ToList();
        // Only those who scored are ranked, and so only they win anything.
        object Describe(Entrant row) => new
        {
            user_name = row.Name,
            rank = Score(row) > 0 ? ranked.IndexOf(row) + 1 : 0,
            total_kills = row.Totals.Kills,
            total_time_played = row.Totals.TimePlayed,
            points = row.Points,
        };

        // A caller without a row gets a blank one, which scores 0 and so has rank 0.
        var own = Find(call) ?? new Entrant(0, "", "", "");
        // The caller's own row comes last, after at most fetchSize others, even if it is already
        // among them. Its rank is taken from the full ranking, so it holds beyond the fetched rows
        // too.
        return Reply.Json(
            new { stats = ranked.Where(row => Score(row) > 0).Take(call.Number("fetchSize")).Append(own).Select(Describe) });
    }
}
