/*
 * Supplies the pieces that the ranking, ticket and tournament screens are put together from: busy
 * and error overlays, prize badges, menu cards, a name form and a leaderboard. They are extension
 * members on the parent entity, and each adds its children there and returns the part that the
 * caller has to keep. Overlays and badges start hidden, so a screen's manager must show them.
 * Leaderboard uses RankRow both for the player's own row and for the rows its template makes.
 */
namespace Vornhal.Content;

/// <summary>What the screens that talk to a server have in common.</summary>
static class OnlineParts
{
    public const string NoConnection = "The server could not be reached. Try again later.";

    const float RowHeight = 46;
    const int LongestName = 24;

    /// <summary>
    /// First, second and third place in that order. RankRow makes one trophy for each colour, so
    /// the length of this array sets how many ranks get one.
    /// </summary>
    static readonly Color[] Podium = [Theme.Gold, Color.Hex(0xC9CDD0), Color.Hex(0xC98A4B)];

    extension(Entity parent)
    {
        public Entity Busy()
        {
            var busy = parent.Group("Busy").Hidden();
            busy.Spinner(Place.Centre(0, -18, 44, 44));
            busy.Text("Loading", Theme.Kicker.Centred, Place.Centre(0, 32, 300, 18), Theme.Dim);
            return busy;
        }

        /// <summary>A hidden message in the middle of its parent.</summary>
        public Entity Notice(string message, Icon icon, Color? tint = null)
        {
            var notice = parent.Group("Notice").Hidden();
            notice.Mark(icon, Place.Centre(0, -30, 44, 44), tint ?? Theme.Red);
            notice.Text(message, Theme.Strong.Centred, Place.Centre(0, 22, 600, 22), Theme.Dim);
            return notice;
        }

        /// <summary>A hidden count on the parent's corner.</summary>
        public Label PrizeBadge() => parent.Block(Place.TopRight(-7, -7, 22, 22), Theme.Red, radius: 11).Entity.Hidden()
            .Text("", new TextStyle(13, FontWeight.Bold).Centred);

        /// <summary>A picture with a caption, as an item of the main menu's row of cards.</summary>
        public Entity PictureCard(string name, Icon icon, Picture? picture, Action open)
        {
            var card = parent.Card(name, Place.Sized(176, 104), open).Clicking().Entity.Entering(y: 20);
            // The gradient lies on the photograph and darkens its lower edge, so that the icon and
            // caption stay readable on any picture.
            card.Photograph(picture, Place.Inset(3)).Entity.Gradient(Place.All, Theme.Night.WithAlpha(0), Theme.Night);
            card.Mark(icon, Place.BottomLeft(12, 11, 18, 18), Theme.Gold);
            card.Text(name, Theme.Caption with { Size = 12, Tracking = 1 }, Place.BottomLeft(38, 12, 134, 16));
            return card;
        }

        /// <summary>Asks for a display name. It is 130 units high.</summary>
        public SignIn SignInForm(Action signedIn)
        {
            parent.Text("Choose the name that others will see.", Theme.Body with { Size = 17 }, Place.Row(0, 22), Theme.Dim);
            var name = parent.TextBox("Display name", Place.Row(38, 48), "Display name");
            // The text box enforces the upper limit itself. The lower limit is only worded in the
            // message below, whose hidden entity goes to SignIn.
            name.MaxLength = LongestName;
            // The last row ends at 98 + 20 = 118, inside the form's height of 130. Callers place
            // their own footer by that height.
            var problem = parent.Text("A name needs two letters or more.", Theme.Body, Place.Row(98, 20), Theme.Red);
            return parent.Add(new SignIn(name, problem.Entity.Hidden(), signedIn));
        }

        /// <summary>A table of ranks, with the player's own row below it.</summary>
        public LeaderBoardList Leaderboard(Place place, LeaderBoardEntry own, string whileEmpty)
        {
            var board = parent.Plate("Leaderboard", place);
            // The own row starts 14 above the bottom and is 46 + 8 = 54 high, so it reaches 68.
            // The list below is inset by 46 + 36 = 82, which leaves a gap of 14. The template
            // gives each row a new entry, whereas own is one object shared by this row and the
            // list's playerScore.
            RankRow(board.Group("Own rank", Place.BottomRow(14, RowHeight + 8, margin: 14)), own, Color.Hex(0x3A3716));
            return board.Add(new LeaderBoardList
            {
                scrollview = board.ScrollList("Ranks", Place.Inset(6, 14, 6, RowHeight + 36), Axis.Vertical, 5),
                scrollItem = new Template("Rank", row =>
                    RankRow(row.With(new Widget { Place = Place.Row(0, RowHeight, margin: 8) }), new(), Theme.Raised)),
                playerScore = own,
                loadingScreen = board.Busy(),
                errorScreen = board.Notice(NoConnection, Icons.Warning),
                emptyNotice = board.Notice(whileEmpty, Icons.Trophy, Theme.Gold),
            });
        }
    }

    /// <summary>
    /// Attaches the entry to the row and fills in its label fields, so an entry can serve one row
    /// only. Afterwards entry.Entity is the row, and callers may add more to it.
    /// </summary>
    static void RankRow(Entity row, LeaderBoardEntry entry, Color color)
    {
        row.With(entry).Add(new Panel { Color = color, Shape = new(Theme.Radius) });
        entry.rankText = row.Text("", Theme.Figure.Centred, Place.Left(8, 0, 60, 22));
        // The trophies share one spot and start hidden; index 0 is the gold one, so a row should
        // show at most one.
        entry.topPositions = [.. Podium.Select(tint => row.Mark(Icons.Trophy, Place.Left(72, 0, 22, 22), tint).Entity.Hidden())];
        entry.nameText = row.Text("", Theme.Strong, Place.Left(110, 0, 260, 22));
        entry.scoreText = row.Text("", Theme.Figure.RightAligned, Place.Right(22, 0, 140, 22), Theme.Gold);
    }
}
