/*
 * Writes one save file 10,000 times over, printing the number of each round once its write has
 * returned.
 */
using System.CommandLine;

namespace Vornhal.Tools;

/// <summary>Saves over and over, for a test to kill at any moment.</summary>
public static class SaveChurn
{
    public const int Keys = 2000;

    public static Command Create()
    {
        var path = new Argument<string>("file");
        var command = new Command("churn-save") { path };
        command.Hidden = true;
        command.SetAction(options =>
        {
            var file = new SaveFile(options.GetValue(path)!);
            for (int round = 0; round < 10_000; round++)
            {
                // All 2000 keys hold the round's number, so a file read back with unequal values
                // would mix two rounds.
                file.TryWrite(Enumerable.Range(0, Keys).ToDictionary(key => $"key{key}", object (_) => round));
                Console.WriteLine(round);
            }
        });
        return command;
    }
}
