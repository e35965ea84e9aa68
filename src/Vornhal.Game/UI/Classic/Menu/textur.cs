namespace Vornhal.Game;

// The name is all in lower case, which the compiler warns may become a keyword.
#pragma warning disable CS8981

/// <summary>Lights up once the pointer has entered it, and stays so.</summary>
public sealed class textur : ScreenTexture
{
    protected override void OnPointer(bool inside) => Texture = hoverTex;
}
