namespace Vornhal.Game;

/// <summary>Marks the end of a bomber's wind-up.</summary>
public sealed class SuicideAttackActive : IStateHook
{
    public void Exited(Animator animator) => animator.SetBool(EnemyPose.SuicideAttackActive, true);
}
