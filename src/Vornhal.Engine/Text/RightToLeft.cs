/*
 * Turns text from reading order into display order, line by line. Join first replaces each letter
 * by the form its neighbours call for, using the Letters table; Reverse then turns the line round.
 * Join must come first, as it looks ahead for the following letter.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vornhal.Engine;

/// <summary>
/// Prepares Arabic and Persian for a left-to-right renderer: letters take their joined forms and run backwards.
/// </summary>
public static partial class RightToLeft
{
    const char Lam = 'ل';
    /// <summary>
    /// In the order of the lam-alef ligatures, which lie two apart: index 3 gives U+FEF5 + 6 =
    /// U+FEFB.
    /// </summary>
    const string Alefs = "آأإا";
    const char FirstLamAlef = '\uFEF5';
    /// <summary>
    /// Offsets from a letter's isolated form.
    /// </summary>
    const int Final = 1, Initial = 2, Medial = 3;

    // Each letter's isolated presentation form, followed there by as many forms as it has: final, initial, medial.
    static readonly Dictionary<char, (char Isolated, int Forms)> Letters = TabulateLetters();

    public static string Shape(string text) => string.Join('\n', text.Split('\n').Select(line => Reverse(Join(line))));

    static string Join(string line)
    {
        var joined = new StringBuilder();
        bool joinsOn = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (!Letters.TryGetValue(line[i], out var letter))
            {
                joined.Append(line[i]);
                // A vowel mark leaves the join intact; any other unlisted character breaks it.
                joinsOn &= IsVowelMark(line[i]);
                continue;
            }

            char next = line.Skip(i + 1).FirstOrDefault(following => !IsVowelMark(following));
            if (line[i] == Lam && Alefs.IndexOf(next) is >= 0 and int alef)
            {
                (letter, next) = (((char)(FirstLamAlef + 2 * alef), 2), default);
                // Moves on to the alef, which the ligature already covers. With next cleared,
                // nothing joins on after it.
                i = line.IndexOf(Alefs[alef], i);
            }
            bool joinsBack = joinsOn;
            // Only letters of four forms join forwards, and only to one that has a final form. In
            // "باب" the first letter is initial, the alef final, and the last isolated, since alef
            // has two forms.
            joinsOn = letter.Forms == 4 && Letters.GetValueOrDefault(next).Forms > 1;
            joined.Append((char)(letter.Isolated + (joinsBack && joinsOn ? Medial : joinsOn ? Initial : joinsBack ? Final : 0)));
        }
        return joined.ToString();
    }

    /// <summary>Numbers and Latin words keep their own direction, and brackets face the other way.</summary>
    static string Reverse(string line) => string.Concat(Runs().Matches(line).Reverse().Select(run => run.Value switch
    {
        "(" => ")",
        ")" => "(",
        "[" => "]",
        "]" => "[",
        var other => other,
    }));

    static bool IsVowelMark(char letter) => letter is >= '\u064B' and <= '\u0652';

    static Dictionary<char, (char, int)> TabulateLetters()
    {
        const string Arabic = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
        const string FormCounts = "122224242444442222444444444444444224";
        Dictionary<char, (char, int)> letters = new()
        {
            ['پ'] = ('\uFB56', 4),
            ['چ'] = ('\uFB7A', 4),
            ['ژ'] = ('\uFB8A', 2),
            ['ک'] = ('\uFB8E', 4),
            ['گ'] = ('\uFB92', 4),
            ['ی'] = ('\uFBFC', 4),
        };
        // The forms lie end to end, so each count leads to the next letter: the first takes U+FE80
        // alone, the second starts at U+FE81. Both strings must stay aligned.
        char isolated = '\uFE80';
        foreach (var (letter, count) in Arabic.Zip(FormCounts))
        {
            letters[letter] = (isolated, count - '0');
            isolated += (char)(count - '0');
        }
        return letters;
    }

    /// <summary>
    /// A run such as "3.5 km" stays whole and any other character stands alone, so "x(12)" becomes
    /// "(12)x".
    /// </summary>
    [GeneratedRegex(@"[A-Za-z\d]+(?:[ .,:/-][A-Za-z\d]+)*|.")]
    private static partial Regex Runs();
}
