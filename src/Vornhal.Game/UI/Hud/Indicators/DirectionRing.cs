namespace Vornhal.Game;

/// <summary>A ring of markers about the crosshair, each of which lights up for a while for its range of bearings.</summary>
public abstract class DirectionRing(float onTime) : Component
{
    /// <summary>Clockwise, starting straight ahead.</summary>
    public Entity[] fireIndicators = [];

    float[] indicatorTimer = [];

    protected bool AnyLit { get; private set; }

    /// <param name="angle">Degrees clockwise from straight ahead.</param>
    public void EnableIndicator(float angle)
    {
        int angleGap = 360 / fireIndicators.Length;
        indicatorTimer[Math.Min((int)Maths.Repeat(angle, 360) / angleGap, fireIndicators.Length - 1)] = onTime;
    }

    protected override void OnCreate() => indicatorTimer = new float[fireIndicators.Length];

    protected override void OnFrame()
    {
        AnyLit = false;
        for (int i = 0; i < fireIndicators.Length; i++)
        {
            AnyLit |= fireIndicators[i].Active = indicatorTimer[i] > 0;
            indicatorTimer[i] = MathF.Max(indicatorTimer[i] - Clock.Delta, 0);
        }
    }
}
