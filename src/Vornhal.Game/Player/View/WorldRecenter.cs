namespace Vornhal.Game;

/// <summary>Shifts the world back when the player strays so far from the origin that positions would lose precision.</summary>
public sealed class WorldRecenter : Component
{
    public float threshold = 700;
    public float worldRecenterTime = float.MinValue;

    protected override void OnAfterFrame()
    {
        var shift = Entity.Position;
        if (shift.Flat.Length() <= threshold)
            return;

        worldRecenterTime = Clock.Time;
        foreach (var root in Scene.Roots)
        {
            if (root.Layer != Layer.ScreenFade)
                root.Position -= shift;
        }
    }
}
