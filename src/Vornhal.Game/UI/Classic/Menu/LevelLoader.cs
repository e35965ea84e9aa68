namespace Vornhal.Game;

/// <summary>Lights up under the pointer, and does nothing when pressed.</summary>
public sealed class LevelLoader : ScreenTexture;
