/*
 * Stores each player's figures per game mode and ranks them on request. Both paths need a mode and
 * a name and look up the player's own row first: adding hands it to Put with the new one, and
 * ranking describes it beside the top list.
 */
namespace Vornhal.LocalServices;

/// <summary>Ranks the career statistics of those who have played here.</summary>
sealed class Rankings(string folder) : IService
{
    const int MostRows = 100;

    readonly Table<Career> careers = new(folder, "rankings");

    sealed record Career(string Mode, string UserName, Dictionary<string, int> Figures)
    {
        /// <summary>
        /// Accuracy is worked out from two stored figures: 30 hits in 120 shots score 25, and no
        /// shots score 0 instead of dividing by zero. A figure that was not sent counts as 0.
        /// </summary>
        public double Score(string statistic) => statistic switch
        {
            "points" => Score("totalKillPoints"),
            "accuracy" => Score("totalShotsFired") > 0 ? 100 * Score("totalShotsHitEnemy") / Score("totalShotsFired") : 0,
            _ => Figures.GetValueOrDefault(statistic),
        };
    }

    public Reply? Answer(Call call)
    {
        if (call.Path is not ("/LeaderBoard/addLeaderBoard" or "/LeaderBoard/getTopUserRankings"))
            return null;
        var body = call.Json;
        if (body["gameMode"].Text is not { } mode || body["userName"].Text is not { } name)
            return Reply.Malformed;
        var own = careers.Rows.FirstOrDefault(career => career.Mode == mode && career.UserName == name);
        if (call.Path.EndsWith("Rankings", StringComparison.Ordinal))
            return Top(mode, body["flag"].Text ?? "points", own);

        // Keeps whole numbers only. The first of a repeated name wins, since ToDictionary would
        // throw on the second.
        var figures = body.Members.Where(member => member.Value.Int is not null).DistinctBy(member => member.Key);
        careers.Put(new Career(mode, name, figures.ToDictionary(member => member.Key, member => member.Value.Int!.Value)), own);
        return Reply.Done;
    }

    Reply Top(string mode, string statistic, Career? own)
    {
        // Ranks are places in this list, so two equal scores get neighbouring ranks, in table
        // order.
        var ranked = careers.Rows.Where(career => career.Mode == mode)
            .OrderByDescending(career => career.Score(statistic)).ToList();
        Dictionary<string, object> Describe(Career career) =>
            new()
            {
                [statistic] = career.Score(statistic),
                ["rank"] = ranked.IndexOf(career) + 1,
                ["userName"] = career.UserName
            };

        Dictionary<string, object> returnData = new() { ["userRankings"] = ranked.Take(MostRows).Select(Describe) };
        // Described from the full list, so a player at rank 140 still sees that rank though only
        // 100 rows are sent.
        if (own is not null)
            returnData["user"] = Describe(own);
        return Reply.Json(new { returnData });
    }
}
