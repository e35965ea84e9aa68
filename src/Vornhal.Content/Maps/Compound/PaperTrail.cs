/*
 * Sets out a night mission that runs from the postern through the barracks and motor pool to the
 * garden, then out by the stores, market and gate court to the road. Lay ties two zones to waves
 * by index, one for the papers and one for the finish, and then lists the waves themselves. The
 * indices count from 0 in the order of the Wave calls, so adding or moving a wave means checking
 * both WithWave calls.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.CompoundMap;

namespace Vornhal.Content;

/// <summary>
/// From the postern through the barracks and the motor pool to the governor's porch, and out by the market and the gate.
/// </summary>
sealed class PaperTrail() : CompoundMission(k_CompoundNight_Documents)
{
    protected override void Lay()
    {
        Start(Barracks.At(-15, -7), facing: 60);
        PostcardFrom((-33, 55, 2), (-48, 72, 3));
        // Closes the short ways to the gate, so that the player must go round the whole ring to
        // get out.
        Shut(BarracksToGate, GateToGarden);

        // The papers cannot be taken early: they lie in a zone of their own, which appears when the first area is clear.
        var desk = Zone(Checkpoint.CheckpointType.k_Empty, Garden.At(0, 11.6f), open: false);
        var papers = Zone(Checkpoint.CheckpointType.k_ForceNextWave, Garden.At(0, 11.6f), radius: 1.2f).Entity;
        Goals.Documents.Spawn(papers);
        // The papers' zone hangs hidden under the desk's zone at the same spot, so it arrives with
        // the desk and not at the start.
        desk.children = [papers.Hidden()];
        // Wave 0 is the barracks and motor pool together, so 1 is the garden's wave.
        WithWave(1, desk.Entity);
        // The finish comes with the stores' wave, near the far end of the road, with the market
        // and the gate court still between it and the player.
        WithWave(2, Zone(Checkpoint.CheckpointType.k_Finish, Road.Along(0.06f), radius: 3).Entity);

        // One wave covers two courts, so both must be dealt with before the papers appear.
        Wave(
            Soldier("Normal2", Barracks.At(9, -2), East),
            Soldier("Normal3", Barracks.At(10, 10), East).Patrolling(Barracks.At(14, 9), Barracks.At(2, 9)),
            Lookout("Static2", Barracks.At(3, 13)),
            Soldier("Cover2", MotorPool.At(-1, -9), SouthWest),
            Soldier("Cover3", MotorPool.At(6, 2), SouthWest),
            Soldier("Normal3", MotorPool.At(-6, 4), South),
            Lookout("Static3", MotorPool.At(-13, 0)));
        Wave(
            Soldier("Cover3", Garden.At(-2, 4), SouthWest),
            Soldier("Cover2", Garden.At(12, 7), West),
            Soldier("Normal3", Garden.At(-13, 8), South).Hunting(),
            Soldier("Normal3", Garden.At(8, 9), West).Hunting(),
            Soldier("Cover3", Garden.At(13, -12), West),
            Lookout("Gunner2", Garden.At(4, 11)));
        Wave(
            Soldier("Normal3", Stores.At(-7, -13), NorthWest).Hunting(),
            Soldier("Normal3", Stores.At(7, -4), West).Hunting(),
            Soldier("Cover3", Stores.At(5, -12), West),
            Soldier("Cover2", Stores.At(11, -7), West),
            Soldier("Suicide2", Stores.At(-12, -12), North));
        Wave(
            Soldier("Cover3", Market.At(-6, 1), NorthEast),
            Soldier("Cover2", Market.At(-4, -8), NorthEast),
            Soldier("Normal3", Market.At(-13, -8), North).Hunting(),
            Soldier("Normal3", Market.At(-12, 7), East).Hunting(),
            Soldier("Cover3", Market.At(3, -9), North),
            Soldier("Suicide2", Market.At(-12, 0), East),
            Lookout("Gunner2", Market.At(-8, 13)));
        // The two on the approach face north, towards the gate that the player comes out of.
        Wave(
            Lookout("Gunner2", GateCourt.At(-4, 12)),
            Soldier("Cover3", GateCourt.At(8, 10), South),
            Soldier("Normal3", GateCourt.At(-12, 8), East).Hunting(),
            Soldier("Bazooka1", Approach.At(-3, -2), North),
            Soldier("Normal3", Approach.At(7, -3), North));

        FuelBarrels(Barracks.At(8, 6.5f), MotorPool.At(4.5f, 3), Stores.At(5, -9.5f), GateCourt.At(-6, 9));
        AmmoBoxes(MotorPool.At(15, -6), Garden.At(14, -2), Market.At(-14, -6));
        GrenadeBoxes(Stores.At(13, -13));
        // One box in each court except the motor pool, which has ammunition instead.
        MedicBoxes(Barracks.At(-13, 11), Garden.At(-15, -7), Stores.At(-14, 4), Market.At(13, 3.5f), GateCourt.At(8, -13));
    }
}
