/*
 * Moves a hostage through his states. Finishing the work on him calls ReleaseHostage, which starts
 * the stand-up animation; when that ends, HostageStandup writes Running into the animator, and
 * OnFrame picks it up and sends him to the safe spot. There he is destroyed, or stands idle if he
 * is an escorted one. If the countdown ends first, soldiers are sent after him, but he can still
 * be released.
 */
namespace Vornhal.Game;

/// <summary>One hostage: tied up against a countdown, then running to safety, alone or escorted.</summary>
public sealed partial class HostageScript : TimedGoal
{
    public const string StateParameter = "state";

    const float ArrivalDistance = 2, EscortDistance = 15, ReminderSeconds = 15;

    public enum HostageState { TiedUp, StandTransition, Running, StandIdle }

    public HostageState hostageState;
    public Animator animator = null!;
    public Entity blindFoldObj = null!;
    public PathAgent agent = null!;

    /// <summary>The safe spot.</summary>
    public Entity target = null!;

    public Collider sittingCollider = null!, standingCollider = null!;

    /// <summary>Has to be escorted, and stays in the level.</summary>
    public bool rescuableHostage;

    public float speed = 7;

    bool enemiesActivated;
    /// <summary>
    /// Starts full, so the first reminder comes no sooner than 15 seconds into the run.
    /// </summary>
    float msgWaitTimer = ReminderSeconds;

    public void ReleaseHostage()
    {
        // Keeps one hostage from being counted twice, and a dead one from being counted at all.
        if (hostageState != HostageState.TiedUp || dead)
            return;
        // Clears activated before the manager is told, so the manager no longer takes him for one
        // still tied up.
        SwitchState(HostageState.StandTransition);
        HostageManager.Instance.HostagesSaved();
        if (!rescuableHostage)
            return;
        EnableHealth();
        if (GameState.Mission == k_PathwayRescue_Hostage)
            GameController.Instance.EnableWithWaveNumber[1].Active = true;
    }

    /// <summary>Sends a soldier to kill this hostage.</summary>
    public void Expose(EnemyAI soldier)
    {
        (soldier.target, soldier.targetTag, soldier.targetPlayer) = (Entity, Entity.Tag, false);
        // The target is set before this call, so the soldier attacks the hostage and not whoever
        // he was after.
        soldier.GoToAttack();
    }

    protected override void Finish() => ReleaseHostage();

    /// <summary>
    /// He begins seated, with the agent off until SwitchState starts the run.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        (sittingCollider.Enabled, standingCollider.Enabled) = (true, false);
        (agent.StoppingDistance, agent.Speed, agent.Enabled) = (1, speed, false);
    }

    protected override void OnFrame()
    {
        // The animator's value runs ahead of hostageState here: it turns to Running when the
        // stand-up animation ends, and this step brings the field into line.
        if (hostageState == HostageState.TiedUp && IsCountingDown)
            CountDown();
        else if (hostageState == HostageState.StandTransition && animator.GetInt(StateParameter) == (int)HostageState.Running)
            SwitchState(HostageState.Running);
        else if (hostageState == HostageState.Running)
            RunToSafety();
        healthSlider?.Value = hitPoints / maxHitPoints;
    }

    void CountDown()
    {
        Countdown.WarnIfLow(timerValue);
        Countdown.OfferTimeIfLow(timerValue);
        // Stops just below zero: 0.01 left and a frame of 0.02 give -0.01, and the same frame goes
        // on to alert the soldiers.
        if (timerValue >= 0)
            timerValue -= Clock.Delta;
        if (timerValue >= 0 || enemiesActivated)
            return;
        // Soldiers are sent only once, even if time is added later.
        enemiesActivated = true;
        // Static enemies are left out and keep their posts.
        foreach (var soldier in GameController.LiveSoldiers().OfType<EnemyAI>().Where(soldier => !soldier.isStaticEnemy))
            Expose(soldier);
    }

    void RunToSafety()
    {
        bool arrived = Entity.Position.DistanceTo(target.Position) < ArrivalDistance;
        if (!rescuableHostage)
        {
            if (arrived)
                Entity.Destroy();
            return;
        }
        if (arrived)
            SwitchState(HostageState.StandIdle);
        // The wait goes on falling below zero while the player is near, so once it is used up he
        // is reminded as soon as he strays beyond 15.
        if (msgWaitTimer <= 0 && Entity.Position.DistanceTo(GameController.Instance.player1.Position) > EscortDistance)
        {
            msgWaitTimer = ReminderSeconds;
            ObjectivesManager.Instance.ShowNotificiationAlert("Stay close to the hostage!", 1);
        }
        msgWaitTimer -= Clock.Delta;
    }

    /// <summary>
    /// Each call leaves TiedUp behind, so the countdown slider and blindfold go at once. The
    /// sitting collider stays through StandTransition and is swapped only when he runs or stands
    /// idle.
    /// </summary>
    void SwitchState(HostageState newState)
    {
        hostageState = newState;
        animator.SetInt(StateParameter, (int)newState);
        activated = slider.Entity.Active = blindFoldObj.Active = false;
        if (newState == HostageState.StandTransition)
            return;

        (sittingCollider.Enabled, standingCollider.Enabled) = (false, true);
        // Only Running turns the agent on; StandIdle turns it off and hides the health bar.
        agent.Enabled = newState == HostageState.Running;
        if (agent.Enabled)
            agent.Destination = target.Position;
        else
            healthSlider?.Entity.Active = false;
    }
}
