namespace Vornhal.Content;

/// <summary>A mission in the port by night, in rain of some strength from 0 to 1.</summary>
abstract class PortNightMission(GameState.AllMissions mission, float rain = 0.5f)
    : PortMission(mission, PortMap.Night, rain > 0 ? Ambience.Rain : Ambience.Port)
{
    const float CornerRadius = 8, WaypointGap = 4;

    protected override void LaySetting()
    {
        if (rain > 0)
            Weather.Rain(Player.Player.Entity, Level.StartMarker!.Position.Y, rain);
        Level.weaponLight = Player.Camera.Entity.AddChild("Weapon light", new(0, 0.3f, 4)).Hidden();
        Level.weaponLight.Add(new Light { Color = Color.Hex(0xD8E8FF), Intensity = 0.55f, Range = 11 });
    }

    /// <summary>Waypoints from one spot through the others, with the corners rounded.</summary>
    protected List<Entity> Drive(params Spot[] corners)
    {
        List<Spot> line = [corners[0]];
        for (int i = 1; i < corners.Length; i++)
        {
            bool last = i == corners.Length - 1;
            Spot from = line[^1], corner = corners[i], entry = last ? corner : Towards(corner, corners[i - 1]);
            int steps = (int)MathF.Ceiling((entry - from).Length / WaypointGap);
            line.AddRange(Enumerable.Range(1, steps).Select(step => from + (entry - from) * ((float)step / steps)));
            for (float t = 0.25f; !last && t <= 1; t += 0.25f)
                line.Add(entry * ((1 - t) * (1 - t)) + corner * (2 * t * (1 - t)) + Towards(corner, corners[i + 1]) * (t * t));
        }
        return [.. line.Skip(1).Select(spot => Marker("Road", spot))];

        static Spot Towards(Spot from, Spot to) => from + (to - from) * (CornerRadius / (to - from).Length);
    }

    /// <summary>A friendly vehicle that waits at its start, and then at each stop, until a wave is cleared.</summary>
    protected Entity Convoy(Template vehicle, Spot[] road, Spot[] stops)
    {
        var driver = Spawn(vehicle, road[0], (road[1] - road[0]).Yaw).Get<CarAI>();
        driver.waypoints = Drive(road);
        foreach (var stop in stops)
            driver.waypoints.MinBy(waypoint =>
                (Spot.Below(waypoint.Position) - stop).Length)!.Add(new WaypointScript { doesMakeStop = true });
        return driver.Entity;
    }
}
