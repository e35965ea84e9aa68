/*
 * Rewrites the label each frame from thirstGui, which other code sets.
 */
namespace Vornhal.Game;

/// <summary>Shows the player's thirst.</summary>
public sealed class ThirstText : CornerText
{
    public float thirstGui;

    protected override void OnFrame() => Label.Write($"Thirst : {thirstGui}");
}
