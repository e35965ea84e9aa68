/*
 * Groups the three stances from which SoldierMotion builds a graph, one set for each way of being
 * armed. Hands are given in the gun's space, so one hold serves all three stances of a weapon, and
 * moving Grip takes the hands along. Braced and the holds must stay above the drills, which read
 * them during static initialisation.
 */
namespace Vornhal.Content;

/// <summary>How a soldier carries what he is armed with: at ease, on the run and aiming.</summary>
public sealed record Drill(Stance Ready, Stance Running, Stance Aim)
{
    static readonly Stance Braced = new()
    {
        Hips = new(0, 0.89f, 0),
        Spine = new(8, 29, 0),
        Gaze = new(3, 0, -7),
        Feet = (new(-0.2f, 0.1f, 0.26f), new(0.22f, 0.1f, -0.24f)),
        Aiming = 1,
    };

    static readonly (Vector3, Vector3) OnRifle = (new(-0.03f, -0.06f, 0.17f), new(0.02f, -0.1f, -0.1f));
    static readonly (Vector3, Vector3) OnLauncher = (new(-0.03f, -0.15f, 0.26f), new(0.02f, -0.17f, 0.05f));

    public static readonly Drill Rifle = new(
        new() { Spine = new(2, 8, 0), Grip = new(0.05f, -0.25f, 0.25f), GripTurn = new(24, -58, 0), Hands = OnRifle },
        new() { Spine = new(6, 11, 0), Grip = new(0.04f, -0.2f, 0.27f), GripTurn = new(-12, -50, 0), Hands = OnRifle },
        Braced with { Grip = new(0.13f, 0.04f, 0.29f), Hands = OnRifle });

    public static readonly Drill Launcher = new(
        new() { Spine = new(0, 12, 0), Grip = new(0.2f, 0.16f, 0.1f), GripTurn = new(-24, -6, 0), Hands = OnLauncher },
        new() { Spine = new(4, 18, 0), Grip = new(0.2f, 0.16f, 0.08f), GripTurn = new(-16, -6, 0), Hands = OnLauncher },
        Braced with { Spine = new(2, 24, 0), Grip = new(0.2f, 0.16f, 0.1f), Hands = OnLauncher });

    /// <summary>
    /// Grip stays at zero, so the hands are measured from between the shoulders. HostageMotion uses
    /// these stances too.
    /// </summary>
    public static readonly Drill Unarmed = new(
        new() { ArmSwing = 1 },
        new() { Spine = new(5, 0, 0), Hands = (new(-0.24f, -0.3f, 0.16f), new(0.24f, -0.3f, 0.16f)), ArmSwing = 1 },
        new() { ArmSwing = 1 });

    /// <summary>
    /// Made from Running at each call, so it keeps that drill's hold on the weapon while the hips
    /// drop to 0.44.
    /// </summary>
    public Stance Crouched => Running with
    {
        Hips = new(0, 0.44f, -0.08f),
        Spine = new(30, 16, 0),
        Gaze = new(6, 0, 0),
        Feet = (new(-0.17f, 0.1f, 0.26f), new(0.15f, 0.17f, -0.36f)),
    };
}
