/*
 * Tests the tournament, ranking and cinema ticket clients, from the bytes they send to what the
 * player sees. The longer tests click through the menus against local services, while the wire
 * tests use a CannedServer to record a request or shape a reply. Smaller ones call the parsers and
 * formatters directly. Where a test writes config.json, it restarts the game afterwards so that
 * the new settings take effect.
 */
using System.IO.Compression;
using Vornhal.Desktop;

namespace Vornhal.Tests;

public sealed class OnlineTests : GameTest
{
    /// <summary>
    /// Fixed inputs give one fixed digest, so a change in the order or encoding of the hashed parts
    /// shows up here.
    /// </summary>
    [Fact]
    public void The_password_digest_is_the_one_that_real_servers_expect() => Assert.Equal(
        "y4ggedvmr1o7vp+i5wdnsoa00cm=", WSSE.BuildPassDigest("MTQ6MDU6MDNaMDAwMDAx", "2026-12-17T09:05:03Z", "example-pass"));

    [Fact]
    public void A_tournament_request_reaches_the_wire_to_the_byte()
    {
        using var server = new CannedServer(_ => CannedServer.Response(""));
        File.WriteAllText(Path.Combine(game.DataFolder, "config.json"),
            $$"""{"TOURNAMENT_URL":"{{server.Address}}","TOURNAMENT_USER":"u","TOURNAMENT_PASSWORD":"p","TOURNAMENT_CLIENT_ID":"7"}""");
        game.Restart();
        // An empty scene keeps menus from sending requests of their own; Single below fails if a
        // second one arrives.
        game.Open(() => { });
        TournamentServices.Instance.PushScores("a+b&c@d.e", "id", "Sam K", "13", new(5, 2, 40, 12, 87, 300), 38);
        game.RunUntil(() => server.Requests.Count > 0, within: 1);

        // The nonce and time are made again after the request has gone out and must come out equal
        // to those sent.
        var (device, nonce, created) = (Host.Current.DeviceId, WSSE.MakeNonceForPasswordDigest(), WSSE.MakeCreated());
        string digest = WSSE.BuildPassDigest(nonce, created, "p");
        // The order of the lines counts as well as their text. In the query, "+" becomes %2B, "&"
        // %26, "@" %40 and a space %20; left bare, the "&" would end the address early.
        Assert.Equal(
        [
            $"GET /vrnhlws/ws/pushStats?uuid={device}&emailId=a%2Bb%26c%40d.e&tournamentId=13&ttlKills=5&ttlHeadShots=2"
            + "&ttlShotsFired=40&ttlHitEnemy=12&longestShortDist=87&ttlTimePlayed=300&levelNo=38&userId=id&username=Sam%20K HTTP/1.1",
            $"Host: {new Uri(server.Address).Authority}",
            "Accept: text/html,application/xhtml+xml,application/xml;q=0.9,*/*;q=0.8",
            "Accept-Language: zh-cn,zh;q=0.8,en-us;q=0.5,en;q=0.3",
            "Accept-Encoding: gzip, deflate",
            $"X-WSSE: UsernameToken Username=\"u\",PasswordDigest=\"{digest}\",Nonce=\"{nonce}\",Created=\"{created}\"",
            "Authorization: WSSE realm=\"Vornhal\",profile=\"UsernameToken\"",
            "X-RequestHeader: request clientID=\"7\"",
            "x-hw-portal-type: 1",
            $"x-hw-user-id: \"{device}\"",
            "x-hw-user-type: 0",
            "contenttype: text/html;charset=UTF-8",
        ], server.Requests.Single().TrimEnd().Split('\n'));
    }

    [Fact]
    public void A_player_joins_scores_on_both_leaderboards_and_claims_the_prize_once()
    {
        game.OpenMenu();
        game.ClickThrough("Tournament", "Take part");
        game.Fill("Display name", "Kestrel");
        game.ClickThrough("Sign in");
        game.MakeLastStand();
        string kills = $"{GameStatisticsManager.Instance.Career.totalKills}";
        // A total of zero would make the leaderboard comparisons below say little.
        Assert.NotEqual("0", kills);

        game.OpenMenu();
        game.ClickThrough("Ranking", "Total Kills");
        Assert.Equal(("1", "Kestrel", kills),
            Read(GUIManager.instance.leaderBoardMenu.FindBelow<LeaderBoardList>()!.playerScore));
        game.ClickThrough("Back", "Tournament");
        Assert.Equal(("1", "Kestrel", kills), Read(TournamentManager.instance.userEntry));
        // The prize cannot be claimed while the tournament is still running.
        Assert.False(game.CanClick("Claim"));

        // The first pass restarts seven days on, when the prize is due; the second adds no time
        // and must find it already claimed.
        foreach (var later in (TimeSpan[])[TimeSpan.FromDays(7), TimeSpan.Zero])
        {
            game.Restart(later);
            // The saved medals are passed back in, so opening the menu does not disturb the count
            // that the claim is measured against.
            game.OpenMenu(medals: Save.GetInt(SaveKeys.Medals));
            int before = Save.GetInt(SaveKeys.Medals);
            game.ClickThrough("Tournament");
            Assert.Equal(later > TimeSpan.Zero, game.CanClick("Claim"));
            if (later == TimeSpan.Zero)
                continue;
            game.ClickThrough("Claim");
            Assert.Equal(before + 10, Save.GetInt(SaveKeys.Medals));
        }

        static (string, string, string) Read(LeaderBoardEntry row) => (row.rankText.Text, row.nameText.Text, row.scoreText.Text);
    }

