/*
 * Carries out the booking requests and reports each outcome through static events, as reply text
 * or error text. The operations run routines built on Send, which waits for the web service,
 * creates the request, sends it and calls one of two callbacks. The order of steps is kept by the
 * listener, TicketsManager: handshake, cities, shows, seats, hold, record of the hold, order.
 * Requests up to the hold go to ApiAddress, the last two and the payment page to WebAddress.
 */
namespace Vornhal.Game;

/// <summary>The cinema partner's client: one operation for each step of a booking. Kept across scenes.</summary>
public sealed class TicketsApi : Component
{
    public const string ApiAddress = "TICKETS_API_URL", WebAddress = "TICKETS_WEB_URL";

    static TicketsApi? instance;

    public static event Action<string>? onHandShakeComplete, onHandShakeFailed;
    public static event Action<string>? getCityComplete, getCityFailed;
    public static event Action<string>? getMoviesComplete, getMoviesFailed;
    public static event Action<string>? getSeatsComplete, getSeatsFailed;
    public static event Action<string>? getHoldSeatsComplete, getHoldSeatsFailed;
    public static event Action<string>? getEnterHoldSeatsComplete, getEnterHoldSeatsFailed;
    public static event Action<string>? postPlaceInitialOrderComplete, postPlaceInitialOrderFailed;

    /// <summary>
    /// The film whose cities and shows are asked for. TicketsManager replaces it with the one from
    /// the handshake before it asks for cities.
    /// </summary>
    public string movieId = "492";

    readonly WebService service = new(ApiAddress);
    readonly string userId = SettingOr("TICKETS_USER_ID", "7477");
    readonly string customerName = SettingOr("TICKETS_CUSTOMER_NAME", "Guest");
    readonly string customerAddressId = SettingOr("TICKETS_ADDRESS_ID", "3656");

    /// <summary>The client, made on first use (<c>StartTicketsApi</c>).</summary>
    public static TicketsApi Api => instance ??= new Entity(nameof(TicketsApi)) { KeptAcrossScenes = true }.Add<TicketsApi>();

    (string, string) Token => ("authenticationToken", service["TICKETS_TOKEN"]);

    /// <summary>
    /// Refused when only one of the partner's two addresses is set: the local cinema cannot stand in for half of a partner,
    /// whose orders it does not know.
    /// </summary>
    public void Handshake()
    {
        // True when exactly one address is empty. Both empty or both set gives equal sides, and
        // the handshake goes ahead.
        if ((Settings.Get(ApiAddress) == "") != (Settings.Get(WebAddress) == ""))
        {
            string error = $"{ApiAddress} and {WebAddress} are set together or not at all";
            Log.Info(error);
            onHandShakeFailed?.Invoke(error);
            return;
        }
        Run(Send(() => Get(ApiAddress, "/api/movies/handshake"),
            text => onHandShakeComplete?.Invoke(text), error => onHandShakeFailed?.Invoke(error)));
    }

    public void GetCity() => Run(Send(() => Get(ApiAddress, "/api/movies/citiesbymovies", Token, ("movieId", movieId)),
        text => getCityComplete?.Invoke(text), error => getCityFailed?.Invoke(error)));

    /// <summary>A reply for an earlier city, still on its way, is dropped.</summary>
    public void GetMovies(string _id)
    {
        // Without this, the shows of the earlier city could arrive last and fill the cinema list
        // under the newer choice.
        StopRoutine(GetMoviesForTickets);
        Run(GetMoviesForTickets(_id));
    }

    public void GetSeats(string _cinemaId, string _showId) =>
        Run(Send(() => Get(ApiAddress, "/api/movies/availableseats", Token, ("showId", _showId), ("cinemaId", _cinemaId)),
            text => getSeatsComplete?.Invoke(text), error => getSeatsFailed?.Invoke(error)));

    /// <summary>
    /// The order may be cut down to some of the booking's seats, since TicketsManager leaves out
    /// those already held; Seats then lists only the ones to hold.
    /// </summary>
    public void GetHoldSeats(TicketOrder order) =>
        Run(Send(() => Get(ApiAddress, "/movies/hold-seats", ("cinemaId", order.CinemaId), ("showId", order.ShowId),
            ("completeseatno", order.Seats), Token),
            text => getHoldSeatsComplete?.Invoke(text), error =>
                getHoldSeatsFailed?.Invoke(error), "GetHoldSeatsForTickets Error"));

    public void GetEnterHoldSeats(TicketOrder order, string _orederID) =>
        Run(Send(() => Get(WebAddress, "/api/movies/enter-holded-seat-record",
                ("cinemaId", order.CinemaId), ("showId", order.ShowId), ("noOfSeats", order.NumberOfSeats),
                ("orderId", _orederID),
                ("showDate", order.Show.dateStart), ("showTime", order.Show.showTime), ("seats", order.Seats),
                ("userId", userId)),
            text => getEnterHoldSeatsComplete?.Invoke(text), error =>
                getEnterHoldSeatsFailed?.Invoke(error), "GetEnterHoldSeatsForTickets Error"));

    /// <summary>
    /// Sends its values as form fields, with the hold's ID as both orderRefNum and orderId. The
    /// order needs at least one seat, because MovieName reads the first.
    /// </summary>
    public void PostPlaceInitialOrder(TicketOrder order, string _orederID) =>
        Run(Send(() => Get(WebAddress, "/api/movies/place-initial-order") with
        {
            Form =
        [
            new("amount", order.Amount), new("orderRefNum", _orederID), new("cityId", order.CityId), new("orderId", _orederID),
            new("cinemaId", order.CinemaId), new("numberOfSeats", order.NumberOfSeats), new("seats", order.Seats),
            new("movieName", order.MovieName), new("showTime", order.Show.showTime), new("showDate", order.Show.dateStart),
            new("showUniqueId", order.ShowId), new("fullName", customerName), new("customerAddressId", customerAddressId),
            new("userId", userId),
        ],
        }, text => postPlaceInitialOrderComplete?.Invoke(text), error => postPlaceInitialOrderFailed?.Invoke(error),
        "PostPlaceInitialOrder Error"));

    public string PaymentPage(params (string, string)[] query) => service.Url(WebAddress, "/paymentVornhal.html", query);

    static string SettingOr(string name, string fallback) => Settings.Get(name) is not "" and var value ? value : fallback;

    WebRequest Get(string address, string path, params (string, string)[] query) => new(service.Url(address, path, query));

    /// <summary>
    /// A routine of its own around Send, so that StopRoutine can name it and end this request
    /// without touching others that run through Send.
    /// </summary>
    Routine GetMoviesForTickets(string _id)
    {
        yield return Wait.For(
            Send(() => Get(ApiAddress, "/api/movies/showsbymovies", Token, ("movieId", movieId), ("cityId", _id)),
            text => getMoviesComplete?.Invoke(text), error => getMoviesFailed?.Invoke(error)));
    }

    /// <summary>
    /// Takes a function rather than a finished request, because the address and Token come from
    /// service and must be read after Ready. Unless the routine is stopped, a reply leads to either
    /// complete or failed, not both.
    /// </summary>
    Routine Send(Func<WebRequest> request, Action<string> complete, Action<string> failed, string? errorLine = null)
    {
        yield return service.Ready;
        var reply = request().Send();
        yield return reply.Arrival;
        if (reply.Error is null)
        {
            complete(reply.Text);
            yield break;
        }
        if (errorLine is not null)
            Log.Info(errorLine + reply.Error);
        failed(reply.Error);
    }
}
