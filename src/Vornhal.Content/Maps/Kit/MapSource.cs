namespace Vornhal.Content;

/// <summary>One map under one light. The map loaded last is kept, so that a retry starts at once.</summary>
public sealed class MapSource(Func<MapPlan> draw)
{
    static readonly Lock Gate = new();
    static (MapSource Source, Map Map)? last;

    /// <summary>The heavy work, for a scene's preparing step; any thread may do it.</summary>
    public Map Load()
    {
        lock (Gate)
        {
            if (last?.Source != this)
            {
                last = null;
                last = (this, new Map(draw()));
            }
            var map = last.Value.Map;
            if (!Host.Current.IsHeadless)
                Parallel.Invoke(() => _ = map.Scenery, () => _ = map.MiniMap.Pixels);
            return map;
        }
    }
}
