namespace Vornhal.Content;

/// <summary>
/// In a window taller than the one the settings were laid out for, such as 4:3, lets the rows and the list of keys grow
/// into the height that would otherwise stand empty above and below them.
/// </summary>
sealed class SettingsSpacing(Widget content, Widget rows, Widget keysPlate, Layout keys) : Component
{
    /// <summary>The share of the spare height taken, and the most that a row grows by.</summary>
    const float SpareTaken = 0.55f, MostGrowth = 30;

    readonly float contentHeight = content.Place.Size.Y, rowsHeight = rows.Place.Size.Y, keysSpacing = keys.Spacing;
    readonly List<(Widget Row, float Height)> laidOut = [];
    float grown = -1;

    protected override void OnStart()
    {
        // Rows may be added after the page is built, so they are gathered once all is in place.
        foreach (var row in rows.Entity.Children)
        {
            if (row.Find<Widget>() is { } widget)
                laidOut.Add((widget, widget.Place.Size.Y));
        }
    }

    protected override void OnFrame()
    {
        float spare = Host.Current.ScreenSize.Y / Canvas.PixelsPerUnit - Canvas.DesignSize.Y;
        float growth = laidOut.Count == 0 ? 0 : Math.Clamp(spare * SpareTaken / laidOut.Count, 0, MostGrowth);
        if (growth == grown)
            return;
        grown = growth;
        foreach (var (row, height) in laidOut)
            row.Place = Taller(row.Place, height + growth);
        float taller = growth * laidOut.Count;
        content.Place = Taller(content.Place, contentHeight + taller);
        rows.Place = Taller(rows.Place, rowsHeight + taller);
        keysPlate.Place = Taller(keysPlate.Place, rowsHeight + taller);
        keys.Spacing = keysSpacing + taller / Math.Max(keys.PerLine - 1, 1);
    }

    static Place Taller(Place place, float height) => place with { Size = place.Size with { Y = height } };
}
