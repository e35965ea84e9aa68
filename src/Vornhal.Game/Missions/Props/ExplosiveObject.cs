namespace Vornhal.Game;

/// <summary>A prop that explodes when its hit points are gone. The damage falls off with distance.</summary>
public sealed class ExplosiveObject : BlastingProp
{
    public float hitPoints = 100, explosionHeight = 0.4f;

    public override void ApplyDamage(float damage)
    {
        if ((hitPoints -= damage) > 0 || detonated)
            return;
        detonated = true;
        After(damageDelay, Detonate);
    }

    void Detonate()
    {
        ShowExplosion(explosionHeight);
        Blast(radius, distance => explosionDamage * Maths.Clamp01(1 - distance / radius));
    }
}
