/*
 * Measures either one given fight in this process or the heaviest fight of every map. For the
 * maps, the program starts itself again with a mission and a frame, and reads the child's JSON
 * from its output. Hence standard output must carry the figures alone, and messages go to the
 * error stream. Both ways return an object with drawLowMs at the top, which ComparePeer relies on.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vornhal.Tools;

/// <summary>
/// Measures the heaviest fight of each map, each in a fresh process, and prints the figures as one JSON object.
/// </summary>
static class BenchCommand
{
    public static Command Create()
    {
        var missions = MissionList.Option();
        var frame = new Option<int?>("--from-frame") { Description = "Measures one mission's fight that starts at this frame." };
        var againstPeer = new Option<bool>("--against-peer")
        {
            Description = "Also times the installed peer's own demo, and gives drawLowMs as a share of its time a frame.",
        };
        var command = new Command("bench", "Measures speed and memory.") { missions, frame, againstPeer };
        command.SetAction(options =>
        {
            var chosen = options.GetValue(missions)!;
            // Any frame given, even 0, selects the single fight, and then only the first mission
            // counts.
            var figures = options.GetValue(frame) is { } start ? new Fight(chosen[0], start, 0).Measure() : MeasureMaps(chosen);
            if (options.GetValue(againstPeer))
                ComparePeer(figures);
            Console.WriteLine(figures.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        });
        return command;
    }

    /// <summary>
    /// Adds two figures to the object, or leaves it as it is when the peer is missing or its run
    /// fails.
    /// </summary>
    static void ComparePeer(JsonObject figures)
    {
        if (!PeerTimedemo.IsInstalled)
        {
            Console.Error.WriteLine("The peer is not installed here, so there is nothing to compare with.");
            return;
        }
        double peer;
        try
        {
            peer = PeerTimedemo.FrameMilliseconds();
        }
        catch (InvalidOperationException failure)
        {
            // The figures of this game are worth printing all the same.
            Console.Error.WriteLine(failure.Message);
            return;
        }
        figures["peerFrameMs"] = Math.Round(peer, 2);
        // Below 1 means less time than the peer: 2 ms against 4 ms gives 0.5. The unrounded peer
        // time is the divisor.
        figures["drawLowToPeer"] = Math.Round((double)figures["drawLowMs"]! / peer, 3);
    }

    static JsonObject MeasureMaps(GameState.AllMissions[] missions)
    {
        JsonObject maps = [];
        foreach (var map in missions.Where(mission => mission != GameState.AllMissions.k_Tutorial).GroupBy(GameState.SceneOf))
        {
            var fight = map.Select(Fight.HeaviestOf).MaxBy(candidate => candidate.Soldiers)!;
            // Passing the frame sends the child down the single-fight way, so it doesn't start
            // children of its own.
            maps[map.Key] = JsonNode.Parse(
                ThisProgram.Output("bench", "--missions", $"{(int)fight.Mission}", "--from-frame", $"{fight.FirstFrame}"));
        }

        JsonObject worst = new() { ["firstPictureSeconds"] = Math.Round(Statistics.Median(3, FirstPictureSeconds), 2) };
        // The first map supplies the names of the figures, so at least one mission besides the
        // tutorial is needed. Each maximum is taken by itself: the worst values may come from
        // different maps.
        foreach (var (key, _) in maps[0]!.AsObject().Where(figure => figure.Key != "mission"))
            worst[key] = maps.Max(map => (double)map.Value![key]!);
        worst["maps"] = maps;
        return worst;
    }

    /// <summary>From starting the built game until its log tells of the first picture.</summary>
    static double FirstPictureSeconds()
    {
        // An empty folder for each start, so no log of an earlier run can be mistaken for this
        // one's.
        var data = Directory.CreateTempSubdirectory("vornhal-");
        string log = Path.Combine(data.FullName, "vornhal.log");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", data.FullName]);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameWindow.FirstPictureNote))
        {
            // Serves as the pause between two looks at the log and also notices a game that ended
            // early, which would otherwise be waited for forever.
            if (game.WaitForExit(milliseconds: 5))
                throw new InvalidOperationException("The game ended before its first picture.");
        }
        // Stopped before the kill, so shutting down isn't counted. The wait after the kill lets
        // the process release its files before the folder is deleted.
        watch.Stop();
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return watch.Elapsed.TotalSeconds;
    }
}
