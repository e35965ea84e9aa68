namespace Vornhal.Content;

/// <summary>
/// How rock is toned where a player walks up to it: each bed darkens to a crease at its foot and lightens to a lip at its
/// top, and the face is blotched about a metre across. Its mean is about 1, so nearer and farther models agree.
/// </summary>
public static class RockTone
{
    public const float Crease = 0.78f, Lip = 1.2f;

    /// <summary>The tone at a share of the way up a bed, 0 at its foot and 1 at its top.</summary>
    public static float UpBed(float share) => float.Lerp(Crease, Lip, float.Clamp(share, 0, 1));

    public static float Blotched(Vector3 point) => 0.92f + 0.16f * Noise.At((point.X + point.Z) * 0.9f, point.Y * 1.7f);
}
