namespace Vornhal.Game;

/// <summary>An ammunition box beside a player who cannot walk: he reaches into it whenever his gun runs dry.</summary>
public sealed class AmmoAtHand(AmmoPickup box) : Component
{
    const float Reach = 4;

    protected override void OnFrame()
    {
        var level = GameController.Instance;
        if (level.weapon1.CurrentWeaponBehaviorComponent is { IsMelee: false, ammo: 0 }
            && level.player1.Position.DistanceTo(Entity.Position) < Reach)
        {
            box.PickUpItem();
        }
    }
}
