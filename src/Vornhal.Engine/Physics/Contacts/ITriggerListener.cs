namespace Vornhal.Engine;

/// <summary>
/// Told, after each physics step, of overlaps between a trigger and a body or character controller. Both sides hear.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Not raised when either collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
