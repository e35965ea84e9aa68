/*
 * Builds the scene the enemy tests share and offers helpers to spawn, wound and route enemies in
 * it. OpenField has to run first, since it creates the player whose lost health DamageTaken
 * reports.
 */
namespace Vornhal.Tests;

/// <summary>A flat field with the real player at its middle, facing away so that his auto-fire finds nobody.</summary>
public abstract class EnemyTest : GameTest
{
    /// <summary>
    /// Large enough for a test to count damage without the player dying early.
    /// </summary>
    protected const float FullHealth = 10000;

    protected FPSPlayer player = null!;

    protected float DamageTaken => FullHealth - player.hitPoints;

    protected static int Kills => GUIManagerInGame.KilledAnimals;

    /// <summary>
    /// The mission is set before the scene is built, and build runs last, when ground and player
    /// exist. Health is reset after the half second of settling, so harm done before that is not
    /// counted. Regeneration is off because it would shrink DamageTaken.
    /// </summary>
    protected void OpenField(Action? build = null, GameState.AllMissions mission = k_JungleDay_Easy)
    {
        GameState.GetInstance.currentMission = mission;
        game.Open(() =>
        {
            Managers.Ensure();
            // One metre thick from y = -1, so its top is at y = 0. Walkable ground ends at 60,
            // inside the block's edge at 100.
            Block(new(0, -1, 0), new(200, 1, 200)).Add(new WalkableArea(new Extent(new(-60), new(60)), Sight.Blockers));
            new Entity(Tags.DeadBodies) { Tag = Tags.DeadBodies }.Add(new CoverPointsManager { searchMask = Sight.Blockers });
            player = PlayerRig.Build(yaw: 180).Player;
            build?.Invoke();
        });
        game.Run(0.5f);
        (player.hitPoints, player.maximumHitPoints, player.regenerateHealth) = (FullHealth, FullHealth, false);
    }

    /// <summary>
    /// Position is the foot: a height of 3 spans 0 to 3 above it.
    /// </summary>
    protected static Entity Block(Vector3 foot, Vector3 size)
    {
        var block = new Entity("Block") { Position = foot, Layer = Layer.World };
        block.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
        return block;
    }

    /// <summary>He faces south, and so the player.</summary>
    protected static T Spawn<T>(Template template, Vector3 at) where T : class =>
        template.Spawn(at, Quaternion.FromYaw(180)).FindBelow<T>()!;

    protected static EnemyAI Rifleman(Vector3 at)
    {
        var brain = Spawn<EnemyAI>(EnemyTemplates.Infantry(0), at);
        (brain.doPatrol, brain.shootDurationMin, brain.shootDurationMax) = (false, 1, 1);
        return brain;
    }

    /// <summary>
    /// Numbers start at 1. ToList forces the lazy query to create the whole route, whereas First
    /// would build a single waypoint.
    /// </summary>
    protected static AutoWayPoint Route(params Vector3[] points) => points
        .Select((point, i) =>
            new Entity("Waypoint") { Position = point }.Add(new AutoWayPoint { waypointNumber = i + 1 })).ToList()[0];

    protected static void Hurt(Component enemy, float damage) =>
        enemy.Entity.Get<EnemyHealth>().ApplyDamage(damage, default, default, false);
}
