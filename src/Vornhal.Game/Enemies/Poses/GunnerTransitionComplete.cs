namespace Vornhal.Game;

/// <summary>Sits on the states in which a gunner or sniper brings his gun to bear.</summary>
public sealed class GunnerTransitionComplete : IStateHook
{
    public void Entered(Animator animator) => animator.SetBool(EnemyPose.InTransition, true);

    public void Exited(Animator animator)
    {
        animator.SetBool(EnemyPose.InTransition, false);
        animator.SetInt(EnemyPose.State, animator.GetInt(EnemyPose.State) switch
        {
            EnemyPose.PostAim => EnemyPose.PostAimSettled,
            EnemyPose.PostAimDown => EnemyPose.PostAimDownSettled,
            var other => other,
        });
    }
}
