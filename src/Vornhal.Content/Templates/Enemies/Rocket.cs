/*
 * Builds the rocket that a bazooka soldier fires: a body without gravity, a trigger collider, a
 * launch sound and an explosive charge, with a glowing, smoking exhaust behind.
 */
namespace Vornhal.Content;

/// <summary>A bazooka's rocket: slow enough to be seen coming, and dodged.</summary>
public static class Rocket
{
    /// <summary>With the launcher's push this makes every flight last about 1.3 s.</summary>
    const float Mass = 2.2f;

    static readonly ParticleStyle Smoke = new()
    {
        Color = (Color.Hex(0xE8E2D8, 0.6f), Color.Hex(0xA8A8A0, 0)),
        Radius = (0.12f, 0.55f),
        Rate = 50,
        Count = 10,
        Life = (0.6f, 1),
        Speed = (0.2f, 1.2f),
        Spread = 180,
        Drag = 2,
    };

    public static readonly Template Template = new("Rocket", rocket =>
    {
        rocket.Layer = Layer.Grenade;
        // Without gravity the rocket holds a straight line, and mass alone decides how much speed
        // a given push yields. Changing it alters the time there is to dodge.
        rocket.Add(new Body { Mass = Mass, UseGravity = false });
        rocket.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        rocket.Add(new Model(EnemyArms.RocketMesh));
        // The setting is read when a rocket is built, so switching effects off silences later
        // launches.
        rocket.Add(new Speaker { Clip = EnemySounds.RocketLaunch, Placed = true, PlaysWhenEnabled = SoundSettings.EffectsOn });
        rocket.Add<BazookaTrigger>();
        var exhaust = rocket.AddChild("Exhaust", Vector3.Forward * -0.5f);
        exhaust.Add(new Halo { Radius = 0.6f, Tint = Palette.Flame });
        exhaust.Add(new Light { Range = 6 });
        exhaust.Add(new ParticleEmitter(Smoke) { BurstsAtOnce = true });
        // The exhaust is handed over as the indicator, so it has to be built before this.
        var warhead = Explosives.Arm(rocket);
        (warhead.isBazooka, warhead.radius, warhead.indicatorCanvas) = (true, 3, exhaust);
    });
}
