/*
 * Plays short clips on a figure's arm and reads its height to see what the animation did.
 * ClipPlayer is tested with one clip and its event, Animator with a small state graph driven by a
 * trigger. Both use Lift, whose constant height makes the blend weight readable straight from the
 * position.
 */
namespace Vornhal.Tests;

public class AnimationTests : GameTest
{
    static Clip Lift(string name, float height, Wrap wrap) => new Clip(name, 1, wrap).Move("Arm", _ => Vector3.Up * height);

    [Fact]
    public void A_one_off_clip_raises_its_event_once_and_gives_the_pose_back()
    {
        Entity arm = null!;
        int raised = 0;
        game.Open(() =>
        {
            var figure = new Entity("Figure");
            arm = figure.AddChild("Arm", Vector3.Up);
            figure.Add<ClipPlayer>().Playing(Lift("Wave", 2, Wrap.Once).Event(1, _ => raised++));
        });

        game.Run(0.5f);
        // The clip's 2 is added to the arm's own height of 1.
        Assert.Equal(3, arm.Position.Y, 0.001f);
        game.Run(2);
        // At 2.5 s the one-second clip is long over, so a repeated event or a leftover offset
        // would show.
        Assert.Equal((1, Vector3.Up), (raised, arm.Position));
    }

    [Fact]
    public void An_animator_blends_on_a_trigger_and_returns_at_the_exit_time()
    {
        var graph = new StateGraph()
            .State(Lift("Idle", 0, Wrap.Loop))
            .State(Lift("Raise", 2, Wrap.Once), new MarkExit())
            .Whenever("Raise", animator => animator.TakeTrigger("raise"), fade: 0.5f)
            .After("Raise", "Idle");
        Entity arm = null!;
        Animator animator = null!;
        game.Open(() =>
        {
            arm = new Entity("Figure").AddChild("Arm");
            animator = arm.Root.Add(new Animator(graph));
        });

        animator.SetTrigger("raise");
        game.Run(0.25f);
        // Halfway through the 0.5 s fade the arm has half of the 2, with tolerance for whole
        // frames.
        Assert.Equal(1, arm.Position.Y, 0.1f);
        Assert.False(animator.GetBool("left"));
        game.Run(1.5f);
        Assert.Equal(("Idle", true, 0), (animator.State, animator.GetBool("left"), arm.Position.Y));
    }

    sealed class MarkExit : IStateHook
    {
        public void Exited(Animator animator) => animator.SetBool("left", true);
    }
}
