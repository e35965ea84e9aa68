namespace Vornhal.Content;

/// <summary>A hidden, modal card over a veil, with a title and a row for its buttons.</summary>
public sealed class Dialog
{
    const float Padding = 32, HeaderHeight = 84, FooterHeight = 106, ButtonWidth = 200;

    readonly Entity buttons;

    public Dialog(Entity parent, string title, Icon icon, float width = 520, float height = 260)
    {
        Root = parent.Group(title).Modal().Entering().Hidden();
        Root.Block(Place.All, Theme.Night.WithAlpha(0.78f));
        var card = Root.Plate("Card", Place.Sized(width, height), Theme.Raised.WithAlpha(1)).Popping(0.92f);
        card.Block(Place.Row(0, 3, margin: Theme.Radius), Theme.Gold);
        card.Mark(icon, Place.TopLeft(Padding, 33, 26, 26), icon.Paths[0].Color is null ? Theme.Gold : Color.White);
        card.Text(title, Theme.Heading, Place.TopLeft(Padding + 40, 33, width - 2 * Padding - 40, 26));
        Body = card.Group("Body", Place.Inset(Padding, HeaderHeight, Padding, FooterHeight));
        buttons = card.Row(Place.BottomRow(Padding, Buttons.Height, Padding), 12, gather: 1);
    }

    public Entity Root { get; }

    public Entity Body { get; }

    public Dialog Saying(string message)
    {
        Body.Text(message, (Theme.Body with { Size = 17 }).Paragraph, color: Theme.Dim);
        return this;
    }

    public Dialog Choice(string text, Action onClick, Key shownKey = Key.None)
    {
        buttons.PushButton(text, Place.Sized(ButtonWidth, Buttons.Height), onClick, key: shownKey);
        return this;
    }

    /// <summary>A choice that Escape makes too, where no rule reads that key.</summary>
    public Dialog WayOut(string text, Action onClick)
    {
        buttons.PushButton(text, Place.Sized(ButtonWidth, Buttons.Height), onClick, key: Key.Escape).OnKey(Key.Escape);
        return this;
    }

    public Dialog MainChoice(string text, Action onClick)
    {
        buttons.PushButton(text, Place.Sized(ButtonWidth, Buttons.Height), onClick, key: Key.Enter, main: true);
        return this;
    }

    /// <summary>Adds the one button of a dialog that only informs. Enter and Escape close it too.</summary>
    public Dialog Dismissable(Action? close = null)
    {
        var size = Place.Sized(ButtonWidth, Buttons.Height);
        buttons.PushButton("OK", size, close ?? (() => Root.Active = false), key: Key.Escape, main: true).OnKey(Key.Escape);
        return this;
    }
}
