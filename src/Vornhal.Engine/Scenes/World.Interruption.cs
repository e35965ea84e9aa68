namespace Vornhal.Engine;

public sealed partial class World
{
    Entity? interruption;
    bool isFocused = true, isPauseTold;

    /// <summary>Holds the whole game still, as if it had lost the screen. Only that root and its children run on.</summary>
    internal void Interrupt(Entity cover) => (interruption, isPauseTold) = (cover, false);

    internal void EndInterruption()
    {
        interruption = null;
        if (isFocused)
            Broadcast(Hook.HostResume);
    }

    void StepInterruption(Entity cover, float seconds)
    {
        // Told only now, since the frame that asked for the interruption ran to its end.
        if (!isPauseTold)
            Broadcast(Hook.HostPause);
        isPauseTold = true;
        Timeline.Advance(seconds, isHeld: true);
        Input.BeginFrame();
        Input.PointerCaptured = false;
        TellSystems(static system => system.OnFrameBegin());
        Hooks.CallBelow(cover, Hook.Frame);
    }
}
