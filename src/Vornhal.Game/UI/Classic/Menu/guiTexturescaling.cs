namespace Vornhal.Game;

/// <summary>Sizes a widget by the height of the window, for which it was drawn at 600 pixels.</summary>
public sealed class guiTexturescaling : Component
{
    const float BASE_HEIGHT = 600;

    protected override void OnPhysicsStep() =>
        Entity.Get<Widget>().Scale = Host.Current.ScreenSize.Y / BASE_HEIGHT / Canvas.PixelsPerUnit;
}
