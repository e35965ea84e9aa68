using System.Runtime.ExceptionServices;

namespace Vornhal.Tools;

/// <summary>
/// The real game without a window, played in verbs. Any logged exception is thrown from the step that caused it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    Exception? fault;
    StandIns? standIns;

    public GameDriver(int seed = 1, bool debug = false, bool playsVideoFiles = false)
    {
        Log.FaultSink = exception => fault ??= exception;
        DataFolder = Directory.CreateTempSubdirectory("vornhal-").FullName;
        World = Boot(new DriverHost { DataFolder = DataFolder, Seed = seed, Debug = debug, PlaysVideoFiles = playsVideoFiles });
    }

    public string DataFolder { get; }

    public World World { get; private set; }

    public DriverHost Machine => (DriverHost)World.Host;

    /// <summary>Opens a scene of the game and runs its first frame.</summary>
    public void Open(string scene)
    {
        World.Open(scene);
        Step();
    }

    /// <summary>Opens a scene made on the spot and runs its first frame.</summary>
    public void Open(Action build)
    {
        World.Open("Fixture", SceneBuilder.From(build));
        Step();
    }

    public void Step(float seconds = FrameSeconds)
    {
        World.Step(seconds);
        if (fault is { } thrown)
        {
            fault = null;
            ExceptionDispatchInfo.Throw(thrown);
        }
    }

    /// <summary>Lets that many real seconds pass.</summary>
    public void Run(float seconds)
    {
        for (int frames = Maths.RoundToInt(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void RunUntil(
        Func<bool> condition,
        float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > within)
                throw new TimeoutException($"Not within {within} s: {what}");
            Step();
        }
    }

    public void Hold(Key key, float seconds)
    {
        World.Input.Press(key);
        Run(seconds);
        World.Input.Release(key);
        Step();
    }

    public void Tap(Key key) => Hold(key, FrameSeconds);

    /// <summary>Quits, and starts the program again on the same data folder.</summary>
    public void Restart(TimeSpan later = default, Action? whileOff = null)
    {
        var old = World.Host;
        var offset = old.CalendarOffset + TimeSpan.FromSeconds(Clock.RealTime) + later;
        World.Dispose();
        whileOff?.Invoke();
        World = Boot(new DriverHost
        {
            DataFolder = DataFolder,
            Seed = old.Seed + 1,
            Debug = old.Debug,
            CalendarOffset = offset,
            ScreenSize = old.ScreenSize,
            PlaysVideoFiles = ((DriverHost)old).PlaysVideoFiles,
        });
    }

    public void Dispose()
    {
        World.Dispose();
        standIns?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    World Boot(Host host)
    {
        standIns?.Dispose();
        standIns = new StandIns(host);
        var world = new World(host, SceneTable.Find);
        GameStatics.Restore();
        return world;
    }
}
