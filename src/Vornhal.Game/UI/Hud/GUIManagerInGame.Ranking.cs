/*
 * Opens the ranking menu only if a ranking name is saved, and sends scores from an entity kept
 * across scenes, so that loading the next scene does not remove the sender.
 */
namespace Vornhal.Game;

public sealed partial class GUIManagerInGame
{
    public Entity leaderBoardMenu = null!;

    public void LeaderBoardButton() => leaderBoardMenu.Active = Save.Has(SaveKeys.RankingName);

    public void LeaderBoardBack() => leaderBoardMenu.Active = false;

    static void PushScores()
    {
        if (Save.GetText(SaveKeys.RankingName) == "")
            Log.Info("USER NOT REGISTERED TO GOOGLE PLAY");
        else
            new Entity("PushScores") { KeptAcrossScenes = true }.Add<PushStatsWebService>();
    }
}
