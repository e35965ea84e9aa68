namespace Vornhal.Game;

/// <summary>Lets a hostage run once he has got to his feet.</summary>
public sealed class HostageStandup : IStateHook
{
    public void Exited(Animator animator) =>
        animator.SetInt(HostageScript.StateParameter, (int)HostageScript.HostageState.Running);
}
