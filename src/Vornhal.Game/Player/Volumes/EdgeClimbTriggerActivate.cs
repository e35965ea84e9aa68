namespace Vornhal.Game;

/// <summary>Arms a ledge again when anything enters.</summary>
public sealed class EdgeClimbTriggerActivate : Component, ITriggerListener
{
    public Collider triggerToActivate = null!;

    public void OnTriggerEnter(Collider other) => triggerToActivate.Enabled = true;
}
