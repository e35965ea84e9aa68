namespace Vornhal.Tools;

/// <summary>The loading screen and the closing story.</summary>
sealed class StoryTour : IScreenTour
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        GameState.GetInstance.SelectMission(MissionDetails.GetInstance.missionsList[0]);
        game.Open(SceneNames.MissionIntro);
        // Without a window a load takes no time, so the screen has to be held.
        var intro = Scene.Find<MissionIntroManager>()!;
        intro.CancelCall(intro.LoadMission);
        intro.loadingText.Active = true;
        game.RunUntil(() => intro.place.Text != "" && intro.place.VisibleLength >= intro.place.Text.Length - 2);
        yield return "mission-intro";

        game.Open(SceneNames.GameComplete);
        game.Run(3);
        yield return "story";
        game.Run(22);
        yield return "game-complete";
    }
}
