using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleNightMap;

namespace Vornhal.Content;

/// <summary>
/// On the back of the jeep, down the logging road to the boat: the toll gate, the mined causeway and the fuel dump.
/// </summary>
sealed class Getaway() : SwampMission(k_JungleNight_Getaway)
{
    /// <summary>The share of the road at which the jeep waits for the mines to be cleared.</summary>
    const float Halt = 0.47f;

    protected override void LayMission()
    {
        float[] route = [.. Enumerable.Range(0, 22).Select(leg => leg * Halt / (JeepMoveGetAway.HaltWaypoint + 1))];
        var jeep = AddJeep(GameController.GetawayJeepName, new JeepMoveGetAway { speed = 3.6f }, LoggingRoad, route).Entity;
        var bed = new Entity("Bed", jeep) { Layer = Layer.World, Tag = Tags.Metal };
        bed.Add(new BoxCollider { Size = new(1.4f, 0.2f, 1.2f), Center = Jeeps.Bed + Vector3.Down * 0.1f });
        bed.Add(new Body { IsKinematic = true });
        Start(jeep.Position + jeep.Rotation * Jeeps.Bed, jeep.Forward.Yaw);
        StowAmmo(jeep);
        PostcardFrom((70.5f, 103.5f, 1.4f), (73, 112, 2.2f));

        Wave(Ambush("Normal1", 0.125f, -3), Ambush("Normal1", 0.14f, 3), Ambush("Normal2", 0.155f, -2));
        Wave(
            Ambush("Normal2", 0.345f, -2).Hunting(),
            Ambush("Normal1", 0.36f, 2).Hunting(),
            Ambush("Normal2", 0.37f, -3),
            Ambush("Normal2", 0.4f, 3));
        Wave([.. Column("Normal2", 5, LoggingRoad, 0.57f).Select(soldier => soldier.WalkingTo(Road(0.56f, 3), Road(0.5f, 3)))]);
        LandMines(Road(0.515f, -1), Road(0.525f, 1.2f), Road(0.54f, -0.4f), Road(0.55f, 1.6f), Road(0.56f, -1.2f));
        Wave(
            Soldier("Normal2", Dump.At(1, 7), East),
            Soldier("Normal2", Dump.At(4.5f, -6), East),
            Soldier("Normal1", Dump.At(-1, 5), East),
            Soldier("Normal2", Dump.At(-11, -4), East),
            Ambush("Normal1", 0.74f, 3));
        Wave(Ambush("Normal2", 0.93f, 3), Ambush("Normal2", 0.95f, -3), Ambush("Normal2", 0.97f, 3),
            Soldier("Normal2", Jetty.At(1, 5), East));
        WithWave(3, Zone(Checkpoint.CheckpointType.k_Empty, LoggingRoad.Along(route[^1]), radius: 3.5f).Entity);
        FuelBarrels(Road(0.13f, -3.8f), Road(0.375f, -3.8f), Dump.At(5.5f, -7.5f), Dump.At(4, 6.5f), Road(0.94f, 3.6f));
    }

    /// <summary>A small box at the passenger's heels, which he reaches into and never steps in.</summary>
    void StowAmmo(Entity jeep)
    {
        var box = AmmoBeside(jeep.ToWorld(Jeeps.Bed + Vector3.Forward * -0.45f));
        box.SetParent(jeep);
        (box.LocalRotation, box.LocalScale) = (Quaternion.Identity, new(0.6f));
        box.Get<SphereCollider>().Enabled = false;
    }

    static Point Road(float share, float right) => LoggingRoad.Along(share, right);

    static Enemy Ambush(string preset, float share, float right) =>
        Soldier(preset, Road(share, right), LoggingRoad.YawAt(share) + 180);
}
