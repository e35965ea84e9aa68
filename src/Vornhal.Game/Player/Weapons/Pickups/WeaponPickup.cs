using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>A gun lying in the level: a new weapon, or a magazine for one that the player has.</summary>
public sealed class WeaponPickup : Pickup
{
    public int weaponNumber;

    /// <summary>The player gets it as the level starts.</summary>
    public bool weaponshop;

    public override int Order => RigOrder.Holder;

    PlayerWeapons Inventory => Player.PlayerWeaponsComponent;

    public override void PickUpItem()
    {
        var weapon = Inventory.Slot(weaponNumber);
        if (!weapon.haveWeapon)
        {
            Take(weapon);
        }
        else if (weapon.ammo < weapon.maxAmmo && removeOnUse && !weapon.IsMelee)
        {
            weapon.ammo = Math.Min(weapon.ammo + weapon.bulletsPerClip, weapon.maxAmmo);
            RemovePickup(QuietVolume);
        }
        else
        {
            PlayEffect(fullSound, Entity.Position, QuietVolume);
        }
    }

    protected override void OnStart()
    {
        if (weaponshop)
            PickUpItem();
        weaponshop = false;
    }

    void Take(WeaponBehavior weapon)
    {
        if (Inventory.totalWeapons == Inventory.maxWeapons && weapon.addsToTotalWeaps)
            MakeRoomFor(weapon);

        weapon.haveWeapon = true;
        weapon.dropWillDupe = !removeOnUse;
        Inventory.Run(Inventory.SelectWeapon(weaponNumber));
        Inventory.UpdateTotalWeapons();
        RemovePickup(QuietVolume);
    }

    void MakeRoomFor(WeaponBehavior weapon)
    {
        int slots = Inventory.weaponOrder.Length;
        var spare = Enumerable.Range(Inventory.currentWeapon, slots).Select(index => Inventory.Slot(index % slots))
            .First(slot => slot is { haveWeapon: true, droppable: true });

        // A gun from a rack that never empties is not dropped, or there would be two of it.
        if (removeOnUse && !weapon.dropWillDupe && !spare.dropWillDupe)
            Inventory.DropWeapon(spare.weaponNumber);
        else
            spare.haveWeapon = spare.dropWillDupe = false;
    }
}
