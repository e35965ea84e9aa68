namespace Vornhal.Engine;

/// <summary>Code attached to an animator state. Graphs are shared, so a hook keeps no state of its own.</summary>
public interface IStateHook
{
    void Entered(Animator animator)
    {
    }

    void Exited(Animator animator)
    {
    }
}
