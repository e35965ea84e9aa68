using System.CommandLine;

namespace Vornhal.Tools;

/// <summary>Finds broken content before a player does.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        var missions = MissionList.Option();
        var command =
            new Command("check", "Builds every scene and mission, and checks their references, places and texts.") { missions };
        command.SetAction(options =>
        {
            var chosen = options.GetValue(missions)!;
            var problems = chosen.OrderBy(GameState.SceneOf)
                .SelectMany(mission => Guarded($"Mission {(int)mission}", game => new MissionCheck(game, mission).Problems()));
            if (options.GetResult(missions) is not { Implicit: false })
            {
                problems = problems
                    .Concat(SceneTable.Names.Except(chosen.Select(GameState.SceneOf))
                        .SelectMany(scene => Guarded(scene, game => SceneProblems(game, scene))))
                    .Concat(Terms.Missing().Select(term => $"\"{term}\" is not in the localisation table: run ./tools.sh terms"));
            }

            int count = 0;
            foreach (string problem in problems)
                Console.WriteLine($"{++count}. {problem}");
            Console.WriteLine($"{chosen.Length} missions checked, {count} problems.");
            return count == 0 ? 0 : 1;
        });
        return command;
    }

    static IEnumerable<string> SceneProblems(GameDriver game, string scene)
    {
        MissionPlan.Select(k_JungleDay_Easy);
        game.Open(scene);
        game.Run(0.2f);
        return Wiring.Loose();
    }

    static List<string> Guarded(string subject, Func<GameDriver, IEnumerable<string>> check)
    {
        using var game = new GameDriver(debug: true);
        try
        {
            return [.. check(game).Distinct().Select(problem => $"{subject}: {problem}")];
        }
        catch (Exception fault)
        {
            return [$"{subject}: {fault}"];
        }
    }
}
