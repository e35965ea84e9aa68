namespace Vornhal.Engine;

/// <summary>Has its label show a term of <see cref="Localisation.Terms"/> in the language in force.</summary>
public sealed class LocalisedText(string term) : Component
{
    public string Term => term;

    protected override void OnEnable()
    {
        if (Localisation.Current.Terms.GetValueOrDefault(term) is { } texts && Entity.Find<Label>() is { } label)
            label.Text = texts.ElementAtOrDefault(Localisation.Languages.IndexOf(Localisation.CurrentLanguage)).Normal ?? term;
    }
}
