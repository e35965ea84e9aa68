/*
 * Leads from the opening animation to the video scene. StartVideoLoadingFromStreamingAssets
 * reaches VideoCopyComplete through LoadingScreenVideo, which calls straight back; after
 * FadeOutDelay both animators get their triggers. PlayVideo is the step that leaves the scene.
 */
namespace Vornhal.Game;

/// <summary>The first scene. Its animation calls the steps in turn.</summary>
public sealed partial class SplashScreen : Component
{
    public const string FadeOutTrigger = "fadeout", BackgroundTrigger = "animate";

    const float FadeOutDelay = 0.1f;

    public LoadingScreenVideo loadVideoObject = null!;
    public Animator bgAnimator = null!;

    public void StartVideoLoadingFromStreamingAssets() => loadVideoObject.StartCopying();

    public void VideoCopyComplete() => After(FadeOutDelay, FadeOut);

    public void PlayVideo() => Scene.Load(SceneNames.Video);

    protected override void OnStart() => AnalyticsManager.GetInstance.AppLaunchedWithBundleCode();

    void FadeOut()
    {
        Entity.Get<Animator>().SetTrigger(FadeOutTrigger);
        bgAnimator.SetTrigger(BackgroundTrigger);
    }
}
