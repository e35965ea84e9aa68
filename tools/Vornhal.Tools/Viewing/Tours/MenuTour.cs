/*
 * Seeds a save with some progress, opens the menu and walks its screens by clicking button labels.
 * The walk is one continuous path: each stop starts from the screen the last one left open, so
 * stops can't be reordered or dropped alone.
 */
namespace Vornhal.Tools;

/// <summary>The menu's screens and dialogs, some way into the campaign.</summary>
sealed class MenuTour : IScreenTour
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        // Progress and stars are saved before OpenMenu, so that the menu opens on them.
        Save.SetInt(SaveKeys.MissionsCompleted, 3);
        foreach (var (position, stars) in new[] { (1, 3), (2, 2), (3, 1) })
            Save.SetInt(SaveKeys.Stars(nameof(GameState.GameMode.Heroic), position), stars);
        game.OpenMenu(cash: 520, medals: 7);
        game.Run(2);
        yield return "menu";

        (string Screen, string[] Clicks)[] stops =
        [
            ("quit", ["Quit"]),
            ("legendary-locked", ["Stay", "Legendary"]),
            ("statistics", ["OK", "Statistics"]),
            ("settings", ["Back", "Settings"]),
            ("languages", ["Language"]),
            ("shop", ["English", "Back", "Shop", "MP-5"]),
            ("shop-upgrade", ["Buy"]),
            ("shop-purchase", ["Cancel", "AK-47", "Buy"]),
            ("shop-too-dear", ["Cancel", "M4", "Buy"]),
            ("shop-armor", ["OK", "Armor"]),
            ("missions", ["Back", "Missions"]),
            ("chapters", ["Back"]),
            ("missions-locked", ["The sea port"]),
            ("chapter-locked", ["Mission 25"]),
            ("missions-endless", ["OK", "Back", "Endless"]),
        ];
        // The first clicks often leave the previous stop: "legendary-locked" presses Stay to close
        // the quit dialog before it presses Legendary.
        foreach (var (screen, clicks) in stops)
        {
            game.ClickThrough(clicks);
            game.Run(0.5f);
            yield return screen;
        }
    }
}
