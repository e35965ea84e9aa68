namespace Vornhal.Game;

/// <summary>
/// Groups the records of a cinema booking. They keep those fields of the partner's replies that the booking reads.
/// </summary>
public sealed class BookingInterface
{
    static BookingInterface? instance;

    /// <summary>
    /// Seats held for this player and not yet taken to the payment page. The partner has no request that releases a hold,
    /// so they stay his to pick again, and the order is placed under the hold that has them.
    /// </summary>
    public readonly List<HeldSeat> heldSeats = [];

    public static BookingInterface GetInstance => instance ??= new BookingInterface();

    public sealed record City(string id, string name);

    public sealed record Cinema(int id, string name, int cityID, List<Screen> screensList);

    public sealed record Screen(List<ShowTime> showsList);

    public sealed record ShowTime(string dateStart, string showTime, string apiUniqueShowID);

    public sealed record HeldSeat(int cinemaID, string showID, SeatData seat, string internalOrderID);

    /// <summary>One cell of a seat plan. Cells are told apart by identity.</summary>
    public sealed class SeatData
    {
        public const int Gap = -1, Taken = 0, Available = 1;

        public string rowname = "", seatno = "", completeseatno = "", moviename = "";
        public decimal seatprice;
        public int inGameSeatStatus = Gap;
    }
}
