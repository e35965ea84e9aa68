namespace Vornhal.Game;

public sealed partial class GUIManager
{
    public Entity leaderBoardMenu = null!, leaderBoardLOGINPANEL = null!;

    /// <summary>Leads to another game. The tournament server decides whether it shows.</summary>
    public Entity? cRButton;

    /// <summary>The tournament server asked for the cross-promotion card.</summary>
    public bool showCR;

    public void EnableCR()
    {
        if (showCR)
            cRButton?.Active = true;
    }

    public void OpenOtherGame() => Host.Current.OpenLink(GameState.GetInstance.otherURL);

    public void LeaderBoardButton()
    {
        if (Save.Has(SaveKeys.RankingName))
            ShowMenu(leaderBoardMenu);
        else
            leaderBoardLOGINPANEL.Active = true;
    }

    /// <summary>Opens the ranking for a player who has just signed in.</summary>
    public void LeaderBoardFB()
    {
        if (!SignIn.IsSignedIn)
            return;
        SignIn.AdoptRankingName();
        HideLeaderboardLoginPanel();
        LeaderBoardButton();
    }

    public void LeaderBoardBack() => ShowMainMenu();

    public void HideLeaderboardLoginPanel() => leaderBoardLOGINPANEL.Active = false;

    /// <summary>Closes the uppermost of the online screens, if one is open.</summary>
    bool BackFromOnlineScreens()
    {
        var (tickets, tournament) = (TicketsManager.Instance, TournamentManager.instance);
        if (leaderBoardLOGINPANEL.Active)
            HideLeaderboardLoginPanel();
        else if (tickets.ticketsPanel.Active && tickets.webViewPanel.Active)
            tickets.CloseWebView();
        else if (tickets.ticketsPanel.Active)
            tickets.CloseTicketsMenu();
        else if (tournament.tournamentPopup.Active || tournament.tournamentLeaderBoard.Active)
            tournament.AndroidBack();
        else if (leaderBoardMenu.Active)
            LeaderBoardBack();
        else
            return false;
        return true;
    }
}
