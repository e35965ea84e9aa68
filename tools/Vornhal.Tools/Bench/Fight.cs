using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vornhal.Tools;

/// <summary>Ten seconds of the bot's run through a mission. A run repeats exactly, so a frame number finds them again.</summary>
/// <param name="Soldiers">How many are alive in them, on average.</param>
sealed record Fight(GameState.AllMissions Mission, int FirstFrame, double Soldiers)
{
    const int Frames = 600, EarliestFrame = 600;

    /// <summary>The renderer takes this many pictures to settle on its sharpness.</summary>
    const int SettlingPictures = 45, TimedPictures = 60;

    const int SmallCrowd = 15, LargeCrowd = 60, CrowdRounds = 3;

    public static Fight HeaviestOf(GameState.AllMissions mission)
    {
        using var game = new GameDriver();
        game.Start(mission, mortal: false);
        var play = new Playthrough(game);
        List<int> soFar = [0];
        for (; play.Result is null; play.Step())
            soFar.Add(soFar[^1] + (play.Bot.IsInCloseFight ? Alive().Count() : 0));
        return Enumerable.Range(0, soFar.Count - Frames).Skip(EarliestFrame).DefaultIfEmpty()
            .Select(first => new Fight(mission, first, (soFar[first + Frames] - soFar[first]) / (double)Frames))
            .MaxBy(fight => fight.Soldiers)!;
    }

    public JsonObject Measure()
    {
        using var window = new GameWindow(1280, 720);
        JsonObject figures = new() { ["mission"] = (int)Mission };
        void Note(string key, double value) => figures[key] = Math.Round(value, 2);

        Note("loadSeconds", LoadSeconds(window));
        var (high, highTriangles) = DrawMilliseconds(window, Quality.High);
        var (low, lowTriangles) = DrawMilliseconds(window, Quality.Low);
        Note("drawHighMs", high);
        Note("drawLowMs", low);
        Note("trianglesHigh", highTriangles);
        Note("trianglesLow", lowTriangles);
        Note("peakMb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);

        var (times, bytes, spawnBytes) = Replay((game, play) => TimeFrames(game, play.Bot.Act));
        Note("simMeanMs", times.Average());
        Note("simP99Ms", times.Percentile(99));
        Note("allocBytesPerFrame", (bytes - spawnBytes) / Frames);
        Note("allocBytesWithSpawns", bytes / Frames);
        Note("simGrowth", CrowdGrowth());
        return figures;
    }

    static IEnumerable<EnemyHealth> Alive() => Scene.All<EnemyHealth>().Where(enemy => enemy.hitPoints > 0);

    /// <summary>The game's own time and garbage, without those of whoever plays it.</summary>
    /// <returns>SpawnBytes is the part of the garbage from frames in which soldiers arrive, which are no steady fight.</returns>
    static (List<double> Milliseconds, long Bytes, long SpawnBytes) TimeFrames(GameDriver game, Action player)
    {
        var (times, bytes, spawnBytes) = (new List<double>(Frames), 0L, 0L);
        Action step = () => game.Step();
        for (int frame = 0; frame < Frames; frame++)
        {
            player();
            int soldiers = Scene.All<EnemyHealth>().Count;
            long before = GC.GetAllocatedBytesForCurrentThread();
            times.Add(Statistics.Milliseconds(step));
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += made;
            spawnBytes += Scene.All<EnemyHealth>().Count > soldiers ? made : 0;
        }
        return (times, bytes, spawnBytes);
    }

    T Replay<T>(Func<GameDriver, Playthrough, T> measure)
    {
        using var game = new GameDriver();
        game.Start(Mission, mortal: false);
        var play = new Playthrough(game);
        for (int frame = 0; frame < FirstFrame; frame++)
            play.Step();
        return measure(game, play);
    }

    double LoadSeconds(GameWindow window)
    {
        using var game = new GameDriver();
        game.OpenMenu();
        window.Draw();
        return Statistics.Milliseconds(() =>
        {
            game.Start(Mission);
            window.Draw();
        }) / 1000;
    }

    /// <returns>The median time a picture, and the median of the triangles drawn in one.</returns>
    (double Milliseconds, double Triangles) DrawMilliseconds(GameWindow window, Quality quality) => Replay((_, play) =>
    {
        Stage.Quality = quality;
        for (int picture = 0; picture < SettlingPictures; picture++)
            window.Draw();
        List<double> triangles = [];
        double milliseconds = Statistics.Median(TimedPictures, () =>
        {
            for (int frame = 0; frame < Frames / TimedPictures; frame++)
                play.Step();
            double taken = Statistics.Milliseconds(() => window.Draw());
            triangles.Add(window.Triangles);
            return taken;
        });
        return (milliseconds, triangles.Percentile(50));
    });

    /// <summary>
    /// How much longer a frame takes with the large crowd than with the small one. Each crowd's fight is played a few times
    /// over, taking turns; a frame does the same work each time, so its least time is its own, without the stalls that a
    /// shared machine or a collection puts into one round.
    /// </summary>
    double CrowdGrowth()
    {
        List<List<double>> large = [], small = [];
        for (int round = 0; round < CrowdRounds; round++)
        {
            large.Add(CrowdFrameTimes(LargeCrowd));
            small.Add(CrowdFrameTimes(SmallCrowd));
        }
        static double FastestMean(List<List<double>> rounds) =>
            Enumerable.Range(0, Frames).Average(frame => rounds.Min(times => times[frame]));
        return FastestMean(large) / FastestMean(small);
    }

    /// <summary>The fight with riflemen added around the player, who does not shoot back.</summary>
    List<double> CrowdFrameTimes(int soldiers) => Replay((game, _) =>
    {
        game.World.Input.ReleaseAll();
        var level = GameController.Instance;
        var places = new Random(soldiers);
        while (Alive().Count() < soldiers)
        {
            var near = level.player1.Position + Quaternion.Euler(0, places.Next(360), 0) * Vector3.Forward * places.Next(8, 40);
            if (Navigation.NearestReachable(level.player1.Position, near, 30, out var ground)
                || Navigation.NearestWalkable(near, 30, out ground))
                level.Spawn(new EnemyEntry("Normal2", [new(ground, default)]));
        }
        game.Run(2);
        // The garbage of their arrival is no part of the fight.
        GC.Collect();
        return TimeFrames(game, () => { }).Milliseconds;
    });
}
