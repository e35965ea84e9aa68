namespace Vornhal.Game;

/// <summary>The trigger below a <see cref="CustomizablePowerUp"/> by which the player takes it.</summary>
public sealed class TakeablePowerUp : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player)
            return;
        var customPowerUp = Entity.Parent!.Get<CustomizablePowerUp>();
        PowerUpManager.Instance.Add(customPowerUp);
        if (SoundSettings.EffectsOn)
            customPowerUp.pickUpSound?.PlayAt(Entity.Position);
        customPowerUp.Entity.Destroy();
    }
}
