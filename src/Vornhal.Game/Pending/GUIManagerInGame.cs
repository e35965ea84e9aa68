namespace Vornhal.Game;

public sealed partial class GUIManagerInGame : Component { public static GUIManagerInGame instance = null!; public Entity medalsGainedAnim = null!, cashGainedAnim = null!; public void GameOverStats(int a, int b, int c, int d) { } }
