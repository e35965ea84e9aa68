namespace Vornhal.Content;

public abstract partial class MissionPlan
{
    readonly List<WaveList> waveLists = [];
    int routes;

    /// <summary>One list, or one for each sector of an endless mission.</summary>
    public IReadOnlyList<WaveList> WaveLists => waveLists;

    protected static Enemy Soldier(string preset, Point at, float facing = 0) => new(preset, at, facing);

    /// <summary>Stands an enemy on the tower or roof nearest to a spot.</summary>
    protected Enemy Lookout(string preset, Spot near)
    {
        var post = Map.Nearest(MarkKind.Lookout, near);
        return new(preset, post, post.Yaw);
    }

    protected void Wave(params Enemy[] enemies)
    {
        if (waveLists.Count == 0)
            waveLists.Add(new WaveList(Corner: null));
        waveLists[^1].Waves.Add([.. enemies.Select(ToEntry)]);
    }

    /// <summary>
    /// Begins a sector of an endless mission. Its waves, of six each, come when the player is farthest from its corner.
    /// </summary>
    protected void Sector(Point corner) => waveLists.Add(new WaveList(corner.On(Map)));

    /// <summary>Lays a route and returns its first waypoint.</summary>
    protected AutoWayPoint Route(params Point[] points)
    {
        int group = ++routes;
        var route = Things.AddChild("Route");
        return points.Select((point, index) => Marker("Waypoint", point, parent: route)
            .Add(new AutoWayPoint { waypointGroup = group, waypointNumber = index + 1 })).ToList()[0];
    }

    /// <summary>A place for cover soldiers to hide at, besides those of the map's props.</summary>
    protected void Cover(Prop prop, Point at, float facing) => CoverSpots.AddTo(Place(prop, at, facing));

    EnemyEntry ToEntry(Enemy enemy)
    {
        if (enemy.Route.Length > 0)
            Level.wayPoints.Add(Route(enemy.Route));
        return new(enemy.Preset,
            [.. enemy.Elsewhere.Prepend(enemy.At).Select(at => new EnemyEntry.Pose(at.On(Map), Vector3.Up * enemy.Facing))])
        {
            IsTutorial = Number == k_Tutorial,
            TargetTag = enemy.Target,
            CanThrowGrenade = enemy.HasGrenades,
            DoPatrol = enemy.Route.Length > 0,
            PatrolOnce = enemy.WalksOnce,
            WayPointIndex = enemy.Route.Length > 0 ? Level.wayPoints.Count - 1 : null,
        };
    }
}
