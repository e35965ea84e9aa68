/*
 * Plays the easy jungle mission through a close fight, the pause screens and success, then starts
 * two more missions and fails them for their end screens. Visit is an iterator: the game stands
 * still at each yielded name until the caller asks for the next, so a picture has to be taken in
 * between. Later screens depend on the state the earlier ones left.
 */
namespace Vornhal.Tools;

/// <summary>The HUD's warnings, panels and end screens.</summary>
sealed class HudTour : IScreenTour
{
    /// <summary>
    /// Looked up at each use, so that it follows Instance across the repeated game.Start calls.
    /// </summary>
    static GUIManagerInGame Hud => GUIManagerInGame.Instance;

    public IEnumerable<string> Visit(GameDriver game)
    {
        game.Start(k_JungleDay_Easy, mortal: false);
        var play = new Playthrough(game);
        play.PlayUntil(() => play.Seconds > 9 && play.Bot.IsInCloseFight);
        // Input still held from the playthrough would otherwise carry on into the staged picture.
        game.World.Input.ReleaseAll();
        RaiseEveryWarning();
        game.Run(0.3f);
        // Raised after the 0.3 seconds, so that only a single step passes before the picture.
        CanvasGrenadeEffects.Instance.EnableIndicator(-70);
        Hud.EnableSuicideWarning(true);
        game.Step();
        yield return "hud";

        Hud.sniperZoomScope.Active = Hud.sniperZoomSlider.Entity.Active = true;
        yield return "scope";
        Hud.sniperZoomScope.Active = Hud.sniperZoomSlider.Entity.Active = false;
        WarningNotify.Instance.Disable();

        game.Tap(Key.Escape);
        game.Run(1.2f);
        yield return "pause";
        game.ClickThrough("Settings");
        yield return "mission-settings";
        game.Tap(Key.Escape);

        play.Finish();
        game.Run(5);
        yield return "success";
        Hud.TrigGift();
        game.Run(1);
        yield return "gift";

        foreach (var (screen, mission) in new[] { ("failure", k_JungleDay_Easy), ("endless-over", k_JungleDay_Endless) })
        {
            game.Start(mission, mortal: false);
            play = new Playthrough(game);
            // At least three kills come before the forced failure.
            play.PlayUntil(() => GUIManagerInGame.KilledAnimals > 2);
            Hud.FailMission();
            game.Run(5);
            yield return screen;
        }
    }

    static void RaiseEveryWarning()
    {
        GameStatisticsManager.instance.totalMedals = 30;
        Hud.EnableInjection();
        Hud.suicideDistance.Text = "12m";
        Hud.playerObj.Get<FPSPlayer>().EquipArmor();
        CanvasBloodEffects.Instance.EnableIndicator(100);
        WarningNotify.Instance.Notify("Equip Night Vision", 10, 0);
        ObjectivesManager.Instance.ObjectiveCompleted(0);
    }
}
