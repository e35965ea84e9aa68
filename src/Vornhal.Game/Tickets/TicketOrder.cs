using System.Globalization;

namespace Vornhal.Game;

/// <summary>The show and seats being booked, in the texts that the partner's requests take.</summary>
public sealed record TicketOrder(BookingInterface.Cinema Cinema, BookingInterface.ShowTime Show,
    BookingInterface.SeatData[] Picked)
{
    public string CinemaId => $"{Cinema.id}";

    public string CityId => $"{Cinema.cityID}";

    public string ShowId => Show.apiUniqueShowID;

    public string Seats => string.Join(',', Picked.Select(seat => seat.completeseatno));

    public string NumberOfSeats => $"{Picked.Length}";

    /// <summary>Without trailing zeros: seats at "500.00" and "700" come to 1200.</summary>
    public string Amount => Picked.Sum(seat => seat.seatprice).ToString("0.##", CultureInfo.InvariantCulture);

    public string MovieName => Picked[0].moviename;
}
