namespace Vornhal.Game;

/// <summary>The animator parameters of enemies, and the values of <see cref="State"/>.</summary>
public static class EnemyPose
{
    public const string State = "state";
    public const string IsStatic = "isStatic";
    public const string MuzzleFlashActive = "MuzzleFlashActive";
    public const string SuicideAttackActive = "suicideAttackActive";
    public const string InTransition = "inTransition";

    // Triggers.
    public const string FireBazooka = "FireBazooka";
    public const string Shoot = "shoot";
    public const string Hit = "hit";
    public const string Throw = "throw";

    // Animator states that the rules ask about.
    public const string IdleState = "idle", SecondIdleState = "idle1";
    public const string LevelShotState = "OneShotNormal", DownShotState = "OneShotDown";

    // Soldiers on foot.
    public const int Idle = -1, GaveUp = 0, Walk = 1, Stroll = 2, Run = 4, Aim = 5, LookAround = 6, SuicideRun = 9;
    public const int AimDown = 15, AimUp = 25, HoldingDown = 115, HoldingUp = 125, InCover = 900;

    // Gunners and snipers.
    public const int PostIdle = 0, PostAim = 10, PostAimSettled = 11, PostAimDown = 20, PostAimDownSettled = 21;

    public static int AnyWalk => Dice.Range(Walk, Stroll + 1);

    /// <summary>Starts moving into a pose, unless the figure already holds it.</summary>
    public static void Enter(Animator animator, int pose, int settled)
    {
        if (animator.GetInt(State) != settled)
            animator.SetInt(State, pose);
    }
}
