/*
 * Lays out a stealth mission that runs the swamp map backwards, from the boat to the depot and
 * round to the jetty again. Its five waves hold the dump and its road, the toll gate, the depot,
 * the yard with the marsh, and the village with the picket and jetty. Nearly all the guards come
 * from Sentry, which fixes their preset.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleNightMap;

namespace Vornhal.Content;

/// <summary>
/// From the boat, one sentry at a time: the fuel dump, the toll gate, the depot, the timber yard and the village.
/// </summary>
sealed class Ghost() : SwampMission(k_JungleNightStealth_Legendary)
{
    protected override void LayMission()
    {
        // LoggingRoad is drawn from the depot to the jetty, so share 1 is its last point, (2, -1).
        Start(LoggingRoad.Along(1), facing: 100);
        PostcardFrom((54, 54, 1.8f), (30, 66, 2.4f));

        // Going against the road's direction, the shares fall as the player advances: 0.825 to 0.6
        // here, then 0.4 and 0.34 in the next wave.
        Wave(
            Sentry(LoggingRoad.Along(0.825f, 2), East),
            Sentry(LoggingRoad.Along(0.77f), East).Patrolling(LoggingRoad.Along(0.74f), LoggingRoad.Along(0.78f)),
            Sentry(Dump.At(2, 6), NorthEast),
            Sentry(Dump.At(5, -4), East),
            Sentry(LoggingRoad.Along(0.6f, 2), NorthEast));
        Wave(
            Sentry(LoggingRoad.Along(0.4f, -2), North),
            Sentry(LoggingRoad.Along(0.34f, 2), North),
            Sentry(Toll.At(4, 4.5f), East),
            Sentry(Toll.At(-2, 6), North).Patrolling(Toll.At(-2, 6), Toll.At(-7, 17)),
            Lookout("Stealth1", Toll.At(8, -5)));
        Wave(
            Sentry(Forecourt.At(16, -3), West).Patrolling(Forecourt.At(4, -3), Forecourt.At(16, -3)),
            Sentry(OnRoof(0, -3.3f), SouthWest),
            Sentry(Forecourt.At(-9, 3), West),
            Sentry(Forecourt.At(-2, -16), South));
        Wave(
            Sentry(Yard.At(7, -6), South),
            Sentry(Yard.At(-10, 1), West).Patrolling(Yard.At(-12, -1), Yard.At(0, 0)),
            Sentry(Yard.At(-2, -9), SouthWest),
            Sentry(Marsh.At(-12, 4), West));
        // The last guard, at (-3, 1), stands about 5 m from the starting point, so the route
        // closes on itself.
        Wave(
            Sentry(Village.At(-8, 11), West),
            Sentry(Village.At(3, 8), North).Patrolling(Village.At(2, 1), Village.At(4, 14)),
            Sentry(Village.At(-9, 6), NorthWest),
            Sentry(Village.At(-11, -7), South),
            Sentry(Picket.At(-1, 1), SouthWest),
            Sentry(Jetty.At(-3, 1), West));
        AmmoBoxes(Dump.At(0, 4), Toll.At(-3.5f, 9), ToDepot.Along(0.45f, right: -3), Village.At(15, 5));
        MedicBoxes(Forecourt.At(10, 4), Yard.At(-11, -3));
    }

    /// <summary>
    /// The one place to change the preset for these guards; the toll's Lookout names its own.
    /// </summary>
    static Enemy Sentry(Point at, float facing) => Soldier("Stealth2", at, facing);
}
