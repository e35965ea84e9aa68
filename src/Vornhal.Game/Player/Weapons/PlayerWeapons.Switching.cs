/*
 * Changes the weapon in the player's hands. Requests end in the SelectWeapon routine, which writes
 * the wanted slot to State.currentWeapon first; Raise updates currentWeapon only after the old
 * weapon has been lowered, so the two differ during a change. DropWeapon empties a slot and leaves
 * dropWeapon set as a request for a replacement. UpdateSwitching polls that request, the mouse
 * wheel and the player's death, and waits while a switch, a sprint pose or a shot is under way.
 */
using static Vornhal.Game.GameState;
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

public sealed partial class PlayerWeapons
{
    const float SwitchSeconds = 0.87f, LoweringSeconds = 0.2f, SprintPoseSeconds = 0.44f;

    public Sound? changesnd;
    public float switchTime = -1, sprintSwitchTime = -1;

    /// <summary>A weapon was just dropped, and the next one is to be drawn.</summary>
    public bool dropWeapon;

    public bool deadDropped;

    /// <summary>
    /// The window of 0.87 s outlasts the 0.2 s of lowering, so it covers the raising too. The
    /// starting value of -1 ends its window at -0.13, so no switch seems to be under way at time 0.
    /// </summary>
    public bool switching => Clock.Time < switchTime + SwitchSeconds;
    public bool sprintSwitching => Clock.Time < sprintSwitchTime + SprintPoseSeconds;

    public void SelectWeaponPrimary() => Select(State.primaryWeapon);

    /// <summary>Hands the player a mission's special weapon.</summary>
    public void SelectWeaponTertiary(AllGuns weapon)
    {
        State.tertiaryWeapon = weapon;
        Slot(weapon).haveWeapon = true;
        Select(weapon);
    }

    /// <summary>Cycles from the primary to the secondary to the knife.</summary>
    public void SelectWeaponNext()
    {
        if (!State.shouldAllowWeaponSwitch || Walker.hideWeapon)
            return;

        // When both slots name the same gun, the secondary step is skipped and the cycle is that
        // gun, the knife, that gun.
        if (State.currentWeapon == State.primaryWeapon && State.secondaryWeapon != State.primaryWeapon)
            Select(State.secondaryWeapon);
        else
            Select(State.currentWeapon == State.secondaryWeapon ? AllGuns.Knife : State.primaryWeapon);
    }

    /// <summary>
    /// With 10 slots and slot 8 drawn, the search runs 9, 0, 1 and so on. After a drop it passes
    /// over the backup weapon.
    /// </summary>
    public void SelectNext() => SelectFirst(OtherHeldSlots(1).Where(index => !dropWeapon || index != backupWeapon));

    public void SelectPrevious() => SelectFirst(OtherHeldSlots(-1));

    public void SelectAny() => Run(SelectWeapon((currentWeapon + 1) % weaponOrder.Length));

    /// <summary>Lowers the drawn weapon and raises another. A slot that is not held is refused.</summary>
    public Routine SelectWeapon(int index)
    {
        // Borrow is polled each frame and compares against this value, so setting it before the
        // wait keeps it from starting the same change again.
        State.currentWeapon = (AllGuns)index;
        dropWeapon = false;
        if ((index != 0 && !Slot(index).haveWeapon) || Walker.hideWeapon)
            yield break;

        // Empty hands stop counting as held once another slot is chosen, which keeps
        // OtherHeldSlots from offering slot 0.
        Slot(AllGuns.Unarmed).haveWeapon &= index == 0;
        FPSPlayerComponent.zoomed = false;
        Drawn.AbandonReload();
        switchTime = Clock.Time - Clock.Delta;
        Drawn.SwingSprintPose(from: Walker.canRun ? 1 : 0, speed: 1.5f);
        if (LevelSettled)
        {
            PlayEffect(changesnd, Eye.Position);
            View.Clips.Restart(CameraClips.Switch, WeaponClips.Fade);
            Sights.switchMove = Drawn.IsMelee ? -1.2f : -0.4f;
            yield return Wait.Seconds(LoweringSeconds);
        }

        Raise(index);
    }

