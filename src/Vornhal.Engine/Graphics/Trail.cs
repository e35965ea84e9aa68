namespace Vornhal.Engine;

/// <summary>A line that its entity leaves behind as it moves.</summary>
public sealed class Trail : Line
{
    readonly Queue<float> laidAt = [];

    public Trail() => Fades = true;

    /// <summary>Seconds for which a point stays.</summary>
    public float Duration { get; set; } = 0.3f;

    protected override void OnEnable()
    {
        laidAt.Clear();
        Points.Clear();
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        while (laidAt.TryPeek(out float time) && Clock.Time - time > Duration)
        {
            laidAt.Dequeue();
            Points.RemoveAt(0);
        }
        if (Points.Count > 0 && Points[^1] == Entity.Position)
            return;
        laidAt.Enqueue(Clock.Time);
        Points.Add(Entity.Position);
    }
}
