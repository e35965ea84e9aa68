/*
 * Builds one graph per drill with the same states and rules, so the same parameters drive soldiers
 * however they are armed. The State number picks a pose, while triggers start the throw and the
 * launch. Those two have no follow-up state of their own: when the clip has run out, the pose
 * rules are free to act again and lead to whatever State asks for.
 */
using static Vornhal.Game.EnemyPose;

namespace Vornhal.Content;

/// <summary>The animator graphs of enemies on foot.</summary>
public static class SoldierMotion
{
    const string Throwing = "throw", Launching = "launch";
    const float Blend = 0.2f;

    public static readonly StateGraph Rifle = Graph(Drill.Rifle), Launcher = Graph(Drill.Launcher);
    public static readonly StateGraph Unarmed = Graph(Drill.Unarmed);

    static StateGraph Graph(Drill drill)
    {
        // The raised aim has a spine pitch of 2, against 8 in the rifle's level aim. The launcher
        // already aims at 2, so there the two stances are alike.
        var (aim, high) = (drill.Aim, drill.Aim with { Spine = drill.Aim.Spine with { X = 2 } });
        var low = aim with { Hips = aim.Hips with { Y = 0.85f } };
        // Starts from the unarmed run whatever the drill, with the right hand held high.
        var charge = Drill.Unarmed.Running with
        {
            Hands = (new(-0.25f, -0.28f, 0.16f), new(0.3f, 0.48f, 0.12f)),
            ArmSwing = 0.55f,
        };
        // The wind-up rule leaves out "charge" because State can still be SuicideRun there, which
        // would start the wind-up over again. Neither this rule nor the triggers ask IsBusy, so
        // they can cut a throw short. EnemyPose.Throw needs its class name since the method Throw
        // here hides the imported one.
        var graph = new StateGraph()
            .State(drill.Ready.Scanning(IdleState, 9, 25))
            .State(drill.Ready.Scanning(SecondIdleState, 5, 45))
            .State(drill.Ready.Held("walk"))
            .State(drill.Ready.Scanning("stroll", 7, 30))
            .State(drill.Running.Held("run"))
            .State(drill.Running.Scanning("look around", 1.75f, 60))
            .State(drill.Crouched.Held("cover", 1.6f))
            .State(aim.Held("aim"))
            .State(high.Held("raise", 0.3f), new AnimateShootUp())
            .State(high.Held("high"))
            .State(low.Held("lower", 0.3f), new AnimateShootDown())
            .State(low.Held("low"))
            .State(charge.Held("wind up", 0.4f), new SuicideAttackActive())
            .State(charge.Held("charge"))
            .State(Throw(aim))
            .State(Launch(aim))
            .Whenever(Throwing, animator => animator.TakeTrigger(EnemyPose.Throw), 0.05f)
            .Whenever(Launching, animator => animator.TakeTrigger(FireBazooka), 0.1f)
            .Whenever("wind up", animator => animator.GetInt(State) == SuicideRun && animator.State != "charge", Blend)
            .After("raise", "high")
            .After("lower", "low")
            .After("wind up", "charge");

        (int Pose, string State)[] poses =
        [
            (Aim, "aim"), (Run, "run"), (Idle, IdleState), (GaveUp, SecondIdleState), (Walk, "walk"), (Stroll, "stroll"),
            (LookAround, "look around"), (InCover, "cover"), (AimUp, "raise"), (HoldingUp, "high"), (AimDown, "lower"),
            (HoldingDown, "low"),
        ];
        // Each pass has its own pose and state, so the lambdas do not share them. With Run set, a
        // soldier halfway through a throw goes to "run" only once the clip's progress reaches 1.
        foreach (var (pose, state) in poses)
            graph.Whenever(state, animator => animator.GetInt(State) == pose && !IsBusy(animator), Blend);
        return graph;
    }

    static bool IsBusy(Animator animator) => animator.State is Throwing or Launching && animator.Current.Progress < 1;

    // The grenade leaves as the clip starts, so there is no time for a backswing.
    static Clip Throw(Stance aim) => Stance.Clip(Throwing, 0.7f, Wrap.Hold,
        (0, aim with { Spine = new(-8, -10, 0), Hands = aim.Hands with { Left = new(-0.45f, 0.45f, -0.35f) } }),
        (0.3f, aim with { Spine = new(20, 42, 0), Hands = aim.Hands with { Left = new(-0.25f, 0.25f, 0.3f) } }),
        (0.6f, aim with { Spine = new(16, 38, 0), Hands = aim.Hands with { Left = new(-0.15f, -0.25f, 0.15f) } }),
        (1, aim));

    /// <summary>
    /// The kick comes between 0.25 and 0.33 seconds, when the hips go 0.1 back and 0.04 down.
    /// </summary>
    static Clip Launch(Stance aim) => Stance.Clip(Launching, 1, Wrap.Hold,
        (0.25f, aim), (0.33f, aim with { Hips = aim.Hips - new Vector3(0, 0.04f, 0.1f), GripTurn = new(-14, 0, 0) }), (1, aim));
}
