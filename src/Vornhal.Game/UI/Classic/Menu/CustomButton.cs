namespace Vornhal.Game;

/// <summary>Calls an operation of the menu a moment after it is pressed.</summary>
public sealed class CustomButton(Action function) : ScreenTexture
{
    public float delay;

    protected override void OnPress() => After(delay, function);
}
