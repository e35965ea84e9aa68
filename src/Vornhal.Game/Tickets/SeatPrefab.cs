/*
 * Shows one cell and turns a click on it into a pick. AssignSeatData sets the seat and clears any
 * earlier pick; SeatClicked flips the pick, recolours the cell and tells TicketsManager, which
 * keeps the list of picked seats.
 */
namespace Vornhal.Game;

/// <summary>One cell of the seat map: a seat, a gap or a row's name.</summary>
public sealed class SeatPrefab : Component
{
    public static readonly Color Picked = Color.Bytes(128, 0, 128);

    /// <summary>
    /// May be null, in which case SetImageColor does nothing.
    /// </summary>
    public Image? seatImage;
    public Label rowText = null!;

    BookingInterface.SeatData seatData = new();
    bool selected;

    public void AssignRowTitle(string index) => rowText.Text = index.ToUpperInvariant();

    public void AssignSeatData(BookingInterface.SeatData sData)
    {
        (seatData, selected, rowText.Text) = (sData, false, sData.seatno);
        Entity.Name = $"Seat {sData.rowname}{sData.seatno}";
        SetImageColor();
    }

    public void SeatClicked()
    {
        GUIManager.Instance.ButtonClick();
        // Gaps and taken seats still sound the click but change nothing.
        if (seatData.inGameSeatStatus != BookingInterface.SeatData.Available)
            return;
        selected = !selected;
        SetImageColor();
        TicketsManager.Instance.AddRemoveToList(seatData, selected);
    }

    void SetImageColor() => seatImage?.Color = seatData.inGameSeatStatus switch
    {
        BookingInterface.SeatData.Gap => Color.Clear,
        BookingInterface.SeatData.Taken => Color.Red,
        _ => selected ? Picked : Color.Green,
    };
}
