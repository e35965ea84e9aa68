/*
 * Plays through the older menu and the older level controllers, which keep much of their state in
 * static fields and in saved values under literal keys. The first test goes from menu to level,
 * then through pause, success and failure in one run, so each stage relies on the one before. The
 * second sets up the countdown alone and watches its clock.
 */
namespace Vornhal.Tests;

public sealed class TemplateMenuTests : GameTest
{
    [Fact]
    public void The_older_menu_leads_into_a_level_that_pauses_succeeds_and_fails()
    {
        game.Open(TemplateMenuScene.SceneName);
        game.ClickThrough("Maps", "Next", "Next", "Previous", "Select", "Guns", "Next", "Select", "16");
        Assert.Equal((SceneNames.CompoundDay, 2), (Scene.Name, Save.GetInt("selectedGun")));

        game.Run(2);
        game.Tap(Key.Escape);
        game.Run(0.2f);
        Assert.True(game.Shows("Game Paused") && Clock.Scale == 0 && !Input.PointerCaptured);
        game.ClickThrough("Resume");

        Save.SetInt(SaveKeys.PlayerDamage, 0);
        new Playthrough(game).PlayUntil(() => GUI_Controller.missionSuccess);
        // Lets go of whatever keys the automatic player was still holding, so they do not act on
        // the result screen.
        game.World.Input.ReleaseAll();
        game.Run(0.2f);
        Assert.True(game.Shows("Mission Success"));
        game.ClickThrough("Next");
        Assert.Equal((17, 17), (Save.GetInt("campaign2Completed"), Save.GetInt(SaveKeys.CurrentLevel)));

        // Damage was switched off for the playthrough and must be on again, or the blow below
        // would not end the game.
        Save.SetInt(SaveKeys.PlayerDamage, 1);
        Scene.Find<FPSPlayer>()!.ApplyDamage(10_000, fromFall: false);
        game.RunUntil(() => game.Shows("Game Over") && !Input.PointerCaptured);
        game.ClickThrough("Home");
        Assert.Equal(SceneNames.Menu, Scene.Name);
        game.Start(GameState.AllMissions.k_JungleDay_Easy);
        Assert.Null(Scene.Find<GUI_Controller>());
    }

    [Fact]
    public void The_older_countdown_ticks_through_its_last_seconds_until_the_kills_are_in()
    {
        var ticking = default(Entity)!;
        Save.SetInt("FX", 1);
        (GUI_Controllerr.time_Limit, DragonCounter.totalanimals) = (7, 2);
        game.Open(() =>
            new Entity("Clock").With(new GUI_Controllerr { timeraudio = ticking = new Entity("Ticking") }).Add<DragonCounter>());
        game.Run(1.5f);
        Assert.False(ticking.Active);
        game.Run(2);
        Assert.True(ticking.Active);

        DragonCounter.headshoots = 2;
        game.Run(2.1f);
        // Of 7 seconds, three whole ones had gone when the kills came in, leaving 4; another 2.1
        // seconds must not lower it.
        Assert.True(GUI_Controllerr.missionsuccess && Scene.Find<GUI_Controllerr>()!.timeCount == 4);
    }
}
