/*
 * Builds the one-way course of a hostage's animation: tied, stand up, run, safe. The game's state
 * parameter starts the first and the last step, while running follows by itself when the standing
 * clip ends. State names are plain strings that must match between State, When and After.
 */
using static Vornhal.Game.HostageScript;

namespace Vornhal.Content;

/// <summary>The animator graph of a hostage: on his knees, getting up, running, and catching his breath.</summary>
public static class HostageMotion
{
    static readonly Stance Tied = new()
    {
        Hips = new(0, 0.42f, -0.12f),
        Spine = new(14, 0, 0),
        Gaze = new(22, 0, 0),
        Hands = (new(-0.04f, -0.44f, -0.3f), new(0.04f, -0.44f, -0.3f)),
        Feet = (new(-0.12f, 0.18f, -0.32f), new(0.12f, 0.18f, -0.32f)),
        ArmSwing = 0.6f,
    };

    /// <summary>
    /// Only the left foot comes forward; the right stays where it was while kneeling. The clip
    /// reaches this stance halfway, after 0.6 of its 1.2 seconds.
    /// </summary>
    static readonly Stance Rising = Tied with
    {
        Hips = new(0, 0.56f, -0.05f),
        Spine = new(32, 0, 0),
        Gaze = new(0, 0, 0),
        Hands = (new(-0.16f, -0.38f, 0.12f), new(0.3f, -0.5f, 0)),
        Feet = Tied.Feet with { Left = new(-0.15f, 0.1f, 0.26f) },
    };

    public static readonly StateGraph Graph = new StateGraph()
        .State(Tied.Scanning("tied", 6, 22))
        .State(Stance.Clip("stand up", 1.2f, Wrap.Hold, (0, Tied), (0.5f, Rising), (1, Drill.Unarmed.Ready)),
            new HostageStandup())
        .State(Drill.Unarmed.Running.Held("run"))
        .State(Drill.Unarmed.Ready.Scanning("safe", 5, 40))
        .When("tied", "stand up", animator => animator.GetInt(StateParameter) == (int)HostageState.StandTransition)
        .After("stand up", "run")
        .When("run", "safe", animator => animator.GetInt(StateParameter) == (int)HostageState.StandIdle, 0.3f);
}
