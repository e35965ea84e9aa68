/*
 * Indexes the rows once, in the constructor, under their term without full stops, and strips each
 * asked term the same way before the search. Lookup returns some text in every case: when a row or
 * a language is missing it logs that and hands back the term as given.
 */
namespace Vornhal.Game;

/// <summary>Texts by term and language. Terms match without regard to letter case and full stops.</summary>
public sealed class LocalisationTable
{
    public const string NotFound = "LOCALIZATION KEY NOT FOUND = ";

    readonly Dictionary<string, Dictionary<string, object>> rowsByTerm = new(StringComparer.OrdinalIgnoreCase);

    public LocalisationTable(List<Dictionary<string, object>> rows)
    {
        foreach (var row in rows)
        {
            // Rows without a term are skipped. Of terms that differ only in case or stops, the
            // first row wins.
            if (row.TryGetValue("Term", out object? term))
                rowsByTerm.TryAdd(WithoutStops(term.ToString()!), row);
        }
    }

    public bool Has(string term) => rowsByTerm.ContainsKey(WithoutStops(term));

    public string Lookup(string term, string language)
    {
        if (term == "" || rowsByTerm.Count == 0)
            return term;
        string key = WithoutStops(term);
        if (!rowsByTerm.TryGetValue(key, out var row))
        {
            Log.Info(NotFound + key);
            return term;
        }
        // English is not read from the row: the key itself is the text, in the caller's letter
        // case, so "Game over." gives "Game over".
        if (language == Localisation.English)
            return key;
        // A missing column and a null value both count as language not found.
        if (row.GetValueOrDefault(language)?.ToString() is not { } text)
        {
            Log.Info("Language not found");
            return term;
        }
        return language is "Arabic" or "Persian" ? RightToLeft.Shape(text) : text;
    }

    static string WithoutStops(string text) => text.Replace(".", "");
}
