namespace Vornhal.Tests;

public sealed class SceneTests : GameTest
{
    readonly List<string> calls = [];

    [Fact]
    public void AScenesHooksWaitUntilAllOfItIsBuiltAndThenRunInOrder()
    {
        game.Open(() =>
        {
            new Entity("first").Add(new Recorder(calls) { WhenCreated = () => calls.Add($"sees {Scene.FindNamed("second")?.Name}") });
            _ = new Entity("second");
            calls.Add("built");
        });
        game.Step();

        Assert.Equal(["built", "create", "sees second", "enable", "start", "frame", "after", "physics", "frame", "after"], calls);
    }

    [Fact]
    public void ASpawnerCanConfigureWhatItMadeBeforeThatStarts()
    {
        game.Open(() => { });
        var template = new Template("thing", root => root.Add(new Recorder(calls) { WhenCreated = () => calls.Add($"{root.Position.X}") }));

        template.Spawn(new Vector3(7, 0, 0));

        Assert.Equal(["create", "7", "enable"], calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndSearchesSeeOnlyWhatIsActive()
    {
        game.Open(() => { });
        var parent = new Entity("parent");
        var child = new Entity("child", parent) { Tag = "tag" };

        parent.Active = false;
        Assert.Null(Scene.FindTagged("tag"));
        parent.Active = true;
        parent.Destroy();
        Assert.Same(child, Scene.FindTagged("tag"));
        game.Step();

        Assert.False(child.Exists());
        Assert.Null(Scene.FindNamed("child"));
    }

    [Fact]
    public void DeactivatingEndsRoutinesButNotDelayedCallsAndDisablingEndsNeither()
    {
        game.Open(() => { });
        var disabled = new Entity("disabled").Add(new Recorder([]));
        var deactivated = new Entity("deactivated").Add(new Recorder([]));
        foreach (var component in (Recorder[])[disabled, deactivated])
        {
            component.Run(Later($"{component.Entity.Name} routine"));
            component.After(1, () => calls.Add($"{component.Entity.Name} call"));
        }

        disabled.Enabled = false;
        deactivated.Entity.Active = false;
        game.Run(1.1f);

        Assert.Equal(["disabled routine", "disabled call", "deactivated call"], calls);
    }

    [Fact]
    public void RoutinesAndCallsAreCancelledByTheirMethodAndStandStillWithTime()
    {
        game.Open(() => { });
        var component = new Entity("owner").Add(new Recorder([]));
        component.Run(Later("cancelled"));
        component.After(1, Ring);
        component.StopRoutine(Later);
        component.CancelCall(Ring);
        component.Run(Later("kept"));

        Clock.Scale = 0;
        game.Run(2);
        Assert.Empty(calls);
        Clock.Scale = 1;
        game.Run(1.1f);

        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void AFaultEndsOneHookAndTheFrameGoesOn()
    {
        void Build()
        {
            new Entity("faulty").Add(new Recorder([]) { WhenCreated = () => throw new InvalidOperationException() });
            new Entity("sound").Add(new Recorder(calls));
        }

        Assert.Throws<InvalidOperationException>(() => game.Open(Build));
        Assert.Contains("after", calls);
    }

    [Fact]
    public void ATapWithinOneFrameIsHeldForAFrameAndATextFieldKeepsKeysFromTheGame()
    {
        game.World.Input.Press(Key.R);
        game.World.Input.Release(Key.R);
        game.Step();
        Assert.True(Input.Pressed(Key.R));
        Input.TextFieldFocused = true;
        Assert.False(Input.Pressed(Key.R) || Input.Held(Key.R));
        Input.TextFieldFocused = false;
        game.Step();
        Assert.True(Input.Released(Key.R));
    }

    void Ring() => calls.Add("ring");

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
