using static Vornhal.Game.ITouchListener;

namespace Vornhal.Game;

/// <summary>Reports the held pointer as a touch, to its own entity and to whatever is under it in the world.</summary>
public class TouchLogic : Component
{
    Vector2? last;

    protected override void OnPhysicsStep()
    {
        var point = Input.PointerPosition;
        bool held = Input.Held(Key.MouseLeft);
        if (!held && last is null)
            return;
        var phase = !held ? Phase.Ended : last is null ? Phase.Began : last == point ? Phase.Stayed : Phase.Moved;
        last = held ? point : null;

        var listener = Entity.Find<ITouchListener>();
        if (Entity.Find<Widget>()?.ScreenRect.Contains(point) == true)
            listener?.OnTouch(phase);
        listener?.OnTouchAnywhere(phase);
        if (Camera.Main is { } view && Physics.Ray(view.Entity.Position, view.DirectionThrough(point), out var hit, view.FarClip))
            hit.Entity.Find<ITouchListener>()?.OnTouch3D(phase);
    }
}
