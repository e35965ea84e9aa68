/*
 * Stages a chase in which the leader follows a fixed chain of waypoints from the stores, through
 * the garden and the motor pool, to a jeep in the barracks. Lay sets the opening, the gates and
 * the jeep, then the leader and his route, then a trigger tied to a blockade, and last his men and
 * the supplies. The four waves of men are listed in the order of his route, so a change to the
 * waypoints calls for a look at their posts too.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.CompoundMap;

namespace Vornhal.Content;

/// <summary>The leader makes for the jeep at the barracks' postern, all round the ring, and his men buy him time.</summary>
sealed class TheColonel() : CompoundMission(k_CompoundNight_Boss)
{
    protected override void Lay()
    {
        Start(Road.Along(0.62f), facing: 10);
        Objectives("Kill the Colonel before he escapes.", "Eliminate his bodyguard.");
        FlyOver(6.5f, ((57, 58, 4), (52, 50, 1.2f)), ((55, 50, 12), (40, 20, 2)), ((22, 6, 17), (0, 22, 2)),
            ((3, -22, 6), (0, 5, 4)));
        PostcardFrom((9, 52, 2), (-3, 80, 8));
        Shut(BarracksToGate);
        Gate(GateToGarden).Add<BossBlockade>();
        Place(Props.Jeep, Barracks.At(-12.5f, -4), West);

        // Spawned apart from the waves, so none of the lists below contains him. His hit points
        // and speeds are set on this one entity, after it has been made from the template.
        var leader = Spawn(EnemyTemplates.Leader, Stores.At(10, -14), North);
        leader.Get<CharacterDamage>().hitPoints = 900;
        var flight = leader.Get<BossAI>();
        (flight.walkSpeed, flight.runSpeed, flight.runDistance) = (0.95f, 3.2f, 16);
        // Two gates are waypoints themselves, between the points of the courts they join. The last
        // point, (-9, -3), is about 3.6 m from the jeep at (-12.5, -4), so the two should move
        // together.
        flight.firstWayPoint =
            Route(Stores.At(11, -6), Stores.At(4, -12), Stores.At(-7, -13), Stores.At(-14, 1), Garden.At(14, 0),
            Garden.At(0, 6), Garden.At(-13, -3), GardenToMotorPool.At, MotorPool.At(8, -4), MotorPool.At(-7, 1),
            MotorPoolToBarracks.At,
            Barracks.At(-9, 8), Barracks.At(-9, -3));

        // Held in a variable because the trigger below must refer to this same gate, which
        // therefore has to be set up first.
        var blockade = Gate(GardenToMotorPool);
        blockade.Add(new Body { IsKinematic = true });
        blockade.Add<BossBlockade>();
        var trigger = Marker(nameof(NextWaveTrigger), StoresToGarden.At);
        // The centre is raised by half the height, so the box reaches from the marker's level to 4
        // m above it instead of sinking 2 m below.
        trigger.Add(new BoxCollider { Size = new(2, 4, 6), Center = Vector3.Up * 2, IsTrigger = true });
        trigger.Add(new NextWaveTrigger { blockade = blockade });

        Wave(
            Soldier("Normal2", GateCourt.At(3, -6), South),
            Soldier("Cover1", GateCourt.At(9, 0), South),
            Lookout("Static2", GateCourt.At(-4, 12)),
            Soldier("Normal2", Market.At(0, -9), West),
            Soldier("Cover2", Market.At(0, 1), West),
            Soldier("Normal2", Market.At(10, 5), SouthWest),
            Lookout("Static2", Market.At(-8, 13)),
            Soldier("Normal2", Stores.At(7, -7), South),
            Lookout("Static2", Stores.At(0, 8)));
        Wave(
            Soldier("Cover2", Garden.At(-7, -14), East),
            Soldier("Normal2", Garden.At(14, -14), North).Hunting(),
            Soldier("Normal2", Garden.At(15, 11), South).Hunting(),
            Soldier("Cover2", Garden.At(0, -15), NorthEast),
            Soldier("Normal2", Garden.At(8, -15), North));
        Wave(
            Soldier("Cover2", MotorPool.At(6, 2), SouthEast),
            Soldier("Normal2", MotorPool.At(13, 0), South).Hunting(),
            Soldier("Normal2", MotorPool.At(0, 10), South),
            Soldier("Cover1", MotorPool.At(-6, 6), SouthEast));
        Wave(
            Soldier("Normal2", Barracks.At(8, 9), West).Hunting(),
            Soldier("Cover2", Barracks.At(4, 1), NorthWest),
            Soldier("Cover2", Barracks.At(9, -3), NorthWest),
            Lookout("Static2", Barracks.At(3, 13)));

        FuelBarrels(GateCourt.At(10, -2), Stores.At(5, -9.5f), MotorPool.At(4.5f, 3), Barracks.At(4, 4));
        AmmoBoxes(Market.At(10, 15), Garden.At(14, -2), MotorPool.At(-8, -14));
        MedicBoxes(Market.At(-14, -7), Stores.At(-14, 4), Garden.At(-15, -7), MotorPool.At(-13, -13));
    }
}
