using System.Globalization;
using static Vornhal.Game.BookingInterface;

namespace Vornhal.Game;

/// <summary>
/// Reads the partner's seat plan, whose rows look like "[A_1]a[A_2]_a__a[A_3]": seats in brackets, gaps as "_".
/// </summary>
public static class SeatPlan
{
    const int MostRows = 60, MostColumns = 80;

    /// <summary>The seat grid (<c>PopulateSeatsGrid</c>), or null for a reply that holds no plan.</summary>
    /// <param name="ownSeats">Seats that this player holds: the partner lists them as taken, but they are his to pick.</param>
    public static List<List<SeatData>>? Read(Json reply, IEnumerable<SeatData>? ownSeats = null)
    {
        if (!reply["availableSeats"].IsArray || !reply["allSeats"].HasValue)
            return null;
        var available = reply["availableSeats"].Items.ToLookup(seat => (seat["rowname"].Text, seat["seatno"].Text));
        var own = (ownSeats ?? []).ToLookup(seat => (seat.rowname, seat.seatno));
        List<List<SeatData>> grid =
            [.. reply["seatPlan"].Items.Take(MostRows).Select(row => ReadRow(row.Text ?? "").Take(MostColumns).ToList())];
        return grid.Any(row => row.Count > 0) ? grid : null;

        IEnumerable<SeatData> ReadRow(string row)
        {
            foreach (string token in row.Split('a'))
            {
                int end = token.Contains(']') ? token.IndexOf(']') : token.Length;
                bool endsInGaps = token.Contains("]_");
                if (end > 0 && (endsInGaps || token.Contains('[')))
                    yield return FindAndAddSeat(token[1..end].Split('_'));
                int gaps = endsInGaps ? token.Length - end - 1 : token.Contains('_') && token.IndexOfAny(['[', ']']) < 0
                    ? token.Length : 0;
                for (int gap = 0; gap < gaps; gap++)
                    yield return new SeatData();
            }
        }

        SeatData FindAndAddSeat(string[] name)
        {
            var seat = new SeatData
            {
                rowname = name[0],
                seatno = name.ElementAtOrDefault(1) ?? "",
                inGameSeatStatus = SeatData.Taken
            };
            seat.completeseatno = $"*-*-*-{seat.rowname}-{seat.seatno}";
            var offer = available[(seat.rowname, seat.seatno)].FirstOrDefault();
            if (offer["completeseatno"].Text is { } code && Price(offer["seatprice"]) is { } price)
                (seat.completeseatno, seat.seatprice, seat.moviename, seat.inGameSeatStatus) =
                    (code, price, offer["moviename"].Text ?? "", SeatData.Available);
            return seat.inGameSeatStatus == SeatData.Taken && own[(seat.rowname, seat.seatno)].FirstOrDefault() is { } held
                ? held
                : seat;
        }
    }

    /// <summary>A price such as "9" or "500.00"; none for one that is negative or not a number.</summary>
    static decimal? Price(Json price) =>
        decimal.TryParse(price.Text, NumberStyles.Number, CultureInfo.InvariantCulture, out decimal value) && value >= 0
            ? value
            : null;
}
