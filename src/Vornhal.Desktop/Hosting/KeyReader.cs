/*
 * Turns raylib's key queue and key states into presses, releases and typed text on the feed. Read
 * drains the new presses, then checks the held keys for releases and repeats, then passes on
 * characters. The list of held keys lasts between calls and contains mapped keys only, so looking
 * them up in Keys cannot fail.
 */
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>Feeds the window's keys and typing to the game.</summary>
sealed class KeyReader(InputFeed feed)
{
    static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    readonly List<KeyboardKey> down = [];

    /// <summary>Returns whether Alt+Enter was pressed, which the game does not get to see.</summary>
    public bool Read()
    {
        bool fullScreenAsked = false;
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            // Either Alt and the keypad's Enter count too. The Enter is not added to the held
            // keys, so no release follows for it.
            if (key == Key.Enter && down.Exists(static held => Keys[held] == Key.Alt))
            {
                fullScreenAsked = true;
                continue;
            }
            // A key still listed as held was let go and pressed again between two reads, so the
            // missed release is sent first.
            if (down.Remove(pressed))
                feed.Release(key);
            down.Add(pressed);
            feed.Press(key);
        }

        // Runs backwards so that RemoveAt does not shift the entries still to be visited.
        for (int i = down.Count - 1; i >= 0; i--)
        {
            var key = Keys[down[i]];
            if (!Raylib.IsKeyDown(down[i]))
            {
                feed.Release(key);
                down.RemoveAt(i);
            }
            else if (Input.TextFieldFocused && key is Key.Backspace or Key.Delete or Key.Left or Key.Right
                && Raylib.IsKeyPressedRepeat(down[i]))
            {
                // A repeat reaches the game as a release and a fresh press.
                feed.Release(key);
                feed.Press(key);
            }
        }

        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
            feed.Type(char.ConvertFromUtf32(typed));
        return fullScreenAsked;
    }

    static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new()
        {
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftAlt] = Key.Alt,
            [KeyboardKey.RightAlt] = Key.Alt,
            [KeyboardKey.KpEnter] = Key.Enter,
        };
        // The digits have different names in the two enums, so the match by name below would miss
        // them.
        for (int digit = 0; digit <= 9; digit++)
            keys[KeyboardKey.Zero + digit] = Key.D0 + digit;
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                keys[namesake] = key;
        }
        return keys;
    }
}
