/*
 * Opens a mission from its plan, steps one frame and then tests its wiring, enemies, waypoints,
 * goals and pickups with physics rays, navigation and lines of sight. Each small test returns a
 * sentence about what is wrong, or null, and Problems drops the nulls at the end. Tests are
 * chained with ??, so a place is reported for its first failure only. The tests of reach and sight
 * measure from start, which Problems must set before it calls them.
 */
namespace Vornhal.Tools;

/// <summary>Builds one mission and holds everything in it against the ground and the player's start.</summary>
sealed class MissionCheck(GameDriver game, GameState.AllMissions mission)
{
    const float GroundTolerance = 0.35f, ShootingRange = 55, SnipingRange = 170;
    const float Reach = 1.2f, TimedGoalReach = 1.7f;

    Vector3 start;

    public IEnumerable<string> Problems()
    {
        Loadout.Equip(mission);
        var plan = MissionPlan.Of(mission);
        game.World.Open(MissionPlan.Select(mission), SceneBuilder.From(plan.Build));
        // The plan's description must stand word for word in the configuration text. If it does
        // not, this is the only problem reported and the rest is not checked.
        if (!GameState.Resources.Text("Plists/GameConfigurations").Contains(WavesCommand.Describe(plan)))
            return [$"its waves have changed: run ./tools.sh waves --missions {(int)mission}"];
        Scene.Find<BlockageManager>()?.transparentWall.Active = false;
        game.Step();
        start = GameController.Instance.StartMarker!.Position;

        List<string?> problems = [.. Wiring.Loose(), plan.Postcard is null ? "has no postcard" : null];
        problems.AddRange(plan.WaveLists.SelectMany(list => list.Waves).SelectMany(wave => wave).SelectMany(EnemyProblems));
        problems.AddRange(All<AutoWayPoint>()
            .Select(waypoint => OffGround("waypoint", waypoint.Position) ?? Unwalkable("waypoint", waypoint.Position)));
        // Power-ups and ammunition at hand are exempt. A timed goal may lie 1.7 from reachable
        // ground, the others 1.2.
        problems.AddRange(All<Checkpoint>().Concat(All<TimedGoal>()).Concat(All<TertiaryWeaponPickup>()).Concat(All<Pickup>())
            .Where(goal => goal.Find<AmmoPickup>() is not { thisPower: AmmoPickup.Ammo.powerUp }
                && goal.Find<AmmoAtHand>() is null)
            .Select(goal => OffGround(goal.Name, goal.Position)
                ?? Unreachable(goal.Name, goal.Position, goal.Find<TimedGoal>() is null ? Reach : TimedGoalReach)));
        problems.AddRange(
            All<MineScript>().Concat(All<DestructableObject>()).Select(goal => OffGround(goal.Name, goal.Position)));
        // Two sectors with waves of 6 and 7 pass; one wave of 5 anywhere fails the mission.
        if (GameController.Instance.isEndless
            && (plan.WaveLists.Count < 2 || plan.WaveLists.Any(list => list.Waves.Any(wave => wave.Count < 6))))
            problems.Add("an endless mission needs two sectors or more, and six enemies in each wave");
        return problems.OfType<string>();
    }

    /// <summary>
    /// Takes in inactive objects as well. An entity comes up once for each matching component, and
    /// the repeated sentences are removed by the caller's Distinct.
    /// </summary>
    static IEnumerable<Entity> All<T>() where T : Component =>
        Scene.Roots.SelectMany(root => root.FindAllBelow<T>(includeInactive: true)).Select(component => component.Entity);

    /// <summary>
    /// The ray starts 0.35 above the place and runs 0.7 down, so world ground up to 0.35 higher or
    /// lower is accepted.
    /// </summary>
    static string? OffGround(string what, Vector3 at) =>
        Physics.Ray(at + Vector3.Up * GroundTolerance, Vector3.Down, out _, 2 * GroundTolerance, 1 << Layer.World)
            ? null : $"{what} at {at:F1} is not on the ground";

    static string? Unwalkable(string what, Vector3 at) =>
        Navigation.NearestWalkable(at, 0.6f, out _) ? null : $"{what} at {at:F1} is not on walkable ground";

    IEnumerable<string?> EnemyProblems(EnemyEntry entry)
    {
        if (GameState.GetInstance.allGamesConfiguration["TerroristsProperties"].Find(entry.Difficulty) is null)
            yield return $"there is no preset \"{entry.Difficulty}\"";
        if (entry.TargetTag is { } tag && !All<Component>().Any(entity => entity.Tag == tag))
            yield return $"nothing is tagged \"{tag}\"";
        // Enemies who hold a post may stand where nobody can walk, but still need ground beneath
        // them and a way to be reached or shot.
        bool posted = entry.Is("Gunner") || entry.Is("Sniper") || entry.Is("Static");
        // The poses of a tutorial entry are not tested, though its preset and tag are.
        foreach (var (at, _) in entry.IsTutorial ? [] : entry.Poses)
            yield return OffGround(entry.Difficulty, at) ?? (posted ? null : Unwalkable(entry.Difficulty, at))
                ?? Unshootable(entry.Difficulty, at);
    }

    string? Unreachable(string what, Vector3 at, float reach = Reach) =>
        Navigation.NearestReachable(start, at, reach, out _) || ReachedFromVehicle(at)
            ? null : $"{what} at {at:F1} cannot be reached";

    string? Unshootable(string what, Vector3 at)
    {
        var head = at + Vector3.Up * 1.6f;
        // Sight is tested from 1.6 above the start to 1.6 above the enemy's place, and only within
        // 170.
        bool sniped = at.DistanceTo(start) < SnipingRange && Vantage.Sees(start + Vector3.Up * 1.6f, head);
        // From a post or a vehicle the player cannot go looking, and only a playtest tells whether the enemy comes into view.
        bool comesToPlayer = Navigation.NearestWalkable(at, 0.6f, out _) && GameController.Instance.disablePlayerMovement;
        // One way is enough: seen from the start, coming to a player who cannot move, reachable on
        // foot, or in view from a vantage point that Vantage.Find returns.
        return sniped || comesToPlayer || Unreachable(what, at) is null || Vantage.Find(start, head, 4, ShootingRange) is not null
            ? null
            : $"{what} at {at:F1} can be neither reached nor shot";
    }

    /// <summary>
    /// In these two missions walkable ground within 1.2 is enough, with no path from the start. The
    /// pattern covers both names, so the ground test applies to either.
    /// </summary>
    bool ReachedFromVehicle(Vector3 at) =>
        mission is k_JungleNight_Getaway or k_SeaPortNight_Escape && Navigation.NearestWalkable(at, 1.2f, out _);
}
