namespace Vornhal.Game;

/// <summary>Plays a story, panel after panel: the opening, or the end of the game.</summary>
public sealed class IntroManager : Component
{
    const float RestartDelay = 3;

    /// <summary>The panels, each with an animator; the first is active from the start.</summary>
    public Entity[] animationObjects = [];

    /// <summary>The closing panel's.</summary>
    public Animator panelAnimator = null!;

    public Speaker voiceOverSource = null!, musicSource = null!;
    public Entity? skipBtn;
    public bool gameEndScene;

    int currentObject;

    public void AnimateNextObject()
    {
        if (currentObject == animationObjects.Length - 1)
        {
            Array.ForEach(animationObjects, panel => panel.Get<Animator>().Enabled = false);
            panelAnimator.Enabled = true;
            return;
        }
        if (currentObject == 0)
            voiceOverSource.Play();
        animationObjects[++currentObject].Active = true;
    }

    public void StartGame()
    {
        if (gameEndScene)
        {
            After(RestartDelay, LoadFromStart);
            return;
        }
        Save.SetInt("IntroWatched", 1);
        Save.Flush();
        Scene.Load(SceneNames.MissionIntro);
    }

    public void LoadFromStart() => Scene.Load(SceneNames.Splash);

    protected override void OnStart()
    {
        AdsManager.instance.IfExists()?.HideBanner();
        musicSource.Muted = !SoundSettings.MusicOn;
        if (gameEndScene)
            return;
        voiceOverSource.Muted = !SoundSettings.EffectsOn;
        skipBtn?.Active = true;
        skipBtn?.Find<Pulse>()?.Enabled = true;
    }
}
