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

    /// <summary>Scenery that is not yet made is made when first drawn, so a headless run never pays for it.</summary>
    public static void Show(Lazy<Scenery> scenery) => Current.Scenery = scenery;

    sealed class State : WorldSystem
    {
        public Quality Quality = Quality.High;
        public Atmosphere Atmosphere = new();
        public Lazy<Scenery>? Scenery;

        protected internal override void OnSceneUnloaded() => (Atmosphere, Scenery) = (new(), null);
    }
}
