/*
 * Builds the enemies who fight from a fixed post, the machine gunner and the sniper. BuildPost
 * lays out what they share: a root that holds the tag and a "Swivel" child that carries the enemy
 * component, speaker, figure and shoot point. It runs first, since the builders then reach the
 * swivel through the enemy's Entity and hang the weapon from it or from the figure.
 */
namespace Vornhal.Content;

public static partial class EnemyTemplates
{
    /// <summary>How far behind the gun's pivot a gunner stands.</summary>
    const float GunnerSetBack = 0.9f;

    static void BuildGunner(Entity root, bool onVehicle)
    {
        var gunner = new EnemyGunnerAI { firesnd = EnemySounds.MachineGun };
        if (onVehicle)
            (gunner.shootRange, gunner.fireRate, gunner.damage, gunner.accuracy) = (45, 0.14f, 1.3f, 35);
        var figure = BuildPost(root, Tags.EnemyGunner, gunner, Cast.Gunner, PostMotion.Gunner, GrenadeScript.CivilianChest);
        // The gun stays on the pivot and the man stands 0.9 behind, so he circles round it as the
        // swivel turns.
        figure.Entity.LocalPosition = Vector3.Forward * -GunnerSetBack;
        // Shifted by the same setback so that the outline surrounds the man and not the gun. On a
        // vehicle he gets none.
        if (!onVehicle)
            gunner.Entity.AddOutline(behind: GunnerSetBack);
        gunner.Entity.Get<Speaker>().Loops = true;
        // BuildPost hung the bar over the pivot; this moves it back over his head, to (0, 2.15,
        // -0.9).
        gunner.healthBar.LocalPosition += figure.Entity.LocalPosition;
        // Hangs from the root, so the tripod stays put while the gun above it turns with the
        // swivel.
        gunner.gunStandBody = root.AddChild("Tripod");
        gunner.gunStandBody.Add(new Model(EnemyArms.Tripod));
        figure.Mount = gunner.gunBody = gunner.Entity.AddChild("Machine gun", Vector3.Up * EnemyArms.TripodHeight);
        gunner.gunBody.Add(new Model(EnemyArms.MachineGun) { Rim = 0.6f });
        gunner.muzzle = figure.AddMuzzle(gunner.gunBody, EnemyArms.MachineGunMuzzle).Entity;
    }

    static void BuildSniper(Entity root)
    {
        var sniper = new EnemySniperAI { firesnd = EnemySounds.SniperRifle };
        var figure = BuildPost(root, Tags.EnemySniper, sniper, Cast.Sniper, PostMotion.Sniper, GrenadeScript.SoldierChest);
        sniper.Entity.AddOutline();
        // The rifle rides on the gun bone and follows his pose, unlike the machine gun, which sits
        // on the swivel.
        sniper.gunBody = figure[Bone.Gun].AddChild("Rifle");
        sniper.gunBody.Add(new Model(EnemyArms.LongRifle) { Rim = 1 });
        sniper.muzzle = figure.AddMuzzle(sniper.gunBody, EnemyArms.LongRifleMuzzle).Entity;

        // The glint of his scope gives him away.
        sniper.gunBody.AddChild("Glint", new(0, 0.085f, 0.3f))
            .Add(new Halo { Radius = 0.3f, Tint = new(0.75f, 0.9f, 1, 0.8f) });
    }

    static Figure BuildPost(Entity root, string tag, PostedEnemy enemy, Mesh mesh, StateGraph motion, string chest)
    {
        root.Tag = tag;
        var swivel = root.AddChild("Swivel");
        swivel.Add(new Speaker { Placed = true });
        // The enemy is its own health component, and this call is what attaches it to the swivel.
        swivel.AddHealth(enemy);
        var figure = swivel.AddFigure(mesh, motion, Layer.EnemyBody, chest);
        figure.Walks = false;
        // Read anew whenever the figure asks, and null without a target.
        figure.AimPoint = () => enemy.target?.Position;
        figure.AddHeadHitBox(root);
        figure.AddFader();
        enemy.gunnerBody = figure.Entity;
        enemy.animator = figure.Entity.Get<Animator>();
        enemy.shootPointObject = swivel.AddChild("Shoot point", Vector3.Up * EyeHeight);
        enemy.dieSound = EnemySounds.Deaths[0];
        return figure;
    }
}
