namespace Vornhal.Engine;

/// <summary>How an emitter's particles are born, move and look. Shared between emitters.</summary>
public sealed record ParticleStyle
{
    public SpriteShape Shape { get; init; } = SpriteShape.Puff;

    /// <summary>Fire and sparks add light. Smoke and dust cover what is behind, and are dark at night.</summary>
    public bool Additive { get; init; }

    public (Color Young, Color Old) Color { get; init; } = (Engine.Color.White, Engine.Color.White.WithAlpha(0));

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    public (float Young, float Old) Radius { get; init; } = (0.1f, 0.3f);

    /// <summary>Particles in one burst.</summary>
    public int Count { get; init; } = 8;

    /// <summary>Particles a second while the emitter is emitting.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 1);

    public (float Min, float Max) Speed { get; init; } = (0.5f, 1.5f);

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is all round.</summary>
    public float Spread { get; init; } = 30;

    /// <summary>Half the size of the box, around the emitter and along the world's axes, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration; below zero it rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the air takes the first speed away.</summary>
    public float Drag { get; init; }

    /// <summary>Above zero a particle is a streak as long as the way it goes in that many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }
}
