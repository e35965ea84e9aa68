/*
 * Follows the vehicles of the port missions: their routes, their stops, the rider they carry and
 * the damage they take. The driving tests let the mission run first, then take the CarAI or
 * CarEngine from the scene and watch its position and its waypoint or node index. SendOn and the
 * stop flag are how a test releases a waiting vehicle and learns that it has halted.
 */
namespace Vornhal.Tests;

public sealed class VehicleTests : GameTest
{
    [Fact]
    public void Patrol_cars_lap_their_routes_upright()
    {
        game.Start(k_SeaPortNight_CarGunners, mortal: false);
        game.Run(3);
        var cars = Scene.All<CarAI>().ToList();
        // Pairs of car and waypoint index are kept as a set, so a second lap adds nothing. Cars
        // with 4 and 6 waypoints would need exactly 10 pairs.
        HashSet<(CarAI, int)> reached = [];

        for (float waited = 0; waited < 130; waited += 0.1f)
        {
            game.Run(0.1f);
            reached.UnionWith(cars.Select(car => (car, car.wayPointIndex)));
            Assert.All(cars, car => Assert.InRange(car.Entity.Up.AngleTo(Vector3.Up), 0, 5));
            Assert.All(cars, car => Assert.InRange(car.Entity.Get<Body>().Velocity.Length(), 3, 7));
        }

        Assert.Equal(cars.Sum(car => car.waypoints.Count), reached.Count);
    }

    [Fact]
    public void The_works_lorry_finds_every_node_of_its_round()
    {
        game.Start(k_SeaPortNight_Endless, mortal: false);
        game.Step();
        var engine = Scene.Find<CarEngine>()!;

        game.RunUntil(() => engine.currectNode == engine.path.nodes.Count - 1, within: 85);
    }

    [Fact]
    public void The_rider_moves_evenly_and_keeps_his_place_to_the_end_of_the_road()
    {
        game.Start(k_SeaPortNight_Escape, mortal: false);
        game.Run(2);
        var (driver, rider) = (Scene.Find<CarAI>()!, GameController.Instance.player1);
        // The seat is kept in the vehicle's own space, so driving and turning leave it unchanged
        // and only a slip of the rider shows.
        var seat = driver.Entity.ToLocal(rider.Position);
        driver.doesMakeStops = false;
        driver.SendOn();

        var (place, stride) = (rider.Position, Vector3.Zero);
        game.RunUntil(within: 200, condition: () =>
        {
            // Compares the move since the last call with the move before it: 0.100 followed by
            // 0.103 passes, by 0.105 fails. The assignment below works out both right-hand values
            // first, so the stride is still taken from the old place.
            Assert.InRange((rider.Position - place).DistanceTo(stride), 0, 0.004f);
            (place, stride) = (rider.Position, rider.Position - place);
            return driver.stop;
        });

        Assert.True(rider.Position.X > PortMap.MainGate.X);
        Assert.InRange(driver.Entity.ToLocal(rider.Position).DistanceTo(seat), 0, 0.1f);
    }

    [Fact]
    public void A_vehicle_sent_on_before_it_reaches_a_stop_waits_at_the_one_after()
    {
        game.Start(k_SeaPortNight_Escape, mortal: false);
        game.Run(2);
        var driver = Scene.Find<CarAI>()!;
        // Only waypoints that carry a WaypointScript count as stops here; index 1 is the second of
        // them.
        var second = driver.waypoints.Where(waypoint => waypoint.Find<WaypointScript>() is not null).ElementAt(1);

        driver.SendOn();
        // The second call comes before the first stop is reached, so that stop must be passed by.
        driver.SendOn();
        game.RunUntil(() => driver.stop, within: 60);
        game.Run(10);

        Assert.InRange(driver.Entity.Position.DistanceTo(second.Position), 0, 2.5f);
        Assert.InRange(driver.Entity.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void A_blast_strikes_a_vehicle_once()
    {
        game.Start(k_SeaPortNight_CarProtect, mortal: false);
        game.Step();
        var lorry = Scene.Find<CarDamage>()!;
        float health = lorry.Health;

        Goals.HiddenCharge.Spawn(lorry.Entity.Position).Get<GrenadeScript>().ExplodeC4();
        game.Run(1);

        // One strike takes 300. A blast that counted the lorry twice, say once for each of two
        // colliders, would take 600.
        Assert.Equal(health - 300, lorry.Health);
    }
}
