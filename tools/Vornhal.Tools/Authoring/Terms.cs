using System.CommandLine;
using System.Text.RegularExpressions;

namespace Vornhal.Tools;

/// <summary>The texts that the game looks up in its localisation table.</summary>
public static partial class Terms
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

    public static List<string> Used()
    {
        using var game = new GameDriver();
        var sources = Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .ToLookup(ClassOf, File.ReadAllText);
        var written = sources.SelectMany(type => type.SelectMany(source => PassedOn(source, [.. type])));
        var catalogued = MissionDetails.GetInstance.missionsList
            .SelectMany(mission => ObjectivesManager.Wording(mission.enumValue).Concat([mission.title, mission.description]));
        return
        [
            .. written.Concat(catalogued).Concat(GUIManagerInGame.Terms).OfType<string>().Where(term => term.Any(char.IsLetter))
                .Order(StringComparer.Ordinal).DistinctBy(term => term.Replace(".", "").ToLowerInvariant()),
        ];
    }

    /// <summary>
    /// The texts of the lookups in one file: those written in the call, and those that a variable, field or constant of the
    /// same class brings to it, such as <c>notice = "Not enough cash"; ... Picked(notice)</c>.
    /// </summary>
    static IEnumerable<string> PassedOn(string source, string[] sameClass)
    {
        var calls = ArgumentNames().Matches(source);
        var literals = LookedUp().Matches(source).Concat(calls).SelectMany(call => Literals(call.Value));
        var names = calls.SelectMany(call => call.Groups["argument"].Captures).Select(name => name.Value).Distinct();
        var assigned = from name in names
                       from text in sameClass
                       from assignment in Regex.Matches(text, $$"""(?<![\w.])\b{{name}}\s*(\?\?)?=(?![=>])([^;]*);""")
                       from literal in Literals(assignment.Groups[2].Value)
                       select literal;
        return literals.Concat(assigned);
    }

    static IEnumerable<string> Literals(string code) =>
        Literal().Matches(code).Select(literal => literal.Groups[1].Value).Where(text => !text.Contains('{'));

    /// <summary>The class that a file holds a part of: "GUIManagerInGame" for GUIManagerInGame.Outcome.cs.</summary>
    static string ClassOf(string file) => Path.GetFileName(file).Split('.')[0];

    /// <summary>The calls that look a text up, as far as their literal arguments go.</summary>
    [GeneratedRegex("""\b(Localize|ShowNotificiationAlert|ShowProgress|Picked|Notify|NotifyIfQuiet|EnableSelection|Announce)\("[^"\\]*"|(\bObjectives\(|sceneWording = \[)(\s*(\w+: )?"[^"]*",?)+""")]
    private static partial Regex LookedUp();

    /// <summary>The lookups whose argument holds names, as "Picked(notice)" or "Picked(hurt ? notifyText : "Full")".</summary>
    [GeneratedRegex("""\b(Localize|ShowNotificiationAlert|ShowProgress|Picked|Notify|NotifyIfQuiet|EnableSelection|Announce)\((?:\s*(?:"[^"]*"|(?<argument>[A-Za-z_]\w*)(?![\w.(\[])|[?:!]))+\s*[,)]""")]
    private static partial Regex ArgumentNames();

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex Literal();
}
