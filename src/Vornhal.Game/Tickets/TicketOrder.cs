using System.Globalization;

namespace Vornhal.Game;

/// <summary>The show and seats being booked, in the texts that the partner's requests take.</summary>
public sealed record TicketOrder(BookingInterface.Cinema Cinema, BookingInterface.ShowTime Show,
    BookingInterface.SeatData[] Picked)
{
    public string CinemaId => $"{Cinema.id}";

    public string CityId => $"{Cinema.cityID}";

    public string ShowId => Show.apiUniqueShowID;

    /// <summary>The seats' codes in the order picked (<c>ReturnSeatString</c>).</summary>
    public string Seats => string.Join(',', Picked.Select(seat => seat.completeseatno));

    public string NumberOfSeats => $"{Picked.Length}";

    /// <summary>
    /// The price of all the seats (<c>ReturnSeatPrices</c>), without trailing zeros: "500.00" and "700" come to 1200.
    /// </summary>
    public string Amount => Picked.Sum(seat => seat.seatprice).ToString("0.##", CultureInfo.InvariantCulture);

    public string MovieName => Picked[0].moviename;
}
