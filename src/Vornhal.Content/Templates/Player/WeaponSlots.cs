/*
 * Builds one inactive inventory slot per call: a child entity with a WeaponBehavior and the meshes
 * seen in the hands. Build sets what the slots share, then picks a branch: guns with an entry in
 * GunHandling.Of go through Gun and Tune, and the knife, grenade and goggles have their own
 * methods. The branches hang their meshes under the entity of weaponMesh, so that has to exist
 * first. The grenade and goggles branches also hand their clip player back, which Build stores on
 * the inventory.
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Content;

/// <summary>Builds the inventory's slots: what is seen in the hands, wired to its weapon.</summary>
static class WeaponSlots
{
    /// <summary>
    /// Each term sets one layer's bit, and a layer that is not named here stays outside the mask.
    /// </summary>
    const int BulletMask =
        1 << Layer.Default | 1 << Layer.FallingProp | 1 << Layer.World | 1 << Layer.Vehicle | 1 << Layer.EnemyBody
        | 1 << Layer.MovingPlatform | 1 << Layer.Water | 1 << Layer.Breakable | 1 << Layer.EnemyHead | 1 << Layer.Target;

    /// <summary>
    /// Made once and shared between slots; the goggles use KnifeFist too, so a new girth changes
    /// both.
    /// </summary>
    static readonly Mesh KnifeFist = Gloves.Fist(girth: 15), GrenadeFist = Gloves.Fist(girth: 29);

    public static Entity Build(AllGuns gun, PlayerWeapons inventory)
    {
        var slot = inventory.Entity.AddChild(gun.ToString());
        // The slot is returned still switched off; nothing here turns it on.
        slot.Active = false;
        slot.Add<ClipPlayer>().With(GunMotions.RifleSprint, GunMotions.PistolSprint);
        // The initializer runs in full before slot.Add receives the behavior, so the hands entity
        // and its clip player are already in place when it is attached.
        var weapon = slot.Add(new WeaponBehavior
        {
            playerObj = inventory.playerObj,
            weaponMesh = slot.AddChild(GunMotions.Carry).AddChild("Hands").Add<ClipPlayer>(),
            bulletMask = BulletMask,
            readyTime = 0.45f,
            weaponSprintPosition = new(0, -0.02f, 0),
            walkBobAmount = new(4, 3),
            sprintBobAmount = new(3, 2.5f),
            swayAmountUnzoomed = 0.7f,
            swayAmountZoomed = 0.12f,
            force = 12,
        });

        // The table is asked first, so an entry in GunHandling.Of wins over the named cases below.
        // A value found in neither becomes an unarmed slot without meshes.
        if (GunHandling.Of.TryGetValue(gun, out var handling))
            Gun(weapon, GunModels.PartsOf(gun), handling);
        else if (gun == AllGuns.Knife)
            Knife(weapon);
        else if (gun == AllGuns.Katana_2)
            inventory.grenadePlayer = Grenade(weapon);
        else if (gun == AllGuns.Katana_1)
            inventory.nightPlayer = Goggles(weapon, inventory);
        else
            weapon.unarmed = true;
        return slot;
    }

    /// <summary>
    /// Returns the new part so that the caller can turn it, add components to it or hang further
    /// parts on it.
    /// </summary>
    static Entity Show(Entity parent, string name, Mesh mesh, Vector3 at = default)
    {
        var part = parent.AddChild(name, at);
        part.Add(new Model(mesh) { Rim = 0.25f, Glow = 0.12f });
        return part;
    }

    /// <summary>A gun in its moving parts, and the two gloves on it.</summary>
    public static void ShowHeld(Entity hands, GunModel model)
    {
        Show(hands, "Frame", model.Frame);
        Show(hands, GunMotions.Magazine, model.Magazine);
        Show(hands, GunMotions.Action, model.Action);
        Show(hands, "Right hand", Gloves.OnGrip);
        Show(hands, GunMotions.LeftHand, model.Foregrip is null ? Gloves.Cupping : Gloves.OnForegrip, model.Foregrip ?? default);
    }

    /// <summary>
    /// Expects weaponMesh to be set, since the parts are attached to its entity. A model without a
    /// lens gets no sight glass.
    /// </summary>
    static void Gun(WeaponBehavior weapon, GunModel model, GunHandling handling)
    {
        var hands = weapon.weaponMesh.Entity;
        ShowHeld(hands, model);
        if (model.Lens is { } lens)
            Show(hands, "Lens", lens).Add(new SightGlass { playerObj = weapon.playerObj });

        weapon.weaponMesh.With(handling.FireClip, handling.ReloadClip(model), GunMotions.Ready);
        weapon.weaponUnzoomPosition = handling.Hip;
        // Moving the hands by the opposite of Eye brings that point of the model to the origin: an
        // Eye of (0, 0.1, -0.3) gives (0, -0.1, 0.3).
        weapon.weaponZoomPosition = -model.Eye;
        weapon.hipAngles = new(-3, -12, 0);
        weapon.zoomFOV = handling.ZoomFov;
        weapon.PistolSprintAnim = handling.Bulk == GunHandling.Size.Pistol;
        (weapon.fireSnd, weapon.readySnd, weapon.noammoSnd) = (handling.Shot, GunSounds.Ready, GunSounds.DryClick);
        (weapon.reloadSnd, weapon.reloadTime, weapon.reloadAnimSpeed) = (handling.ReloadSound, handling.ReloadSound.Seconds, 1);
        weapon.weaponDropObj = WeaponDebris.LooseGun(model);
        Tune(weapon, handling);
        WeaponDebris.AddMuzzle(weapon, model, handling);
    }

    /// <summary>
    /// Derives the recoil from one Kick figure. With a Kick of 2, an automatic gets kickUp 1.4 and
    /// any other mechanism 3, while kickSide is 0.8 for both. Only automatics use the recoil
    /// increase.
    /// </summary>
    static void Tune(WeaponBehavior weapon, GunHandling handling)
    {
        bool automatic = handling.Action == GunHandling.Mechanism.Automatic;
        weapon.semiAuto = !automatic;
        weapon.silentShots = handling.Silent;
        weapon.projectileCount = handling.Pellets;
        // A gun that fires several pellets gets the wider target.
        weapon.targetWidth = handling.Pellets > 1 ? 0.8f : 0.7f;
        (weapon.kickUp, weapon.kickSide) = (handling.Kick * (automatic ? 0.7f : 1.5f), handling.Kick * 0.4f);
        (weapon.useViewClimb, weapon.useRecoilIncrease) = (true, automatic);
        (weapon.viewClimbUp, weapon.viewClimbSide, weapon.viewClimbRight) = (automatic ? 0.9f : 0.3f, 0.4f, 0);
        weapon.kickBackAmtZoom = -0.01f;
    }

    static void Knife(WeaponBehavior weapon)
    {
        var fist = Show(weapon.weaponMesh.Entity, "Right hand", KnifeFist);
        fist.LocalAngles = new(12, -26, 2);
        // The knife hangs on the fist, so these angles add to the fist's own turn.
        Show(fist, "Knife", GunModels.Knife).LocalAngles = new(-72, 0, 0);

        weapon.weaponMesh.With(GearMotions.SwingLeft, GearMotions.SwingRight, GunMotions.Ready);
        weapon.weaponUnzoomPosition = new(0.23f, -0.18f, 0.56f);
        (weapon.haveWeapon, weapon.droppable, weapon.addsToTotalWeaps) = (true, false, false);
        (weapon.meleeSwingDelay, weapon.fireRate, weapon.range) = (GearMotions.SwingHitsAt, 0.55f, 2.4f);
        (weapon.bulletsPerClip, weapon.maxAmmo, weapon.silentShots) = (1, 0, true);
        (weapon.fireSnd, weapon.readySnd) = (GunSounds.Swing, GunSounds.Unsheathe);
        // The two limits lie 14 degrees to either side of the camera's forward direction. They are
        // children of the camera and not of the slot, so they turn with the view and do not follow
        // the slot's active state. FPSPlayerComponent must be available by now.
        weapon.knifeLeftLimit = KnifeLimit(weapon, "KnifeLeftLimit", yaw: -14);
        weapon.knifeRightLimit = KnifeLimit(weapon, "KnifeRightLimit", yaw: 14);
    }

    static Entity KnifeLimit(WeaponBehavior weapon, string name, float yaw) =>
        new(name, weapon.FPSPlayerComponent.mainCamTransform) { LocalAngles = new(6, yaw, 0) };

    static ClipPlayer Grenade(WeaponBehavior weapon)
    {
        var fist = Show(weapon.weaponMesh.Entity, "Right hand", GrenadeFist);
        Show(fist, GearMotions.Held, GunModels.Grenade, new(0, 0.022f, 0)).LocalAngles = new(0, -70, 0);
        return Gear(weapon, new(0.2f, -0.13f, 0.5f), GearMotions.Pull, GearMotions.Throw);
    }

    static ClipPlayer Goggles(WeaponBehavior weapon, PlayerWeapons inventory)
    {
        var hands = weapon.weaponMesh.Entity;
        Show(hands, "Right hand", KnifeFist, new(0.075f, -0.015f, 0.02f));
        // Kept on the inventory as well, which otherwise gets only the clip player.
        inventory.Goggle = Show(hands, "Goggles", GunModels.Goggles);
        return Gear(weapon, new(0, -0.12f, 0.45f), GearMotions.GogglesOn, GearMotions.GogglesOff);
    }

    /// <summary>
    /// Shared by the grenade and the goggles. Both unarmed and haveWeapon are set, so code that
    /// tests one of them must not take it for the opposite of the other.
    /// </summary>
    static ClipPlayer Gear(WeaponBehavior weapon, Vector3 position, params Clip[] clips)
    {
        weapon.weaponUnzoomPosition = position;
        weapon.unarmed = weapon.isGrenade = weapon.haveWeapon = weapon.PistolSprintAnim = true;
        weapon.droppable = weapon.addsToTotalWeaps = false;
        return weapon.weaponMesh.With(clips);
    }
}
