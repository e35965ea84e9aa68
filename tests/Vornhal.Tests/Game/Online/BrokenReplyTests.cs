/*
 * Puts a CannedServer between the game and the local services and spoils one kind of request at a
 * time. For each bad reply the test sets the bytes, restarts the game with known cash and medals,
 * and lets EndsSoundly work the menus until that request goes out. The round passes if the client
 * shows its error or leaves things as they were, no loading notice remains, and cash and medals
 * are unchanged.
 */
using System.Text.Json;
using Vornhal.Desktop;

namespace Vornhal.Tests;

/// <summary>One request of each client is answered badly, in every way in turn; the rest go on to the local services.</summary>
public sealed class BrokenReplyTests : GameTest
{
    /// <summary>
    /// In turn: a connection closed without a byte, an error status, and a body cut short, where 26
    /// of the 35 bytes promised by Content-Length arrive.
    /// </summary>
    static readonly byte[][] Failures =
    [
        [],
        CannedServer.Response("{}", "500 Internal Server Error"),
        CannedServer.Response("""{"stats":[{"rank":1}],"orderId":12}""")[..^9],
    ];

    /// <summary>
    /// These arrive whole and with status 200, so only the reader can object: JSON that breaks off,
    /// an array at the top level, and familiar names holding values of the wrong kind.
    /// </summary>
    static readonly byte[][] Nonsense =
    [
        CannedServer.Response("""{"tournamentList":[{"seqid":1,"""),
        CannedServer.Response("[[], 7, null]"),
        CannedServer.Response("""{"tournamentList":[{"seqid":[]}],"stats":{},"returnData":[],"data":{"STATUS":[]},"seatPlan":[1]}"""),
    ];

    /// <summary>
    /// 5 &lt;&lt; 20 is 5,242,880 spaces: a complete reply that is very large and holds no JSON
    /// value.
    /// </summary>
    static readonly byte[] Oversized = CannedServer.Response(new string(' ', 5 << 20));

    /// <summary>
    /// The server's callback reads this field at each request, so assigning it changes the next
    /// reply without a new server.
    /// </summary>
    byte[] broken = [];

    [Theory]
    [InlineData("getEndlessModeTournaments")]
    [InlineData("regUser")]
    [InlineData("pushStats")]
    [InlineData("getResults")]
    [InlineData("getTopUserRankings")]
    [InlineData("handshake")]
    [InlineData("availableseats")]
    [InlineData("hold-seats")]
    [InlineData("place-initial-order")]
    [InlineData("downloadFile")]
    [InlineData("ExpansionFiles")]
    public async Task A_broken_reply_leads_to_an_error_or_to_nothing(string path)
    {
        using var local = StandIns.For(game.DataFolder, game.DataFolder, () => DateTime.UtcNow);
        var settings = await local.Start();
        string address = settings[TournamentServices.Address];
        // A 307 makes the client repeat the same method and body at the new address, so requests
        // that are not under test reach the local services intact.
        using var server = new CannedServer(asked => asked.Contains(path) ? broken
            : CannedServer.Response("", "307 Temporary Redirect", $"Location: {address}{asked}\r\n"));
        // Replacing the address in the serialized text redirects all the settings that contain it.
        // It has to be written before the restarts below, so that the game meets the canned
        // server.
        File.WriteAllText(Path.Combine(game.DataFolder, "config.json"),
            JsonSerializer.Serialize(settings).Replace(address, server.Address));

        // These replies are never read, or may hold any bytes: only a failed request is an error.
        bool isUnread = path is "regUser" or "pushStats" or "ExpansionFiles";
        // An unread path gets the three failures; the others get seven rounds, with three kinds of
        // nonsense and the oversized reply added.
        foreach (var (round, reply) in Failures.Concat(isUnread ? [] : [.. Nonsense, Oversized]).Index())
        {
            broken = reply;
            game.Restart();
            Save.SetText(TournamentManager.userID, "player");
            Save.SetText(TournamentManager.tournamentID, "");
            game.OpenMenu(cash: 50, medals: 5);
            // The seat moves on from A1 to A7 with the rounds, because the local services may
            // still hold the one chosen in an earlier round.
            Assert.True(EndsSoundly(path, $"Seat A{round + 1}"), $"Reply {round}");
            Assert.False(game.Shows("Loading"));
            Assert.Equal((50, 5), (Save.GetInt(SaveKeys.Cash), Save.GetInt(SaveKeys.Medals)));
        }
        // Without this, a path that the game never asked for could pass without being tested.
        Assert.Contains(server.Requests, request => request.Contains(path));
    }

    /// <summary>
    /// Takes the player's way to the request under test and returns whether the client ended as it
    /// should. The cases rely on the menu having just been opened, and on the earlier requests
    /// along the way being answered properly.
    /// </summary>
    bool EndsSoundly(string path, string freeSeat)
    {
        var (tournament, tickets) = (TournamentManager.instance, TicketsManager.Instance);
        switch (path)
        {
            case "getEndlessModeTournaments":
                return !game.CanClick("Tournament");
            case "regUser":
                // A registration that failed is not a joining: the player may take part again.
                game.ClickThrough("Tournament", "Take part");
                // Read before the panel is closed; the menu is then opened afresh to see what the
                // failure left behind.
                bool refused = tournament.errorPanel.Active;
                game.ClickThrough("Close", "Tournament");
                return refused && Save.GetText(TournamentManager.tournamentID) == "" && game.CanClick("Take part");
            // Registration succeeds in this case, so the error panel has to come from the sending
            // of scores that follows it.
            case "pushStats":
                game.ClickThrough("Tournament", "Take part");
                return tournament.errorPanel.Active;
            case "getResults":
                game.ClickThrough("Tournament", "Take part");
                return tournament.list.errorScreen.Active || !tournament.tournamentLeaderBoard.Active;
            case "getTopUserRankings":
                Save.SetText(SaveKeys.RankingName, "player*Player");
                game.ClickThrough("Ranking");
                return game.Shows("could not be reached");
            case "handshake":
                game.ClickThrough("Cinema tickets");
                return tickets.errorPanel.Active;
            case "availableseats":
                game.ChooseShow();
                game.ClickThrough("Pick seats");
                return tickets.errorPanel2.Active;
            case "downloadFile":
                return KeepsOldFile(BundleFiles.Stored(BundleFiles.Name(SceneNames.JungleDay, true)), () =>
                {
                    game.ClickThrough("Missions");
                    LevelManager.instance.DownloadScene(1);
                    game.RunUntil(() => game.Shows("Download Error"));
                });
            case "ExpansionFiles":
                var download = new Entity("Download").Add<DownloadObbExample>();
                return KeepsOldFile(Path.Combine(download.expPath, DownloadObbExample.FileName), () =>
                {
                    download.Run(download.DownloadObb());
                    game.RunUntil(() => download.error is not null);
                });
            // Covers hold-seats and place-initial-order, which both go out after Proceed and
            // report on the same panel.
            default:
                game.ChooseShow();
                game.ClickThrough("Pick seats", freeSeat, "Proceed");
                return tickets.errorPanel3.Active;
        }
    }

    /// <summary>
    /// Plants a one-byte file where the download would land and requires exactly that byte
    /// afterwards. The action has to wait for the download's error itself, since the file is read
    /// as soon as it returns.
    /// </summary>
    static bool KeepsOldFile(string path, Action download)
    {
        Files.WriteWhole(path, [42]);
        download();
        return File.ReadAllBytes(path) is [42];
    }
}
