/*
 * Runs the training level as a list of target waves, each lasting until enough of its targets have
 * been hit. OnStart raises the wave at index, so the list must be filled before then. OnFrame does
 * the rest: it fades the hints, waits for the kills that TargetAI adds to the current wave, lets a
 * pause run out and moves index on. Past the last wave it finishes the training, and once isDone
 * is set a countdown leads to the menu.
 */
namespace Vornhal.Game;

/// <summary>The training level: waves of pop-up targets, with a hint for each.</summary>
public sealed class TutorialManager : Component
{
    const float HintFadeSeconds = 0.2f, NoticeableTurn = 5, SkipSeconds = 0.2f, FinishingInterval = 2;

    public Entity skipBtn = null!, FireText = null!, IronText = null!, ReloadText = null!;
    public Entity SwitchText = null!, GrenText = null!, HealthText = null!;
    public Entity? FireBtn, SwitchBtn, GrenBtn;
    public Fader moveArea = null!, lookArea = null!;
    public readonly List<Waves> tutorialWave = [];
    public int index;
    public FPSRigidBodyWalker FPSWalker = null!;

    /// <summary>Turns with the player's view.</summary>
    public Entity FPSControl = null!;

    public PowerUpNotifier trainCompDialog = null!;

    /// <summary>While active, the training waits to finish.</summary>
    public Entity? fade;

    public bool isDone;

    /// <summary>
    /// The 2 is the pause after the opening wave; OnFrame picks the later ones. CompleteTimer runs
    /// only once isDone is set, and skipping shortens it.
    /// </summary>
    float waveChangeTimer = 2, CompleteTimer = 3;
    Quaternion? lastRotation;

    /// <summary>
    /// TargetAI raises killed with each hit that counts. The wave is over at targetsToKill, whether
    /// or not targets are left standing.
    /// </summary>
    public sealed class Waves(List<TargetAI> targets, int needed)
    {
        public readonly List<TargetAI> targ = targets;
        public readonly int targetsToKill = needed;
        public int killed;
    }

    public void skipTraining()
    {
        if (isDone)
            return;
        Leave();
        CompleteTimer = SkipSeconds;
        AnalyticsManager.GetInstance.TutoriaSkipped();
    }

    protected override void OnStart()
    {
        Save.SetInt(SaveKeys.TrainingDone, 1);
        WaveChange(index);
        skipBtn.Active = SwitchText.Active = skipBtn.Get<Pulse>().Enabled = true;
    }

    protected override void OnFrame()
    {
        if (isDone && (CompleteTimer -= Clock.Delta) <= 0)
            Scene.Load(SceneNames.Menu);
        FadeUsedHints();

        bool running = index < tutorialWave.Count;
        bool waiting = running ? tutorialWave[index].killed < tutorialWave[index].targetsToKill : fade?.ActiveInScene == true;
        // While something is awaited the countdown is not evaluated, so the pause starts in full
        // after the last needed kill.
        if (waiting || (waveChangeTimer -= Clock.Delta) > 0)
            return;
        if (!running)
        {
            // Until the menu comes, every two seconds.
            waveChangeTimer = FinishingInterval;
            isTrainingDone();
            return;
        }
        waveChangeTimer = Dice.Range(1.5f, 2.5f);
        // The index has to move before the wave is spawned: each target's Spawn copies it, to know
        // which wave its kill belongs to.
        if (++index < tutorialWave.Count)
            IncWave();
    }

    /// <summary>The view turned by more than a few degrees since the previous frame.</summary>
    public bool jnuui()
    {
        // Each call replaces the stored rotation, so a second one in the same frame would find no
        // turn. The first call has nothing stored, compares the view with itself and returns
        // false.
        var rotation = FPSControl.Rotation;
        var change = (lastRotation ?? rotation).Inverted * rotation;
        lastRotation = rotation;
        var angles = change.Angles;
        return MathF.Abs(Maths.DeltaAngle(0, angles.X)) > NoticeableTurn || MathF.Abs(Maths.DeltaAngle(0, angles.Y)) > NoticeableTurn;
    }

    void FadeUsedHints()
    {
        if (!GameController.Instance.missionBegun)
            return;
        if (jnuui())
            lookArea.FadeTo(0, HintFadeSeconds);
        if (FPSWalker.inputY != 0 || Input.Axis("Vertical") != 0 || Input.Axis("Horizontal") != 0)
            moveArea.FadeTo(0, HintFadeSeconds);
    }

    void WaveChange(int waveNo) => tutorialWave[waveNo].targ.ForEach(target => target.Spawn());

    /// <summary>
    /// Index 1 reports step 6 and wave_1_complete, index 2 step 7, and later ones step 8, since Min
    /// stops at 3.
    /// </summary>
    void IncWave()
    {
        WaveChange(index);
        int finished = Math.Min(index, 3);
        AnalyticsManager.GetInstance.FunnelTutorialWithStep(5 + finished, $"wave_{finished}_complete");
        switch (finished)
        {
            case 1:
                SwitchBtn?.Active = true;
                SwitchText.Active = true;
                FireText.Active = IronText.Active = ReloadText.Active = false;
                break;
            case 2:
                GrenBtn?.Active = true;
                (GrenText.Active, HealthText.Active) = (true, false);
                break;
            default:
                FireBtn?.Active = true;
                GrenText.Active = false;
                break;
        }
    }

    void isTrainingDone()
    {
        Leave();
        AnalyticsManager.GetInstance.FunnelTutorialWithStep(8, "wave_3_complete");
        trainCompDialog.Picked("Training Complete!");
    }

    /// <summary>
    /// Both skipping and finishing end here, and finishing may do so more than once. The guns are
    /// read from the state and not swapped there, so a repeated call stores the same pair.
    /// </summary>
    void Leave()
    {
        // The shop tutorial equips the pistol first; from here on the heavier gun is the primary.
        var state = GameState.GetInstance;
        Save.SetInt(SaveKeys.PrimaryGun, (int)state.secondaryWeapon);
        Save.SetInt(SaveKeys.SecondaryGun, (int)state.primaryWeapon);
        Save.Flush();
        state.isInTutorial = false;
        isDone = true;
    }
}
