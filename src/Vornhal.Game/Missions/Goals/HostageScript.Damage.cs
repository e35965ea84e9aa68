/*
 * Handles a hostage's health and death. Hits lower hitPoints until they are used up; the next hit
 * stops him and schedules Die, which shuts him down, lets his limbs fall and reports to the
 * manager.
 */
namespace Vornhal.Game;

public sealed partial class HostageScript
{
    const float DeathDelay = 0.25f;

    public Slider? healthSlider;
    public float maxHitPoints = 100, hitPoints = 10;
    public Sound? dieSound;
    public FadeOut? fadeOut1;
    public bool dead;

    /// <summary>
    /// Set by a player's hit that lands once health is gone, and kept even if an enemy hits him
    /// after that.
    /// </summary>
    bool friendlyFire;

    /// <summary>The hit that empties his health leaves him alive; the next one kills.</summary>
    public void ApplyDamage(float damage, bool shotByPlayer)
    {
        // With 10 points and 10 damage, the first hit leaves 0 and the second starts the death.
        if (hitPoints > 0)
        {
            hitPoints -= damage;
            return;
        }
        friendlyFire |= shotByPlayer;
        StandStill();
        // More hits during the delay schedule Die again; its dead check lets only the first
        // through.
        After(DeathDelay, Die);
    }

    public void Die()
    {
        if (dead)
            return;
        dead = true;
        // Repeated because OnFrame may have switched him to Running during the delay, turning the
        // agent and a collider back on.
        StandStill();
        healthSlider?.Entity.Active = false;
        activated = slider.Entity.Active = animator.Enabled = false;
        // Disables the components defined by the game itself, this one included, and leaves the
        // engine's own, such as the bodies used below.
        foreach (var rule in Entity.Components.Where(static part => part.GetType().Assembly == typeof(HostageScript).Assembly))
            rule.Enabled = false;
        if (SoundSettings.EffectsOn)
            dieSound?.PlayAt(Entity.Position);
        foreach (var limb in Entity.FindAllBelow<Body>())
            limb.IsKinematic = false;
        fadeOut1?.StartFading();
        HostageManager.Instance.HostageDied(friendlyFire);
    }

    void EnableHealth()
    {
        healthSlider?.Entity.Active = true;
        hitPoints = maxHitPoints;
    }

    void StandStill() => sittingCollider.Enabled = standingCollider.Enabled = agent.Enabled = false;
}
