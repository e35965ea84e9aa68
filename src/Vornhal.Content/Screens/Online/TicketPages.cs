/*
 * Builds the cinema booking: a menu card, a page with three steps for show, seats and order, and a
 * payment dialog. One TicketsManager holds the state; this class creates the views, stores them in
 * its fields and binds the buttons to its methods. The constructor adds the steps in the order in
 * which they are numbered, and the payment dialog last. The order's lines are not written here but
 * by an OrderSummary each time its group is enabled.
 */
namespace Vornhal.Content;

/// <summary>The cinema booking: the show, the seats, the order and its payment.</summary>
sealed class TicketPages
{
    /// <summary>
    /// SeatAlpha is used for the seats and for the legend, so that their colours match.
    /// </summary>
    const float Width = 1060, Height = 560, SeatAlpha = 0.62f;
    const int Poster = 36;

    static readonly Icon Seat = new("M5 2H19Q21 2 21 4V15H3V4Q3 2 5 2ZM0 9H2V16.5H22V9H24V20Q24 22 22 22H2Q0 22 0 20Z");

    /// <summary>
    /// A field initialiser runs before the constructor's body, so the manager exists when the first
    /// button binds to it.
    /// </summary>
    readonly TicketsManager tickets = new Entity("Tickets").Add<TicketsManager>();
    readonly Entity root;

    /// <param name="cards">The main menu's row of cards.</param>
    public TicketPages(Entity canvas, Entity cards)
    {
        cards.PictureCard("Cinema tickets", Icons.Ticket, MissionPictures.Card(Poster), tickets.OpenTicketsMenu);
        root = tickets.ticketsPanel = canvas.Page("Booking", veil: 1);
        root.Header("Cinema tickets", tickets.CloseTicketsMenu);
        // Step appends to bookingPage, so the order of these three calls decides both the page
        // indexes and the step numbers.
        AddShowPage(Step("Choose a show"));
        AddSeatPage(Step("Choose your seats"));
        AddOrderPage(Step("Your order"));
        AddPayment();
    }

    /// <summary>
    /// Copies bookingPage into a new array with this page at the end, then numbers the page by the
    /// new length: the first call gives "Step 1 of 3". The array must not be null beforehand,
    /// because spreading null throws. The 3 is plain text, so a further step means changing it too.
    /// </summary>
    Entity Step(string title)
    {
        var page = root.Plate(title, Place.Centre(0, 42, Width, Height)).Entering(x: 30).Hidden();
        tickets.bookingPage = [.. tickets.bookingPage, page];
        page.Text(title, Theme.Heading, Place.Row(28, 26, margin: 32));
        page.Text($"Step {tickets.bookingPage.Length} of 3", Theme.Kicker.RightAligned,
            Place.Row(32, 18, margin: 32), Theme.Gold);
        return page;
    }

    static Button Onward(Entity page, string text, Action go) =>
        page.PushButton(text, Place.BottomRight(32, 28, 340, Buttons.Height), go, main: true);

    static void Return(Entity page, string text, Action go) =>
        page.PushButton(text, Place.BottomLeft(32, 28, 220, Buttons.Height), go, Icons.Back);

    static void AddPoster(Entity page, float height)
    {
        var photo = page.Photograph(MissionPictures.Card(Poster), Place.TopLeft(32, 80, 540, height)).Entity;
        // Darkens the lower 280 units, where both captions stand, so that they can be read against
        // the picture.
        photo.Gradient(Place.BottomRow(0, 280), Theme.Night.WithAlpha(0), Theme.Night);
        photo.Text("In cinemas", Theme.Kicker, Place.BottomRow(92, 18, margin: 28), Theme.Gold);
        photo.Text("Vornhal", Theme.Poster with { Size = 60 }, Place.BottomRow(24, 60, margin: 26));
    }

    void AddShowPage(Entity page)
    {
        AddPoster(page, 452);
        var choices = page.Column(Place.TopRight(32, 80, 424, 340), 12);
        // The column stacks rows in the order of the calls, and tuple elements are evaluated from
        // left to right, so the rows read City, Cinema, Date, Time. Four rows of 72 and three gaps
        // of 12 take 324 of the column's 340 units.
        Dropdown Choice(string name)
        {
            var row = choices.Group($"{name} row", Place.Row(0, 72));
            row.Text(name, Theme.Caption, Place.Row(2, 14), Theme.Dim);
            return row.DropdownBox(name, Place.BottomRow(0, 48));
        }
        (tickets.cityDropDown, tickets.cinemaDropDown) = (Choice("City"), Choice("Cinema"));
        (tickets.dateDropDown, tickets.timeDropDown) = (Choice("Date"), Choice("Time"));
        tickets.errorPanel =
            page.Text("No shows can be booked just now.", Theme.Strong, Place.TopRight(32, 428, 424, 22), Theme.Red)
            .Entity.Hidden();
        // Starts hidden, and the manager keeps the entity rather than the button, so the way to
        // the seats can be held back until there is a show to pick them for.
        tickets.seatsButton = Onward(page, "Pick seats", tickets.GoToSeatSelection).Entity.Hidden();
    }

