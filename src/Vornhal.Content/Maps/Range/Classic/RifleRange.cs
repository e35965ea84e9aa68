/*
 * Builds a scene for trying the older rifle rig against stacks of crates. Build lays the map and
 * crates first, then the crosshair and scope, and then calls BuildRig, whose guns take hold of
 * both. AddReadOuts comes last, because it reads the finished GunHanddle in each frame.
 * RifleControls drives the rig, and Pokable lets a freed pointer push the crates.
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Content;

/// <summary>The older rig on the training range: a character motor, two rifles and crates to knock over.</summary>
public sealed class RifleRange : SceneBuilder
{
    public const string SceneName = "ClassicRifle";

    const float CrateSize = 0.6f;

    static readonly Mesh Crate = MeshBuilder.Build(b => b.Box(Vector3.Zero, new(CrateSize), Palette.ExplosiveRed));
    static readonly Mesh Corner = MeshBuilder.Build(b => b.Sphere(Vector3.Zero, new(0.5f), Palette.Gold, fine: true));

    /// <summary>
    /// Filled in by Build before BuildRig runs, because Rifle hands the crosshair and the scope to
    /// each Gun. Made any later, they would reach the guns as null.
    /// </summary>
    Entity hud = null!, crosshair = null!, scope = null!;

    public override void Prepare(IProgress<float> progress) => RangeMap.Source.Load();

    public override void Build()
    {
        Managers.Ensure();
        Save.SetInt(Gun.SoundKey, SoundSettings.EffectsOn ? 1 : 0);
        var map = RangeMap.Source.Load();
        map.Build();
        // The stacks form a V: 16 m out in the middle lane, 20 m in the next ones and 24 m in the
        // outer ones.
        for (int lane = -2; lane <= 2; lane++)
            StackCrates(map.Ground((lane * RangeMap.LaneWidth, 16 + 4 * Math.Abs(lane))));

        hud = ScreenParts.NewCanvas("Rifle read-outs", SortOrders.Hud).With(new GUI_Controllerr());
        crosshair = hud.Mark(Icons.Crosshair, 36).Entity;
        scope = hud.Group("Scope").Hidden();
        scope.Mark(Icons.Vignette, Place.All, Color.Black);
        scope.Mark(Icons.FineRing, 620, Color.Black);
        scope.Block(Place.Sized(600, 1.5f), Color.Black);
        scope.Block(Place.Sized(1.5f, 600), Color.Black);
        AddReadOuts(BuildRig(map.Ground((0, 2))));
    }

    static void StackCrates(Vector3 ground)
    {
        for (int level = 0; level < 4; level++)
        {
            // Half a crate is added so that the lowest rests on the ground: the centres are at
            // 0.3, 0.9, 1.5 and 2.1 m, with faces just touching.
            new Entity("Crate") { Layer = Layer.FallingProp, LocalPosition = ground + Vector3.Up * CrateSize * (level + 0.5f) }
                .With(new Model(Crate)).With(new BoxCollider { Size = new(CrateSize) }).With(new Body { Mass = 4 })
                .Add<Pokable>();
        }
    }

    /// <summary>
    /// Builds the player from the body out to the hands: body, view, camera, held layer, rifles.
    /// Each step needs the entity or component made before it, and the GunHanddle is returned for
    /// the read-outs.
    /// </summary>
    GunHanddle BuildRig(Vector3 feet)
    {
        var body = new Entity("Player") { Tag = Tags.Player, Layer = Layer.Player, LocalPosition = feet + Vector3.Up * 0.05f };
        // The centre is half the height, which puts the capsule's foot at the body's origin.
        body.Add(new CharacterController { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        var view = body.AddChild("View", Vector3.Up * 1.4f);
        var eye = new Entity("Main Camera", view) { Tag = Tags.MainCamera }.With(new Listener()).With(new Camera_Rotation());
        // The initialiser runs before the outer Add, so the motor and both cameras are already on
        // their entities when the FPSController joins the body.
        var look = body.Add(new FPSController
        {
            playerObj = body,
            view = view,
            motor = body.Add<CharacterMotor>(),
            FPSCamera = eye.Add<Camera>(),
            GunView = eye.AddChild("Weapon Camera").Add(new Camera { IsWeaponCamera = true, NearClip = 0.02f }),
        });
        var held = new Entity("Held", eye) { Layer = Layer.HeldWeapon };
        foreach (int corner in (int[])[bord.BottomLeft, bord.BottomRight])
            held.AddChild("Corner").With(new Model(Corner)).Add(new bord { type = corner });

        var hands = held.AddChild("Hands").With(new WeaponSizesWithScreen { sWidth = Canvas.DesignSize.X });
        // Array order is what GunIndex counts by, so Sniper is gun 0 and Sniper_1 is gun 1.
        var guns = body.Add(new GunHanddle { Guns = [Rifle(hands, look, AllGuns.Sniper), Rifle(hands, look, AllGuns.Sniper_1)] });
        body.With(new FPSInputController { playerObj = body }).With(new FPSInputControllerNew());
        body.Add(new RifleControls(guns, look));
        return guns;
    }

    Gun Rifle(Entity hands, FPSController look, AllGuns kind)
    {
        var (model, handling) = (GunModels.PartsOf(kind), GunHandling.Of[kind]);
        // The mount carries the hip position and the child below it is what the clips move. Those
        // clips rest at zero, so played on the mount itself they would pull the rifle off the hip.
        var mount = new Entity($"{kind}", hands) { LocalPosition = handling.Hip, LocalAngles = new(-3, -8, 0) };
        var rifle = mount.AddChild("Rifle");
        WeaponSlots.ShowHeld(rifle, model);
        rifle.Add<ClipPlayer>()
            .With(RifleParts.Shoot, RifleParts.Bolt, GunMotions.ChangeMagazine(model, GunMotions.HeavyReloadSeconds));
        return rifle.Add(new Gun
        {
            FPSmotor = look,
            NormalCamera = look.FPSCamera!,
            Bullets = RifleParts.Round,
            Shell = RifleParts.Shell,
            ShellSpawn = rifle.AddChild("Port", model.Port),
            CrosshairImg = crosshair,
            CrosshairZoom = scope,
            SoundGunFire = GunSounds.MarksmanRifle,
            SoundBoltStart = GunSounds.Ready,
            SoundBoltEnd = GunSounds.DryClick,
            SoundReloadStart = GunSounds.HeavyReload,
            SemiAuto = handling.Action != GunHandling.Mechanism.Bolt,
            ZoomFOVLists = [24, 12, 6],
            KickPower = handling.Kick,
            CooldownTime = 0.4f,
            InfinityAmmo = false,
            Clip = 5,
            ClipSize = 5,
        });
    }

    void AddReadOuts(GunHanddle guns)
    {
        var rounds = hud.Pill("Rounds", Place.TopRight(Theme.Margin, Theme.Margin, 0, 46)).Counter(Icons.Rounds, Theme.Gold);
        var ammo = hud.Add<AmmoText>();
        // The gun is looked up anew in each frame, so the numbers follow a switch of rifle. The
        // pill prints GUI_Controller's static counts, not the two fields set on ammo here.
        hud.Add(new EveryFrame(() =>
        {
            var gun = guns.Guns[guns.GunIndex];
            (ammo.ammoGui, ammo.ammoGui2) = (gun.AmmoIn + gun.Clip, gun.AmmoPack);
            rounds.Write($"{GUI_Controller.magzenebullets} / {GUI_Controller.totalbullets}");
        }));

        var keys = hud.Pill("Keys", Place.TopLeft(Theme.Margin, Theme.Margin, 0, 46), spacing: 18);
        keys.KeyHint("RMB", "Scope");
        keys.KeyHint("WHEEL", "Magnify");
        keys.KeyHint("SHIFT", "Run, or hold breath");
        keys.KeyHint("R", "Reload");
        keys.KeyHint("Q", "Other rifle");
        keys.KeyHint("ESC", "Pointer");
    }

    /// <summary>Hops when the freed pointer is pressed on it.</summary>
    sealed class Pokable : Component, ITouchListener
    {
        public void OnTouch3D(ITouchListener.Phase phase)
        {
            if (phase == ITouchListener.Phase.Began && !Input.PointerCaptured)
                Entity.Get<Body>().AddImpulse(Vector3.Up * 16);
        }
    }
}
