/*
 * Refills the drawn weapon in one of two ways, chosen by thisPower. An ammoBox works through
 * PickUpItem, on touch or when called from elsewhere such as AmmoAtHand, and tops up both clip and
 * reserve. A powerUp is watched by OnFrame and taken through PickupByDistance, which fills one or
 * the other. In one mission a box also hands out the weapons. Weapon is looked up at each use, so
 * the refill goes to whichever weapon is current.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Ammunition for the drawn weapon: a box that never runs out, or a drop that is taken by walking onto it.</summary>
public sealed class AmmoPickup : Pickup, ITriggerListener
{
    public enum Ammo { powerUp, ammoBox }

    const int GrenadeRefill = 3;
    const string FullNotice = "Ammo Full!";

    public Ammo thisPower;
    public string notifyText = "Ammo Picked...";
    public int ammoToAdd = 1;
    public bool giveGrenade, itemPicked;

    PlayerWeapons Inventory => Player.PlayerWeaponsComponent;
    WeaponBehavior Weapon => Inventory.Slot(GameState.GetInstance.currentWeapon);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player)
            return;

        // Sets the saved count to 3 instead of adding 3, so a player with 2 gains one. This runs
        // before PickUpItem, whatever the kind of pickup.
        if (giveGrenade && Save.GetInt(SaveKeys.Grenades) < GrenadeRefill)
        {
            Save.SetInt(SaveKeys.Grenades, GrenadeRefill);
            Inventory.UpdateGrenadeStats();
            NotifierTagged(Tags.GrenadeUp)?.Picked("Grenade Collected");
        }

        PickUpItem();
    }

    public override void PickUpItem()
    {
        // Drops stop here, as OnFrame takes them by distance.
        if (thisPower != Ammo.ammoBox)
            return;

        if (Weapon.ammo < Weapon.maxAmmo || Weapon.bulletsLeft < Weapon.bulletsPerClip)
        {
            NotifyIfQuiet(notifyText);
            // The reserve is capped: 28 plus 10 with a maximum of 30 gives 30. The clip is then
            // filled without drawing on the reserve.
            Weapon.ammo = Math.Min(Weapon.ammo + ammoToAdd, Weapon.maxAmmo);
            Weapon.bulletsLeft = Weapon.bulletsPerClip;
            PlayEffect(pickupSound, Entity.Position);
        }
        else if (GameState.Mission == k_JungleNight_First && !GameState.GetInstance.shouldAllowWeaponSwitch)
        {
            // Reached when the weapon needs nothing and switching is still locked in this mission;
            // the hand-out unlocks it, so it happens once.
            HandOutWeapons();
        }
        else
        {
            NotifyIfQuiet(FullNotice);
        }
    }

    public void PickupByDistance()
    {
        if (removeOnUse)
            Entity.Active = false;

        // The clip comes first. If it is already full, the reserve gains one clip's worth, up to
        // its maximum.
        if (Weapon.bulletsLeft < Weapon.bulletsPerClip)
        {
            Weapon.bulletsLeft = Weapon.bulletsPerClip;
        }
        else if (Weapon.ammo < Weapon.maxAmmo)
        {
            Weapon.ammo = Math.Min(Weapon.ammo + Weapon.bulletsPerClip, Weapon.maxAmmo);
        }
        else
        {
            NotifyIfQuiet(FullNotice);
            return;
        }

        // Shown even if another notice is still up, unlike those that go through NotifyIfQuiet.
        Player.notifier?.Picked(notifyText);
        PlayEffect(pickupSound, Entity.Position);
    }

    protected override void OnFrame()
    {
        if (thisPower == Ammo.powerUp && !itemPicked && Player.Entity.Position.DistanceTo(Entity.Position) < 1)
            PickupByDistance();
    }

    void HandOutWeapons()
    {
        // Unlocked first, which also keeps PickUpItem from coming back here.
        GameState.GetInstance.shouldAllowWeaponSwitch = true;
        Inventory.SelectWeaponPrimary();
        NotifyIfQuiet("Weapons Equipped!");
        Scene.FindTagged(Tags.Checkpoint)?.Destroy();

        var objectives = ObjectivesManager.instance;
        objectives.ObjectiveCompleted(0);
        // Twice: its notice comes again after the hand-out's own.
        objectives.ObjectiveCompleted(0);
        objectives.ShowNotificiationAlert(objectives.missionObjectives[1].objective, 3);
    }

    void NotifyIfQuiet(string notice)
    {
        // A notice is dropped, not queued, while the notifier's timer is running, so a box touched
        // repeatedly does not overwrite what is on show.
        if (Player.notifier is { timer: 0 } notifier)
            notifier.Picked(notice);
    }
}
