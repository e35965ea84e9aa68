/*
 * Feeds random keys, clicks, text and focus changes to a GameDriver. Play acts and pauses in turn,
 * FindWayToMenu proves that the menu can still be reached, and StartAnywhere picks the next place.
 * Choices come from the one Random passed in, so their order decides a run: an extra draw changes
 * everything after it. The last acts are kept for the failure message.
 */
namespace Vornhal.Tools;

/// <summary>A player who presses anything.</summary>
sealed class Monkey(GameDriver game, Random random)
{
    static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    /// <summary>
    /// Repeats are weights: W and the left button each come up 2 times in 13.
    /// </summary>
    static readonly Key[] PlayKeys =
        [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.R, Key.Q, Key.G, Key.MouseLeft, Key.MouseLeft,
            Key.MouseRight];

    readonly Queue<string> acts = [];

    public HashSet<string> ScenesSeen { get; } = [];

    public HashSet<string> Clicked { get; } = [];

    public string LastActs => string.Join(", ", acts);

    InputFeed Input => game.World.Input;

    public void Play(float seconds)
    {
        while (seconds > 0)
        {
            Act();
            // The cube favours short pauses: a draw of 0.5 waits 0.125 s, and one of 0.2 would
            // give 0.008 s, so it is raised to a frame.
            float pause = MathF.Max(GameDriver.FrameSeconds, MathF.Pow(random.NextSingle(), 3));
            game.Run(pause);
            seconds -= pause;
            ScenesSeen.Add(Scene.Name);
        }
    }

    /// <summary>Does what a lost player would: takes any button that leads out, and otherwise presses Escape.</summary>
    public void FindWayToMenu()
    {
        // Play may leave keys held down, which would go on acting during the search.
        Input.ReleaseAll();
        for (int attempt = 0; attempt < 60; attempt++)
        {
            game.Run(1);
            // The menu scene alone is not enough: one of its buttons must be usable, unless the
            // shop tutorial is still to be done.
            if (Scene.Name == SceneNames.Menu
                && (game.CanClick("Shop") || game.CanClick("Missions") || Save.GetInt(SaveKeys.ShopTutorial) == 0))
                return;
            // The order is a preference: Menu is taken before Skip, and Skip before Continue.
            if (((string[])["Menu", "Skip", "Continue"]).FirstOrDefault(game.CanClick) is { } way)
                game.Click(way);
            else
                game.Tap(Scene.Name == SceneNames.Tutorial && attempt % 2 == 0 ? Key.Tab : Key.Escape);
        }
        throw new InvalidOperationException(
            $"No way back to the menu from: {string.Join(", ", Usable().Select(control => control.Entity.Name))}.");
    }

    public void StartAnywhere()
    {
        if (random.Next(4) == 0)
            game.Restart(later: TimeSpan.FromHours(random.Next(60)));
        if (random.Next(3) == 0 || Scene.Name == "")
            game.OpenMenu(cash: random.Next(3000), medals: random.Next(60));
        else
            game.Start(Pick([.. MissionPlan.Numbers]), mortal: random.Next(2) == 0);
    }

    static IReadOnlyList<Control> Usable() => WidgetSystem.Current.Usable;

    void Act()
    {
        // The cases are tried from the top, so each limit includes the rolls before it. With no
        // usable control, or with the pointer captured, rolls below 35 fall through to the mouse
        // movement.
        switch (random.Next(100))
        {
            case < 35 when Usable() is [_, ..] controls && !Engine.Input.PointerCaptured:
                var control = Pick(controls);
                Clicked.Add(Did(control.Entity.Name));
                Input.PointerPosition = control.Reveal();
                Tap(Key.MouseLeft);
                break;
            case < 50:
                Input.MoveMouse(new Vector2(random.Next(-400, 400), random.Next(-120, 120)));
                Input.PointerPosition = game.World.Host.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());
                break;
            // The key stays down over later acts, so that several can be held together, until it
            // is released or tapped.
            case < 65: Input.Press(Pick(PlayKeys)); break;
            case < 75: Input.Release(Pick(PlayKeys)); break;
            case < 93: Tap(Pick(AnyKey)); break;
            case < 95: Input.TurnWheel(random.Next(-5, 6)); break;
            case < 98: Input.Type(Pick(["a", "Zoë*", "@x.y", "\"\\", "-99999999999", "😀"])); break;
            default:
                game.World.SetFocused(false);
                game.Step();
                game.World.SetFocused(true);
                Did("focus");
                break;
        }
    }

    void Tap(Key key)
    {
        Did($"{key}");
        // A key that an earlier act left down is let go first, so that this counts as a new press.
        Input.Release(key);
        Input.Press(key);
        Input.Release(key);
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    string Did(string act)
    {
        // Only the latest 12 acts are kept.
        acts.Enqueue(act);
        if (acts.Count > 12)
            acts.Dequeue();
        return act;
    }
}
