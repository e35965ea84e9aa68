namespace Vornhal.Game;

/// <summary>Hides the rain while there is a roof overhead.</summary>
public sealed class ChattDetector(Entity rainObj) : Component
{
    const float HighestRoof = 50;

    public int detectMask = 1 << Layer.World;
    public float detectDelay = 0.25f;

    /// <summary>Once found clear, the detector stops for good.</summary>
    public bool doDetect = true;

    protected override void OnStart() => Run(Detect());

    Routine Detect()
    {
        while (doDetect)
        {
            bool sheltered = Physics.Ray(Entity.Position, Vector3.Up, out _, HighestRoof, detectMask);
            if (sheltered && rainObj.Active)
                Log.Info("Chatt");
            rainObj.Active = !sheltered;
            yield return Wait.Seconds(detectDelay);
        }
    }
}
