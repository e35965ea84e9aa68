namespace Vornhal.Engine;

/// <summary>World-wide state of one engine facility. Made on first use by <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem
{
    /// <summary>After the input has been read, before any component runs.</summary>
    protected internal virtual void OnFrameBegin() { }

    /// <summary>After the components' physics hooks.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>After frame hooks, routines and delayed calls; before the after-frame hooks.</summary>
    protected internal virtual void OnFrameSettle() { }

    /// <summary>After the components' after-frame hooks.</summary>
    protected internal virtual void OnFrameEnd() { }

    protected internal virtual void OnSceneUnloaded() { }

    protected internal virtual void OnShutDown() { }
}
