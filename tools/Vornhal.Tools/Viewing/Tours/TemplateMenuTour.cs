/*
 * Clicks through the older menu into a level, then pauses it; each stop goes on from the screen
 * before. The "classic-" prefix keeps names such as "menu" and "settings" apart from those of
 * MenuTour.
 */
namespace Vornhal.Tools;

/// <summary>The older menu, and a level under the older HUD.</summary>
sealed class TemplateMenuTour : IScreenTour
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.Open(TemplateMenuScene.SceneName);
        game.Run(2);
        (string Screen, string[] Clicks)[] stops =
        [
            ("menu", []), ("campaign", ["Campaign 2"]), ("settings", ["Settings"]),
            ("maps", ["PlayBtn", "Maps", "Next", "Previous"]),
            ("guns", ["Select", "Guns", "Next"]), ("hud", ["Select", "1"]),
        ];
        foreach (var (screen, clicks) in stops)
        {
            game.ClickThrough(clicks);
            // The level gets four seconds to start, a menu page one.
            game.Run(screen == "hud" ? 4 : 1);
            yield return $"classic-{screen}";
        }
        game.Tap(Key.Escape);
        game.Run(0.5f);
        yield return "classic-pause";
    }
}
