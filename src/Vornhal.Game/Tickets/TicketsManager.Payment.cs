/*
 * Takes the picked seats from hold to payment page, one request at a time. GoToProceedPayment
 * holds the seats, and each reply's handler starts the next step: the hold is recorded, the order
 * is placed, then the payment form is shown and Pay opens the partner's page. Booking,
 * internalOrderID and finalOrderID carry the state between these steps. A failed request ends in
 * Refuse.
 */
namespace Vornhal.Game;

public sealed partial class TicketsManager
{
    const string MobileKey = "payMobile", EmailKey = "payEmail", ConnectionError = "Connection Error";

    public Entity loadingPanel3 = null!, errorPanel3 = null!, dataPanel3 = null!;

    /// <summary>The payment panel.</summary>
    public Entity webViewPanel = null!;

    public TextField mobileField = null!, emailField = null!;
    public Entity errorText = null!;

    string internalOrderID = "", finalOrderID = "";

    /// <summary>What was picked when the player chose to proceed.</summary>
    public TicketOrder? Booking { get; private set; }

    static List<BookingInterface.HeldSeat> HeldSeats => BookingInterface.GetInstance.heldSeats;

    /// <summary>Only the seats that the player does not hold yet are held again.</summary>
    public void GoToProceedPayment()
    {
        if (selectedSeatList.Count == 0)
            return;
        OpenBookingPage(3);
        (loadingPanel3.Active, errorPanel3.Active, dataPanel3.Active) = (true, false, false);
        // The picks are copied, so a later change to selectedSeatList does not alter the booking.
        // The seats stay the same objects, which the matching against HeldSeats relies on.
        var booking = Booking = new TicketOrder(SelectedCinema, SelectedShow, [.. selectedSeatList]);
        var held = HeldSeats.Where(hold => booking.Picked.Contains(hold.seat)).ToList();
        if (held.Count < booking.Picked.Length)
        {
            // With three seats picked and one of them held, only the other two are asked for, and
            // OnHoldSeatsComplete goes on with the full booking.
            TicketsApi.Api.GetHoldSeats(booking with { Picked = [.. booking.Picked.Except(held.Select(hold => hold.seat))] });
            return;
        }
        // All are held, so no new hold is made; the order uses the ID of the most recently added
        // hold among them.
        internalOrderID = held[^1].internalOrderID;
        TicketsApi.Api.GetEnterHoldSeats(booking, internalOrderID);
    }

    public void CloseWebView() => webViewPanel.Active = false;

    public void PayWithCreditCard() => Pay("MIGS");

    public void PayWithMobileWallet() => Pay("MWALLET");

    void OnHoldSeatsComplete(string response)
    {
        var data = Json.Parse(response)["data"];
        // A status other than SUCCESS and a missing ID both leave this empty, which leads to
        // Refuse.
        internalOrderID = data["STATUS"].Text == "SUCCESS" ? data["InternalOrderId"].Text ?? "" : "";
        if (internalOrderID != "" && Booking is { } booking)
        {
            var newlyHeld = booking.Picked.Where(seat => !HeldSeats.Exists(hold => hold.seat == seat)).ToList();
            HeldSeats.AddRange(newlyHeld.Select(seat =>
                new BookingInterface.HeldSeat(booking.Cinema.id, booking.ShowId, seat, internalOrderID)));
            TicketsApi.Api.GetEnterHoldSeats(booking, internalOrderID);
        }
        else
            Refuse(data["STATUS"].Text == "ERROR" ? data["Message"].Text ?? ConnectionError : ConnectionError);
    }

    void OnEnterHoldSeatsComplete(string responce)
    {
        if (Booking is not null)
            TicketsApi.Api.PostPlaceInitialOrder(Booking, internalOrderID);
    }

    void OnPlaceInitialOrderComplete(string responce)
    {
        if (Json.Parse(responce)["orderId"].Int is not { } placed || Booking is null)
        {
            Refuse(ConnectionError);
            return;
        }
        finalOrderID = $"{placed}";
        (loadingPanel3.Active, errorPanel3.Active, dataPanel3.Active) = (false, false, true);
    }

    /// <summary><c>OnHoldSeatsFailed</c>, <c>OnEnterHoldSeatsFailed</c> and <c>OnPlaceInitialOrderFailed</c> in one.</summary>
    void OnOrderFailed(string error) => Refuse(ConnectionError);

    /// <summary>
    /// Leaves HeldSeats alone, so proceeding again with the same seats does not repeat a hold that
    /// succeeded.
    /// </summary>
    void Refuse(string message)
    {
        loadingPanel3.Active = dataPanel3.Active = false;
        ShowProblem(errorPanel3, message);
    }

    void Pay(string mode)
    {
        var (phone, email) = (mobileField.Text, emailField.Text);
        errorText.Active = phone.Length <= 1 || !email.Contains('@') || !email.Contains('.');
        if (errorText.Active)
            return;
        // A hold ID of "A1" at cinema 12 gives the orderId "A1_12"; internalId is the number from
        // the placed order.
        Host.Current.OpenLink(TicketsApi.Api.PaymentPage(
            ("amount", Booking!.Amount), ("orderId", $"{internalOrderID}_{Booking.CinemaId}"), ("internalId", finalOrderID),
            ("mode", mode), ("email", email), ("phone", phone)));
        CloseWebView();
        // He may have paid for them now.
        HeldSeats.RemoveAll(hold => Booking.Picked.Contains(hold.seat));
        Save.SetText(MobileKey, phone);
        Save.SetText(EmailKey, email);
        Save.Flush();
    }
}
