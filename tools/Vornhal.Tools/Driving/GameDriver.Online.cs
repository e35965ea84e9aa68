namespace Vornhal.Tools;

public sealed partial class GameDriver
{
    /// <summary>From the main menu to the seat plan of the local cinema's first show.</summary>
    public void ChooseShow()
    {
        ClickThrough("Cinema tickets");
        foreach (var choice in (string[])["City", "Cinema", "Date", "Time"])
            ClickThrough(choice, ((Dropdown)WidgetSystem.Current.FindControl(choice)!).Options[1]);
    }

    /// <summary>The bot fights the first waves of an endless mission, then lowers its gun until the end screen is up.</summary>
    public void MakeLastStand()
    {
        Start(GameState.AllMissions.k_JungleDay_Endless);
        new Playthrough(this) { WavesToWin = 2 }.Finish();
        World.Input.ReleaseAll();
        RunUntil(() => GUIManagerInGame.Instance.stateGame == GUIManagerInGame.GamePlayState.FAILED, within: 300);
        Run(1);
    }
}
