namespace Vornhal.Game;

/// <summary>Lays a seat plan out as a table, with each row's name before it.</summary>
public sealed class SeatScroller : Component
{
    /// <summary>The grid of cells.</summary>
    public Layout ScrollContent = null!;

    public Template ScrollItem = null!, rowTitleItem = null!;

    /// <summary>The room that there is for the table, and the largest cell.</summary>
    public float mapWidth, itemWidth;

    public void populateScrollView(List<List<BookingInterface.SeatData>> grid)
    {
        ClearScrollView();
        int width = grid.Select(row => row.Count).DefaultIfEmpty().Max();
        float side = MathF.Min(itemWidth, mapWidth / (width + 1) - ScrollContent.Spacing);
        ScrollContent.PerLine = width + 1;
        foreach (var row in grid)
        {
            Cell(rowTitleItem, side).AssignRowTitle(row.Find(seat => seat.rowname != "")?.rowname ?? "");
            for (int column = 0; column < width; column++)
                Cell(ScrollItem, side).AssignSeatData(row.ElementAtOrDefault(column) ?? new BookingInterface.SeatData());
        }
    }

    void ClearScrollView()
    {
        foreach (var cell in ScrollContent.Entity.Children)
        {
            cell.Active = false;
            cell.Destroy();
        }
    }

    SeatPrefab Cell(Template template, float side)
    {
        var cell = template.Spawn(ScrollContent.Entity);
        cell.Get<Widget>().Place = Place.Sized(side, side);
        return cell.Get<SeatPrefab>();
    }
}
