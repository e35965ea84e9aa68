namespace Vornhal.Game;

/// <summary>Marks the end of the move into aiming up.</summary>
public sealed class AnimateShootUp : IStateHook
{
    public void Exited(Animator animator)
    {
        if (animator.GetInt(EnemyPose.State) == EnemyPose.AimUp)
            animator.SetInt(EnemyPose.State, EnemyPose.HoldingUp);
    }
}
