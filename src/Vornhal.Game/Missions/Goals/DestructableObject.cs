namespace Vornhal.Game;

/// <summary>One piece of equipment, wrecked by any shot or blast.</summary>
public sealed class DestructableObject : Component
{
    public Entity explosionEffect = null!, mapMarker = null!;
    public Sound? explosionSound;

    /// <summary>Plays the collapse once it is enabled.</summary>
    public ClipPlayer collapse = null!;

    public bool destructed;

    public void Destruct()
    {
        if (destructed)
            return;
        destructed = collapse.Enabled = explosionEffect.Active = true;
        mapMarker.Active = false;
        if (SoundSettings.EffectsOn)
            explosionSound?.PlayAt(Entity.Position);
        DestructibleManager.Instance.Destruct();
    }
}
