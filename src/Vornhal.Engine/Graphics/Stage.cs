namespace Vornhal.Engine;

/// <summary>What the renderer needs to know of the scene besides its entities.</summary>
public static class Stage
{
    static State Current => World.Current.System<State>();

    /// <summary>Survives scene loads.</summary>
    public static Quality Quality
    {
        get => Current.Quality;
        set => Current.Quality = value;
    }

    /// <summary>Each scene starts with a clear day of its own.</summary>
    public static Atmosphere Atmosphere
    {
        get => Current.Atmosphere;
        set => Current.Atmosphere = value;
    }

    public static Scenery? Scenery => Current.Scenery?.Value;

    /// <summary>Whether a window draws the world. Without one, scenery is never made, as nothing would show it.</summary>
    public static bool IsDrawn { get; set; }

    /// <summary>Scenery not yet made is made on other threads while the scene goes on being built, if it is to be drawn.</summary>
    public static void Show(Lazy<Scenery> scenery)
    {
        Current.Scenery = scenery;
        if (IsDrawn && !scenery.IsValueCreated)
            Task.Run(() => _ = scenery.Value);
    }

    sealed class State : WorldSystem
    {
        public Quality Quality = Quality.High;
        public Atmosphere Atmosphere = new();
        public Lazy<Scenery>? Scenery;

        protected internal override void OnSceneUnloaded() => (Atmosphere, Scenery) = (new(), null);
    }
}
