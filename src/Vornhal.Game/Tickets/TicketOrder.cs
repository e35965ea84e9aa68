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

    public string Amount => $"{Picked.Sum(seat => (long)seat.seatprice)}";

    public string MovieName => Picked[0].moviename;
}
