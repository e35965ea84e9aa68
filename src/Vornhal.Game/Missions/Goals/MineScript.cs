namespace Vornhal.Game;

/// <summary>A land mine that goes off when shot or, except in the getaway, when touched.</summary>
public sealed class MineScript : Component, ITriggerListener
{
    public bool activated = true;

    public void ForceExplode()
    {
        if (!activated)
            return;
        activated = false;
        Entity.Get<GrenadeScript>().ExplodeLandMine();
        LandMineManager.Instance.DecrementMine();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Layer != Layer.World && GameState.Mission != k_JungleNight_Getaway)
            ForceExplode();
    }
}
