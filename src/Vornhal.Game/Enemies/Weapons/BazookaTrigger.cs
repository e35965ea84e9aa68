namespace Vornhal.Game;

/// <summary>Sets a rocket off at its first contact, and removes it in time whatever it met.</summary>
public sealed class BazookaTrigger : Component, ITriggerListener
{
    const float Lifetime = 3;

    public bool triggered;

    public void OnTriggerEnter(Collider other)
    {
        if (triggered)
            return;
        triggered = true;
        Entity.Get<Body>().IsKinematic = true;
        Entity.Get<GrenadeScript>().ExplodeBazooka();
    }

    protected override void OnStart() => After(Lifetime, Expire);

    // A rocket that has gone off is its explosive's to remove, together with the blast.
    void Expire()
    {
        if (!triggered)
            Entity.Destroy();
    }
}
