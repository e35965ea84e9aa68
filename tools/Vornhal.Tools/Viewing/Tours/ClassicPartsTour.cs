/*
 * Opens three scenes in turn and yields a picture's name whenever one is ready. The caller draws
 * the frame at each yield, so the taps and waits just before it decide what the picture shows.
 */
namespace Vornhal.Tools;

/// <summary>The older rifle, the older read-outs and the single list of missions.</summary>
sealed class ClassicPartsTour : IScreenTour
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.Open(RifleRange.SceneName);
        game.Run(1.5f);
        game.Tap(Key.MouseLeft);
        game.Run(0.75f);
        yield return "classic-rifle";
        game.Tap(Key.MouseRight);
        game.Run(1);
        yield return "classic-rifle-scope";

        game.Open(ReadOutRange.SceneName);
        game.Run(4);
        game.Tap(Key.K);
        game.Run(0.4f);
        yield return "classic-read-outs";

        game.Open(MissionListScene.SceneName);
        game.Run(0.5f);
        game.ClickThrough("Settings");
        yield return "classic-mission-list";
    }
}
