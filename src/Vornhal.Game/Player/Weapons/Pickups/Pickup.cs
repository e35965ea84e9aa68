/*
 * Gives pickups a shared route to the player and a closing step that plays the sound and may
 * destroy the entity.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Something in the level that the player can take.</summary>
public abstract class Pickup : Component
{
    protected const float QuietVolume = 0.75f;

    public Sound? pickupSound, fullSound;
    public bool removeOnUse = true;

    /// <summary>
    /// Looked up through the main camera on first use, then kept.
    /// </summary>
    protected FPSPlayer Player => field ??= Camera.Main!.Entity.Get<CameraKick>().FPSPlayerComponent;

    public abstract void PickUpItem();

    protected void RemovePickup(float volume)
    {
        PlayEffect(pickupSound, Entity.Position, volume);
        if (removeOnUse)
            Entity.Destroy();
    }
}
