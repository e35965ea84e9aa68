namespace Vornhal.Content;

/// <summary>A HUD plate that is drawn over the world's labels, so that they move off it to be read.</summary>
sealed class CoversLabels : Component
{
    /// <summary>The plate's area in layout units, with a little room round it.</summary>
    public Rect Area
    {
        get
        {
            var pixels = Entity.Get<Widget>().ScreenRect;
            return new Rect(pixels.Min / Canvas.PixelsPerUnit, pixels.Size / Canvas.PixelsPerUnit).Grown(Room);
        }
    }

    const float Room = 6;
}
