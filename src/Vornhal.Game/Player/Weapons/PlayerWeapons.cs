/*
 * Fills the weapon slots at the start of a level and drives gear and switching from then on.
 * OnStart numbers each slot and loads it from the catalogue, grants the primary and secondary,
 * draws the weapon that the mission calls for, then counts what is held and starts the gear.
 * OnFrame polls goggles, grenade and switching, and ties the reload speaker to the game clock. A
 * slot's index in weaponOrder is also its AllGuns value, and slot 0 stands for empty hands.
 */
using static Vornhal.Game.GameState;
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>The player's inventory: one slot for each kind of gun, of which a mission hands out a few.</summary>
public sealed partial class PlayerWeapons : RigPart
{
    internal const int EndlessAmmo = 9999;

    /// <summary>The slots, indexed by <see cref="AllGuns"/>.</summary>
    public Entity[] weaponOrder = [];

    public int currentWeapon, firstWeapon, backupWeapon = 1;
    public int totalWeapons, maxWeapons = 10;
    public WeaponBehavior CurrentWeaponBehaviorComponent = null!;

    /// <summary>Plays reloads and clicks, which pause with the game.</summary>
    public Speaker otherfx = null!;

    /// <summary>The two faces of the HUD's action button.</summary>
    public Entity? shoot, knifeImg;

    public Color waterMuzzleFlashColor = Color.White;

    public override int Order => RigOrder.Inventory;

    static GameState State => GameState.GetInstance;

    public WeaponBehavior Slot(int index) => weaponOrder[index].Get<WeaponBehavior>();

    public WeaponBehavior Slot(AllGuns gun) => Slot((int)gun);

    /// <summary>
    /// Counted afresh, leaving out slot 0. The total is only as recent as the last call, so call
    /// this after a change to haveWeapon.
    /// </summary>
    public void UpdateTotalWeapons() =>
        totalWeapons = weaponOrder.Skip(1).Count(slot =>
            slot.Get<WeaponBehavior>() is { haveWeapon: true, addsToTotalWeaps: true });

    /// <summary>Fills a slot from the catalogue, at the gun's saved upgrade level.</summary>
    public void AssignWeaponProperties(AllGuns gunIndex)
    {
        // A gun without a record keeps the values that its slot already has.
        if (WeaponProperties.GetInstance.GetWeaponProperties(gunIndex.ToString()) is not { } record)
        {
            Log.Info("Invalid Weapon");
            return;
        }

        // Level 0 gives step -1 and level 1 gives step 0. With maxUpgrades of 3, a saved level of
        // 9 is cut to 4 and gives step 3.
        int step = Math.Clamp(Save.GetInt(SaveKeys.WeaponLevel(gunIndex)), 0, record.maxUpgrades + 1) - 1;
        var weapon = Slot(gunIndex);
        weapon.fireRate = record.fireRate;
        weapon.range = InTraining ? 999 : record.RangeAt(step);
        weapon.damage = record.DamageAt(step);
        weapon.accuracy = InTraining ? 100 : record.AccuracyAt(step);
        weapon.damageX = record.distanceDMGX;
        weapon.maxAmmo = Controller?.isEndless == true ? EndlessAmmo : record.magazineCap;
        weapon.bulletsPerClip = weapon.bulletsToReload = record.BulletsPerClipAt(step);
    }

    protected override void OnCreate()
    {
        State.ArmEmptyHands();
        CurrentWeaponBehaviorComponent = Slot(State.primaryWeapon);
    }

    protected override void OnStart()
    {
        // Stands when the catalogue has no record for the knife; otherwise the loop below
        // overwrites it.
        Slot(AllGuns.Knife).damage = (int)CharacterDamage.KnifeDamage;
        for (int index = 0; index < weaponOrder.Length; index++)
        {
            Slot(index).weaponNumber = index;
            AssignWeaponProperties((AllGuns)index);
        }

        (firstWeapon, backupWeapon) = ((int)State.primaryWeapon, (int)State.secondaryWeapon);
        Slot(firstWeapon).haveWeapon = Slot(backupWeapon).haveWeapon = true;
        // Left out of the count, so DropWeapon can see a total of 0 while the backup weapon is
        // still held.
        Slot(backupWeapon).droppable = Slot(backupWeapon).addsToTotalWeaps = false;
        if (State.showAllWeapons)
            State.playerWeaponsInInventory.ForEach(gun => Slot(gun).haveWeapon = true);
        DrawStartingWeapon();
        // Comes after the starting weapon is granted, so that the count can include it.
        UpdateTotalWeapons();
        StartGear();

        if (GameState.Mission == k_JungleNight_Sniper)
            Scene.FindTagged("PolyTree")?.Active = false;
        AnalyticsManager.GetInstance.WeaponUsed();
        AnalyticsManager.GetInstance.WeaponUsedMission();
    }

    protected override void OnFrame()
    {
        // Goggles go first: if both are asked for in one frame, equipNight is already set and the
        // throw is refused. Switching goes last and ignores the wheel while either is under way.
        UpdateGoggles();
        UpdateGrenade();
        UpdateSwitching();
        // At half speed the pitch is 0.5. At a scale of 0 the pitch stays 1 and the speaker is
        // paused instead.
        otherfx.Pitch = Clock.Scale > 0 ? Clock.Scale : 1;
        otherfx.Paused = Clock.Scale == 0;
    }

    void DrawStartingWeapon()
    {
        var (gun, maySwitch) = GameState.Mission switch
        {
            k_JungleNight_Getaway => (State.jeepWeapon, false),
            k_JungleNight_Sniper or k_JungleDaySniper_Legendary or k_SeaPortSniper or k_SeaPortSniper2 or k_SeaPortNight_Flares =>
                (State.tertiaryWeapon, false),
            k_JungleNight_First => (AllGuns.Knife, false),
            k_JungleDay_Hostages or k_TunnelBombs or k_CompoundNight_Boss or k_CompoundDay_Gunners or k_TunnelHostages_Legendary
                or k_JungleNightStealth_Legendary or k_CompoundNight_StealthHostage or k_PathwayRescue_Hostage or k_SeaPortFirst
                or k_SeaPortEnemySnipers or k_SeaPortEnemyBazookas => (AllGuns.Knife, true),
            _ => (State.primaryWeapon, true),
        };

        // When false, SelectWeaponNext does nothing. The Select below does not check it, so the
        // starting weapon is still drawn.
        State.shouldAllowWeaponSwitch = maySwitch;
        // SelectWeapon refuses a slot that is not held, so this must come before Select.
        Slot(gun).haveWeapon = true;
        Select(gun);
    }
}
