using System.CommandLine;

namespace Vornhal.Tools;

static class Program
{
    static int Main(string[] args) => new RootCommand("Vornhal's development tools.")
    {
        ViewCommand.Command(),
        SaveChurn.Command(),
    }.Parse(args).Invoke();
}
