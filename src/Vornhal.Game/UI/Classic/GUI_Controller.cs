namespace Vornhal.Game;

/// <summary>The older HUD. The live game writes its statics whether or not one is in the scene.</summary>
public sealed partial class GUI_Controller : Component
{
    public static bool resume, missionfailed;
    public static int magzenebullets, totalbullets;
    public static float health;

    /// <summary>Enemies killed in the level.</summary>
    public static int KilledAnimals;
}
