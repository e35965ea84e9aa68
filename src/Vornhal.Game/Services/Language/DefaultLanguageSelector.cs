/*
 * Splits the system's language tag at its hyphens and matches the parts, so "fr-CA" gives French
 * by its first part. Chinese matches the bare "zh" alone; "zh-TW" gets English, like an unlisted
 * language.
 */
namespace Vornhal.Game;

/// <summary>Chooses the game's language from the system's.</summary>
public sealed class DefaultLanguageSelector : Component
{
    protected override void OnCreate() => Localisation.CurrentLanguage = Host.Current.SystemLanguage.Split('-') switch
    {
        ["ar", ..] => "Arabic",
        ["fr", ..] => "French",
        ["de", ..] => "German",
        ["ja", ..] => "Japanese",
        ["zh"] => "Chinese",
        ["pt", ..] => "Portuguese",
        ["es", ..] => "Spanish",
        ["tr", ..] => "Turkish",
        ["ru", ..] => "Russian",
        _ => Localisation.English,
    };
}
