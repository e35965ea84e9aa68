/*
 * Stops and resumes play for the pause and settings panels. PauseBtn and SettingsButton go through
 * StopPlay, which changes the state at once and freezes the clock after a delay, and Resume undoes
 * both. ReadPlayKeys, ShowPause and ShowSettings read the keys of their own state each frame. A
 * lost focus is only noted in pauseOwed, for ReadPlayKeys to act on.
 */
namespace Vornhal.Game;

public sealed partial class GUIManagerInGame
{
    const float PauseFreezeDelay = 1, SettingsFreezeDelay = 0.5f;

    public Entity pausePanelObj = null!, settingsPanel = null!, soundOnTexture = null!, soundOffTexture = null!;
    public Label hint = null!;

    /// <summary>The window has lost the focus and play has not been stopped for it yet.</summary>
    bool pauseOwed;

    public bool pause => stateGame is GamePlayState.PAUSE or GamePlayState.SETTINGS;

    public void PauseBtn()
    {
        if (!GameController.instance.missionBegun || InTraining)
            return;
        Ads.ShowBanner();
        ShowZoneAd();
        DrawHint();
        StopPlay(GamePlayState.PAUSE, PauseFreezeDelay);
    }

    public void SettingsButton() => StopPlay(GamePlayState.SETTINGS, SettingsFreezeDelay);

    public void FreezeTime()
    {
        // The call arrives late, so the state is checked again in case play has resumed.
        if (pause)
            Clock.Scale = 0;
    }

    public void Resume()
    {
        if (!pause)
            return;
        Ads.HideBanner();
        // A freeze left over from this pause would otherwise cut short the delay of a new pause
        // made right after.
        CancelCall(FreezeTime);
        LevelSoundManager.instance.IfExists()?.ResumeBgMusic();
        // Time stays stopped while the advert reward panel is open.
        Clock.Scale = adRewardPanel.Active ? 0 : 1;
        gameover = false;
        resume = true;
        stateGame = GamePlayState.GAME;
        SensitivityManager.instance.saveSensitivity();
    }

    public void SettingDone() => Resume();

    public void SoundOnOff() => SettingsManager.ToggleSound(soundOnTexture, soundOffTexture);

    protected override void OnHostPause(bool paused) => pauseOwed = paused && stateGame == GamePlayState.GAME;

    void StopPlay(GamePlayState state, float freezeDelay)
    {
        pauseOwed = resume = false;
        gameover = true;
        stateGame = state;
        After(freezeDelay, FreezeTime);
    }

    void ReadPlayKeys()
    {
        // CheckMissionEndStatus runs earlier in the same frame and may already have ended play.
        if (stateGame != GamePlayState.GAME)
            return;
        // The training level has no pause panel.
        if (Input.Released(Key.C) || (pauseOwed && InTraining))
        {
            SettingsButton();
        }
        else if (Input.Released(Key.Escape))
        {
            ButtonClick();
            PauseBtn();
        }
        else if (pauseOwed)
        {
            // PauseBtn does nothing before the mission has begun and leaves pauseOwed set, so the
            // pause is tried again each frame until it succeeds or the focus returns.
            PauseBtn();
        }
    }

    void ShowPause()
    {
        LevelSoundManager.instance.IfExists()?.PauseBgMusic();
        ShowOnly(pausePanelObj);
        hint.Text = hints[hintno];
        // C changes to the settings at any time, but Escape resumes only once FreezeTime has
        // stopped the clock.
        if (Input.Released(Key.C))
        {
            SettingsButton();
        }
        else if (Input.Released(Key.Escape) && Clock.Scale == 0)
        {
            ButtonClick();
            Resume();
        }
    }

    void ShowSettings()
    {
        LevelSoundManager.instance.IfExists()?.PauseBgMusic();
        ShowOnly(settingsPanel);
        if (Input.Released(Key.Escape))
            ButtonClick();
        if (Input.Released(Key.C) || Input.Released(Key.Escape))
            Resume();
    }
}
