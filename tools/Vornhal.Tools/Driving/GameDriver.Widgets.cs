namespace Vornhal.Tools;

public sealed partial class GameDriver
{
    /// <summary>Whether a visible label holds that text.</summary>
    public bool Shows(string text) => WidgetSystem.Current.Shows(text);

    public bool CanClick(string nameOrText) => WidgetSystem.Current.FindControl(nameOrText) is not null;

    /// <summary>Moves the pointer to the usable control with that name or text, and clicks.</summary>
    public void Click(string nameOrText)
    {
        var control = WidgetSystem.Current.FindControl(nameOrText)
            ?? throw new InvalidOperationException($"Nothing called \"{nameOrText}\" can be clicked in \"{Scene.Name}\".");
        World.Input.PointerPosition = control.Reveal();
        Tap(Key.MouseLeft);
    }

    /// <summary>Clicks a text field, types into it and leaves it.</summary>
    public void Fill(string field, string text)
    {
        ClickThrough(field);
        World.Input.Type(text);
        Step();
        Tap(Key.Enter);
    }
}
