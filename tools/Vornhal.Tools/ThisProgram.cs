using System.Diagnostics;

namespace Vornhal.Tools;

/// <summary>Runs the tools again in a fresh process: the rules live in statics, so a process holds one game at a time.</summary>
static class ThisProgram
{
    /// <summary>Runs each command line, as many at once as there are processors, and tells whether all succeeded.</summary>
    public static bool RunAll(IEnumerable<string[]> commandLines)
    {
        int failures = 0;
        var queue = System.Collections.Concurrent.Partitioner.Create(commandLines.ToList(), loadBalance: true);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, arguments =>
        {
            using var child = Start(arguments, captured: false);
            child.WaitForExit();
            if (child.ExitCode != 0)
                Interlocked.Increment(ref failures);
        });
        return failures == 0;
    }

    public static string Output(params string[] arguments)
    {
        using var child = Start(arguments, captured: true);
        return child.StandardOutput.ReadToEnd();
    }

    static Process Start(string[] arguments, bool captured) => Process.Start(
        new ProcessStartInfo("dotnet",
            [typeof(ThisProgram).Assembly.Location, .. arguments])
        { RedirectStandardOutput = captured })!;
}
