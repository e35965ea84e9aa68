/*
 * Fits a gun with its muzzle flash, light, smoke and ejection port, and makes the templates for
 * spent cases and a dropped gun. AddMuzzle needs the weapon's mesh and semiAuto set beforehand,
 * because it hangs its entities from the mesh's entity and reads the flag. It leaves the emitters,
 * the port and a case template on the weapon, which spawns the cases later.
 */
namespace Vornhal.Content;

/// <summary>What comes out of a gun: flash, smoke and spent cases; and the gun itself, when it is dropped.</summary>
static class WeaponDebris
{
    static readonly Color FlashLight = Color.Hex(0xB08C60);

    static readonly Mesh Flash = MeshBuilder.Build(b =>
    {
        using var _ = b.With(Finish.Cloth);
        Color core = Color.Hex(0xFFF4C8), edge = Color.Hex(0xD85810);
        for (int petal = 0; petal < 5; petal++)
        {
            using var turned = b.At(Vector3.Zero, roll: petal * 72);
            // Petals 0, 2 and 4 are long, so the last and the first are long neighbours and the
            // star comes out uneven.
            float reach = petal % 2 == 0 ? 0.13f : 0.09f;
            b.Face([Vector3.Zero, new(-0.022f, 0.04f, 0.015f), new(0, reach, 0.04f), new(0.022f, 0.04f, 0.015f)],
                [core, edge, edge * 0.5f, edge]);
            // A spike along the barrel for each petal, so that the flash also has depth when seen
            // from the side.
            b.Face([Vector3.Zero, new(0, 0.04f, 0.08f), new(0, 0, 0.3f)], [core, edge * 0.7f, edge * 0.5f]);
        }
    });

    static readonly ParticleStyle Smoke = new()
    {
        Color = (new(0.85f, 0.85f, 0.85f, 0.16f), new(0.85f, 0.85f, 0.85f, 0)),
        Radius = (0.03f, 0.13f),
        Count = 2,
        Life = (0.25f, 0.5f),
        Speed = (0.5f, 1.6f),
        Direction = Vector3.UnitZ,
        Spread = 20,
        Drag = 4,
        Gravity = -0.6f,
    };

    /// <summary>
    /// Must stay below Smoke: static fields are set in the order they are written, and this copies
    /// Smoke at once.
    /// </summary>
    static readonly ParticleStyle Wisp = Smoke with { Radius = (0.012f, 0.05f), Life = (0.5f, 0.9f), Speed = (0.02f, 0.1f) };

    // A case starts in the weapon's own view, where the port is, and joins the world once it has left the picture.
    static readonly Clip JoinWorld = new Clip("Join the world", 0.4f).Event(1, model => model.Layer = Layer.Default);

    static readonly Template Cartridge =
        Casing(GunParts.Part(b => b.Rod(0, (-14, 14), GunParts.Brass * 1.2f, 5.5f, 5.5f, 5.5f, 4), gloss: 1));

    static readonly Template Hull = Casing(GunParts.Part(b =>
    {
        b.Rod(0, (-16, 30), Palette.ExplosiveRed, 10);
        b.Rod(0, (-28, -16), GunParts.Brass, 10.5f);
    }));

    public static void AddMuzzle(WeaponBehavior weapon, GunModel model, GunHandling handling)
    {
        var hands = weapon.weaponMesh.Entity;
        var muzzle = hands.AddChild("Muzzle", model.Muzzle);
        var flash = muzzle.AddChild("Flash");
        // Kick 3 gives 0.55 + 0.75 = 1.3 and kick 1 gives 0.8; a silenced gun stays at 0.2
        // whatever its kick.
        float size = handling.Silent ? 0.2f : 0.55f + handling.Kick * 0.25f;
        flash.LocalScale = new(size);
        weapon.muzzleFlash = flash.Add(new Model(Flash) { Unlit = true, Additive = true });
        // A silenced gun keeps its small flash but gets no halo, and its muzzleLightObj is not set
        // here.
        if (!handling.Silent)
        {
            flash.Add(new Halo { Radius = 0.16f * size, Tint = new(1, 0.6f, 0.25f, 0.5f) });
            weapon.muzzleLightObj =
                muzzle.AddChild("Light", new(0, 0.1f, 0.7f)).Add(new Light { Range = 5, Color = FlashLight, Enabled = false });
            (weapon.muzzleLightDelay, weapon.muzzleLightReduction) = (0.02f, 160);
        }

        weapon.muzzleSmokeParticles = muzzle.Add(new ParticleEmitter(Smoke));
        weapon.barrelSmokeParticles = muzzle.Add(new ParticleEmitter(Wisp));
        weapon.barrelSmokeShots = weapon.semiAuto ? 3 : 8;
        weapon.shellEjectPosition = hands.AddChild("Port", model.Port);
        // The pellet count alone decides the case: the two shotguns fire 8 and get Hull.
        weapon.shellPrefabRB = handling.Pellets > 1 ? Hull : Cartridge;
        (weapon.shellForce, weapon.shellUp, weapon.shellDuration) = (0.035f, 1, 2);
    }

    public static Template LooseGun(GunModel model) => new("Dropped gun", gun =>
    {
        gun.Layer = Layer.FallingProp;
        gun.Add(new Model(model.Whole));
        // Centre and size come from the whole mesh, so the collider fits any gun without numbers
        // of its own.
        gun.Add(new BoxCollider { Center = model.Whole.Center, Size = model.Whole.Size, Role = ColliderRole.Bumper });
        gun.Add(new Body { Mass = 2 });
    });

    static Template Casing(Mesh mesh) => new("Spent case", shell =>
    {
        shell.Layer = Layer.FallingProp;
        shell.Add(new SphereCollider { Radius = 0.012f, Role = ColliderRole.Bumper });
        shell.Add(new Body { Mass = 0.02f, Bounce = 0.3f, Drag = 0.6f, AngularDrag = 2 });
        shell.Add(new ShellEjection { shellSounds = GunSounds.Casings });
        // The mesh has an entity of its own so that it can be drawn on the held weapon's layer
        // while the physics stays on FallingProp. After 0.4 s JoinWorld moves only this model to
        // Default.
        var model = new Entity("Model", shell) { Layer = Layer.HeldWeapon };
        model.Add(new Model(mesh) { Glow = 0.15f });
        model.Add<ClipPlayer>().Playing(JoinWorld);
    });
}
