namespace Vornhal.Engine;

/// <summary>A control that does one thing.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Clicks the button, even while the pointer is captured.</summary>
    public Key HotKey { get; set; }

    internal override void Activate() => Clicked?.Invoke();
}
