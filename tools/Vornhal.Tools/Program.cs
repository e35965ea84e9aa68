/*
 * Hands the arguments to the subcommand they name and returns its exit code, by which
 * ThisProgram.RunAll judges the processes it starts.
 */
using System.CommandLine;

namespace Vornhal.Tools;

static class Program
{
    static int Main(string[] args) => new RootCommand("Vornhal's development tools.")
    {
        CheckCommand.Create(),
        PlaytestCommand.Create(),
        FuzzCommand.Create(),
        BenchCommand.Create(),
        ShotsCommand.Create(),
        ViewCommand.Create(),
        WavesCommand.Create(),
        CardsCommand.Create(),
        ServeCommand.Create(),
        Terms.Create(),
        SaveChurn.Create(),
    }.Parse(args).Invoke();
}
