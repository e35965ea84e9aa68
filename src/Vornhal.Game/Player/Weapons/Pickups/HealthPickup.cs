namespace Vornhal.Game;

/// <summary>Health that a control or an event of the scene hands to the player.</summary>
public sealed class HealthPickup : Pickup
{
    public float healthToAdd = 25;

    public override void PickUpItem()
    {
        if (Player.hitPoints >= Player.maximumHitPoints)
        {
            fullSound?.PlayAt(Entity.Position, QuietVolume);
            return;
        }

        Player.HealPlayer(healthToAdd);
        RemovePickup(QuietVolume);
    }
}
