namespace Vornhal.Game;

/// <summary>Opens the developer's store page.</summary>
public sealed class TextureController2 : ScreenTexture
{
    protected override void OnPress() => MenuController1.More();
}
