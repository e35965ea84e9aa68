/*
 * Lays out a mission of five waves, from the picket by the jetty through the village, the yard and
 * the forecourt to the depot's roof. WithWave ties things to a wave by its index, counted from 0
 * in the order of the Wave calls: the lockup's door goes with wave 0 and the rifle with wave 4.
 * Inserting or moving a Wave therefore means changing those numbers too.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleNightMap;

namespace Vornhal.Content;

/// <summary>
/// Ashore with a knife: the picket's guard has the guns. Then the village, the timber yard and the depot's roof.
/// </summary>
sealed class ColdSteel() : SwampMission(k_JungleNight_First)
{
    protected override void LayMission()
    {
        Start(Jetty.At(0, 1), facing: 28);
        FlyOver(6.5f, ((-26, 72, 7), (6, 62, 3)), ((-16, 44, 5), (6, 46, 2)), ((-4, 22, 4), (10, 27, 1)),
            ((0, 2, 2.4f), (9, 22, 1.2f)));
        PostcardFrom((8, 46, 2.2f), (-4, 64, 3.4f));

        // The same offset at which LayJetty places the Lockup, so the ammunition, the zone and the
        // door fall into place around the cage. Move both together.
        var lockup = Picket.At(5.2f, 0.6f);
        AmmoBoxes(lockup + (0.3f, 0));
        Zone(Checkpoint.CheckpointType.k_Empty, lockup, radius: 1.1f, open: false).Entity.Tag = Tags.Checkpoint;
        // The door has the cage's own centre and yaw, because its bars are modelled 1.5 m in front
        // of its origin, just where the cage is open.
        var door = Place(Swamp.LockupDoor, lockup, West);
        door.Add(new Body { IsKinematic = true });
        WithWave(0, door, shownAtFirst: true);

        Wave(Soldier("Stealth1", Picket.At(-1, 0.5f), NorthWest));
        // These four start on the creek trail at shares 0.12 to 0.36, outside the village, and
        // come in from there.
        Wave(
            Soldier("Normal1", BackTrail.Along(0.12f), South).WalkingTo(Village.At(5, 12), Village.At(1, 2)),
            Soldier("Normal2", BackTrail.Along(0.3f), South).Hunting(),
            Soldier("Normal1", BackTrail.Along(0.36f), South).Hunting(),
            Soldier("Normal2", BackTrail.Along(0.18f), South).WalkingTo(Village.At(5, 12), Village.At(4, -2)));
        Wave(
            Soldier("Normal2", Yard.At(-4, 11), West).Hunting(),
            Soldier("Normal1", Yard.At(3, 10), West).Hunting(),
            Soldier("Cover1", Yard.At(0, -9), West),
            Soldier("Cover1", Yard.At(7, 1), West),
            Lookout("Static2", Yard.At(-1, 14)));
        Wave(
            Soldier("Normal2", Forecourt.At(-15, -8), South).Hunting(),
            Soldier("Normal2", Forecourt.At(20, -2), South).Hunting(),
            Soldier("Normal2", Forecourt.At(-18, 1), South).Hunting(),
            Soldier("Normal1", Forecourt.At(16, -8), South).Hunting(),
            Soldier("Cover2", Forecourt.At(-17, 3), South),
            Soldier("Cover2", Forecourt.At(19, 9), South),
            Soldier("Normal2", Depot + (13, 3), South));
        // The gunner holds the roof alone: the threats are ticked off as he is left, and the next objective names him.
        Wave(Soldier("Gunner1", OnRoof(0, -3.3f), South));
        // Index 4 is the fifth Wave, the gunner's, laid just above.
        WithWave(4, Prize(new Template("Rifle", rifle => Goals.Hovering(rifle, GunModels.Of(GameState.AllGuns.Sniper_2))),
            OnRoof(-2, 0)));

        FuelBarrels(Village.At(6, -4.5f), Yard.At(-3.5f, -7.5f), Forecourt.At(-8, 6.5f));
        AmmoBoxes(Village.At(15, 5), Yard.At(8, 13));
        MedicBoxes(Village.At(-5, -8), Yard.At(-11, -2), Forecourt.At(-8, -15));
    }
}
