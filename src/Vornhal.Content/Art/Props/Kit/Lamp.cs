namespace Vornhal.Content;

/// <summary>A light that is baked into the scenery, with shadows. Its light is linear RGB.</summary>
public readonly record struct Lamp(Vector3 Position, Vector3 Light, float Range)
{
    public static readonly Vector3 Warm = new(1, 0.48f, 0.11f);

    /// <summary>A lamp with an aim throws most of its light in a cone that way; others shine all round.</summary>
    public Vector3 Aim { get; init; }

    public Vector3 LightOn(Vector3 point, Vector3 normal)
    {
        const float Wrap = 0.25f;
        var toLamp = Position - point;
        float reach = 1 - toLamp.LengthSquared() / (Range * Range);
        if (reach <= 0)
            return default;
        toLamp = toLamp.Normalized;
        float cone = Aim == default
            ? 1 / (1 + 4 * (1 - reach))
            : 0.08f + 0.92f * Noise.Step(0.74f, 0.96f, -Vector3.Dot(toLamp, Aim));
        return Light * (Maths.Clamp01(Vector3.Dot(toLamp, normal) * (1 - Wrap) + Wrap) * reach * reach * cone);
    }
}
