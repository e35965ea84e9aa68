namespace Vornhal.Game;

/// <summary>A head's hit box: passes hits on to its owner, doubled.</summary>
public sealed class CharacterDamageHead : Component
{
    const float HeadFactor = 2;

    public Entity? root;

    public void ApplyDamage(float damage, Vector3 attackDir, Vector3 attackerPos)
    {
        if (damage == CharacterDamage.KnifeDamage)
            CanvasBloodEffects.instance.IfExists()?.PlayKnfieKillAnimation();
        if (root.Exists())
            root.FindBelow<EnemyHealth>()?.ApplyDamage(damage * HeadFactor, Vector3.Zero, attackerPos, true);
    }
}
