/*
 * Runs a random player against the real game for a number of game minutes and reports each seed as
 * one line of JSON. A single seed is played in this process, by Run; several are handed to
 * ThisProgram.RunAll as command lines. Run alternates a minute of Monkey play with finding the
 * menu and starting somewhere new, and an exception from any of these fails the seed.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vornhal.Tools;

/// <summary>Plays at random, and fails on an exception or on a screen with no way back to the menu.</summary>
static class FuzzCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 5 };
        var command = new Command("fuzz", "Random keys and clicks, over menus and missions.") { seed, seeds, minutes };
        command.SetAction(options =>
        {
            var (first, count, length) = (options.GetValue(seed), options.GetValue(seeds), options.GetValue(minutes));
            // With --seed 3 --seeds 2 the command lines carry seeds 3 and 4. They leave out
            // --seeds, whose default of 1 leads each straight to Run.
            bool survived = count == 1 ? Run(first, length) : ThisProgram.RunAll(
                Enumerable.Range(first, count).Select(each => new[] { "fuzz", "--seed", $"{each}", "--minutes", $"{length}" }));
            return survived ? 0 : 1;
        });
        return command;
    }

    static bool Run(int seed, int minutes)
    {
        using var game = new GameDriver(seed);
        // The game and the player draw on the same seed, so a failing seed can be played again.
        var monkey = new Monkey(game, new Random(seed));
        string result = "survived";
        try
        {
            // The first minute is a new player's. After that, each starts in the menu or in any mission.
            game.Open(SceneNames.Splash);
            for (int minute = 0; minute < minutes; minute++)
            {
                monkey.Play(seconds: 60);
                monkey.FindWayToMenu();
                monkey.StartAnywhere();
            }
        }
        catch (Exception fault)
        {
            result = "failed";
            // Written while the game is still open, as the scene and mission are read from it.
            Console.Error.WriteLine($"Seed {seed}, in \"{Scene.Name}\" ({GameState.Mission}), after {monkey.LastActs}: {fault}");
        }
        Console.WriteLine(
            JsonSerializer.Serialize(new { seed, result, scenes = monkey.ScenesSeen.Count, controls = monkey.Clicked.Count }));
        return result == "survived";
    }
}