    void AddSeatPage(Entity page)
    {
        page.Gradient(Place.Top(0, 82, 560, 26), Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0));
        page.Block(Place.Top(0, 78, 560, 4), Color.White, radius: 2);
        page.Text("Screen", Theme.Caption.Centred, Place.Top(0, 88, 200, 14), Theme.Dim);
        var map = page.ScrollList("Seats", Place.Inset(32, 116, 32, 92), Axis.Vertical, 0).Content.Entity;
        // Seats and row names come from separate templates, but both carry a SeatPrefab with its
        // rowText set. The plan is 1060 - 80 = 980 wide, while the list's insets of 32 leave 996,
        // so 16 units stay free beside it.
        tickets.Entity.Add(new SeatScroller
        {
            ScrollContent = map.Group("Plan", Place.Row(0, 0)).Add(new Layout { Spacing = 5, Gather = 0.5f, FitsContent = true }),
            ScrollItem = new Template("Seat", BuildSeat),
            rowTitleItem = new Template("Row name", cell =>
                cell.With(new Widget()).Add(new SeatPrefab { rowText = cell.Text("", Theme.Strong.Centred, color: Theme.Dim) })),
            mapWidth = Width - 80,
            itemWidth = 38,
        });

        var legend = page.Row(Place.BottomLeft(290, 42, 380, 22), 8);
        // The row's spacing of 8 also falls between a seat and its own word, so the trailing
        // spaces are what sets one pair apart from the next.
        foreach (var (meaning, color) in new[] { ("Free", Color.Green), ("Taken", Color.Red), ("Yours", SeatPrefab.Picked) })
        {
            legend.Mark(Seat, 20, color.WithAlpha(SeatAlpha));
            legend.Words($"{meaning}    ", Theme.Body, Theme.Dim);
        }
        Return(page, "Show", () => tickets.OpenBookingPage(1));
        // The manager keeps the label inside the button, not the button. The search must find one,
        // so the button needs a text.
        tickets.proceedButtonText = Onward(page, "Proceed", tickets.GoToProceedPayment).Entity.FindBelow<Label>()!;
        tickets.loadingPanel2 = page.Busy();
        tickets.errorPanel2 = page.Notice("", Icons.Warning);
    }

    static void BuildSeat(Entity cell)
    {
        var seat = cell.With(new Widget()).Add(new SeatPrefab { seatImage = cell.Mark(Seat, Place.All) });
        // Only the image's own widget is made translucent; the text on the seat is added to the
        // cell and stays opaque.
        seat.seatImage!.Entity.Get<Widget>().Alpha = SeatAlpha;
        seat.rowText = cell.Text("", new TextStyle(13, FontWeight.Bold) { Shadowed = true }.Centred, Place.Inset(0, 0, 0, 10));
        cell.Add<Button>().Clicked += seat.SeatClicked;
        cell.Add(new Panel { Shape = new(4, Stroke: 1.4f), States = new(Color.Clear, Theme.BrightGold) });
    }

    void AddOrderPage(Entity page)
    {
        // The poster, lines and "Pay" are inside this group, while the way back, the spinner and
        // the error are on the page itself. Hiding the group therefore leaves those three usable.
        var order = tickets.dataPanel3 = page.Group("Order");
        AddPoster(order, 376);
        var lines = order.Column(Place.TopRight(32, 80, 424, 380), 12);
        var summary = order.Add<OrderSummary>();
        // Registers an empty label together with the function that describes it. OrderSummary
        // fills the labels in OnEnable, so the lines must be registered before the group is next
        // enabled; without a booking the labels keep the text they had.
        void Line(string name, Func<TicketOrder, string> describe)
        {
            var row = lines.Group(name, Place.Row(0, 62));
            row.Text(name, Theme.Caption, Place.Row(2, 14), Theme.Dim);
            row.Block(Place.BottomRow(0, 1), Theme.Edge);
            summary.Lines.Add((row.Text("", Theme.Figure, Place.Row(22, 24)), describe));
        }
        Line("Film", placed => placed.MovieName);
        Line("Cinema", placed => placed.Cinema.name);
        Line("Show", placed => $"{placed.Show.dateStart}  ·  {placed.Show.showTime}");
        // Seats 4 and 5 of row C read "C4, C5".
        Line("Seats", placed => string.Join(", ", placed.Picked.Select(seat => seat.rowname + seat.seatno)));
        Line("Total", placed => placed.Amount);
        // The lambda reads webViewPanel at the click. It could not be read here, because
        // AddPayment sets it only after this page is built.
        Onward(order, "Pay", () => tickets.webViewPanel.Active = true);
        Return(page, "Seats", tickets.GoToSeatSelection);
        tickets.loadingPanel3 = page.Busy();
        tickets.errorPanel3 = page.Notice("", Icons.Warning);
    }

    void AddPayment()
    {
        // The dialog hangs on the root rather than on the order step, so it does not depend on
        // which step is visible.
        var dialog = new Dialog(root, "Payment", Icons.Ticket, 690, 370).Choice("Cancel", tickets.CloseWebView, Key.Escape)
            .Choice("Mobile wallet", tickets.PayWithMobileWallet).Choice("Credit card", tickets.PayWithCreditCard);
        tickets.webViewPanel = dialog.Root;
        var form = dialog.Body;
        form.Text("The cinema's payment page opens in your browser.", Theme.Body, Place.Row(0, 20), Theme.Dim);
        tickets.mobileField = form.TextBox("Mobile number", Place.Row(34, 48), "Mobile number");
        tickets.emailField = form.TextBox("E-mail", Place.Row(92, 48), "E-mail");
        // The rows end at 20, 82, 140 and 170, so the hidden message has its own place and nothing
        // moves when it appears.
        tickets.errorText = form.Text("Give a mobile number and a valid address.", Theme.Body, Place.Row(150, 20), Theme.Red)
            .Entity.Hidden();
    }
}
