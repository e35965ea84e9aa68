/*
 * Builds the page that closes a mission: three hidden verdicts laid over one another in a single
 * frame, with the performance and reward plates that they share. Verdict makes the common heading,
 * EndButtons the row of choices, and the plates fill the space between. Handles to the changing
 * parts are stored in Rules. AddEndOffers hangs its buttons on this page and on the success
 * verdict, so AddEndScreens has to run before it.
 */
namespace Vornhal.Content;

public sealed partial class HudScreen
{
    /// <summary>
    /// The plates span 262 to 506. Verdict puts its tip 22 below them, at 528 to 550, and the
    /// buttons start at 584, so a taller plate moves the tip but not the buttons.
    /// </summary>
    const float ResultsTop = 262, ResultsHeight = 244;

    void AddEndScreens()
    {
        var page = Rules.successFailedPanelObj = canvas.Page("End of mission", veil: 0.8f);
        var wallet = page.Wallet();
        Rules.totalPointsText = wallet.Counter(Icons.Cash);
        Rules.totalMedalsText = wallet.Counter(Icons.Medal);
        Rules.cashCountSound = canvas.Add(new Speaker { Clip = InterfaceSounds.CountUp, Loops = true });
        var frame = page.Group("Frame", Place.Sized(900, Canvas.DesignSize.Y));

        var won = Rules.succesPanelObj = Verdict(frame, "Mission complete", Theme.Gold, out Rules.hintOnSuccess);
        Rules.earnedStars = won.Stars(Place.Top(0, 176, 192, 64));
        Rules.earnedStars.Entity.Add(new Entrance { FromScale = 1.8f, Delay = 0.5f, Duration = 0.4f });
        EndButtons(won, won: true);

        var lost = Rules.failedPanelObj = Verdict(frame, "Mission failed", Theme.Red, out Rules.hintOnFailed);
        lost.Mark(Icons.Skull, Place.Top(0, 178, 60, 60), Theme.Red);
        EndButtons(lost, won: false);

        // This tip label is given to no field of Rules; its text is set here once.
        var endless = Rules.endlessPanelObj = Verdict(frame, "Last stand over", Theme.Gold, out var tip);
        tip.Text = "The waves never end. Hold out longer next time.";
        endless.Mark(Icons.Flag, Place.Top(0, 178, 60, 60), Theme.Gold);
        // Passing false gives the endless verdict Menu and Retry, with Retry as the main choice on
        // Enter and no Next.
        EndButtons(endless, won: false);

        AddPerformance(frame);
        AddRewards(frame);
        // Without a saved ranking name the button is left out, but the ranking page below is built
        // all the same, so that Rules.leaderBoardMenu is set either way.
        if (Save.Has(SaveKeys.RankingName))
            page.PushButton("Ranking", Place.TopLeft(Theme.PageMargin, 28, 160, 44), Rules.LeaderBoardButton, Icons.Globe);
        Rules.leaderBoardMenu = RankingPage.Build(canvas, Rules.LeaderBoardBack);
        Rules.leaderBoardMenu.FindBelow<Button>()!.OnKey(Key.Escape);
    }

    static Entity Verdict(Entity frame, string title, Color accent, out Label tip)
    {
        var verdict = frame.Group(title).Hidden();
        verdict.Mark(Icons.Glow, Place.Top(0, -10, 1100, 300), accent.WithAlpha(0.2f));
        // The title is read while the HUD is being built, so a later change of GameState.Mission
        // does not reach this label.
        verdict.Text(MissionTitle, Theme.Kicker.Centred, Place.Row(70, 20), accent);
        verdict.Text(title, (Theme.Poster with { Size = 58 }).Centred, Place.Row(100, 60)).Entity.Popping(1.25f);
        tip = verdict.Text("", Theme.Body.Centred, Place.Row(ResultsTop + ResultsHeight + 22, 22), Theme.Dim);
        return verdict;
    }

