/*
 * Makes the clips that move a gun and its named parts: drawing, sprinting, firing and reloading.
 * Key times are shares of a clip's length, so the same keys fit any duration. Fire clips start
 * from Recoil and add the action's travel and an event that calls Eject; reload clips start from
 * Presented and add the magazine or shells and the left hand. The hand gets the same offsets as
 * the part it holds, so the two must be changed together.
 */
namespace Vornhal.Content;

/// <summary>How guns move in the hands.</summary>
static class GunMotions
{
    public const string Carry = "Carry", Magazine = "Magazine", Action = "Action", LeftHand = "Left hand";
    public const float PistolReloadSeconds = 1.35f, RifleReloadSeconds = 1.8f, HeavyReloadSeconds = 2.3f;

    /// <summary>The moments of a reload, as shares of its length; its sound keeps to them.</summary>
    public const float UnlatchedAt = 0.17f, SeatedAt = 0.62f, RackedAt = 0.77f;

    /// <summary>
    /// Shell 3 is seated at 0.24 + 0.42 = 0.66. A fifth shell would come at 0.80, after the pump
    /// stroke has begun at RackedAt, 0.77.
    /// </summary>
    public const int ShellsShown = 4;

    static readonly Vector3 Rest = Vector3.Zero;

    public static readonly Clip Ready = new Clip(WeaponClips.Ready, 0.55f)
        .Move("", (0, new(0.03f, -0.06f, -0.08f)), (0.7f, new(0, 0.004f, 0.006f)), (1, Rest))
        .Turn("", (0, new(18, 0, -25)), (0.7f, new(-1.5f, 0, 3)), (1, Rest));

    public static readonly Clip RifleSprint = new Clip(WeaponClips.RifleSprint, 0.5f, Wrap.Hold)
        .Move(Carry, (0, Rest), (1, new(-0.03f, -0.02f, -0.02f)))
        .Turn(Carry, (0, Rest), (1, new(6, -30, 20)));

    public static readonly Clip PistolSprint = new Clip(WeaponClips.PistolSprint, 0.7f, Wrap.Hold)
        .Move(Carry, (0, Rest), (1, new(0.02f, -0.02f, -0.08f)))
        .Turn(Carry, (0, Rest), (1, new(-42, -4, 8)));

    public static float ShellSeatedAt(int shell) => 0.24f + shell * 0.14f;

    /// <summary>A shot from a gun that loads itself.</summary>
    public static Clip SelfLoading(float kick, float seconds) => Recoil(kick, seconds, over: 1)
        .Move(Action, (0, Rest), (0.2f, new(0, 0, -0.04f)), (0.6f, Rest))
        .Event(0, Eject);

    /// <summary>
    /// The recoil settles at 0.4 of the clip, just after the stroke begins at 0.36. The case leaves
    /// at 0.5, which is 0.4 s, when the pump is fully back.
    /// </summary>
    public static Clip PumpAction(float kick)
    {
        (float, Vector3)[] stroke = [(0.36f, Rest), (0.5f, new(0, 0, -0.075f)), (0.66f, Rest)];
        return Recoil(kick, 0.8f, over: 0.4f).Move(Action, stroke).Move(LeftHand, stroke)
            .Turn("", (0.3f, Rest), (0.5f, new(-4, 0, -7)), (0.9f, Rest))
            .Event(0.5f, Eject);
    }

    /// <summary>
    /// The keys keep a bolt's order: handle up by 0.46, back by 0.56, forward by 0.68, and down
    /// only after 0.7. The case leaves at the rearmost point.
    /// </summary>
    public static Clip BoltAction(float kick) => Recoil(kick, 0.95f, over: 0.35f)
        .Turn("", (0.3f, Rest), (0.48f, new(-3, 2, 14)), (0.72f, new(-1, 2, 12)), (1, Rest))
        .Turn(Action, (0.38f, Rest), (0.46f, new(0, 0, 55)), (0.7f, new(0, 0, 55)), (0.78f, Rest))
        .Move(Action, (0.46f, Rest), (0.56f, new(0, 0, -0.08f)), (0.68f, Rest))
        .Event(0.56f, Eject);

