namespace Vornhal.Game;

/// <summary>Marks the end of the move into aiming down.</summary>
public sealed class AnimateShootDown : IStateHook
{
    public void Exited(Animator animator)
    {
        if (animator.GetInt(EnemyPose.State) == EnemyPose.AimDown)
            animator.SetInt(EnemyPose.State, EnemyPose.HoldingDown);
    }
}