    [Fact]
    public void The_local_tournament_refuses_scores_from_a_player_who_never_registered()
    {
        game.OpenMenu();
        string? refusal = null;
        void Refused(string error) => refusal = error;
        // The event is static and would keep the handler after the test, hence the named function
        // and its removal in the finally block.
        TournamentServices.pushScoresFailed += Refused;
        try
        {
            // The tournament's id is empty until it has been fetched, and the scores must name a
            // real tournament for the refusal to be about the player.
            game.RunUntil(() => TournamentManager.instance.tID != "");
            TournamentServices.Instance.PushScores("", "stranger", "Stranger", TournamentManager.instance.tID, new(5, 0, 9, 5, 40, 300), 37);
            game.RunUntil(() => refusal is not null, within: 5);
        }
        finally
        {
            TournamentServices.pushScoresFailed -= Refused;
        }
        Assert.StartsWith("403", refusal);
    }

    [Fact]
    public void Two_seats_are_booked_as_far_as_the_payment_page_and_are_then_taken()
    {
        game.OpenMenu();
        game.ChooseShow();
        game.ClickThrough("Pick seats", "Seat D7", "Seat G2", "Proceed", "Pay", "Credit card");
        // The first click on the card came before any contact details were filled in, so no
        // payment page may have opened.
        Assert.Null(Host.Current.LastOpenedLink);
        game.Fill("Mobile number", "555 0100");
        game.Fill("E-mail", "a&b@example.org");
        game.ClickThrough("Credit card");

        string link = Host.Current.LastOpenedLink!;
        // The "&" and "@" of the address and the space in the number must arrive escaped, or the
        // page would read other parameters.
        Assert.EndsWith("?amount=21&orderId=1_1&internalId=1&mode=MIGS&email=a%26b%40example.org&phone=555%200100", link);
        Assert.Contains("Nothing is charged", new WebRequest(link).Send().Text);
        game.ClickThrough("Seats", "Seat D7", "Seat D8");
        // D7 was booked above and no longer responds; only D8 is counted.
        Assert.True(game.Shows("Proceed To Payment (1)"));
    }

    [Fact]
    public void Seats_held_and_left_before_paying_are_still_the_players()
    {
        game.OpenMenu();
        game.ChooseShow();
        var tickets = TicketsManager.Instance;
        game.ClickThrough("Pick seats", "Seat D7", "Seat G2", "Proceed");
        Assert.True(tickets.dataPanel3.Active);
        // First the same two seats in the other order, then one of them with a new one. Reaching
        // the data panel both times shows that the player's own holds do not block him.
        foreach (string[] seats in (string[][])[["Seat G2", "Seat D7"], ["Seat D7", "Seat D8"]])
        {
            game.ClickThrough(["Seats", .. seats, "Proceed"]);
            Assert.True(tickets.dataPanel3.Active, string.Join(", ", seats));
        }

        game.ClickThrough("Pay");
        game.Fill("Mobile number", "555 0100");
        game.Fill("E-mail", "a@example.org");
        game.ClickThrough("Credit card");
        // The order follows the last choice: with D8 in place of G2 the amount is 18, not the 21
        // of the first pair.
        Assert.Contains("?amount=18&orderId=2_1&", Host.Current.LastOpenedLink);
    }

    [Fact]
    public async Task A_cinema_whose_payment_page_has_no_address_is_refused_at_once()
    {
        using var local = StandIns.For(game.DataFolder, game.DataFolder, () => DateTime.UtcNow);
        var settings = await local.Start();
        // The service address and token are valid and only the payment address is left out, so the
        // refusal can have no other cause.
        File.WriteAllText(Path.Combine(game.DataFolder, "config.json"),
            $$"""{"TICKETS_API_URL":"{{settings[TicketsApi.ApiAddress]}}","TICKETS_TOKEN":"{{settings["TICKETS_TOKEN"]}}"}""");
        game.Restart();
        game.OpenMenu();
        game.ClickThrough("Cinema tickets");
        game.Run(1);

        Assert.True(TicketsManager.Instance.errorPanel.Active);
        Assert.Single(TicketsManager.Instance.cityDropDown.Options);
    }

