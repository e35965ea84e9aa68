/*
 * Assembles enemies in layers. BuildCharacter gives the root a figure, outline, health and path
 * agent; BuildSoldier wraps it with a brain, marker, speaker and gun; the builders for riflemen,
 * bomber and bazooka add their own gear on top, and the leader goes straight to BuildCharacter.
 * Brains are created inside the builders, so spawned enemies don't share state. The order matters:
 * the brain goes on before the health, whose voice looks for it, and later steps fetch components
 * that earlier ones added.
 */
namespace Vornhal.Content;

/// <summary>Every enemy, wired and ready to be configured. Their origins are at their feet.</summary>
public static partial class EnemyTemplates
{
    const float EyeHeight = 1.5f;

    public static readonly Template Bomber = new("EnemyBomber", BuildBomber);
    public static readonly Template Bazooka = new("EnemyBazooka", BuildBazooka);
    public static readonly Template Gunner = new("EnemyGunner", root => BuildGunner(root, onVehicle: false));
    public static readonly Template Sniper = new("EnemySniper", BuildSniper);

    /// <summary>Stands on a vehicle's bed. No preset configures him, so he brings his own values.</summary>
    public static readonly Template VehicleGunner = new("EnemyGunnerOnVehicle", root => BuildGunner(root, onVehicle: true));

    /// <summary>Give his <see cref="BossAI"/> its first waypoint.</summary>
    public static readonly Template Leader = new("EnemyBossPrefab", BuildLeader);

    /// <summary>The soldiers that waves are made of, in the order in which the level controller numbers them.</summary>
    public static Template[] Terrorists =>
    [
        Infantry(0), Infantry(1), Infantry(2), Bomber, Infantry(3), Gunner, Sniper, Bazooka,
        CoverSoldier(0), CoverSoldier(1), CoverSoldier(2),
    ];

    /// <summary>
    /// Makes a new template on each call, so two readings of Terrorists hold different ones. The
    /// look is an index that is used when the builder runs, so a bad one fails there and not here.
    /// </summary>
    public static Template Infantry(int look) =>
        new("EnemyInfantry", root => BuildRifleman(root, new EnemyAI(), Cast.Infantry[look]));

    public static Template CoverSoldier(int look) =>
        new("EnemyCover", root => BuildRifleman(root, new EnemyAINew(), Cast.CoverSoldiers[look]));

    static void BuildRifleman(Entity root, SoldierBrain brain, Mesh mesh)
    {
        BuildSoldier(root, brain, mesh, SoldierMotion.Rifle, EnemyArms.RifleMuzzle).LoosenGun();
        // At 2.2 the point is 0.3 above the top of his 1.9 outline, which lets the grenade start
        // clear of his own body.
        var hand = root.AddChild("Throw point", new(-0.2f, 2.2f, 0.3f));
        hand.Turn(-28, 0, 0);
        root.Add(new GrenadeThrow { GrenadeObject = Explosives.EnemyGrenade, shootPointObject = hand });
    }

    static void BuildBomber(Entity root)
    {
        var brain = new EnemyAI { isSuicideBomber = true };
        var figure = BuildSoldier(root, brain, Cast.Bomber, SoldierMotion.Unarmed, Vector3.Zero);
        // The brain, the health and the explosive each keep their own flag, and all three are set
        // here so that they agree. The health exists only once BuildSoldier has run.
        root.Get<CharacterDamage>().isSuicideBomber = true;
        Explosives.Arm(root).isSuicideBomber = true;
        var lamp = figure[Bone.Chest].AddChild("Vest light", new(0, 0.45f, 0.3f));
        lamp.Add(new VestLight(brain, lamp.Add(new Halo { Radius = 0.42f, Tint = new(1, 0.16f, 0.1f) })));
    }

    static void BuildBazooka(Entity root)
    {
        var brain = new EnemyAINew { bazookaEnemy = true, delayShootTime = 0.9f };
        var figure = BuildSoldier(root, brain, Cast.Bazooka, SoldierMotion.Launcher, EnemyArms.LauncherMouth);
        figure.LoosenGun();
        // Merely the model of a loaded rocket, moving with the gun bone. The one that flies is
        // built from Rocket.Template.
        brain.bazookaTip = figure[Bone.Gun].AddChild("Rocket", EnemyArms.LauncherMouth);
        brain.bazookaTip.Add(new Model(EnemyArms.RocketMesh) { Rim = 1 });
        // Fixed to the root and not to the gun, so the animation doesn't shift the place of
        // launch.
        var mouth = root.AddChild("Fire position", new(0.1f, EyeHeight, 0.7f));
        root.Add(new BazookaFire { bulletPrefab = Rocket.Template, firePosition = mouth });
    }

    static void BuildLeader(Entity root)
    {
        // The leader gets no NPCAttack, muzzle or speaker, because those come from BuildSoldier.
        var brain = root.Add(new BossAI { runSpeed = 3.6f, walkSpeed = 1.2f });
        brain.objectWithAnims = BuildCharacter(root, Cast.Leader, SoldierMotion.Unarmed, Tags.EnemyBoss).Entity.Get<Animator>();
        // Has to follow BuildCharacter, which adds the health component.
        root.Get<CharacterDamage>().hitPoints = 600;
        // Other soldiers' markers stay hidden until something switches them on; his shows from the
        // start.
        root.AddMarker().Active = true;
    }

    static Figure BuildSoldier(Entity root, SoldierBrain brain, Mesh mesh, StateGraph motion, Vector3 muzzle)
    {
        // Must come before BuildCharacter: AddHealth looks for the brain there, and without it the
        // soldier would never shout.
        root.Add(brain);
        var figure = BuildCharacter(root, mesh, motion, Tags.EnemySoldier);
        // Asked for afresh each time. A target that is gone gives null, so the brain's aim point
        // isn't read without one.
        figure.AimPoint = () => brain.target.Exists() ? brain.AimPoint : null;
        brain.objectWithAnims = figure.Entity.Get<Animator>();
        brain.enemyMarker = root.AddMarker();
        root.Add(new Speaker { Placed = true });
        // The shoot point is fixed at eye height on the root, while the glow sits on the gun bone,
        // so the flash follows the gun and the shoot point doesn't bob with the animation.
        var gun = root.Add(new NPCAttack
        {
            shootPointObject = root.AddChild("Shoot point", Vector3.Up * EyeHeight),
            muzzleFlash = figure.AddMuzzle(figure[Bone.Gun], muzzle),
            hitParticles = root.AddChild("Impact").Add(new ParticleEmitter(EnemyParts.Dust)),
            firesnd = EnemySounds.Rifle,
        });
        // The ragdoll manager was made in BuildCharacter, before there was a muzzle, so it is
        // handed over here.
        figure.Entity.Get<RagdollManager>().muzzle = gun.muzzleFlash.Entity;
        return figure;
    }

    static Figure BuildCharacter(Entity root, Mesh mesh, StateGraph motion, string tag)
    {
        var figure = root.AddFigure(mesh, motion, Layer.EnemyBody);
        // The tag marks the body child; the root is tagged as flesh by AddOutline in the next
        // statement.
        figure.Entity.Tag = tag;
        figure.Entity.Add(new RagdollManager { mainParent = root.AddOutline(), head = figure.AddHeadHitBox(root) });
        root.AddHealth(new CharacterDamage { dieSound = EnemySounds.Deaths, dieSoundKnife = EnemySounds.KnifeDeath });
        root.Add<PathAgent>();
        return figure;
    }
}
