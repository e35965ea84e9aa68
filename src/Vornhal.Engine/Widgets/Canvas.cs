namespace Vornhal.Engine;

/// <summary>
/// The root of a widget tree, as large as the window. Nested in another, it lifts its part to its own sort order.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Every window holds at least this many layout units.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    public static float PixelsPerUnit => Host.Current.ScreenSize / DesignSize is var ratio ? MathF.Min(ratio.X, ratio.Y) : 1;

    /// <summary>Higher is drawn later.</summary>
    public int SortOrder { get; init; }

    /// <summary>
    /// The point in the world that this canvas hangs over, if any. Where the window draws the world, it leaves the canvas
    /// unpainted while something drawn stands in front of that point.
    /// </summary>
    public Vector3? Pinned { get; set; }

    protected override void OnCreate() => _ = WidgetSystem.Current;
}
