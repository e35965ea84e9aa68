using System.CommandLine;

namespace Vornhal.Tools;

static class Program
{
    static int Main(string[] args) => new RootCommand("Vornhal's development tools.")
    {
        ViewCommand.Command(),
        SaveChurn.Command(),
        CheckCommand.Create(),
        PlaytestCommand.Create(),
        WavesCommand.Create(),
        Terms.Command(),
    }.Parse(args).Invoke();
}
