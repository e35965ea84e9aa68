/*
 * Ties the player's rig together and runs his vitals. Other rig parts reach their siblings through
 * the component properties here, which look a component up once and keep it. Start-up resets the
 * clock, lifts collisions between chosen layers, spawns the fade and then prepares health and
 * armour. Each frame eases slowed time back to normal and handles armour and regeneration, while
 * each physics step reads the current weapon once and passes it to the zoom and the crosshair.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>The player: health, armour, death and the zoom state, and the links to the rest of the rig.</summary>
public sealed partial class FPSPlayer : Component, IContactListener
{
    const float FadeInSeconds = 2;

    /// <summary>
    /// Pairs of layers whose collisions OnStart switches off.
    /// </summary>
    static readonly (int, int)[] LayersThatPass =
    [
        (Layer.Player, Layer.Vehicle), (Layer.Vehicle, Layer.Vehicle), (Layer.Player, Layer.FallingProp),
        (Layer.FallingProp, Layer.EnemyBody), (Layer.HeldWeapon, Layer.IgnoredByRays), (Layer.HeldWeapon, Layer.EnemyBody),
        (Layer.HeldWeapon, Layer.Vehicle), (Layer.HeldWeapon, Layer.Player), (Layer.HeldWeapon, Layer.World),
        (Layer.HeldWeapon, Layer.FallingProp),
    ];

    public Entity weaponObj = null!, weaponCamera = null!, mainCamTransform = null!;
    public Template? healthGuiObj, levelLoadFadeObj;
    public PowerUpNotifier? notifier;
    public bool allowBulletTime = true;

    public Ironsights IronsightsComponent => field ??= Entity.Get<Ironsights>();
    public InputControl InputComponent => field ??= Entity.Get<InputControl>();
    public FPSRigidBodyWalker FPSWalkerComponent => field ??= Entity.Get<FPSRigidBodyWalker>();
    public WorldRecenter WorldRecenterComponent => field ??= Entity.Get<WorldRecenter>();
    public FPSController LookComponent => field ??= Entity.Get<FPSController>();
    public PlayerWeapons PlayerWeaponsComponent => field ??= weaponObj.Get<PlayerWeapons>();
    public WeaponEffects WeaponEffectsComponent => field ??= weaponObj.Get<WeaponEffects>();
    public SmoothMouseLook MouseLookComponent => field ??= mainCamTransform.Parent!.Get<SmoothMouseLook>();
    public CameraKick CameraKickComponent => field ??= mainCamTransform.Get<CameraKick>();

    public override int Order => RigOrder.Vitals;

    /// <summary>Stands the player on a spot, whatever lies between, with the view already there.</summary>
    public void PlaceAt(Vector3 feet)
    {
        FPSWalkerComponent.StandAt(feet);
        CameraKickComponent.Snap();
    }

    public void OnContactBegin(Contact contact)
    {
        // Bumping into a soldier who is still in stealth mode makes him attack; other flesh, and
        // soldiers already out of that mode, are left as they are.
        if (contact.Other.Entity is { Tag: Tags.Flesh } other && other.Find<EnemyAI>() is { isStealthMode: true } soldier)
            soldier.GoToAttack();
    }

    protected override void OnStart()
    {
        notifier = NotifierTagged(Tags.PowerUp);
        Clock.Scale = 1;
        foreach (var (first, second) in LayersThatPass)
            Physics.IgnoreLayers(first, second);

        levelLoadFadeObj?.Spawn().Get<LevelLoadFade>().FadeAndLoadLevel(Color.Black, FadeInSeconds, fadeIn: true);
        StartHealth();
        StartArmor();
    }

    protected override void OnFrame()
    {
        if (Input.Debug && Input.Held(Key.Shift) && Input.Released(Key.Z))
            ApplyDamage(5, fromFall: false);

        ShowArmorProgress();
        // A scale of 0 is left alone, so a pause holds. Otherwise the scale moves towards 1 by 3
        // per second of Clock.Delta, and once within 0.05, at 0.96 for instance, it is set to
        // exactly 1.
        if (allowBulletTime && Clock.Scale > 0)
            Clock.Scale = MathF.Abs(1 - Clock.Scale) > 0.05f ? Maths.MoveTowards(Clock.Scale, 1, 3 * Clock.Delta) : 1;
        Regenerate();
    }

    protected override void OnPhysicsStep()
    {
        var weapon = PlayerWeaponsComponent.CurrentWeaponBehaviorComponent;
        UpdateZoom(weapon);
        UpdateCrosshair(weapon);
        ShowCrosshair();
    }
}
