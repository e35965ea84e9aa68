using System.CommandLine;
using System.Text.RegularExpressions;

namespace Vornhal.Tools;

/// <summary>The texts that the game looks up in its localisation table.</summary>
static partial class Terms
{
    static string TablePath => Repository.PathOf("src/Vornhal.Game/Resources/VORNHALLocalizationFile.csv");

    public static Command Create()
    {
        var command = new Command("terms", "Writes the localisation table from the texts that the game uses.");
        command.SetAction(
            _ => File.WriteAllLines(TablePath, Used().Select(term => $"\"{term}\",\"{term}\"").Prepend("Term,English")));
        return command;
    }

    public static IEnumerable<string> Missing()
    {
        var used = Used();
        using var game = new GameDriver();
        return [.. used.Where(term => !GameState.GetInstance.allLocalizationData.Has(term))];
    }

    static List<string> Used()
    {
        using var game = new GameDriver();
        var written = Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => LookedUp().Matches(File.ReadAllText(file)))
            .SelectMany(call => Literal().Matches(call.Value)).Select(literal => literal.Groups[1].Value);
        var catalogued = MissionDetails.GetInstance.missionsList
            .SelectMany(mission => ObjectivesManager.Wording(mission.enumValue).Concat([mission.title, mission.description]));
        return
        [
            .. written.Concat(catalogued).Concat(GUIManagerInGame.Terms).OfType<string>().Where(term => term.Any(char.IsLetter))
                .Order(StringComparer.Ordinal).DistinctBy(term => term.Replace(".", "").ToLowerInvariant()),
        ];
    }

    /// <summary>The calls that look a text up, as far as their literal arguments go.</summary>
    [GeneratedRegex("""\b(Localize|ShowNotificiationAlert|ShowProgress|Picked|Notify|NotifyIfQuiet|EnableSelection|Announce)\("[^"\\]*"|(\bObjectives\(|sceneWording = \[)(\s*(\w+: )?"[^"]*",?)+""")]
    private static partial Regex LookedUp();

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex Literal();
}
