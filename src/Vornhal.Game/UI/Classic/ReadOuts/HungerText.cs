/*
 * Rewrites the label each frame from hungerGui, which other code sets.
 */
namespace Vornhal.Game;

/// <summary>Shows the player's hunger.</summary>
public sealed class HungerText : CornerText
{
    public float hungerGui;

    protected override void OnFrame() => Label.Write($"Hunger : {hungerGui}");
}
