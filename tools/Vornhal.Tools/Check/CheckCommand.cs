/*
 * Checks each chosen mission and, unless missions were named on the command line, the remaining
 * scenes, the localisation terms and the catalogues too. Guarded gives every mission or scene a
 * GameDriver of its own and turns an exception into one more problem, so a broken scene does not
 * end the run. The mission and scene checks are lazy: they happen while the action prints their
 * problems. The exit code is 1 if anything was printed as a problem.
 */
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
            // The result is absent or implicit when the option was not typed, even though it still
            // yields missions by default.
            if (options.GetResult(missions) is not { Implicit: false })
            {
                // CatalogueProblems runs right here, while the Guarded checks wait for the loop
                // below, so their games are never alive together.
                problems = problems
                    .Concat(SceneTable.Names.Except(chosen.Select(GameState.SceneOf))
                        .SelectMany(scene => Guarded(scene, game => SceneProblems(game, scene))))
                    .Concat(Terms.Missing().Select(term => $"\"{term}\" is not in the localisation table: run ./tools.sh terms"))
                    .Concat(CatalogueProblems());
            }

            int count = 0;
            // This loop is what runs the checks, so the count is final only after it.
            foreach (string problem in problems)
                Console.WriteLine($"{++count}. {problem}");
            Console.WriteLine($"{chosen.Length} missions checked, {count} problems.");
            return count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The game starts without a malformed catalogue and only logs it, so it is looked for here.</summary>
    static List<string> CatalogueProblems()
    {
        using var game = new GameDriver();
        List<string> logged = [];
        var sink = Log.Sink;
        Log.Sink = logged.Add;
        try
        {
            _ = new MissionDetails(GameState.ReadCatalogue("Plists/MissionConfigurations"));
            var weapons = new WeaponProperties(GameState.ReadCatalogue("Plists/WeaponsConfigurations"));
            foreach (string gun in weapons.GunKeys)
                _ = weapons.GetWeaponProperties(gun);
            for (int level = 1; level <= weapons.GrenadeMaxUpdates(); level++)
            {
                if (weapons.GetGrenadeProperties(level) is null || weapons.GetArmorProperties(level) is null)
                    logged.Add($"Plists/WeaponsConfigurations: grenade or armour level {level} is missing.");
            }
            AchievementsManager.GetInstance.allAchievements.Clear();
            AchievementsManager.GetInstance.LoadAchievements();
        }
        finally
        {
            // The sink is static and outlives this game, so it must be put back even if a
            // catalogue throws.
            Log.Sink = sink;
        }
        return [.. logged.Where(line => line.StartsWith("Plists/", StringComparison.Ordinal)).Distinct()];
    }

    static IEnumerable<string> SceneProblems(GameDriver game, string scene)
    {
        // Only the selection matters here: the scene opened next is the one passed in.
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
            // The spread runs a lazy check to its end while the game still exists and the catch
            // still applies; returning the query itself would lose both.
            return [.. check(game).Distinct().Select(problem => $"{subject}: {problem}")];
        }
        catch (Exception fault)
        {
            return [$"{subject}: {fault}"];
        }
    }
}
