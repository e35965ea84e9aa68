namespace Vornhal.Engine;

/// <summary>One line of typed text. While it is being edited, no key reaches the game.</summary>
public sealed class TextField : Control
{
    public event Action<string>? Changed;

    public required Label Label { get; init; }

    /// <summary>A child of the label, active while the field is being edited.</summary>
    public required Widget Caret { get; init; }

    /// <summary>Active while the field is empty.</summary>
    public Entity? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    public bool IsEditing => WidgetSystem.Current.Editing == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Text)
                return;
            Label.Text = value;
            Placeholder?.Active = value.Length == 0;
            Changed?.Invoke(value);
        }
    }

    internal override void Activate() => SetEditing(true);

    internal void EndEditing() => SetEditing(false);

    internal void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
            Text += string.Concat(Input.TypedText.Where(typed => !char.IsControl(typed)).Take(MaxLength - Text.Length));
        if (Input.PressedInTextField(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        Caret.Place = Caret.Place with { Offset = new Vector2(Label.Width + 1, 0) };
        LeaveOnRelease(Key.Escape);
        LeaveOnRelease(Key.Tab);
        if (!Input.PressedInTextField(Key.Enter))
            return;
        Input.Consume(Key.Enter);
        EndEditing();
    }

    // Leaving on the press would hand the release to the game's back key.
    void LeaveOnRelease(Key key)
    {
        var feed = World.Current.Input;
        if (feed.IsHeld(key) || !feed.HasChanged(key))
            return;
        Input.Consume(key);
        EndEditing();
    }

    void SetEditing(bool editing)
    {
        WidgetSystem.Current.Editing = editing ? this : null;
        Input.TextFieldFocused = editing;
        Caret.Entity.Active = editing;
    }
}
