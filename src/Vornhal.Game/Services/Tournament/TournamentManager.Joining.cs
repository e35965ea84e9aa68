namespace Vornhal.Game;

public sealed partial class TournamentManager
{
    public Entity tournamentPopup = null!;

    /// <summary>The pop-up shows one of these at a time.</summary>
    public Entity loadingPanel = null!, tournamentPanel = null!, errorPanel = null!, loginPanel = null!, infoPanel = null!;

    /// <summary>The push of zeros that follows a registration is on its way.</summary>
    bool firstTime;

    /// <summary>
    /// The tournament joined before a registration that has not been answered yet. The new id is saved before the request is
    /// sent, as the statistics read it, and this is put back if the registration fails.
    /// </summary>
    string? joinedBeforeRegistering;

    public void OpenTournamentPopup()
    {
        tournamentPopup.Active = true;
        ShowPanel(tournamentPanel);
        if (JoinedID == tID)
            OpenTournamentLeaderBoard();
    }

    public void CloseTournamentPopup()
    {
        tournamentPopup.Active = infoPanel.Active || loginPanel.Active;
        ShowPanel(tournamentPanel);
    }

    public void EnableLoading() => ShowPanel(loadingPanel);

    public void OpenInfoPanel() => ShowPanel(infoPanel);

    public void BackFromInfoPanel() => ShowPanel(tournamentPanel);

    public void Participate()
    {
        if (!SignIn.IsSignedIn)
        {
            ShowPanel(loginPanel);
            return;
        }
        SignIn.AdoptRankingName();
        joinedBeforeRegistering ??= JoinedID;
        Save.SetText(tournamentID, tID);
        Save.Flush();
        EnableLoading();
        TournamentServices.Instance.ResgisterUser(Save.GetText(userEmail), Save.GetText(userID), Save.GetText(userName), tID);
    }

    public void AndroidBack()
    {
        CloseInfoPopup();
        if (!tournamentLeaderBoard.Active)
            CloseTournamentPopup();
        else if (rewardPopup.Active)
            CloseRewardPopup();
        else
            CloseTournamentLeaderBoard();
    }

    void OnRegisterUserComplete(string responce)
    {
        joinedBeforeRegistering = null;
        firstTime = true;
        Push(tID, default, levelNO: 0);
    }

    void OnRegisterUserFailed(string error)
    {
        UndoJoining();
        ShowPanel(errorPanel);
    }

    /// <summary>A registration that failed, or whose answer nobody is left to hear, does not count as joined.</summary>
    void UndoJoining()
    {
        if (joinedBeforeRegistering is not { } before)
            return;
        joinedBeforeRegistering = null;
        Save.SetText(tournamentID, before);
        Save.Flush();
    }

    void OnPushScoresComplete(string responce)
    {
        if (!firstTime)
            return;
        firstTime = false;
        LevelManager.instance.EnableEndlessTornamentImages();
        OpenTournamentLeaderBoard();
    }

    void OnPushScoresFailed(string error)
    {
        if (firstTime)
            ShowPanel(errorPanel);
    }

    void ShowPanel(Entity shown)
    {
        foreach (var panel in (ReadOnlySpan<Entity>)[loadingPanel, tournamentPanel, errorPanel, loginPanel, infoPanel])
            panel.Active = panel == shown;
    }
}
