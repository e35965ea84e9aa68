namespace Vornhal.Engine;

/// <summary>The colours of one part of a control, by the control's state.</summary>
public sealed record StateColors(Color Normal, Color Hover, Color? Pressed = null, Color? Disabled = null)
{
    const float PressedShade = 0.8f;

    internal Color For(Control control) =>
        !control.Interactable ? Disabled ?? Normal
        : control.IsHeld ? Pressed ?? Hover * PressedShade
        : Normal.LerpTo(Hover, control.Highlight);
}
