namespace Vornhal.Game;

/// <summary>Hears of touches from a <see cref="TouchLogic"/>.</summary>
public interface ITouchListener
{
    enum Phase { Began, Moved, Stayed, Ended }

    /// <summary>The touch is on the widget of the dispatcher's own entity.</summary>
    void OnTouch(Phase phase) { }

    void OnTouchAnywhere(Phase phase) { }

    /// <summary>The touch is on this entity's collider, as the main camera sees it.</summary>
    void OnTouch3D(Phase phase) { }
}
