/*
 * Follows one game from the splash to the shop without reopening a scene, so each picture depends
 * on the waits and clicks before it.
 */
namespace Vornhal.Tools;

/// <summary>From the splash through the shop's lesson.</summary>
sealed class FirstRunTour : IScreenTour
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.Open(SceneNames.Splash);
        game.Run(0.6f);
        yield return "splash";
        game.Run(1.8f);
        yield return "logo";
        game.RunUntilScene(SceneNames.Menu);
        // Queued before the menu's next second runs, ahead of its picture.
        Host.Notices.Enqueue("The save was damaged, so its backup was loaded.");
        game.Run(1);
        yield return "menu-first-run";
        game.Run(7);
        game.ClickThrough("Shop");
        yield return "shop-lesson-pick";
        game.ClickThrough("M1911");
        yield return "shop-lesson-buy";
    }
}
