namespace Vornhal.Game;

public sealed partial class GameState
{
    public LocalisationTable allLocalizationData = null!;

    /// <summary>The term in the current language. In English it loses its full stops, unless one parts two sentences.</summary>
    public static string Localize(string term) => Localisation.CurrentLanguage == Localisation.English && term.Contains(". ")
        ? term
        : GetInstance.GetLocalizedString(term, Localisation.CurrentLanguage);

    public string GetLocalizedString(string term, string language) => allLocalizationData.Lookup(term, language);
}
