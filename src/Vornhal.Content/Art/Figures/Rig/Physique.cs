namespace Vornhal.Content;

/// <summary>The measures that every figure shares, in metres before <see cref="Stature"/>.</summary>
public static class Physique
{
    public const float Stature = 1.04f;
    public const float ArmBone = 0.29f, LegBone = 0.432f;
    public const float AnkleHeight = 0.1f;

    /// <summary>From the pelvis, on the right side.</summary>
    public static readonly Vector3 Hip = new(0.095f, 0, 0);

    /// <summary>From the base of the chest, on the right side.</summary>
    public static readonly Vector3 Shoulder = new(0.215f, 0.485f, 0), Neck = new(0, 0.6f, 0.01f);

    /// <param name="side">-1 is left, 1 right.</param>
    public static Bone On(this Bone left, int side) => side < 0 ? left : left + 1;

    public static Vector3 On(this Vector3 right, int side) => right with { X = right.X * side };
}
