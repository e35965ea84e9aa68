namespace Vornhal.Game;

/// <summary>An ammunition box beside a player who cannot walk: he reaches into it whenever his gun runs dry.</summary>
public sealed class AmmoAtHand(AmmoPickup box) : Component
{
    protected override void OnFrame()
    {
        if (GameController.Instance.weapon1.CurrentWeaponBehaviorComponent is { IsMelee: false, ammo: 0 })
            box.PickUpItem();
    }
}
