namespace Vornhal.Engine;

/// <summary>Throws out particles, in bursts or steadily. They stay in the world where they were born.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    readonly Queue<Particle> particles = [];
    float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Emits at the style's rate. Bursts do not depend on it.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Bursts once before its first frame, for an effect that is spawned and forgotten.</summary>
    public bool BurstsAtOnce { get; init; }

    /// <summary>Acceleration of the particles born from now on, besides gravity: the wind.</summary>
    public Vector3 Force { get; set; }

    /// <summary>Oldest first; some may have outlived their life.</summary>
    public Queue<Particle>.Enumerator GetEnumerator() => particles.GetEnumerator();

    public int ParticleCount => particles.Count;

    public void Burst() => Emit(Style.Count);

    public void Emit(int count)
    {
        // Looks never draw on the game's dice, so effects cannot change how a run goes.
        var (position, aim) = (Entity.Position, Entity.Rotation * Quaternion.Looking(Style.Direction));
        for (int i = 0; i < count; i++)
        {
            float ahead = Between((Maths.Cos(Style.Spread), 1)), aside = MathF.Sqrt(1 - ahead * ahead),
                around = Between((0, 360));
            var direction = aim * new Vector3(Maths.Sin(around) * aside, Maths.Cos(around) * aside, ahead);
            var origin = position + Style.Area * new Vector3(Signed(), Signed(), Signed());
            var acceleration = Force + Vector3.Down * Style.Gravity;
            particles.Enqueue(
                new(origin, direction * Between(Style.Speed), acceleration, Clock.Time, Between(Style.Life), Signed()));
        }
    }

    protected override void OnStart()
    {
        if (BurstsAtOnce)
            Burst();
    }

    protected override void OnAfterFrame()
    {
        while (particles.TryPeek(out var oldest) && Clock.Time > oldest.Born + oldest.Life)
            particles.Dequeue();
        owed += Emitting ? Style.Rate * Clock.Delta : 0;
        if (owed < 1)
            return;
        Emit((int)owed);
        owed %= 1;
    }

    protected override void OnDisable() => particles.Clear();

    static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Random.Shared.NextSingle());

    static float Signed() => Between((-1, 1));
}
