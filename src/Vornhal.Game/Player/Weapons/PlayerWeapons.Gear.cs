using static Vornhal.Game.GameState;
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

public sealed partial class PlayerWeapons
{
    const AllGuns GogglesSlot = AllGuns.Katana_1, GrenadeSlot = AllGuns.Katana_2;

    /// <summary>The grenade leaves the hand with this many seconds of the throw to go.</summary>
    public const float ReleaseLead = 0.33f;

    const float GoggleLead = 0.03f;
    const int SecondsToEquipGoggles = 10;

    public Template GrenadeObject = null!;
    public Entity grenOrigin = null!;
    public ClipPlayer grenadePlayer = null!, nightPlayer = null!;
    public Label? GrenadeLabel;
    public string notifyGren = "Empty";
    public Sound? fullSound;
    public float grenadeTimer = 5, nightTimer = 3;

    /// <summary>Active while the goggles are on.</summary>
    public Entity nightVision = null!;

    /// <summary>The goggles as seen from outside; hidden while they are worn.</summary>
    public Entity Goggle = null!;

    /// <summary>Set in tunnels, whose look follows the power and the goggles.</summary>
    public Action<TunnelLight>? showTunnel;

    /// <summary>A throw, or a change of goggles, is under way.</summary>
    public bool throwGrenade, equipNight;

    /// <summary>The goggles are on, or being put on.</summary>
    public bool switchGoggle;

    /// <summary>The slot to go back to after a throw or a change of goggles.</summary>
    public int currentLoadedWeapon;

    PowerUpNotifier? grenadeEmptyNotifier;
    float gearTime;
    bool once = true;

    static Pulse? NightButtonFlash => Hud?.nightVisionButton.Find<Pulse>();

    public void UpdateGrenadeStats() => GrenadeLabel?.Text = Save.GetInt(SaveKeys.Grenades).ToString();

    void StartGear()
    {
        grenadeEmptyNotifier = NotifierTagged(Tags.GrenadeUp);
        UpdateGrenadeStats();
        equipNight = switchGoggle = GameState.Mission is k_JungleNightStealth_Legendary or k_CompoundNight_StealthHostage;
        if (GameState.Mission == k_TunnelDark)
            After(5, AnimateDarkTunnel);
    }

    /// <summary>Asks for a slot of gear, and answers whether it is in the hands yet.</summary>
    bool Borrow(AllGuns slot)
    {
        if (State.currentWeapon != slot && !Walker.hideWeapon)
        {
            currentLoadedWeapon = (int)State.currentWeapon;
            Log.Info($"current: {currentLoadedWeapon}");
            Run(SelectWeapon((int)slot));
        }

        return currentWeapon == (int)slot;
    }

    void GiveBack()
    {
        // No weapon can be drawn on a ladder or under water, so this waits until the hands are free.
        if (Walker.hideWeapon)
            return;

        (throwGrenade, equipNight, once, gearTime) = (false, false, true, 0);
        Run(SelectWeapon(currentLoadedWeapon));
    }

    void UpdateGrenade()
    {
        bool scoped = FPSPlayerComponent.zoomed && State.CurrentWeaponIsSniper();
        if ((Controls.grenadePress || InputControl.Tapped(Key.G)) && !scoped)
            AskForGrenade();
        if (throwGrenade && Borrow(GrenadeSlot))
            grenadeThrowFunc();
    }

    /// <summary>An empty pouch says so at any time; a throw waits until the hands are free of other gear.</summary>
    void AskForGrenade()
    {
        if (Save.GetInt(SaveKeys.Grenades) <= 0)
        {
            PlayEffect(fullSound, Eye.Position);
            grenadeEmptyNotifier?.Picked(notifyGren);
            return;
        }
        if (throwGrenade || equipNight)
            return;

        if (!InTraining)
            Hud?.GrenadeThrowSound();
        throwGrenade = true;
    }

    void grenadeThrowFunc()
    {
        if (gearTime == 0)
            grenadePlayer.Restart(WeaponClips.Pull);
        gearTime += Clock.Delta;

        if (once && gearTime >= grenadeTimer - ReleaseLead)
        {
            once = false;
            grenadePlayer.Restart(WeaponClips.Fire);
            var thrown = GrenadeObject.Spawn(grenOrigin.Position, grenOrigin.Rotation).Get<GrenadeScript>();
            (thrown.player, thrown.grenade) = (grenOrigin, true);
            Save.AddInt(SaveKeys.Grenades, -1);
            UpdateGrenadeStats();
        }

        if (gearTime >= grenadeTimer)
            GiveBack();
    }

    void UpdateGoggles()
    {
        bool locked = GameState.Mission == k_TunnelDark && switchGoggle;
        if ((Controls.nightPress || InputControl.Tapped(Key.N)) && State.IsNightMission() && !locked && !equipNight
            && !throwGrenade)
            BeginGoggleChange();
        if (equipNight && Borrow(GogglesSlot))
            equipNightFunc(switchGoggle);
    }

    void BeginGoggleChange()
    {
        NightButtonFlash?.Enabled = false;
        equipNight = true;
        switchGoggle = !switchGoggle;
        if (GameState.Mission != k_TunnelDark)
            return;

        // Locked and see-through rather than hidden, so that the buttons beside it keep their places.
        if (Hud?.nightVisionButton.Get<Widget>() is { } button)
            (button.Interactable, button.Alpha) = (false, 0);
        WarningNotify.instance.IfExists()?.Disable();
        if (ObjectivesManager.instance.IfExists() is { } objectives)
        {
            objectives.ObjectiveCompleted(0);
            objectives.ShowNotificiationAlert(objectives.missionObjectives[1].objective, 2);
        }
    }

    void equipNightFunc(bool equip)
    {
        if (gearTime == 0)
            nightPlayer.Restart(equip ? WeaponClips.GogglesOn : WeaponClips.GogglesOff);
        gearTime += Clock.Delta;

        if (once && gearTime >= (equip ? nightTimer - GoggleLead : GoggleLead))
        {
            once = false;
            Log.Info("Goggle");
            nightVision.Active = equip;
            Goggle.Active = !equip;
            showTunnel?.Invoke(equip ? TunnelLight.ThroughGoggles : TunnelLight.Normal);
        }

        if (gearTime < nightTimer || Walker.hideWeapon)
            return;

        Log.Info("completed");
        GiveBack();
    }

    void AnimateDarkTunnel()
    {
        if (switchGoggle)
            return;

        NightButtonFlash?.Enabled = true;
        showTunnel?.Invoke(TunnelLight.Flickering);
        After(1, TunnelDark);
    }

    void TunnelDark()
    {
        if (switchGoggle)
            return;

        showTunnel?.Invoke(TunnelLight.PowerCut);
        ObjectivesManager.instance.IfExists()
            ?.ShowNotificiationAlert("Enemy has cut down the power. Equip night vision goggles.", 0.25f);
        WarningNotify.instance.IfExists()?.Notify("Equip Night Vision", SecondsToEquipGoggles, 0);
        After(SecondsToEquipGoggles, KillPlayer);
    }

    void KillPlayer()
    {
        NightButtonFlash?.Enabled = false;
        if (!switchGoggle)
            FPSPlayerComponent.ApplyDamage(10000, fromFall: false);
    }
}