    public void DropWeapon(int weapon)
    {
        Slot(weapon).haveWeapon = false;
        otherfx.Stop();
        // Asks for a replacement unless the hands are empty or, while the player lives, hold the
        // backup weapon. A request already pending is kept.
        dropWeapon |= currentWeapon != 0 && (deadDropped || currentWeapon != backupWeapon);
        UpdateTotalWeapons();
        if (Slot(weapon).weaponDropObj is { } loose)
            Toss(loose);

        // The backup weapon is not in totalWeapons, so a total of 0 can still leave it to fall
        // back on.
        if (deadDropped)
            Select(AllGuns.Unarmed);
        else if (totalWeapons == 0 && currentWeapon != 0 && currentWeapon != backupWeapon)
            Run(SelectWeapon(Slot(backupWeapon).haveWeapon && FPSPlayerComponent.IsAlive ? backupWeapon : 0));
    }

    void Select(AllGuns gun)
    {
        shoot?.Active = gun != AllGuns.Knife;
        knifeImg?.Active = gun == AllGuns.Knife;
        Run(SelectWeapon((int)gun));
    }

    void SelectFirst(IEnumerable<int> slots)
    {
        // The default is -1 because 0 is a real slot and would pass for a find.
        if (slots.FirstOrDefault(-1) is >= 0 and var index)
            Run(SelectWeapon(index));
    }

    /// <summary>The other held slots, going round from the drawn one in a direction.</summary>
    IEnumerable<int> OtherHeldSlots(int direction) => Enumerable.Range(1, weaponOrder.Length - 1)
        .Select(steps => (currentWeapon + steps * direction + weaponOrder.Length) % weaponOrder.Length)
        .Where(index => Slot(index).haveWeapon);

    void Raise(int index)
    {
        currentWeapon = index;
        CurrentWeaponBehaviorComponent = Slot(index);
        for (int slot = 0; slot < weaponOrder.Length; slot++)
            weaponOrder[slot].Active = slot == index;

        // In the first seconds nothing lowered the old weapon, so there is nothing to undo.
        if (LevelSettled)
            Sights.switchMove = 0;
        Sights.BeginRaising(Drawn);
        Drawn.sprintState = true;
        Drawn.SwingSprintPose(from: 1, speed: Walker.canRun ? 1.5f : -1.5f);
    }

    void Toss(Template loose)
    {
        // Moving forward throws at 8, or 4 when dead; standing still gives 4, or 2 when dead;
        // moving back gives 2.
        float strength = Walker.inputY switch
        {
            > 0 => deadDropped ? 4 : 8,
            0 when !deadDropped => 4,
            _ => 2,
        };
        var dropped = loose.Spawn(Eye.Position + (playerObj.Forward - Vector3.Up) * 0.25f, Eye.Rotation);
        var body = dropped.Get<Body>();
        body.AddImpulse(playerObj.Forward * strength);
        body.AngularVelocity = (dropped.Up + dropped.Right) * (Dice.Value > 0.5f ? 7 : -7);
    }

    void UpdateSwitching()
    {
        bool alive = FPSPlayerComponent.IsAlive;
        if (!LevelSettled || switching || sprintSwitching || (alive && Drawn.shooting)
            || (Walker.sprintActive && !Walker.grounded))
            return;

        if (!alive && !deadDropped)
        {
            // Whatever he held falls with him, the secondary too, and without its flash.
            Drawn.droppable = true;
            Drawn.muzzleFlash?.Entity.Active = false;
            // Set before DropWeapon, which reads it to choose empty hands and a weaker toss. It
            // also keeps the death drop from repeating.
            deadDropped = true;
            DropWeapon(currentWeapon);
        }
        else if (alive && !throwGrenade && !equipNight && (Controls.mouseWheel > 0 || (dropWeapon && totalWeapons != 0)))
        {
            // If this is refused, as when the hands are hidden, dropWeapon stays set and the next
            // frame tries again.
            SelectWeaponNext();
        }
    }
}
