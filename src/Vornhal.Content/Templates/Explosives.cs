namespace Vornhal.Content;

/// <summary>Grenades, and the charge that any other explosive thing carries.</summary>
public static class Explosives
{
    /// <summary>Its blast grows with the grenade level bought in the shop.</summary>
    public static readonly Template PlayerGrenade = new("Grenade", grenade =>
    {
        var charge = Thrown(grenade);
        charge.radius = WeaponProperties.GetInstance.GetGrenadeProperties(Save.GetInt(SaveKeys.GrenadeLevel, 1))?.RNG
            ?? charge.radius;
        (charge.force, charge.explodeTimer) = (750, 1);
    });

    /// <summary>Its thrower sets its force, fuse and radius.</summary>
    public static readonly Template EnemyGrenade = new("Enemy grenade", grenade =>
    {
        var charge = Thrown(grenade);
        charge.isEnemyGrenade = true;

        // Light and slowed by the air, it flies about as far as its thrower means it to at any distance.
        (grenade.Get<Body>().Mass, grenade.Get<Body>().Drag) = (0.6f, 1.15f);
        charge.indicatorCanvas = grenade.AddChild("Warning glow");
        charge.indicatorCanvas.Add(new Halo { Radius = 0.4f, Tint = Palette.EnemyRed });
    });

    /// <summary>Makes an entity explosive. The caller sets the kind's flag.</summary>
    public static GrenadeScript Arm(Entity entity, float radius = 6, bool big = false) => entity.Add(new GrenadeScript
    {
        radius = radius,
        power = 1.5f,
        explosion = big ? Effects.BigExplosion : Effects.Explosion,
        explosionSound = PlayerSounds.Explosion,
        collideThudSound = PlayerSounds.GrenadeThud,
    });

    static GrenadeScript Thrown(Entity grenade)
    {
        grenade.Layer = Layer.Grenade;
        new Entity("Model", grenade) { LocalScale = new(1.6f) }.Add(new Model(GunModels.Grenade) { Rim = 1 });
        grenade.Add(new BoxCollider { Size = new(0.1f, 0.14f, 0.1f) });
        grenade.Add(new Body { Bounce = 0.2f, Friction = 1.5f, AngularDrag = 3, AngularVelocity = new(9, 2, 0) });
        return Arm(grenade);
    }
}
