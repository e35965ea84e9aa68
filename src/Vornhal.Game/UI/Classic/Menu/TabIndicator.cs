namespace Vornhal.Game;

/// <summary>Shows its lit picture while its tab is the open one.</summary>
public sealed class TabIndicator(int tab) : ScreenTexture
{
    protected override void OnFrame() => Texture = TextureController.texturestate == tab ? hoverTex : normalTex;
}
