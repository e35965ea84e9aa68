namespace Vornhal.Game;

/// <summary>Shows where shots come from, reddens the screen's edge meanwhile, and flashes on a knife kill.</summary>
public sealed class CanvasBloodEffects() : DirectionRing(onTime: 2)
{
    const float FadeSeconds = 0.25f, KnifeFlashSeconds = 0.6f;

    public static CanvasBloodEffects instance = null!;

    public Fader knifeKillAnimator = null!, healthBloodAnimator = null!;

    public static CanvasBloodEffects Instance => instance;

    public void PlayKnfieKillAnimation() => knifeKillAnimator.Flash(KnifeFlashSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        healthBloodAnimator.FadeTo(AnyLit ? 1 : 0, FadeSeconds);
    }
}
