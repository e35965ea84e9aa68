namespace Vornhal.Game;

public sealed partial class GameState
{
    public LocalisationTable allLocalizationData = null!;

    /// <summary>The term in the current language. A known term loses its full stops in English.</summary>
    public static string Localize(string term) => GetInstance.GetLocalizedString(term, Localisation.CurrentLanguage);

    public string GetLocalizedString(string term, string language) => allLocalizationData.Lookup(term, language);
}
