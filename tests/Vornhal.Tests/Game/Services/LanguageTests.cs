/*
 * Checks how the language is picked from the system's tag when the splash scene opens, and what
 * the export of translated terms writes to its file. A tag without a match falls back to English,
 * and zh-TW counts as one although zh alone gives Chinese.
 */
namespace Vornhal.Tests;

public sealed class LanguageTests : GameTest
{
    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("zh", "Chinese")]
    [InlineData("zh-TW", "English")]
    [InlineData("it-IT", "English")]
    public void The_first_scene_takes_the_systems_language(string tag, string language)
    {
        game.World.Host.SystemLanguage = tag;
        game.Open(SceneNames.Splash);
        Assert.Equal(language, Localisation.CurrentLanguage);
    }

    [Fact]
    public void The_export_prefers_touch_wording_drops_commas_and_skips_unknown_terms()
    {
        // Each pair holds the general wording and the touch wording. Arabic has no touch wording,
        // so the general one is exported; the comma in "Tap, now" becomes a space, which leaves
        // two.
        Localisation.Current.Terms["Go, go"] = [("Click, now", "Tap, now"), ("Idhhab", "")];
        game.Open(() => new Entity("Screen").With(new LocalizationCSVGenerator())
            .With(new LocalisedText("Go, go")).With(new LocalisedText("Unknown")));
        Assert.Equal(
            "English,Arabic,French,Russian,Chinese,Japanese,Persian,Spanish,Portuguese,German,Turkish,Term\n"
                + "Tap  now,Idhhab,Go, go,,,,,,,,,\n\n",
            File.ReadAllText(LocalizationCSVGenerator.GetPath()));
    }
}
