/*
 * Shows the seat plan of the chosen show and keeps the list of picked seats. GoToSeatSelection
 * clears the page and asks for the plan, the reply's handler fills the grid, and a click on an
 * available seat comes back through AddRemoveToList. GoToProceedPayment reads the list.
 */
namespace Vornhal.Game;

public sealed partial class TicketsManager
{
    const string Proceed = "Proceed To Payment ";

    public Entity loadingPanel2 = null!, errorPanel2 = null!;
    public Label proceedButtonText = null!;

    /// <summary>In the order in which they were picked.</summary>
    readonly List<BookingInterface.SeatData> selectedSeatList = [];

    /// <summary>The cinema and show whose seats were last asked for.</summary>
    (int, string) seatsShow;

    public void GoToSeatSelection()
    {
        OpenBookingPage(2);
        (loadingPanel2.Active, errorPanel2.Active) = (true, false);
        ShowSeats([]);
        // Kept with the request so that the reply is matched only with this player's holds for the
        // same cinema and show.
        seatsShow = (SelectedCinema.id, SelectedShow.apiUniqueShowID);
        TicketsApi.Api.GetSeats($"{SelectedCinema.id}", SelectedShow.apiUniqueShowID);
    }

    public void AddRemoveToList(BookingInterface.SeatData seat, bool selected)
    {
        // Removing first keeps a seat from being listed twice.
        selectedSeatList.Remove(seat);
        if (selected)
            selectedSeatList.Add(seat);
        ShowSeatCount();
    }

    static void ShowProblem(Entity panel, string message)
    {
        panel.Active = true;
        panel.FindBelow<Label>()!.Text = message;
    }

    void OnGetSeatsComplete(string response)
    {
        var seatDataGrid = SeatPlan.Read(Json.Parse(response),
            HeldSeats.Where(hold => (hold.cinemaID, hold.showID) == seatsShow).Select(hold => hold.seat));
        loadingPanel2.Active = false;
        ShowSeats(seatDataGrid ?? []);
        if (seatDataGrid is null)
            ShowProblem(errorPanel2, "No Seats Available!");
    }

    void OnGetSeatsFailed(string error)
    {
        loadingPanel2.Active = false;
        ShowProblem(errorPanel2, "Connection Error!");
    }

    void ShowSeats(List<List<BookingInterface.SeatData>> grid)
    {
        // A new grid starts with its seats unpicked, so the old picks must go.
        selectedSeatList.Clear();
        ShowSeatCount();
        Entity.Get<SeatScroller>().populateScrollView(grid);
    }

    void ShowSeatCount()
    {
        bool any = selectedSeatList.Count > 0;
        // Three picks give "Proceed To Payment (3)"; none gives the bare text at half opacity.
        proceedButtonText.Text = any ? $"{Proceed}({selectedSeatList.Count})" : Proceed;
        proceedButtonText.Color = proceedButtonText.Color.WithAlpha(any ? 1 : 0.5f);
    }
}
