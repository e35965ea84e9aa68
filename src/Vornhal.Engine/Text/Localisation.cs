namespace Vornhal.Engine;

/// <summary>The language in force, by its English name.</summary>
public sealed class Localisation : WorldSystem
{
    public const string English = "English";

    string language = English;

    public static Localisation Current => World.Current.System<Localisation>();

    public static string CurrentLanguage
    {
        get => Current.language;
        set
        {
            if (Current.language == value)
                return;
            Current.language = value;
            Current.Changed?.Invoke();
        }
    }

    public event Action? Changed;
}
