namespace Vornhal.Game;

/// <summary>What a story panel's animation calls when it has played.</summary>
public sealed class IntroTransition : Component
{
    public IntroManager introManager = null!;

    /// <summary>Seconds until the next panel.</summary>
    public float delay;

    public void TransitionToNext() => After(delay, introManager.AnimateNextObject);

    public void EndScene() => introManager.StartGame();
}
