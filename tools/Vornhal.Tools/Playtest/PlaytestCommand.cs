/*
 * Plays chosen missions on chosen seeds with a bot and prints a JSON line for each run on standard
 * output, with remarks on standard error. Create pairs missions with seeds; a lone pair is played
 * by Play in this process, while several go to ThisProgram.RunAll, which starts this same command
 * once for each pair. Such a child gets one mission and one seed, so it takes the short path and
 * starts no more processes. The exit code is 1 if a run wasn't won, which is how a child's result
 * reaches its parent.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vornhal.Tools;

/// <summary>Has the bot play missions, each in a process of its own.</summary>
static class PlaytestCommand
{
    public static Command Create()
    {
        var missions = MissionList.Option();
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds to play each mission on.",
            DefaultValueFactory = _ => 1
        };
        var mortal = new Option<bool>("--mortal") { Description = "The bot can be hurt." };
        var novice = new Option<bool>("--novice")
        {
            Description = "The bot has a beginner's hands: slow to react and to turn, unsteady, never sidestepping. It can be hurt."
        };
        var trace = new Option<bool>("--trace") { Description = "Tells what the bot is doing, every few seconds." };
        var command = new Command("playtest", "A bot plays missions without a window.")
        {
            missions, seed, seeds, mortal, novice, trace
        };
        command.SetAction(options =>
        {
            // Crosses the missions with seeds that count up from the first: two missions with
            // --seed 5 --seeds 3 give six runs, on seeds 5, 6 and 7 each. With --seeds 0 the list
            // is empty, nothing is played and the exit code is 0.
            var runs = options.GetValue(missions)!
                .SelectMany(_ => Enumerable.Range(options.GetValue(seed), options.GetValue(seeds)),
                    (mission, seed) => (mission, seed)).ToList();
            bool isNovice = options.GetValue(novice);
            bool allWon = runs is [var only]
                ? Play(only.mission, only.seed, options.GetValue(mortal) || isNovice, isNovice, options.GetValue(trace))
                : ThisProgram.RunAll(runs.Select(run => (string[])
                    ["playtest", "--missions", $"{(int)run.mission}", "--seed", $"{run.seed}", "--mortal",
                        $"{options.GetValue(mortal)}", "--novice", $"{isNovice}"]));
            return allWon ? 0 : 1;
        });
        return command;
    }

    static bool Play(GameState.AllMissions mission, int seed, bool mortal, bool isNovice, bool trace)
    {
        using var game = new GameDriver(seed);
        var play = new Playthrough(game, isNovice ? Skill.Beginner : Skill.Practised);
        // Stands until the mission has a result, so a run that throws still prints its JSON line,
        // with "error", and counts as not won.
        var outcome = Playthrough.Outcome.Error;
        try
        {
            game.Start(mission, mortal);
            // PlayUntil returns true when the next report is due, at 2, 4, 6 s and so on, and
            // false once the mission has ended, which ends the loop. Without trace the condition
            // never holds, so the first call plays the whole mission.
            for (float next = 2; play.PlayUntil(() => trace && play.Seconds >= next); next += 2)
                Console.Error.WriteLine($"{play.Seconds,4:F0} s, {play.DamageTaken:F0} damage, {play.Bot.Status}");
            outcome = play.Result!.Value;
            game.Step();
            play.SeenAppearing.ForEach(place =>
                Console.Error.WriteLine($"Mission {(int)mission}, seed {seed}: an enemy appeared in view at {place:F0}"));
            if (outcome != Playthrough.Outcome.Won)
                Console.Error.WriteLine($"Mission {(int)mission}, seed {seed}: {play.Bot.Status}");
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Mission {(int)mission}, seed {seed}: {fault}");
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            mission = (int)mission,
            result = outcome.ToString().ToLowerInvariant(),
            gameSeconds = (int)play.Seconds,
            kills = GUIManagerInGame.KilledAnimals,
            damageTaken = (int)play.DamageTaken,
            seed,
            stars = Save.GetInt(SaveKeys.Stars(GameState.GetInstance.currentGameMode, (int)mission)),
        }));
        return outcome == Playthrough.Outcome.Won;
    }
}
