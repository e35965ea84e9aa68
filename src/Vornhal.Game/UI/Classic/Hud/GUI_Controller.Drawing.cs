/*
 * Draws the HUD and its pause and end screens in a 1024 by 728 space. After each frame Draw picks
 * the screen from resume, pause, missionSuccess and missionfailed. A button is drawn and tested in
 * one call, and a press changes those flags or loads a scene, so the flags are both the input and
 * the outcome of a pass.
 */
namespace Vornhal.Game;

public sealed partial class GUI_Controller
{
    const float W = 1024, H = 728;
    const int LastLevel = 20;

    public required Template pausebtnstyle, resumestyle, retrystyle, nextstyle, homestyle;
    public required Template textstyle, bulletstyle, titlestyle;
    public required Template BG, counterbg, healthbg, ammobg;

    ImmediateGui Gui => field ??= new ImmediateGui(Entity, new Vector2(W, H));

    protected override void OnAfterFrame() => Gui.Pass(Draw);

    /// <summary>
    /// Measured from the middle of the height: -110 gives a top edge of 728 / 2 - 110 = 254.
    /// </summary>
    static Rect ButtonAt(float belowMiddle) => new(80, H / 2 + belowMiddle, 274, 80);

    void Draw()
    {
        if (resume)
            DrawPlay();
        // Tested again because the pause button in DrawPlay clears resume, which lets the pause
        // screen appear in the same pass. While resume stays true no end screen is drawn, even
        // with missionfailed set.
        if (resume)
            return;
        if (pause)
            DrawPause();
        if (missionSuccess)
            DrawSuccess();
        if (!missionfailed)
            return;
        // Comes before the overlay because its first call picks a new hint, which the overlay then
        // shows.
        EndPlay(won: false);
        DrawOverlay("Game Over", titleX: 100, retryAt: -60, homeAt: 60);
    }

    void DrawPlay()
    {
        joystick.Active = true;
        Gui.Draw(new(W - 310, 50, 202, 82), counterbg);
        Gui.Label(new(W - 228, 56, 200, 82), $"{KilledAnimals}", textstyle);
        Gui.Label(new(W - 200, 56, 200, 82), $" / {GameController.enemiesShouldDie}", textstyle);
        Gui.Draw(new(W / 2 - 113, 50, 226, 84), healthbg);
        Gui.Label(new(W / 2 - 40, 45, 100, 84), $"100 / {health}", textstyle);
        Gui.Draw(new(W - 140, H / 2.5f - 22, 22, 43), ammobg);
        Gui.Label(new(W - 110, H / 2.5f - 15, 100, 50), $"{magzenebullets} / {totalbullets}", bulletstyle);
        if (!missionfailed && Gui.Button(new(W - 100, 50, 90, 70), pausebtnstyle))
            (joystick.Active, Clock.Scale, resume, pause) = (false, 0, false, true);
    }

    void DrawPause()
    {
        DrawOverlay("Game Paused", titleX: 90);
        if (Gui.Button(ButtonAt(-110), resumestyle))
            (Clock.Scale, resume, pause) = (1, true, false);
    }

    void DrawSuccess()
    {
        EndPlay(won: true);
        DrawOverlay("Mission Success", titleX: 65);
        // The level test comes first, so from level 20 on the next button is not even drawn. At
        // level 19 a press saves 20 and reloads the same scene.
        if (Save.GetInt(SaveKeys.CurrentLevel) >= LastLevel || !Gui.Button(ButtonAt(-110), nextstyle))
            return;
        Save.AddInt(SaveKeys.CurrentLevel, 1);
        Load(Scene.Name);
    }

    void DrawOverlay(string title, float titleX, float retryAt = -10, float homeAt = 90)
    {
        Gui.Draw(new(0, 0, W, H), BG);
        Gui.Label(new(titleX, H / 2 - 265, 300, 100), title, titlestyle);
        // hintno counts from 1, hence the subtraction. Hint 3 alone is shifted 10 units left.
        Gui.Label(new(W / 2 - (hintno == 3 ? 10 : 0), H / 2 - 60, 300, 100), Hints[hintno - 1], textstyle);
        if (Gui.Button(ButtonAt(retryAt), retrystyle))
            Load(Scene.Name);
        if (!Gui.Button(ButtonAt(homeAt), homestyle))
            return;
        playerRadarScript.DestroyRadarMarkers();
        Load(SceneNames.Menu);
    }
}
