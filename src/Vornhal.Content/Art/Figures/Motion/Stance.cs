namespace Vornhal.Content;

/// <summary>One key pose, as the handles that a <see cref="Figure"/> is posed by. The default stands at ease, unarmed.</summary>
public sealed record Stance
{
    public const string HipsHandle = "Hips", SpineHandle = "Spine", GazeHandle = "Gaze", GripHandle = "Grip";
    public static readonly IReadOnlyList<string> HandHandles = ["Left hand", "Right hand"];
    public static readonly IReadOnlyList<string> FootHandles = ["Left foot", "Right foot"];

    public Vector3 Hips { get; init; } = new(0, 0.945f, 0);

    /// <summary>Pitch, yaw and roll. The pelvis follows half of the yaw.</summary>
    public Vector3 Spine { get; init; }

    public Vector3 Gaze { get; init; }

    /// <summary>Where the gun is, from between the shoulders.</summary>
    public Vector3 Grip { get; init; }

    public Vector3 GripTurn { get; init; }

    /// <summary>The wrists, in the gun's space.</summary>
    public (Vector3 Left, Vector3 Right) Hands { get; init; } = (new(-0.27f, -0.55f, 0.05f), new(0.27f, -0.55f, 0.05f));

    /// <summary>The ankles.</summary>
    public (Vector3 Left, Vector3 Right) Feet { get; init; } = (new(-0.16f, 0.1f, 0.06f), new(0.16f, 0.1f, -0.05f));

    public float Aiming { get; init; }

    public float ArmSwing { get; init; }

    public static Clip Clip(string name, float seconds, Wrap wrap, params (float At, Stance Stance)[] keys)
    {
        (float, T)[] Track<T>(Func<Stance, T> part) => [.. keys.Select(key => (key.At, part(key.Stance)))];

        return new Clip(name, seconds, wrap)
            .Move(HipsHandle, Track(stance => stance.Hips))
            .Turn(HipsHandle, Track(stance => Vector3.Up * stance.Spine.Y / 2))
            .Turn(SpineHandle, Track(stance => stance.Spine))
            .Turn(GazeHandle, Track(stance => stance.Gaze))
            .Move(GripHandle, Track(stance => stance.Grip))
            .Turn(GripHandle, Track(stance => stance.GripTurn))
            .Move(HandHandles[0], Track(stance => stance.Hands.Left))
            .Move(HandHandles[1], Track(stance => stance.Hands.Right))
            .Move(FootHandles[0], Track(stance => stance.Feet.Left))
            .Move(FootHandles[1], Track(stance => stance.Feet.Right))
            .Drive<Figure>("", nameof(Aiming), (figure, share) => figure.Aiming = share, Track(stance => stance.Aiming))
            .Drive<Figure>("", nameof(ArmSwing), (figure, share) => figure.ArmSwing = share, Track(stance => stance.ArmSwing));
    }

    /// <summary>Holds the stance, breathing.</summary>
    public Clip Held(string name, float breathSeconds = 3) => Clip(name, breathSeconds, Wrap.Loop,
        (0, this), (0.5f, this with { Hips = Hips - Vector3.Up * 0.012f, Spine = Spine + new Vector3(1.5f, 0, 0) }), (1, this));

    /// <summary>Holds the stance, looking to either side in turn.</summary>
    public Clip Scanning(string name, float seconds, float degrees)
    {
        Stance Towards(float yaw) => this with { Gaze = Gaze + Vector3.Up * yaw, Spine = Spine + Vector3.Up * yaw / 3 };

        return Clip(name, seconds, Wrap.Loop, (0, this), (0.15f, Towards(-degrees)), (0.35f, Towards(-degrees * 0.9f)),
            (0.55f, Towards(degrees)), (0.75f, Towards(degrees * 0.9f)), (0.9f, this), (1, this));
    }
}
