/*
 * Shows the joined tournament's results by tab and offers the player's prize once the tournament
 * is over. FetchScores requests the rows of the current tab, and OnGetScoresComplete fills the
 * list and decides whether the claim button appears; Claim then pays out rewardValue. Separately,
 * CheckBadge requests scores just to light the badges of tabs with an unclaimed prize. Both paths
 * take the player's own row to be the last in the reply.
 */
namespace Vornhal.Game;

public sealed partial class TournamentManager
{
    /// <summary>
    /// Followed by the tournament's id and a tab's key, so each tab's prize is claimed on its own;
    /// the contact form's claim uses the id alone.
    /// </summary>
    const string rewardClaimedFor = "rewardClaimedForTournament:";
    const int KillsTab = 0, TimeTab = 1, MostRows = 200;

    /// <summary>
    /// Key names the scores to request, ScoreField the field that holds them in a reply's row. The
    /// index is the tab number.
    /// </summary>
    static readonly (string Key, string ScoreField)[] Tabs =
        [("ttlKills", "total_kills"), ("ttlTimePlayed", "total_time_played"), ("points", "points")];

    public Entity tournamentLeaderBoard = null!, infoPopup = null!;
    public LeaderBoardList list = null!;
    public LeaderBoardEntryTournament userEntry = null!;
    public Entity[] tabButtonHighlight = [];

    /// <summary>Each badge is a label whose parent is shown or hidden.</summary>
    public Label rewardNotificationKills = null!, rewardNotificationTime = null!, rewardNotificationTournament = null!;

    /// <summary>
    /// badgeTab is the tab of the latest badge request, kept apart from tab because badges are
    /// checked without changing the tab on show.
    /// </summary>
    int tab, badgeTab;

    /// <summary>The medals of the prize on offer.</summary>
    int rewardValue;

    /// <summary>The rows to fetch for the joined tournament; 0 without one.</summary>
    public static int GetNumberOfPeopleToShowInLeaderboard() =>
        JoinedID == "" ? 0 : Save.GetInt(numberOfPeopleToShowInLeaderboard + JoinedID);

    /// <summary>How many ranks of the joined tournament win a prize; 0 without one.</summary>
    public static int GetNumberOfPeopleToReward() => JoinedID == "" ? 0 : Save.GetInt(numberOfPeopleToReward + JoinedID);

    public void OpenTournamentLeaderBoard()
    {
        tournamentPopup.Active = false;
        tournamentLeaderBoard.Active = true;
        FetchScores();
    }

    /// <summary>The cross-promotion card, hidden while the leaderboard was up, comes back if the server asked for it.</summary>
    public void CloseTournamentLeaderBoard()
    {
        tournamentLeaderBoard.Active = false;
        GUIManager.Instance.cRButton?.Active = GUIManager.Instance.showCR;
    }

    public void OpenInfoPopup() => infoPopup.Active = true;

    public void CloseInfoPopup() => infoPopup.Active = false;

    public void SwitchList(int newTab)
    {
        // No switch while a reply is due: OnGetScoresComplete reads the rows by tab, which must
        // still be the one requested.
        if (list.IsLoading || newTab == tab)
            return;
        tab = newTab;
        FetchScores();
    }

    public void FetchScores()
    {
        foreach (var (index, highlight) in tabButtonHighlight.Index())
            highlight.Active = index == tab;
        // Until the reply offers a prize, Claim has nothing to pay, so the last tab's value cannot
        // be claimed on this one.
        rewardValue = 0;
        list.ShowLoading();
        TournamentServices.Instance.GetScores(Save.GetText(userID), JoinedID,
            GetNumberOfPeopleToShowInLeaderboard(), Tabs[tab].Key);
    }

    public void Claim()
    {
        userEntry.claimButton.Active = false;
        if (rewardValue <= 0 || IsClaimed(tab) || AdRewardPopup.instance.IfExists() is not { } popup)
            return;
        // Recorded before the medals are added, so a second call stops at IsClaimed.
        Save.SetInt(rewardClaimedFor + tID + Tabs[tab].Key, 1);
        GameStatisticsManager.Instance.IncrementMedals(rewardValue);
        popup.ShowPopup(GameState.AdRewardType.IAP_medals, rewardValue, disable: true);
        ShowBadge(tab, lit: false);
    }

    static bool IsRewarded(Json row) =>
        row["rank"].Int is >= 1 and var rank && rank <= GetNumberOfPeopleToReward();

    bool IsClaimed(int ofTab) => Save.GetInt(rewardClaimedFor + tID + Tabs[ofTab].Key) != 0;

    /// <summary>The rows of a results reply, the player's own last. A reply without any closes the leaderboard.</summary>
    List<Json> ReadRows(string responce)
    {
        Log.Info($"RESPONCE (GUIManager) = {responce}");
        var rows = Json.Parse(responce)["stats"].Items.ToList();
        if (rows is [])
            CloseTournamentLeaderBoard();
        return rows;
    }

    void OnGetScoresComplete(string responce)
    {
        if (ReadRows(responce) is not [.. var others, var own])
            return;
        Log.Info($"ALSCORES-3: {others.Count}");
        list.Show(others.Take(MostRows).Select(Describe), Describe(own));
        bool offered = !tActive && IsRewarded(own) && !IsClaimed(tab) && rewardValueList is not [];
        userEntry.claimButton.Active = offered;
        // The rank picks the prize, and ranks past the end take the last one: with 500, 300, 100,
        // rank 2 gives index 1 and 300, rank 5 gives index 2 and 100. IsRewarded has made sure of
        // a rank of at least 1.
        if (offered)
            rewardValue = rewardValueList[Math.Min(own["rank"].Int!.Value, rewardValueList.Length) - 1];
    }

    LeaderBoardRow Describe(Json row)
    {
        // Drops a decimal part: "12.0" becomes "12".
        string score = (row[Tabs[tab].ScoreField].Text ?? "").Split('.')[0];
        return new(row["rank"].Text ?? "", row["user_name"].Text ?? "", tab == TimeTab ? LeaderBoardRow.Duration(score) : score);
    }

    void OnGetScoresFailed(string error) => list.ShowError();

    void CheckBadge(int ofTab)
    {
        badgeTab = ofTab;
        TournamentServices.Instance.GetScoresDummy(Save.GetText(userID), JoinedID,
            GetNumberOfPeopleToShowInLeaderboard(), Tabs[ofTab].Key);
    }

    void OnGetScoresDummyComplete(string responce)
    {
        if (ReadRows(responce) is not [.., var own])
            return;
        Log.Info($"RankRCVD: {own["rank"].Text} RankMAX: {GetNumberOfPeopleToReward()}");
        if (tActive || !IsRewarded(own))
            return;
        ShowBadge(badgeTab, lit: !IsClaimed(badgeTab));
        // The second check waits for the first reply, because badgeTab holds one tab at a time.
        if (badgeTab == KillsTab)
            CheckBadge(TimeTab);
    }

    void ShowBadge(int ofTab, bool lit)
    {
        Label[] badges = [rewardNotificationKills, rewardNotificationTime];
        // The points tab has no badge of its own.
        if (ofTab >= badges.Length)
            return;
        (badges[ofTab].Text, badges[ofTab].Entity.Parent!.Active) = ("1", lit);
        // Counted afresh from the badges on show: with both lit the total reads 2, after one claim
        // 1, and at 0 it is hidden.
        int notificationCounter = badges.Count(badge => badge.Entity.Parent!.Active);
        (rewardNotificationTournament.Text, rewardNotificationTournament.Entity.Parent!.Active) =
            ($"{notificationCounter}", notificationCounter > 0);
    }
}
