namespace Vornhal.Game;

/// <summary>A pop-up target, which rises after a moment and falls at any hit.</summary>
public sealed class TargetAI : Component
{
    public const string UpParameter = "TargetUp", DeadParameter = "isDead";

    /// <summary>Raised or about to rise: a hit counts.</summary>
    public bool isOn;

    TutorialManager tutManager = null!;
    Animator anim = null!;
    float timer;
    int waveNumber;

    public void Spawn()
    {
        waveNumber = tutManager.index;
        anim.SetBool(DeadParameter, false);
        (isOn, timer) = (true, Dice.Range(1.5f, 3));
    }

    public void ApplyDamage()
    {
        if (!isOn)
            return;
        isOn = false;
        tutManager.tutorialWave[waveNumber].killed++;
        anim.SetBool(DeadParameter, true);
        anim.SetBool(UpParameter, false);
    }

    protected override void OnCreate()
    {
        tutManager = Scene.FindTagged(Tags.Tutorial)!.Get<TutorialManager>();
        anim = Entity.FindBelow<Animator>()!;
    }

    protected override void OnFrame()
    {
        if (isOn && (timer -= Clock.Delta) <= 0)
            anim.SetBool(UpParameter, true);
    }
}
