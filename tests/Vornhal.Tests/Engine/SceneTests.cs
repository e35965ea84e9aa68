/*
 * Pins down when component hooks, routines, delayed calls and key presses take effect. Recorder
 * writes each hook's name into a list, and the tests compare that list with the expected order.
 * The rules shown are that building comes before hooks, destruction waits for the end of the
 * frame, and time-based work follows the game clock. GameTest supplies the running game, and Step
 * or Run moves it on.
 */
namespace Vornhal.Tests;

public sealed class SceneTests : GameTest
{
    /// <summary>
    /// The test framework creates a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_scenes_hooks_wait_until_all_of_it_is_built_and_then_run_in_order()
    {
        game.Open(() =>
        {
            new Entity("first")
                .Add(new Recorder(calls) { WhenCreated = () => calls.Add($"sees {Scene.FindNamed("second")?.Name}") });
            // Made after the recorder was added, so seeing it from OnCreate proves that the hook
            // waited for the whole scene.
            _ = new Entity("second");
            calls.Add("built");
        });
        game.Step();

        // Open itself runs a first frame without a physics step; the Step after it adds physics,
        // frame and after.
        Assert.Equal(["built", "create", "sees second", "enable", "start", "frame", "after", "physics", "frame", "after"], calls);
    }

    [Fact]
    public void A_spawner_can_configure_what_it_made_before_that_starts()
    {
        game.Open(() => { });
        var template =
            new Template("thing", root => root.Add(new Recorder(calls) { WhenCreated = () => calls.Add($"{root.Position.X}") }));

        template.Spawn(new Vector3(7, 0, 0));

        // The position is already set when OnCreate runs, and no start appears because that waits
        // for the next frame.
        Assert.Equal(["create", "7", "enable"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_searches_see_only_what_is_active()
    {
        game.Open(() => { });
        var parent = new Entity("parent");
        var child = new Entity("child", parent) { Tag = "tag" };

        parent.Active = false;
        Assert.Null(Scene.FindTagged("tag"));
        parent.Active = true;
        parent.Destroy();
        // Until the frame ends, a destroyed entity's child can still be found.
        Assert.Same(child, Scene.FindTagged("tag"));
        game.Step();

        Assert.False(child.Exists());
        Assert.Null(Scene.FindNamed("child"));
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_delayed_calls_and_disabling_ends_neither()
    {
        game.Open(() => { });
        // The recorders get lists of their own, so only the routines and delayed calls write to
        // the compared one.
        var disabled = new Entity("disabled").Add(new Recorder([]));
        var deactivated = new Entity("deactivated").Add(new Recorder([]));
        foreach (var component in (Recorder[])[disabled, deactivated])
        {
            component.Run(Later($"{component.Entity.Name} routine"));
            component.After(1, () => calls.Add($"{component.Entity.Name} call"));
        }

        disabled.Enabled = false;
        // Deactivating the entity is what ends the routine; its delayed call still comes, and
        // disabling a component stops neither.
        deactivated.Entity.Active = false;
        game.Run(1.1f);

        Assert.Equal(["disabled routine", "disabled call", "deactivated call"], calls);
    }

    [Fact]
    public void Routines_and_calls_are_cancelled_by_their_method_and_stand_still_with_time()
    {
        game.Open(() => { });
        var component = new Entity("owner").Add(new Recorder([]));
        component.Run(Later("cancelled"));
        component.After(1, Ring);
        // Stopping goes by method, so it ends the routines begun from Later so far. The kept one
        // must therefore start afterwards.
        component.StopRoutine(Later);
        component.CancelCall(Ring);
        component.Run(Later("kept"));

        Clock.Scale = 0;
        // Twice the waiting time passes with the clock at zero, and nothing may fall due.
        game.Run(2);
        Assert.Empty(calls);
        Clock.Scale = 1;
        game.Run(1.1f);

        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void A_fault_ends_one_hook_and_the_frame_goes_on()
    {
        void Build()
        {
            new Entity("faulty").Add(new Recorder([]) { WhenCreated = () => throw new InvalidOperationException() });
            new Entity("sound").Add(new Recorder(calls));
        }

        // The exception reaches the caller only after the frame is complete, so the sound entity
        // has already logged its last hook.
        Assert.Throws<InvalidOperationException>(() => game.Open(Build));
        Assert.Contains("after", calls);
    }

    [Fact]
    public void A_tap_within_one_frame_is_held_for_a_frame_and_a_text_field_keeps_keys_from_the_game()
    {
        game.World.Input.Press(Key.R);
        game.World.Input.Release(Key.R);
        game.Step();
        // Press and release came before one step, so this frame shows the press and the next one
        // the release.
        Assert.True(Input.Pressed(Key.R));
        Input.TextFieldFocused = true;
        // Focus hides the key from both queries without discarding its queued release.
        Assert.False(Input.Pressed(Key.R) || Input.Held(Key.R));
        Input.TextFieldFocused = false;
        game.Step();
        Assert.True(Input.Released(Key.R));
    }

    [Fact]
    public void A_run_of_clicks_comes_one_change_a_frame_and_holds_up_no_other_key()
    {
        const int Clicks = 10;
        for (int click = 0; click < Clicks; click++)
        {
            game.World.Input.Press(Key.MouseLeft);
            game.World.Input.Release(Key.MouseLeft);
        }
        // Queued behind twenty mouse changes, W must still be down from the first frame.
        game.World.Input.Press(Key.W);

        int clicks = 0;
        // Each click needs one frame for the press and one for the release, so ten clicks take
        // twenty.
        for (int frame = 0; frame < 2 * Clicks; frame++)
        {
            game.Step();
            Assert.True(Input.Held(Key.W));
            clicks += Input.Pressed(Key.MouseLeft) ? 1 : 0;
        }
        Assert.Equal(Clicks, clicks);
        Assert.False(Input.Held(Key.MouseLeft));
    }

    void Ring() => calls.Add("ring");

    /// <summary>
    /// Each call makes a separate routine that adds its text after one second of game time.
    /// </summary>
    Routine Later(string call)
    {
        yield return Wait.Seconds(1);
        calls.Add(call);
    }

    sealed class Recorder(List<string> calls) : Component
    {
        public Action? WhenCreated;

        protected override void OnCreate()
        {
            // Logged before the callback, so the entry stands even if that throws.
            calls.Add("create");
            WhenCreated?.Invoke();
        }

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnPhysicsStep() => calls.Add("physics");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnAfterFrame() => calls.Add("after");
    }
}
