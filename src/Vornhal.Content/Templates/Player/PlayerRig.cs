/*
 * Assembles the player as a tree of entities when Build is called. The root sits at the feet; the
 * body under it carries physics, movement and input; the view on the body carries the cameras and
 * weapons. The constructor's steps depend on each other: the body and Player come first,
 * AddCameras fills fields of Player, and AddWeapons then uses the camera and the camera kick made
 * there. Components that need the player are handed the body as playerObj.
 */
namespace Vornhal.Content;

/// <summary>The whole player, wired: body, controls, cameras and weapons.</summary>
public sealed class PlayerRig
{
    /// <summary>
    /// Brings the standing height to 1.85. The walker gets the same change as playerHeightMod, so
    /// change the height here and not in one of the two places.
    /// </summary>
    const float HeightChange = -0.35f;
    const float StandingHeight = 2.2f + HeightChange;
    /// <summary>
    /// One bit for each layer in the walker's clipMask. The player's own layer is not among them,
    /// so the mask does not pick out his own body.
    /// </summary>
    const int GroundMask =
        1 << Layer.Default | 1 << Layer.World | 1 << Layer.MovingPlatform | 1 << Layer.Breakable | 1 << Layer.Target;

    /// <summary>A full-screen fade; it carries a <see cref="LevelLoadFade"/>.</summary>
    public static readonly Template Fade = new("Fade", fade =>
    {
        fade.Layer = Layer.ScreenFade;
        fade.Add(new Canvas { SortOrder = 1000 });
        var cover = fade.AddChild("Cover");
        cover.Add<Widget>();
        // The panel starts clear, so the screen looks unchanged until the fade acts on it.
        fade.Add(new LevelLoadFade { LevelLoadFadeobj = cover.Add(new Panel { Color = Color.Clear }) });
    });

    static readonly Template EnemyTracer = new("Tracer", tracer =>
    {
        tracer.Add(new Trail { Width = (0.03f, 0.07f), Tint = Color.Hex(0xFFC878), Additive = true });
        tracer.Add(new Body { FreezeRotation = true, IsKinematic = true });
    });

    readonly Entity body;

    PlayerRig(Vector3 feet, float yaw)
    {
        Root = new Entity("Player rig") { LocalPosition = feet, LocalRotation = Quaternion.FromYaw(yaw) };
        body = new Entity("Player", Root) { Tag = Tags.Player, Layer = Layer.Player };
        // The body's origin is its middle: 1.85 / 2 + 0.02 = 0.945 above the feet, with the 0.02
        // keeping it just off the floor.
        body.LocalPosition = Vector3.Up * (StandingHeight / 2 + 0.02f);
        Player = body.Add(new FPSPlayer { die = PlayerSounds.Death, levelLoadFadeObj = Fade });
        (Player.regenerateHealth, Player.healthRegenRate) = (true, 12);

        // The view is 0.777 above the body's middle, so about 1.72 above the feet.
        var view = body.AddChild("View", Vector3.Up * StandingHeight * 0.42f);
        AddBody();
        AddControls(view);
        Camera = AddCameras(view);
        Weapons = AddWeapons(view);
        // Has no parent, so it does not move with the player.
        new Entity("Enemy tracers").Add(new BulletTrailManager { bulletTrailPrefab = EnemyTracer });
    }

    /// <summary>Its origin is at the player's feet, where he starts.</summary>
    public Entity Root { get; }

    public FPSPlayer Player { get; }
    public PlayerWeapons Weapons { get; }
    public Camera Camera { get; }

    /// <summary>Call while a scene is being built, so that all of it wakes together.</summary>
    public static PlayerRig Build(Vector3 feet = default, float yaw = 0) => new(feet, yaw);

    void AddBody()
    {
        body.Add(new CapsuleCollider { Role = ColliderRole.Bumper });
        body.Add(new BoxCollider { Size = new(0.7f, StandingHeight, 0.7f), Role = ColliderRole.HitBox });
        // Physics may push the body but not turn it, or a collision could topple the player.
        body.Add(new Body { Mass = 80, Friction = 0, FreezeRotation = true });
        body.Add<WorldRecenter>();

        // The stick walks at 4.8 m/s and sprints at 5.4; the walker adds the rest of a sprint and nothing to a walk.
        body.Add(new FPSRigidBodyWalker
        {
            playerObj = body,
            clipMask = GroundMask,
            playerHeightMod = HeightChange,
            walkSpeed = 0,
            swimSpeed = 0,
            sprintSpeed = 2.8f,
            jumpSpeed = 2.1f,
            staminaForSprint = 8,
        });
        body.Add(new Footsteps
        {
            playerObj = body,
            defaultSteps = SurfaceSounds.GrassSteps,
            dirtSteps = SurfaceSounds.DirtSteps,
            woodSteps = SurfaceSounds.WoodSteps,
            metalSteps = SurfaceSounds.MetalSteps,
            stoneSteps = SurfaceSounds.StoneSteps,
            waterSounds = SurfaceSounds.WaterSteps,
            climbSounds = SurfaceSounds.MetalSteps,
            waterLand = SurfaceSounds.Splash,
        });
    }