    [Fact]
    public void The_seat_map_is_as_wide_as_its_widest_row()
    {
        game.OpenMenu();
        var plan = SeatPlan.Read(Json.Parse("""{"availableSeats":[],"allSeats":[],"seatPlan":["[A_1]","[B_1]__a[B_2]"]}"""))!;
        var scroller = Scene.Find<SeatScroller>()!;
        scroller.populateScrollView(plan);
        var cells = scroller.ScrollContent.Entity.Children.Select(cell => cell.Get<SeatPrefab>().rowText.Text);
        // Each row takes its letter and four places, the width of row B: seat 1, two gaps, seat 2.
        // Row A has one seat and is filled up with three blanks, which makes ten cells.
        Assert.Equal(["A", "1", "", "", "", "B", "1", "", "", "2"], cells);
    }

    /// <summary>
    /// A null status expects no plan at all, as when allSeats is null. A price of "-1" is a number
    /// too, but marks the seat as taken.
    /// </summary>
    [Theory]
    [InlineData("\"500.00\"", "{}", BookingInterface.SeatData.Available)]
    [InlineData("\"-1\"", "[]", BookingInterface.SeatData.Taken)]
    [InlineData("9", "null", null)]
    public void A_seat_is_offered_at_any_price_that_reads_as_a_number(string price, string allSeats, int? status)
    {
        var plan = SeatPlan.Read(Json.Parse($$"""
            {"allSeats":{{allSeats}},"seatPlan":["[A_1]"],
                "availableSeats":[{"rowname":"A","seatno":"1","completeseatno":"A-1","seatprice":{{price}}}]}
            """));
        Assert.Equal(status, plan?[0][0].inGameSeatStatus);
    }

    /// <summary>
    /// 3725 seconds are 1 hour (3600), 2 minutes (120) and 5 seconds. A distance of 30 with a best
    /// of 120 shows 100, and an accuracy of 133.3 stops at 100%.
    /// </summary>
    [Theory]
    [InlineData("longestShotDistance", "0", 0, "0")]
    [InlineData("longestShotDistance", "30", 120, "100")]
    [InlineData("totalTimePlayed", "3725", 0, "01:02:05")]
    [InlineData("accuracy", "133.3", 0, "100%")]
    public void Ranking_figures_are_formatted(string statistic, string value, int best, string shown) =>
        Assert.Equal(shown, GetLeaderboardWebService.Format(statistic, value, best));

    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("a@b@c.d", true)]
    [InlineData("a@bc", false)]
    [InlineData("@b.c", false)]
    [InlineData("a@.bc", false)]
    public void A_winners_address_needs_a_name_and_a_dotted_domain_after_the_first_at(string text, bool valid) =>
        Assert.Equal(valid, TournamentManager.IsEmail(text));

    [Fact]
    public void The_local_services_refuse_unsigned_requests()
    {
        var service = new WebService(TournamentServices.Address);
        // Plain requests carry neither the tournament's signature nor the ticket token, and one
        // path of each service is tried.
        foreach (string path in (string[])[TournamentServices.PathPrefix + "getResults", "/api/movies/citiesbymovies"])
            Assert.StartsWith("401", new WebRequest(service.Url(TournamentServices.Address, path)).Send().Error);
    }

    [Fact]
    public void Requests_are_bounded_in_time_read_compressed_replies_and_fetch_no_local_file()
    {
        using var packed = new MemoryStream();
        // The zip stream has to be closed before the bytes are taken, because GZipStream writes
        // its ending only then.
        using (var zip = new GZipStream(packed, CompressionMode.Compress))
            zip.Write("unpacked"u8);
        // A null answer leaves the connection open without a reply, so only the client's time
        // limit can end that request.
        using var server = new CannedServer(path =>
            path == "/hang" ? null : CannedServer.Response(packed.ToArray(), header: "Content-Encoding: gzip\r\n"));

        Assert.Equal("unpacked", new WebRequest(server.Address).Send().Text);
        Assert.NotNull(new WebRequest($"{server.Address}/hang") { TimeLimit = TimeSpan.FromSeconds(0.2) }.Send().Error);
        // The test assembly surely exists, so the error must come from refusing a file address and
        // not from a missing file.
        Assert.NotNull(new WebRequest(new Uri(typeof(OnlineTests).Assembly.Location).AbsoluteUri).Send().Error);
    }
}
