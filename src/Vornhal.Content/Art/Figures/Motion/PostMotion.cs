/*
 * Builds the graphs of enemies who stay at a post, either idle or aiming level or down. The State
 * parameter picks the pose; a short move-in state leads to each aim and passes on to the held one
 * when it ends. Sniper extends the shared graph with a shot for each aim.
 */
using static Vornhal.Game.EnemyPose;

namespace Vornhal.Content;

/// <summary>The animator graphs of gunners and snipers.</summary>
public static class PostMotion
{
    static readonly Stance AtTheHandles = new()
    {
        Hips = new(0, 0.86f, -0.05f),
        Spine = new(16, 0, 0),
        Hands = (new(-0.08f, 0, -0.46f), new(0.08f, 0, -0.46f)),
        Feet = (new(-0.26f, 0.1f, 0.14f), new(0.26f, 0.1f, -0.22f)),
        Aiming = 1,
    };

    /// <summary>
    /// The hands are kept from the aiming stance, so the gunner holds the handles while idle too
    /// and only straightens up and drops the aim.
    /// </summary>
    public static readonly StateGraph Gunner = Graph(AtTheHandles with { Hips = new(0, 0.92f, 0), Aiming = 0 }, AtTheHandles);

    /// <summary>
    /// Each shot starts and ends in the aim it is fired from, so going back to that aim makes no
    /// jump. The bolt hand draws back from z -0.04 to -0.16 between 0.55 and 0.7 of the 1.1
    /// seconds.
    /// </summary>
    public static readonly StateGraph Sniper = Graph(Drill.Rifle.Ready, Drill.Rifle.Aim)
        .State(Shot(LevelShotState, Drill.Rifle.Aim))
        .State(Shot(DownShotState, Low(Drill.Rifle.Aim)))
        .When("level", LevelShotState, animator => animator.TakeTrigger(Shoot), 0.02f)
        .When("down", DownShotState, animator => animator.TakeTrigger(Shoot), 0.02f)
        .After(LevelShotState, "level")
        .After(DownShotState, "down");

    static Stance Low(Stance aim) => aim with { Hips = aim.Hips + new Vector3(0, -0.03f, 0.04f) };

    /// <summary>
    /// While InTransition is set, neither move towards an aim can begin, but idle can, since its
    /// rule does not check it.
    /// </summary>
    static StateGraph Graph(Stance idle, Stance aim) => new StateGraph()
        .State(idle.Scanning(IdleState, 8, 35))
        .State(aim.Held("to level", 0.35f), new GunnerTransitionComplete())
        .State(aim.Held("level"))
        .State(Low(aim).Held("to down", 0.35f), new GunnerTransitionComplete())
        .State(Low(aim).Held("down"))
        .Whenever(IdleState, animator => animator.GetInt(State) == PostIdle, 0.4f)
        .Whenever("to level", animator => animator.GetInt(State) == PostAim && !animator.GetBool(InTransition), 0.3f)
        .Whenever("to down", animator => animator.GetInt(State) == PostAimDown && !animator.GetBool(InTransition), 0.3f)
        .After("to level", "level")
        .After("to down", "down");

    // The kick, and then the right hand works the bolt.
    static Clip Shot(string name, Stance aim) => Stance.Clip(name, 1.1f, Wrap.Hold,
        (0, aim),
        (0.06f, aim with { Spine = aim.Spine with { X = -2 }, GripTurn = new(-11, 0, 0) }),
        (0.35f, aim),
        (0.55f, aim with { Hands = aim.Hands with { Right = new(0.08f, 0.03f, -0.04f) } }),
        (0.7f, aim with { Hands = aim.Hands with { Right = new(0.08f, 0.03f, -0.16f) } }),
        (1, aim));
}
