/*
 * Sets out a day mission that goes from the road through the gate court and round by the barracks,
 * motor pool, garden and stores to the market. Lay shuts two archways to fix that direction, then
 * lists one wave per court in route order, each with at least one gunner as lookout. The lookouts'
 * positions match roofs placed by CompoundMap, so the two must change together.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.CompoundMap;

namespace Vornhal.Content;

/// <summary>Up the road and clockwise round the ring, with a machine gun on a roof in every court.</summary>
sealed class Crossfire() : CompoundMission(k_CompoundDay_Gunners)
{
    protected override void Lay()
    {
        Start(Road.Along(0.05f, right: -1), facing: 30);
        Objectives("Silence every machine gun.", "Eliminate all hostile threats.", "Use cover to get round the guns.");
        FlyOver(6.5f, ((14, 50, 20), (-2, 80, 8)), ((6, 22, 9), (-4, 35, 3.5f)), ((4, -8, 16), (0, 20, 3)),
            ((-18, -40, 9), (0, 5, 6)));
        PostcardFrom((7, -20, 2.2f), (-1, 5, 6));
        // With the market and garden archways shut, the one to the barracks is the only way on
        // from the gate court.
        Shut(GateToMarket, GateToGarden);

        Wave(
            Lookout("Gunner1", GateCourt.At(-4, 12)),
            Soldier("Normal2", Approach.At(2, 4), South).Patrolling(Approach.At(1, -4), Approach.At(1, 8)),
            Soldier("Static1", Approach.At(-6, 6.4f), South),
            Soldier("Cover1", GateCourt.At(7, 0), South));
        Wave(
            Lookout("Gunner1", Barracks.At(-9, -12)),
            Soldier("Cover2", Barracks.At(7, -5), North),
            Soldier("Normal2", Barracks.At(9, -9), North).Hunting(),
            Soldier("Normal2", Barracks.At(0, -8), NorthEast));
        Wave(
            Lookout("Gunner2", MotorPool.At(-13, 0)),
            Soldier("Cover2", MotorPool.At(6, -2), SouthWest),
            Soldier("Normal2", MotorPool.At(12, -6), West).Hunting(),
            Soldier("Normal2", MotorPool.At(7, 5), South));
        // The garden has two gunners, either side of the middle of the palace front, where the
        // other courts have one.
        Wave(
            Lookout("Gunner1", Garden.At(-4, 11)),
            Lookout("Gunner1", Garden.At(4, 11)),
            Soldier("Cover2", Garden.At(-13, 7), South),
            Soldier("Normal2", Garden.At(12, 9), SouthWest).Hunting());
        Wave(
            Lookout("Gunner2", Stores.At(0, 8)),
            Soldier("Cover2", Stores.At(-6, -12), NorthWest),
            Soldier("Normal2", Stores.At(7, -5), West).Hunting(),
            Soldier("Normal2", Stores.At(11, -8), West));
        Wave(
            Lookout("Gunner2", Market.At(-8, 13)),
            Soldier("Cover2", Market.At(-6, 1), NorthEast),
            Soldier("Cover2", Market.At(-4, -8), NorthEast),
            Soldier("Normal2", Market.At(-13, -8), North).Hunting(),
            Soldier("Normal2", Market.At(-12, 7), East));

        // Each barrel stands within about 5 of an enemy in its court: the one in the motor pool is
        // less than 2 from the soldier at (6, -2).
        FuelBarrels(Approach.At(-8, 6), GateCourt.At(-6, 9), Barracks.At(-6, -8), MotorPool.At(7.5f, -3), Stores.At(-4, -11));
        AmmoBoxes(GateCourt.At(-14, 6), MotorPool.At(-7, -15), Garden.At(14, -2), Stores.At(13, -13));
        GrenadeBoxes(Approach.At(-6, -10), MotorPool.At(15, -6));
        // The market gets no boxes, so the last supplies are those in the stores, here and at (13,
        // -13), on either side of the archway into the market.
        MedicBoxes(GateCourt.At(-7, -10), Barracks.At(-13, 11), MotorPool.At(14, -13), Garden.At(15, 6), Stores.At(6, -14));
    }
}
