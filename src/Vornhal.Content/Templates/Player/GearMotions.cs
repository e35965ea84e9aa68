/*
 * Holds the clips for knife swings, the grenade throw and the goggles, as keys of time share and
 * offset from the resting pose. A grenade goes through Pull and then Throw, the goggles through
 * GogglesOn and later GogglesOff. In each pair the second clip starts in the pose where the first
 * ends, and Wrap.Hold keeps that pose in between.
 */
namespace Vornhal.Content;

/// <summary>How the knife, the grenade and the goggles move in the hands.</summary>
static class GearMotions
{
    public const float ThrowSeconds = 0.8f, GoggleSeconds = 0.9f;

    /// <summary>Seconds into a swing at which the blade crosses the middle of the view.</summary>
    public const float SwingHitsAt = 0.14f;

    public const string Held = "Held";

    static readonly Vector3 Rest = Vector3.Zero;
    static readonly Vector3 WoundUp = new(0.05f, 0.12f, -0.1f), Lowered = new(0, -0.3f, -0.1f), AtEyes = new(0, 0.12f, -0.36f);

    /// <summary>
    /// The wind-up ends at 0.13 and the follow-through at 0.42 of half a second. The hit at 0.14 s
    /// falls at 0.28, about midway, so moving these keys or the length also means moving
    /// SwingHitsAt.
    /// </summary>
    public static readonly Clip SwingLeft = new Clip(WeaponClips.SwingLeft, 0.5f)
        .Move("", (0, Rest), (0.13f, new(0.1f, 0.12f, -0.04f)), (0.42f, new(-0.42f, 0.02f, 0.1f)), (1, Rest))
        .Turn("", (0, Rest), (0.13f, new(-10, 25, -35)), (0.42f, new(22, -35, 25)), (1, Rest));

    public static readonly Clip SwingRight = new Clip(WeaponClips.SwingRight, 0.5f)
        .Move("", (0, Rest), (0.15f, new(-0.34f, 0.16f, -0.02f)), (0.44f, new(0.16f, -0.02f, 0.12f)), (1, Rest))
        .Turn("", (0, Rest), (0.15f, new(0, -45, 50)), (0.44f, new(25, 35, -45)), (1, Rest));

    /// <summary>
    /// Pull and Throw together last ThrowSeconds, since Throw takes the ReleaseLead left out here.
    /// The scale of 1 brings back what the last Throw shrank.
    /// </summary>
    public static readonly Clip Pull = new Clip(WeaponClips.Pull, ThrowSeconds - PlayerWeapons.ReleaseLead, Wrap.Hold)
        .Move("", (0, Rest), (0.5f, new(-0.04f, 0.1f, 0)), (0.85f, WoundUp), (1, new(0.02f, 0.17f, 0.08f)))
        .Turn("", (0, Rest), (0.5f, new(0, -10, 10)), (0.85f, new(-35, 10, -10)), (1, new(5, 0, 0)))
        .Scale(Held, (0, 1));

    public static readonly Clip Throw = new Clip(WeaponClips.Fire, PlayerWeapons.ReleaseLead, Wrap.Hold)
        .Move("", (0, new(0.02f, 0.17f, 0.08f)), (0.3f, new(-0.08f, 0.1f, 0.2f)), (1, Lowered))
        .Turn("", (0, new(5, 0, 0)), (1, new(50, -15, 0)))
        .Scale(Held, (0, 0.001f));

    public static readonly Clip GogglesOn = new Clip(WeaponClips.GogglesOn, GoggleSeconds, Wrap.Hold)
        .Move("", (0, Rest), (0.45f, new(0, 0.07f, 0)), (1, AtEyes))
        .Turn("", (0, new(30, -25, 10)), (0.55f, new(8, -8, 0)), (1, Rest));

    public static readonly Clip GogglesOff = new Clip(WeaponClips.GogglesOff, GoggleSeconds, Wrap.Hold)
        .Move("", (0, AtEyes), (0.55f, new(0, 0.07f, 0)), (1, Lowered))
        .Turn("", (0, Rest), (1, new(35, -25, 10)));
}
