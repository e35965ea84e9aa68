namespace Vornhal.Game;

/// <summary>Hit points, the bar that shows them, and a death that happens once.</summary>
public abstract class EnemyHealth : Component
{
    /// <summary>Seconds from the killing hit to the fall.</summary>
    protected const float DeathDelay = 0.25f;

    static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public float hitPoints = 100;

    /// <summary>What a full bar stands for.</summary>
    public float maxHealth;

    public Entity healthBar = null!;
    public Image healthBarImage = null!;

    bool fallen;

    public abstract void ApplyDamage(float damage, Vector3 attackDir, Vector3 attackerPos, bool isHeadShot);

    public void Die()
    {
        if (fallen)
            return;
        fallen = true;
        hitPoints = 0;
        Alerts.Disturb(Entity.Position);
        KillCounters.CountDeath();
        Fall();
    }

    protected abstract void Fall();

    protected override void OnStart() => maxHealth = MathF.Max(maxHealth, hitPoints);

    /// <summary>False when he was dead already.</summary>
    protected bool LoseHealth(float damage)
    {
        healthBar.Active = true;
        if (hitPoints <= 0)
            return false;
        hitPoints = MathF.Max(hitPoints - damage, 0);
        healthBarImage.Fill = hitPoints / MathF.Max(maxHealth, 1);
        healthBarImage.Color = healthBarImage.Fill > 0.5f ? Yellow : Color.Red;
        return true;
    }
}
