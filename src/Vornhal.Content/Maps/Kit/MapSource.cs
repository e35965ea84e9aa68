namespace Vornhal.Content;

/// <summary>One map under one light. The map loaded last is kept, so that a retry starts at once.</summary>
public sealed class MapSource(Func<MapPlan> draw)
{
    static readonly Lock Gate = new();
    static (MapSource Source, Map Map)? last;

    /// <summary>The heavy work, for a scene's preparing step; any thread may do it.</summary>
    public Map Load(IProgress<float>? progress = null)
    {
        lock (Gate)
        {
            if (last?.Source != this)
            {
                last = null;
                last = (this, new Map(draw()));
            }
            var map = last.Value.Map;
            progress?.Report(0.45f);
            if (Host.Current.IsHeadless)
                return map;
            Parallel.Invoke(() => _ = map.Scenery, () =>
            {
                _ = map.MiniMap.Pixels;
                progress?.Report(0.75f);
            });
            return map;
        }
    }
}
