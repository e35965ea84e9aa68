/*
 * Assembles explosive and burning things from colliders, effects and the components that run them.
 * The barrel, gas bottle and proximity mine start from Breakable, which returns a child body, and
 * their behaviour is added to that child beside its solid collider. The land mine instead keeps
 * its trigger, script and charge on the root, with a separate casing to be hit. Blaze has no solid
 * part, only a trigger and a DamageZone on the same entity.
 */
namespace Vornhal.Content;

/// <summary>Things in a level that explode. Origins are on the ground.</summary>
public static class Hazards
{
    public static readonly Template FuelBarrel = new("Fuel barrel", root =>
    {
        var drum = Breakable(root, Props.FuelBarrel.Model().Mesh, new(0.6f, 0.94f, 0.6f));
        // Built with the barrel but hidden, the flame waits just above the 0.94 high drum for
        // BreakableObject to show it.
        var flame = drum.AddChild("Flame", Vector3.Up * 0.95f).Hidden();
        flame.Add(new ParticleEmitter(HazardEffects.Fire));
        flame.Add(new ParticleEmitter(HazardEffects.Soot));
        flame.Add(new Light { Color = Palette.Flame, Range = 6 });
        drum.Add(new BreakableObject
        {
            explosion = Effects.Explosion,
            explosionSound = PlayerSounds.Explosion,
            flame = flame,
            radius = 6.5f,
            forceTimer = 1.5f
        });
    });

    public static readonly Template GasBottle =
        new("Gas bottle", root => Breakable(root, GoalArt.GasBottle, new(0.42f, 1.25f, 0.42f))
        .Add(new ExplosiveObject
        {
            hitPoints = 40,
            radius = 6,
            blastForce = 5,
            explosionEffect = Effects.Explosion,
            explosionFX = PlayerSounds.Explosion
        }));

    /// <summary>Beeps at whoever comes near, and then goes off.</summary>
    public static readonly Template ProximityMine = new("Proximity mine", root =>
    {
        var mine = Breakable(root, GoalArt.Mine, new(0.7f, 0.25f, 0.7f));
        mine.Add(new MineExplosion
        {
            explosionDamage = 45,
            damageDelay = 0.6f,
            blastForce = 5,
            beepFx = MissionSounds.MineBeep,
            explosionEffect = Effects.Explosion,
            explosionFX = PlayerSounds.Explosion,
        });
        // The sensor is a child with its own trigger, so coming within 1.8 is told apart from
        // touching the casing, which reaches only 0.35 to each side.
        var sensor = mine.AddChild("Sensor");
        sensor.Add(new SphereCollider { Radius = 1.8f, IsTrigger = true });
        sensor.Add<MineExplosion.Sensor>();
    });

    /// <summary>One of those that missions 3 and 9 count.</summary>
    public static readonly Template LandMine = new("Land mine", root =>
    {
        root.Add(new Model(GoalArt.Mine) { Rim = 0.6f, Glow = 0.15f });
        root.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        root.Add<MineScript>();
        // The casing carries the Mine tag and the hit box, while the root's trigger, 0.6 in
        // radius, answers to whoever steps there.
        new Entity("Casing", root) { Layer = Layer.World, Tag = Tags.Mine }
            .Add(new BoxCollider { Size = new(0.8f, 0.4f, 0.8f), Center = Vector3.Up * 0.2f, Role = ColliderRole.HitBox });
        // Arm sets a radius of 6 by default, so the 5 must be written after it.
        var charge = Explosives.Arm(root);
        (charge.isLandmine, charge.radius) = (true, 5);
        charge.indicatorCanvas = Goals.Lamp(root, Vector3.Up * 0.32f, Palette.EnemyRed, blinks: true);
        // Placed on the lamp, the mini-map dot disappears together with it.
        charge.indicatorCanvas.Add<MiniMapMarker>();
    });

    /// <summary>Spilt fuel alight, which burns whoever stands in it.</summary>
    public static readonly Template Blaze = new("Blaze", root =>
    {
        root.Add(new ParticleEmitter(HazardEffects.Fire with { Radius = (0.5f, 0.2f), Rate = 70, Area = new(0.9f, 0, 0.9f) }));
        var smoke = root.AddChild("Smoke", Vector3.Up);
        // Only 4 puffs a second are needed, because each lives 4 to 6 seconds: 16 to 24 make up
        // the column.
        smoke.Add(new ParticleEmitter(
            HazardEffects.Soot with { Radius = (0.6f, 2.2f), Life = (4, 6), Speed = (1.6f, 2.4f), Rate = 4 }));
        smoke.Add(new Light { Color = Palette.Flame, Range = 7 });
        root.Add(new SphereCollider { Radius = 1.1f, Center = Vector3.Up * 0.4f, IsTrigger = true });
        root.Add(new DamageZone { damage = 8, delay = 0.5f });
    });

    /// <summary>
    /// Callers must add their behaviour to the returned body, not to the root, so that it shares an
    /// entity with the collider. Raising the box by half its height keeps the origin on the ground:
    /// a 0.94 high drum is centred at 0.47.
    /// </summary>
    static Entity Breakable(Entity root, Mesh mesh, Vector3 size)
    {
        var body = new Entity("Body", root) { Layer = Layer.Breakable, Tag = Tags.Metal };
        body.Add(new Model(mesh) { Rim = 0.3f });
        body.Add(new BoxCollider { Size = size, Center = Vector3.Up * (size.Y / 2) });
        body.AddChild("Shadow").Add(new BlobShadow { Radius = size.X });
        return body;
    }
}
