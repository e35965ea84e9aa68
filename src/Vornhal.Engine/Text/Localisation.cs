using System.Collections.Immutable;

namespace Vornhal.Engine;

/// <summary>The language in force, by its English name.</summary>
public sealed class Localisation : WorldSystem
{
    public const string English = "English";

    public static readonly ImmutableArray<string> Languages =
        [English, "Arabic", "French", "Russian", "Chinese", "Japanese", "Persian", "Spanish", "Portuguese", "German", "Turkish"];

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

    /// <summary>Authored texts by term, in the order of <see cref="Languages"/>, each with its touch-screen wording.</summary>
    public Dictionary<string, (string Normal, string Touch)[]> Terms { get; } = [];

    public event Action? Changed;
}
