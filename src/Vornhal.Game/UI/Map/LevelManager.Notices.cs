/*
 * Runs the map's mission texts, the red lock flash, the weapon check, the endless badges and the
 * download panel. DownloadScene remembers the mission and opens the panel, UpdateDownloadPanel
 * shows progress, and CloseDownloadPanel starts the remembered mission after a short wait. The
 * cards and startingLevel are shared with the rest of the class.
 */
namespace Vornhal.Game;

public sealed partial class LevelManager
{
    const float RedLockSeconds = 2.1f, DownloadLingerSeconds = 1;

    /// <summary>By mission number.</summary>
    public string[] missionMainStatements = [], missionSecStatements = [];

    public Label missionMainText = null!, missionSecText = null!, missionErrorText = null!;
    public Label downloadText = null!, downloadTextHeading = null!, errorText = null!;
    public Entity missionErrorNotification = null!, downloadPanel = null!;
    public Image downloadBar = null!;
    public DownloadingScreen sceneAssetDownloader = null!;
    public float secondsPerCharacter = 0.05f;

    int downloadingMission;

    public void SetMissionStatement(int num)
    {
        missionMainText.Text = missionMainStatements[num];
        missionSecText.Entity.Get<Typewriter>().Type(missionSecStatements[num], secondsPerCharacter);
    }

    public void LockedClicked(int num)
    {
        // Once a mission is loading, taps on locked cards do nothing.
        if (startingLevel)
            return;
        ClearStatement();
        // Ends an earlier flash together with its pending call, so that this lock gets its full
        // 2.1 seconds.
        RedLockedOFF();
        CardOf(num).redLock.Active = true;
        After(RedLockSeconds, RedLockedOFF);
    }

    public void RedLockedOFF()
    {
        // Without this, a call left from an earlier tap would put out a later flash too soon.
        CancelCall(RedLockedOFF);
        foreach (var card in missionScrollerMultiple.Cards)
            card.redLock.Active = false;
    }

    public bool CheckMissionValidity(int missionNumber)
    {
        bool hasSniper = GameState.GetInstance.primaryWeapon
            is GameState.AllGuns.Sniper or GameState.AllGuns.Sniper_1 or GameState.AllGuns.Sniper_2;
        // A single mission insists on a sniper rifle; for the others the result is true whatever
        // the weapon.
        bool valid = hasSniper || missionNumber != (int)k_PathwayToTunnel_Part2;
        missionErrorText.Text = "Primary weapon must be a Sniper Rifle for this mission";
        missionErrorNotification.Active = !valid;
        return valid;
    }

    public void TakeToShop()
    {
        missionErrorNotification.Active = false;
        GUIManager.instance.showWeapons();
    }

    public void EnableEndlessTornamentImages() => ShowTournamentBadges(true);

    public void EnableEndlessNormalImages() => ShowTournamentBadges(false);

    public void DownloadScene(int index)
    {
        downloadingMission = index;
        downloadPanel.Active = true;
        ShowDownloadFailed(false);
        UpdateDownloadPanel(0);
        sceneAssetDownloader.DownloadScene(GameState.SceneName(index));
    }

    public void UpdateDownloadPanel(float progress)
    {
        downloadBar.Fill = progress;
        // The cast cuts the fraction off, so 0.999 reads 99% and not 100%.
        downloadText.Text = $"{(int)(progress * 100)}% Done";
    }

    public void CloseDownloadPanel()
    {
        UpdateDownloadPanel(1);
        After(DownloadLingerSeconds, CloseDownloadPanelAfterAWhile);
    }

    public void CloseDownloadPanelButton()
    {
        // A pending call would otherwise start the mission after the player had closed the panel.
        CancelCall(CloseDownloadPanelAfterAWhile);
        sceneAssetDownloader.DownloadFailed();
        downloadPanel.Active = false;
    }

    public void ShowDownloadError(string err)
    {
        errorText.Text = $"Download Error: {err}";
        ShowDownloadFailed(true);
    }

    void ClearStatement() => missionMainText.Text = missionSecText.Text = "";

    void CloseDownloadPanelAfterAWhile()
    {
        downloadPanel.Active = false;
        // PlayLevel checks again that the mission is downloaded before it loads anything.
        PlayLevel(downloadingMission);
    }

    /// <summary>
    /// Either the error or the progress texts show, not both. DownloadScene passes false to clear
    /// the error of an earlier try.
    /// </summary>
    void ShowDownloadFailed(bool failed) =>
        (errorText.Enabled, downloadText.Enabled, downloadTextHeading.Enabled) = (failed, !failed, !failed);

    void ShowTournamentBadges(bool running)
    {
        // The cards must have been made by LoadMissions, or there is no such list to index.
        foreach (var card in missionScrollerMultiple.scrollItems[EndlessChapter])
            SavedSwitch.Show(running, card.tournamentBadge, card.endlessBadge);
    }
}
