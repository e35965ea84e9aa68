namespace Vornhal.Game;

/// <summary>A medical box that heals whoever walks into it, and waits for a player who is unhurt.</summary>
public sealed class MedicBoxScript : Pickup, ITriggerListener
{
    public string notifyText = "Health Picked";
    public float healthToAdd = 25;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
            PickUpItem();
    }

    public override void PickUpItem()
    {
        bool hurt = Player.hitPoints < Player.maximumHitPoints;
        Player.notifier?.Picked(hurt ? notifyText : "Health Full!");
        if (!hurt)
            return;

        Player.HealPlayer(healthToAdd);
        RemovePickup(volume: 1);
    }
}
