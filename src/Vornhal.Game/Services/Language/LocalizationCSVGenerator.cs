/*
 * Writes a comma-separated table as soon as it is created: a header of languages, then one line
 * for each localised text below the scene's roots whose term is known. A term used by two texts
 * appears twice.
 */
namespace Vornhal.Game;

/// <summary>An authoring aid: put into a scene, it exports the terms of that scene as a localisation table.</summary>
public sealed class LocalizationCSVGenerator : Component
{
    public int NoOfLanguages = 11;

    public static string GetPath() => Host.Current.DataFolder + "/Resources/VORNHALLocalizationFile.csv";

    protected override void OnCreate()
    {
        var terms = Localisation.Current.Terms;
        // The touch text wins where there is one. Commas in it become spaces, because the fields
        // are not quoted.
        var records = Scene.Roots.SelectMany(root => root.FindAllBelow<LocalisedText>()).Select(text => text.Term)
            .Where(terms.ContainsKey)
            .Select(term =>
                Record(terms[term].Select(text => (text.Touch == "" ? text.Normal : text.Touch).Replace(',', ' ')), term));
        string table = string.Concat(records.Prepend(Record(Localisation.Languages, "Term"))) + "\n";
        Files.WriteWhole(GetPath(), System.Text.Encoding.UTF8.GetBytes(table));
        Log.Info($"CSV Saved Successfully To Path = {GetPath()}");
    }

    /// <summary>
    /// Pads short records to NoOfLanguages + 1 fields: with 11 languages, 9 texts and a term make
    /// 10 fields and get 2 more commas.
    /// </summary>
    string Record(IEnumerable<string> texts, string term)
    {
        string[] fields = [.. texts, term];
        return string.Join(',', fields) + new string(',', Math.Max(NoOfLanguages + 1 - fields.Length, 0)) + "\n";
    }
}
