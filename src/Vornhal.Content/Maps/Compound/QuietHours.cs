/*
 * Lays a night rescue as four pairs of waves: a HostageWave for the prisoners of one court, then a
 * Wave with the guards in that court and on the way to it. The pairs follow the ring from the
 * market through the stores and the motor pool to the barracks, so their order in Lay matters.
 * Sentry gives the men on foot one shared preset, while the lookouts name theirs at each call.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.CompoundMap;

namespace Vornhal.Content;

/// <summary>In through the sleeping market and round the ring, to the prisoners in four of its courts.</summary>
sealed class QuietHours() : CompoundMission(k_CompoundNight_StealthHostage)
{
    protected override void Lay()
    {
        Start(Road.Along(0.1f), facing: 30);
        PostcardFrom((33, 12.5f, 2), (48, 24, 2.4f));
        Shut(GateToGarden, BarracksToGate);

        HostageWave(150, Approach.Center, (Market.At(1, 1), West));
        Wave(
            Sentry(Approach.At(3, 7), North),
            Sentry(GateCourt.At(4, 5), North).Patrolling(GateCourt.At(4, -4), GateCourt.At(4, 9)),
            Sentry(Market.At(-7, -8), East),
            Sentry(Market.At(4, 1.5f), East),
            Sentry(Market.At(12, -3), North).Patrolling(Market.At(12, -8), Market.At(12, 6)));
        // As in the other hostage waves, the point ahead of the prisoners lies in an area passed
        // earlier: here the market, for a prisoner in the stores.
        HostageWave(110, Market.Center, (Stores.At(-11, -3), East));
        Wave(
            Sentry(Stores.At(6, 0), North),
            Sentry(Stores.At(-4, -11), West).Patrolling(Stores.At(-13, -11), Stores.At(2, -11)),
            Sentry(Stores.At(-8, 3), West),
            Lookout("Stealth1", Stores.At(0, 8)));
        HostageWave(130, Stores.At(-10, 1), (MotorPool.At(0, 1), East));
        // Guards two courts, because the garden lies on the way to the motor pool and has no
        // prisoner of its own.
        Wave(
            Sentry(Garden.At(0, -15), West),
            Sentry(Garden.At(-13, -8), West).Patrolling(Garden.At(-14, -13), Garden.At(-14, 0)),
            Lookout("Stealth1", Garden.At(4, 11)),
            Sentry(MotorPool.At(6, 2), North),
            Sentry(MotorPool.At(-6, -2), West));
        HostageWave(120, MotorPool.At(-8, -8), (Barracks.At(6, -2), West), (Barracks.At(9, 3), West));
        Wave(
            Sentry(Barracks.At(2, 0), SouthEast),
            Sentry(Barracks.At(9, 10), East).Patrolling(Barracks.At(14, 9), Barracks.At(0, 10)),
            Sentry(Barracks.At(2, -8), South),
            Sentry(Barracks.At(10, -8), East),
            Lookout("Stealth1", Barracks.At(3, 13)));

        AmmoBoxes(Market.At(10, 15), Garden.At(14, -2), MotorPool.At(-8, -14));
        MedicBoxes(Stores.At(-14, 4), Garden.At(-15, -7));
    }

    static Enemy Sentry(Point at, float facing) => Soldier("Stealth2", at, facing);
}
