/*
 * Sets up a defence in which the player holds a post above the apron while waves come for the
 * warehouse door. ShutTheWarehouse runs before the waves and builds the door as a target with
 * health, a siren and a floating bar. Raiders are sent against the door by its tag, while Hunters
 * are sent without it. The waves draw on six named approaches and mostly grow, from two attackers
 * in the first to nine in the last.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>From the perch over the apron: they come out of the mist on every side to shoot the warehouse's door in.</summary>
sealed class HoldTheDoor() : PortDayMission(k_SeaPortSniper)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Infiltration);
        HoldPost(ApronPost, facing: 338);
        FlyOver(6, ((24, 140, 3), (32, 150, 3)), ((36, 132, 7), (32, 150, 3)), ((47, 113, 13), (36, 140, 3)));
        PostcardFrom((42, 126, 7), (30, 150, 3));
        ShutTheWarehouse();

        Spot quay = (8, 60), northQuay = (26, 186), northRoad = (78, 186), tanks = (108, 168), sidings = EastShed,
            lanes = (39.5f, 75);
        Wave(Raiders(2, quay));
        Wave(Raiders(3, northRoad));
        Wave(Raiders(2, northQuay), Raiders(2, tanks));
        Wave(Raiders(3, lanes), Hunters(3, "Cover3", sidings));
        Wave(Raiders(3, tanks), Hunters(3, "Cover3", quay));
        Wave(Raiders(3, northRoad), Raiders(2, lanes));
        Wave(Raiders(3, sidings), Hunters(3, "Cover3", northQuay));
        Wave(Raiders(3, northQuay), Raiders(2, quay), Hunters(3, "Cover3", tanks));
        Wave(Raiders(3, lanes), Hunters(3, "Cover3", sidings));
        Wave(Raiders(2, quay), Raiders(2, northRoad), Raiders(2, tanks), Hunters(3, "Cover3", northQuay));

        FuelBarrels((25, 143), (38.5f, 141), (43.5f, 152));
    }

    /// <summary>
    /// Target1 is also the tag set on the door, and this match is what points raiders at it; change
    /// both together.
    /// </summary>
    static Enemy[] Raiders(int count, Spot from) => Attackers(count, "Cover3", from, Tags.Target1);

    void ShutTheWarehouse()
    {
        // The offsets of 14 and 10 put a shutter on each of the four sides, turned outwards.
        foreach (var (offset, facing) in ((Spot, float)[])[((0, 14), North), ((0, -14), South), ((10, 0), East),
            ((-10, 0), West)])
            Place(Harbour.Shutter, Bond + offset, facing);

        // Half a unit beyond the shed's south end, the target stands clear of the wall on the side
        // facing the apron.
        var door = Marker("Warehouse door", Bond + (0, -Harbour.ShedHalfLength - 0.5f));
        (door.Layer, door.Tag) = (Layer.Target, Tags.Target1);
        // The centre is raised by half the height, 3.4 / 2 = 1.7, so the box rests on the ground.
        door.Add(new BoxCollider { Size = new(Harbour.ShedDoorWidth, 3.4f, 0.6f), Center = Vector3.Up * 1.7f });
        door.Add<MiniMapMarker>();
        door.AddChild("Siren").Add(new Speaker { Clip = MissionSounds.Siren });
        var bar = FloatingBar.SliderAbove(door, 6.6f, Color.Green).Entity;
        (bar.Active, bar.Get<Billboard>().Size) = (true, 3);
        bar.Position += Vector3.Forward * -2.5f;
        // The bar has to exist by now, because its slider is handed over here to show the door's
        // health.
        door.Add(new TargetScript { healthSlider = bar.Get<Slider>(), maxHealth = 600 });
    }
}