    public static Clip ChangeMagazine(GunModel gun, float seconds)
    {
        var exit = gun.MagazineExit;
        // Offset from the hand's rest on the foregrip to beside the magazine; a gun without a
        // foregrip uses a small fixed shift.
        var toMagazine = gun.Foregrip is { } grip ? gun.Magazine.Center + new Vector3(0.02f, -0.03f, 0) - grip
            : new(0, -0.05f, -0.01f);
        var toAction = gun.Foregrip is { } held ? gun.Action.Center with { X = -0.005f, Y = 0 } - held
            : new(0.005f, 0.085f, -0.01f);
        var racked = new Vector3(0, 0, -0.045f);
        // The magazine is out by 0.36, stays away until 0.42, is back to 8% of the way at 0.57 and
        // seats at 0.62. The hand adds toMagazine to those same offsets, then moves on to the
        // action.
        return Presented(seconds)
            .Move("", (SeatedAt - 0.03f, Rest), (SeatedAt + 0.02f, new(0, 0.014f, 0)), (SeatedAt + 0.1f, Rest))
            .Move(Magazine, (UnlatchedAt, Rest), (0.36f, exit), (0.42f, exit), (0.57f, exit * 0.08f), (SeatedAt, Rest))
            .Move(Action, (RackedAt, Rest), (RackedAt + 0.05f, racked), (RackedAt + 0.1f, Rest))
            .Move(LeftHand, (0, Rest), (UnlatchedAt, toMagazine), (0.36f, toMagazine + exit), (0.42f, toMagazine + exit),
                (0.57f, toMagazine + exit * 0.08f), (SeatedAt, toMagazine), (RackedAt, toAction),
                    (RackedAt + 0.05f, toAction + racked),
                (1, Rest));
    }

    /// <summary>
    /// Needs a gun with a foregrip: reading Value on a missing one throws.
    /// </summary>
    public static Clip FeedShells(GunModel gun, float seconds)
    {
        Vector3 toGate = gun.Magazine.Center + new Vector3(0.02f, -0.05f, 0) - gun.Foregrip!.Value;
        var pouch = new Vector3(-0.03f, -0.13f, -0.05f);
        (float, Vector3)[] Feeding(Vector3 gate) => [.. Enumerable.Range(0, ShellsShown)
            .SelectMany(shell => new[] { (ShellSeatedAt(shell) - 0.07f, gate + pouch), (ShellSeatedAt(shell), gate) })];
        (float, Vector3)[] stroke = [(RackedAt, Rest), (RackedAt + 0.04f, new(0, 0, -0.075f)), (RackedAt + 0.09f, Rest)];
        // Each shell takes two keys, at the pouch and 0.07 later at the gate: 0.17 and 0.24 for
        // shell 0. The one Magazine part plays all the shells in turn, and the hand follows with
        // the same pouch offset.
        return Presented(seconds)
            .Move(Magazine, [(0.1f, Rest), .. Feeding(Rest)])
            .Move(Action, stroke)
            .Move(LeftHand, [(0, Rest), .. Feeding(toGate), .. stroke]);
    }

    /// <summary>Lifts and rolls the gun, so that the reload can be seen.</summary>
    static Clip Presented(float seconds) => new Clip(WeaponClips.Reload, seconds)
        .Move("", (0, Rest), (0.16f, new(0, 0.04f, 0.04f)), (0.7f, new(0, 0.05f, 0.04f)), (0.85f, new(0, 0.02f, 0.05f)),
            (1, Rest))
        .Turn("", (0, Rest), (0.16f, new(-9, -6, -26)), (0.66f, new(-11, -8, -30)), (0.8f, new(-7, -6, 12)), (1, Rest));

    /// <summary>
    /// The recoil settles at the share of the clip given by over. The push back grows with kick but
    /// the climb with its square: kick 1 gives 0.02 and 0.7, kick 3 gives 0.06 and 6.3.
    /// </summary>
    static Clip Recoil(float kick, float seconds, float over) => new Clip(WeaponClips.Fire, seconds)
        .Move("", (0, new(0, 0, -0.008f * kick)), (0.18f * over, new(0, 0, -0.02f * kick)), (over, Rest))
        .Turn("", (0, Rest), (0.22f * over, new(-0.7f * kick * kick, 0, 0.6f * kick)), (over, Rest));

    /// <summary>
    /// Runs from the events of the fire clips and needs a WeaponBehavior above the entity it is
    /// given.
    /// </summary>
    static void Eject(Entity gun)
    {
        var weapon = gun.FindAbove<WeaponBehavior>()!;
        weapon.Run(weapon.SpawnShell());
    }
}
