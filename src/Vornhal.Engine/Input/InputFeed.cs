namespace Vornhal.Engine;

/// <summary>Raw key and mouse events, queued by the host and dealt out frame by frame so that none is lost.</summary>
public sealed class InputFeed
{
    const int KeyCount = (int)Key.MouseMiddle + 1;

    readonly Queue<(Key Key, bool Down)> queued = [];
    readonly bool[] held = new bool[KeyCount];
    readonly bool[] changed = new bool[KeyCount];
    Vector2 queuedMovement;
    float queuedWheel;
    string queuedText = "";

    /// <summary>Window pixels from the top left corner.</summary>
    public Vector2 PointerPosition { get; set; }

    internal Vector2 Movement { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";
    internal Dictionary<string, float> Axes { get; } = [];
    internal bool PointerCaptured { get; set; }
    internal bool TextFieldFocused { get; set; }

    public void Press(Key key) => queued.Enqueue((key, true));

    public void Release(Key key) => queued.Enqueue((key, false));

    /// <summary>Hand movement in pixels; +Y is down the screen.</summary>
    public void MoveMouse(Vector2 pixels) => queuedMovement += pixels;

    /// <summary>Notches; positive is away from the player.</summary>
    public void TurnWheel(float notches) => queuedWheel += notches;

    public void Type(string text) => queuedText += text;

    public void ReleaseAll()
    {
        queued.Clear();
        for (int key = 0; key < KeyCount; key++)
            Release((Key)key);
    }

    internal bool IsHeld(Key key) => held[(int)key];

    internal bool HasChanged(Key key) => changed[(int)key];

    internal void Consume(Key key) => held[(int)key] = changed[(int)key] = false;

    /// <summary>Takes back a press of this frame, so that its release goes unnoticed too. False if there was none.</summary>
    internal bool SwallowAnyPress()
    {
        for (int key = 0; key < KeyCount; key++)
        {
            if (!held[key] || !changed[key])
                continue;
            Consume((Key)key);
            return true;
        }

        return false;
    }

    internal void BeginFrame()
    {
        Array.Clear(changed);
        // A key changes at most once a frame, so even the shortest tap is held for one. Its later events wait, in order,
        // but they hold up no other key: a quick run of clicks must not leave the walking keys queued behind it.
        for (int waiting = queued.Count; waiting > 0; waiting--)
        {
            var next = queued.Dequeue();
            if (changed[(int)next.Key])
            {
                queued.Enqueue(next);
                continue;
            }
            changed[(int)next.Key] = held[(int)next.Key] != next.Down;
            held[(int)next.Key] = next.Down;
        }
        (Movement, Wheel, Text) = (queuedMovement, queuedWheel, queuedText);
        (queuedMovement, queuedWheel, queuedText) = (Vector2.Zero, 0, "");
    }
}
