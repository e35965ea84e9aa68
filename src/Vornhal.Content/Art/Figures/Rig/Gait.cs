namespace Vornhal.Content;

/// <summary>A stride worked out from how a figure really moves, so that a planted foot never slides.</summary>
sealed class Gait
{
    /// <summary>Nobody runs this fast: he has been placed.</summary>
    const float PlacedSpeed = 20;

    Vector3? lastPosition;
    Vector3 heading = Vector3.Forward;
    float phase, speed;

    public Vector3 Velocity { get; private set; }

    /// <summary>0 standing, 1 under way.</summary>
    public float Weight { get; private set; }

    /// <summary>1 with the right foot forward, -1 with the left; less at a walk.</summary>
    public float Swing => MathF.Cos(phase * MathF.Tau) * Weight * Maths.Lerp(0.6f, 1, Running);

    public float Lean => 11 * Running * heading.Z;

    // A walker is highest over his planted foot, a runner lowest.
    public Vector3 HipShift =>
        Vector3.Up * Weight * (Maths.Lerp(-0.035f, -0.055f, Running)
            + Maths.Lerp(0.018f, -0.035f, Running) * MathF.Cos((phase - Contact / 2) * 2 * MathF.Tau));

    float Running => Maths.InverseLerp(1.4f, 3.4f, speed);

    /// <summary>Metres covered by two steps.</summary>
    float Cycle => 0.85f + 0.38f * speed;

    /// <summary>The share of a cycle for which a foot is on the ground.</summary>
    float Contact => MathF.Min(Maths.Lerp(0.58f, 0.36f, Running), 0.9f / Cycle);

    public void Follow(Entity figure, bool walks)
    {
        if (Clock.Delta == 0 || !walks)
            return;
        var moved = (figure.Position - (lastPosition ?? figure.Position)).Flat / Clock.Delta;
        lastPosition = figure.Position;
        Velocity = Velocity.LerpTo(moved.Length() < PlacedSpeed ? moved : Vector3.Zero, Clock.Delta * 14);
        speed = Velocity.Length() / Physique.Stature;
        if (speed > 0.05f)
            heading = figure.Rotation.Inverted * Velocity.Normalized;
        Weight = Maths.MoveTowards(Weight, speed > 0.2f ? 1 : 0, Clock.Delta * 6);
        phase = Maths.Repeat(phase + speed * Clock.Delta / Cycle, 1);
    }

    /// <summary>Where an ankle is, and how far the toes point down.</summary>
    public (Vector3 Ankle, float Tilt) Foot(int side)
    {
        float own = Maths.Repeat(phase + (side < 0 ? 0.5f : 0), 1), step = Cycle * Contact;
        float ahead, lift = 0, tilt = 0;
        if (own < Contact)
        {
            ahead = step * (0.5f - own / Contact);
        }
        else
        {
            // A runner's heel kicks up behind him before the leg swings through and reaches ahead.
            float t = (own - Contact) / (1 - Contact), kick = MathF.Sin(MathF.Pow(t, 0.7f) * MathF.PI);
            ahead = Maths.SmoothStep(-step / 2, step / 2, t) - MathF.Sin(t * MathF.Tau) * 0.17f * Running;
            lift = kick * Maths.Lerp(0.09f, 0.36f, Running);
            tilt = MathF.Sin(t * MathF.PI) * Maths.Lerp(105, -25, t) * Maths.Lerp(0.45f, 1.4f, Running);
        }
        return (new Vector3(0.11f * side, Physique.AnkleHeight + lift, 0) + heading * (ahead - 0.07f * Running), tilt);
    }
}
