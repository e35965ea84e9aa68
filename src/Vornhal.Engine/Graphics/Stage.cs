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

    public static Scenery? Scenery
    {
        get => Current.Scenery;
        set => Current.Scenery = value;
    }

    sealed class State : WorldSystem
    {
        public Quality Quality = Quality.High;
        public Atmosphere Atmosphere = new();
        public Scenery? Scenery;

        protected internal override void OnSceneUnloaded() => (Atmosphere, Scenery) = (new(), null);
    }
}