    void AddControls(Entity view)
    {
        body.Add(new DesktopControls { playerObj = body });
        body.Add(new InputControl { playerObj = body });
        body.Add(new PlayerMovement { playerObj = body });
        body.Add(new FPSInputController { playerObj = body });
        body.Add(new FPSController { playerObj = body, view = view, minimumY = -80, maximumY = 80 });
        body.Add(new HorizontalBob { playerObj = body });
        body.Add(new VerticalBob { playerObj = body });
        body.Add(new Ironsights
        {
            playerObj = body,
            zoomMode = Ironsights.zoomType.hold,
            zoomSensitivity = 0.7f,
            sprintFov = 81,
            sightsUpSnd = GunSounds.SightsUp,
            sightsDownSnd = GunSounds.SightsDown,
            walkBob = new(0.035f, 0.025f, 0.004f, 0.006f, 0.003f, 13),
            zoomBob = new(0.003f, 0.002f, 0.0005f, 0.002f, 0.001f, 9),
            sprintBob = new(0.05f, 0.07f, 0.02f, 0.025f, 0.012f, 18),
        });
    }

    Camera AddCameras(Entity view)
    {
        var mount = view.AddChild("Camera mount");
        mount.Add(new SmoothMouseLook { playerObj = body });

        var eye = Player.mainCamTransform = new Entity("Main Camera", mount) { Tag = Tags.MainCamera };
        eye.Add<Listener>();
        // Must be on the same entity as the CameraKick below, because the camera clips address
        // that component with an empty path.
        eye.Add<ClipPlayer>().With(CameraMotions.All);
        Entity[] deathViews = [DeathView(-1), DeathView(1)];
        eye.Add(new CameraKick { playerObj = body, camSmoothSpeed = 0.04f, deadTimer1 = 5, deathTransform = deathViews });

        // A child of the eye, so it takes the main camera's turns and kicks. The near clip of 0.02
        // keeps a gun held close to the lens from being cut away.
        Player.weaponCamera = eye.AddChild("Weapon Camera");
        Player.weaponCamera.Add(new Camera { IsWeaponCamera = true, NearClip = 0.02f, FieldOfView = 55 });
        return eye.Add(new Camera { FieldOfView = 75 });
    }

    /// <summary>
    /// A head lying on its side, 0.35 above the bottom of the body: y is 0.35 - 0.925 = -0.575.
    /// Side -1 gives x -0.2, yaw -15 and roll 65; side 1 mirrors it.
    /// </summary>
    Entity DeathView(int side) => new("Death view", body)
    {
        LocalPosition = new(side * 0.2f, 0.35f - StandingHeight / 2, 0),
        LocalAngles = new(-12, side * 15, -side * 65),
    };

    PlayerWeapons AddWeapons(Entity view)
    {
        // AddCameras must have run, since the camera kick it adds is reached here through Player.
        var holder = Player.weaponObj = Player.CameraKickComponent.weaponObj =
            new Entity("Weapons", view) { Layer = Layer.HeldWeapon };
        holder.Add(new GunSway { playerObj = body });
        Impacts.Wire(holder.Add(new WeaponEffects { playerObj = body }));

        // Both timers come from GearMotions, so they change together with the lengths of the
        // clips.
        var inventory = holder.Add(new PlayerWeapons
        {
            playerObj = body,
            otherfx = holder.Add<Speaker>(),
            changesnd = GunSounds.Change,
            fullSound = PlayerSounds.Refused,
            GrenadeObject = Explosives.PlayerGrenade,
            grenOrigin = new Entity("Throw point", view) { LocalPosition = new(0.15f, 0, 0.55f), LocalAngles = new(-12, 0, 0) },
            grenadeTimer = GearMotions.ThrowSeconds,
            nightTimer = GearMotions.GoggleSeconds,
            nightVision = new Entity("Night vision", view) { Active = false },
        });
        // The entity starts inactive, so the picture stays normal until it is made active.
        inventory.nightVision.Add(new NightVisionView(Camera));
        // Comes after the inventory, which each slot is given. Slots follow the enum's values in
        // ascending order, so renumbering AllGuns reorders the weapons.
        inventory.weaponOrder = [.. Enum.GetValues<GameState.AllGuns>().Select(gun => WeaponSlots.Build(gun, inventory))];
        return inventory;
    }
}
