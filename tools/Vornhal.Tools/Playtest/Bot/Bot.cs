/*
 * Runs the bot from frame to frame. Act is the entry: it fetches the player, thinks every 0.2
 * seconds, sees to the gear, and then does one thing, which is to fight the target, turn to a
 * glimpsed enemy or run the errand. Keys are merely marked as wanted until EndFrame presses and
 * releases them, while mouse movement goes to the input at once.
 */
namespace Vornhal.Tools;

/// <summary>Plays a mission as a fair player would. It reads the scene, and acts only through <see cref="Hands"/>.</summary>
public sealed partial class Bot(InputFeed input, int seed, Skill skill)
{
    const float ThinkingSeconds = 0.2f;

    readonly Hands hands = new(input, skill.FastestTurn);
    readonly Random chance = new(seed);
    /// <summary>
    /// Null until the first Act, so Status, Eye, Feet and Gun cannot be read before then.
    /// </summary>
    FPSPlayer player = null!;
    float nextThought;

    /// <summary>What it is about, for a report on a mission that it could not finish.</summary>
    public string Status =>
        $"at {Feet:F0}, wave {GameController.Instance.currentWaveIndex}, {errand?.Purpose ?? "idle"} {errand?.Place:F0}"
        + $", aiming at {target?.Owner.Name ?? "nothing"}, {Gun.bulletsLeft}+{Gun.ammo} rounds"
        + $", left: {string.Join(' ', quarries.Select(quarry => $"{quarry.Owner.Name}{quarry.Position:F0}"))}";

    /// <summary>It has just turned to an enemy who is near enough to be seen well.</summary>
    public bool IsInCloseFight => target is { IsAlive: true } && Clock.Time > reactsAt + 0.1f
        && (target.Position.DistanceTo(Eye) < 24 || !CanWalk || Gun.shooting);

    /// <summary>How far off the soldier is whom it is shooting at, if it is.</summary>
    public float? FiringRange =>
        target is { IsAlive: true, FightsBack: true } && Gun.shooting ? target.Position.DistanceTo(Eye) : null;

    Vector3 Eye => player.mainCamTransform.Position;

    Vector3 Feet => player.Entity.Get<CapsuleCollider>() is { IsRunning: true } body
        ? body.Extent.Center with { Y = body.Extent.Min.Y }
        : player.Entity.Position;

    WeaponBehavior Gun => player.PlayerWeaponsComponent.CurrentWeaponBehaviorComponent;

    /// <summary>Call before each game frame.</summary>
    public void Act()
    {
        player = GameController.Instance.player1.Get<FPSPlayer>();
        if (GameController.Instance.missionBegun && GUIManagerInGame.Instance.stateGame == GUIManagerInGame.GamePlayState.GAME)
        {
            if (Clock.Time >= nextThought)
                Think();
            UseGear();
            // The target may have died since the last thought, so it is asked again each frame.
            if (target is { IsAlive: true })
                Fight(target);
            else if (glimpsed is { IsAlive: true })
                hands.TurnTo(player, glimpsed.Position - Eye);
            else
                RunErrand();
        }
        // Outside play nothing is marked, so this lets go of the keys still held.
        hands.EndFrame();
    }

    void Think()
    {
        nextThought = Clock.Time + ThinkingSeconds;
        // The order matters: ChooseTarget needs the new quarries, and ChooseErrand reads both
        // quarries and target.
        quarries = [.. Quarry.InScene().Where(quarry => quarry.Parts.Length > 0 && quarry.IsAlive)];
        ChooseTarget();
        errand = ChooseErrand();
    }

    void UseGear()
    {
        var weapons = player.PlayerWeaponsComponent;
        hands.Tap(Key.N, GameState.Mission == k_TunnelDark && Clock.SinceSceneLoad > 7 && !weapons.switchGoggle);
        hands.Tap(Key.H,
            player.hitPoints < player.maximumHitPoints * 0.6f && player.isArmor == 0 && Save.GetInt(SaveKeys.HasArmor) > 0);

        var state = GameState.GetInstance;
        // The primary stands first in the array, so First below prefers it whenever both guns have
        // rounds.
        var loaded = new[] { state.primaryWeapon, state.secondaryWeapon }.Where(gun => Rounds(weapons.Slot(gun)) > 0).ToList();
        bool quiet = IsStealthy && loaded.Contains(GameState.AllGuns.M1911S);
        var wanted = quiet ? GameState.AllGuns.M1911S : loaded.DefaultIfEmpty(GameState.AllGuns.Knife).First();
        bool busy = weapons.switching || weapons.throwGrenade || weapons.equipNight;
        hands.Tap(Key.Q, state.shouldAllowWeaponSwitch && state.currentWeapon != wanted && !busy);
        // Leaves out busy, so that ChooseTarget picks nobody until the wanted weapon is in hand.
        isSwitching = state.shouldAllowWeaponSwitch && state.currentWeapon != wanted;
        // A clip of 30 is refilled below 18 rounds, and just while there is no target.
        hands.Tap(Key.R, target is null && !Gun.IsMelee && Gun.ammo > 0 && Gun.bulletsLeft < Gun.bulletsPerClip * 0.6f);
    }

    static bool IsStealthy => !GameController.Instance.alarmRaised && GameState.Mission switch
    {
        k_JungleNightStealth_Legendary or k_CompoundNight_StealthHostage => true,
        k_TunnelHostages_Legendary or k_PathwayRescue_Hostage => !HostageManager.Instance.AllHostagesSaved(),
        _ => false,
    };

    /// <summary>
    /// The cast comes before the sum, so two large counts cannot wrap round to a negative number.
    /// </summary>
    static long Rounds(WeaponBehavior gun) => (long)gun.bulletsLeft + gun.ammo;
}