    void EndButtons(Entity verdict, bool won)
    {
        var row = verdict.Row(Place.Row(584, 56), 14, gather: 0.5f);
        var size = Place.Sized(230, 56);
        Rules.endScreenButtons.Add(row.PushButton("Menu", size, Rules.Menu, Icons.Map, Key.X).OnKey(Key.X));
        // Enter belongs to the main choice. After a win that is Next, so Retry moves to Backspace;
        // otherwise Retry takes Enter itself.
        Rules.endScreenButtons.Add(row.PushButton("Retry", size, Rules.Retry, Icons.Retry, won ? Key.Backspace : Key.Enter,
            main: !won));
        if (won)
            Rules.endScreenButtons.Add(row.PushButton("Next", size, Rules.Next, Icons.Play, Key.Enter, main: true));
    }

    void AddPerformance(Entity frame)
    {
        var plate = frame.Plate("Performance", Place.TopLeft(0, ResultsTop, 560, ResultsHeight), Theme.Raised)
            .Entering(y: 24, delay: 0.1f);
        plate.Text("Performance", Theme.Caption, Place.Row(20, 14, margin: 24), Theme.Gold);
        // The inset leaves 244 - 48 - 16 = 180 units of height, which four rows of 45 fill
        // exactly.
        var rows = plate.Column(Place.Inset(24, 48, 24, 16), 0);

        Label Statistic(string name, Icon icon)
        {
            var row = rows.Group(name, Place.Row(0, 45));
            row.Mark(icon, Place.Left(0, 0, 20, 20), Theme.Dim);
            row.Text(name, Theme.Strong, Place.Left(34, 0, 130, 22));
            // Appends to the existing array, which must not be null. The order of the calls below
            // therefore fixes the order of the bars: head shots, accuracy, longest shot, bonus.
            Rules.statsBar = [.. Rules.statsBar, row.Gauge(Place.Left(170, 0, 255, 10), Theme.Gold, segments: 10)];
            return row.Text("", Theme.Figure.RightAligned, Place.Right(0, 0, 76, 22));
        }
        Rules.headShotGameOverText = Statistic("Head shots", Icons.Skull);
        Rules.accuracyGameOverText = Statistic("Accuracy", Icons.Target);
        Rules.longestShotGameOverText = Statistic("Longest shot", Icons.Range);
        Rules.BonusPointsGameOverText = Statistic("Bonus", Icons.Star);
    }

    /// <summary>
    /// Lays two lists over the same area of one plate, the story list in view and the endless one
    /// hidden. Two rows of 88 or four of 45 fit into the 180 units.
    /// </summary>
    void AddRewards(Entity frame)
    {
        var plate = frame.Plate("Rewards", Place.TopRight(0, ResultsTop, 324, ResultsHeight), Theme.Raised)
            .Entering(y: 24, delay: 0.2f);
        plate.Text("Rewards", Theme.Caption, Place.Row(20, 14, margin: 24), Theme.Gold);

        Label Reward(Entity list, string name, Icon icon, float height)
        {
            var row = list.Group(name, Place.Row(0, height)).Entering(x: 20).Hidden();
            // The list takes the rows of both modes in the order of the calls: cash and quests of
            // the story, then the four endless rows. Inserting a row shifts the index of those
            // after it.
            Rules.rewardImages.Add(row);
            // Icon and figure grow with the row: a height of 88 gives an icon of 44 and a figure
            // of size 32, a height of 45 gives 22.5 and 21.25.
            float size = height / 2;
            row.Mark(icon, Place.Left(0, 0, size, size));
            row.Text(name, Theme.Strong, Place.Left(size + 14, 0, 130, 22));
            return row.Text("", (Theme.Figure with { Size = 10 + height / 4 }).RightAligned, Place.Right(0, 0, 90, 30));
        }
        var story = Rules.otherStatsPanel = plate.Column(Place.Inset(24, 48, 24, 16), 0);
        Rules.totalCahsOnSuccessText = Reward(story, "Cash", Icons.Cash, 88);
        Rules.totalQuestsOnSuccessText = Reward(story, "Quests", Icons.Medal, 88);

        var endless = Rules.endlessStatsPanel = plate.Column(Place.Inset(24, 48, 24, 16), 0).Hidden();
        Rules.totalCashEndlessText = Reward(endless, "Cash", Icons.Cash, 45);
        Rules.totalQuestsEndlessText = Reward(endless, "Quests", Icons.Medal, 45);
        Rules.totalKillsEndlessText = Reward(endless, "Kills", Icons.Skull, 45);
        Rules.totalTimeEndlessText = Reward(endless, "Time", Icons.Stopwatch, 45);
    }
}
