using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornhal.Tools;

/// <summary>
/// The yardstick: an installed arena shooter plays its own bundled demo as fast as it can, with its classic renderer, at
/// the size the bench draws at. Only its printed result is read.
/// </summary>
static partial class PeerTimedemo
{
    const string Program = "/usr/games/openarena", Demo = "demo088-test1";
    const int Runs = 3;
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(5);

    /// <summary>Its result line, such as "3398 frames 64.8 seconds 52.5 fps 7.0/19.1/718.0/8.5 ms".</summary>
    [GeneratedRegex(@"^(\d+) frames ([\d.]+) seconds ([\d.]+) fps")]
    private static partial Regex ResultLine();

    public static bool IsInstalled => File.Exists(Program);

    /// <summary>The median over a few runs of its mean time a frame.</summary>
    public static double FrameMilliseconds() => Statistics.Median(Runs, RunOnce);

    static double RunOnce()
    {
        // A home of its own, so that nothing it writes outlives the run and no earlier setting changes it.
        var home = Directory.CreateTempSubdirectory("vornhal-peer-");
        var start = new ProcessStartInfo(Program,
        [
            "+set", "cl_renderer", "opengl1", "+set", "com_hunkmegs", "256",
            "+set", "r_mode", "-1", "+set", "r_customwidth", "1280", "+set", "r_customheight", "720", "+set", "r_fullscreen", "0",
            "+set", "s_initsound", "0", "+set", "in_nograb", "1", "+set", "com_introplayed", "1",
            "+timedemo", "1", "+demo", Demo,
        ])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["HOME"] = home.FullName;
        using var peer = Process.Start(start)!;
        // It prints its result on one stream or the other, depending on how it was built.
        var result = new TaskCompletionSource<double>();
        void Read(string? line)
        {
            if (line is not null && ResultLine().Match(line) is { Success: true } found)
                result.TrySetResult(double.Parse(found.Groups[2].Value, CultureInfo.InvariantCulture) * 1000
                    / int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture));
        }
        peer.OutputDataReceived += (_, line) => Read(line.Data);
        peer.ErrorDataReceived += (_, line) => Read(line.Data);
        peer.BeginOutputReadLine();
        peer.BeginErrorReadLine();
        bool finished = result.Task.Wait(LongestRun);
        // It goes back to its menu after the demo, and would stay there.
        peer.Kill(entireProcessTree: true);
        peer.WaitForExit();
        home.Delete(recursive: true);
        return finished
            ? result.Task.Result
            : throw new InvalidOperationException($"{Program} printed no timedemo result.");
    }
}
