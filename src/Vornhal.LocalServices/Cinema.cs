/*
 * Answers the ticket requests of a small made-up cinema. Shows and seats are worked out on each
 * call, and only the holds are stored, so a seat is free when no hold for its show names it. A
 * client lists the programme, asks for a show's seats, holds some, and then quotes the order
 * number it was given. LocalServer calls Answer under a lock, so no other request can take a seat
 * between the check in HoldSeats and the write.
 */
using System.Text;

namespace Vornhal.LocalServices;

/// <summary>A demonstration cinema with one screen. It holds seats, and charges nothing.</summary>
sealed class Cinema(string folder, IReadOnlyDictionary<string, string> settings, Func<DateTime> now) : IService
{
    const int FilmId = 492, CinemaId = 1, CityId = 1, SeatsInRow = 14, DaysAhead = 3;
    const string Rows = "ABCDEFGH", City = "Demonstration City", Film = "Vornhal (demonstration)";

    const string PaymentPage = """
        <!doctype html><meta charset="utf-8"><title>Demonstration Cinema</title>
        <body style="font: 18px sans-serif; background: #0c1116; color: white; text-align: center; padding: 15vh 20px">
        <h1 style="color: #d7be29">Demonstration Cinema</h1>
        <p>This is a demonstration. Nothing is charged, and no ticket is issued.</p>
        """;

    static readonly string[] Times = ["15:00", "18:30", "21:15"];

    readonly Table<Hold> holds = new(folder, "cinema");

    sealed record Hold(int Order, string Show, string[] Seats);

    static IEnumerable<(char Row, int Number)> Seats =>
        Rows.SelectMany(row => Enumerable.Range(1, SeatsInRow).Select(number => (row, number)));

    /// <summary>
    /// Three days from tomorrow with three times each make 9 shows. The id is the date, a T and the
    /// time, and it stops being listed once its day is no longer ahead.
    /// </summary>
    IEnumerable<(string Id, string Date, string Time)> Shows =>
        from day in Enumerable.Range(1, DaysAhead)
        let date = $"{now().AddDays(day):yyyy-MM-dd}"
        from time in Times
        select ($"{date}T{time}", date, time);

    public Reply? Answer(Call call)
    {
        // Takes a function so that nothing is worked out, and no seat is held, until the token has
        // matched.
        Reply WithToken(Func<object> answer) =>
            Call.SameSecret(call["authenticationToken"], settings["TICKETS_TOKEN"]) ? Reply.Json(answer()) : Reply.Refused;
        // The number is compared as text, so an order that is not a number simply matches no hold
        // and is answered as malformed.
        Reply ForHold(string order) => holds.Rows.FirstOrDefault(hold => $"{hold.Order}" == order) is { } held
            ? Reply.Json(new { orderId = held.Order })
            : Reply.Malformed;

        return call.Path switch
        {
            "/api/movies/handshake" => Reply.Json(new { movieId = $"{FilmId}" }),
            "/api/movies/citiesbymovies" => WithToken(() => new Dictionary<string, string> { [$"{CityId}"] = City }),
            "/api/movies/showsbymovies" => WithToken(Programme),
            "/api/movies/availableseats" => WithToken(() => Plan(call["showId"])),
            "/movies/hold-seats" => WithToken(() => new { data = HoldSeats(call["showId"], call["completeseatno"].Split(',')) }),
            "/api/movies/enter-holded-seat-record" => ForHold(call["orderId"]),
            "/api/movies/place-initial-order" => ForHold(call.Form("orderId")),
            "/paymentVornhal.html" => new Reply(Encoding.UTF8.GetBytes(PaymentPage), "text/html"),
            _ => null,
        };
    }

    static string Code((char Row, int Number) seat) => $"{seat.Row}-{seat.Number}";

    /// <summary>
    /// A show that is not listed has no free seats, which also makes HoldSeats refuse it.
    /// </summary>
    IEnumerable<(char Row, int Number)> Free(string show) => Shows.Any(listed => listed.Id == show)
        ? Seats.ExceptBy(holds.Rows.Where(hold => hold.Show == show).SelectMany(hold => hold.Seats), Code)
        : [];

    object Programme() => new[]
    {
        new
        {
            id = 1,
            screen = "Screen 1",
            movie_id = FilmId,
            cinema_id = CinemaId,
            cinemas = new { id = CinemaId, name = "Demonstration Cinema", city_id = CityId, city_name = City },
            showtimes = Shows.Select(show => new { showtime = show.Time, date_start = show.Date, api_unique_show_id = show.Id }),
        },
    };

    /// <summary>
    /// Rows F to H cost 12 and the others 9. The plan covers taken seats too, as one string per row
    /// with seats joined by the letter a and an underscore after seats 3 and 11, as in
    /// [A_3]_a[A_4].
    /// </summary>
    object Plan(string show) => new
    {
        availableSeats = Free(show).Select(seat => new
        {
            rowname = $"{seat.Row}",
            seatno = $"{seat.Number}",
            completeseatno = Code(seat),
            seatprice = seat.Row >= 'F' ? "12" : "9",
            moviename = Film,
        }),
        seatPlan = Seats.GroupBy(seat => seat.Row)
            .Select(row =>
                string.Join('a', row.Select(seat => $"[{seat.Row}_{seat.Number}]{(seat.Number is 3 or 11 ? "_" : "")}"))),
        allSeats = Array.Empty<object>(),
    };

    object HoldSeats(string show, string[] seats)
    {
        // All or nothing: one seat that is taken or does not exist refuses the whole request. An
        // empty list splits into one empty code, which matches no seat and is refused too.
        if (seats.Except(Free(show).Select(Code)).Any())
            return new { STATUS = "ERROR", Message = "One of those seats has just been taken." };
        // Numbers follow the count of stored holds, so the first is 1 and the next 2. They stay
        // distinct only as long as holds are not removed.
        var hold = new Hold(holds.Rows.Count + 1, show, seats);
        holds.Put(hold);
        return new { STATUS = "SUCCESS", InternalOrderId = $"{hold.Order}" };
    }
}
