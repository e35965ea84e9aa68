/*
 * Sets out a day mission that starts in the garden and leads through the stores into the market.
 * Lay shuts two archways, then lists waves that first lie ahead of the player and later come from
 * both sides of the market. Bomber and Rifleman keep the two commonest enemies alike throughout.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.CompoundMap;

namespace Vornhal.Content;

/// <summary>From the garden down to the market, where bombers come between the stalls from both archways.</summary>
sealed class MarketDay() : CompoundMission(k_CompoundDay_Bombers)
{
    protected override void Lay()
    {
        Start(Garden.At(-12, -6), facing: 65);
        Objectives(third: "Shoot the bombers before they get close.");
        PostcardFrom((55, 12.5f, 2.2f), (40, 26, 2.4f));
        // Only the archway to the stores is left open out of the garden. GateToMarket and
        // BarracksToGate stay open too, which lets the later waves reach the market from the gate
        // side.
        Shut(GardenToMotorPool, GateToGarden);

        Wave(Bomber(Stores.At(-9, -13)), Soldier("Normal2", Stores.At(-7, 4), West), Soldier("Normal2", Stores.At(8, 0), West),
            Bomber(Stores.At(8, -6)));
        Wave(Bomber(Market.At(-12, 0)), Bomber(Market.At(-6, -9)), Soldier("Cover2", Market.At(-3, 8), East),
            Lookout("Static2", Market.At(-8, 13)));
        Wave(Bomber(GateCourt.At(10, 12)), Bomber(GateCourt.At(-12, 10)), Rifleman(GateCourt.At(12, 9)),
            Rifleman(GateCourt.At(5, 11)));
        // Comes from the stores and the garden, behind a player who has turned to meet the
        // previous wave from the gate court.
        Wave(Bomber(Stores.At(-12, 9)), Bomber(Garden.At(12, 8)), Rifleman(Stores.At(-12, -10)), Rifleman(Stores.At(-8, 2)),
            Rifleman(Garden.At(14, 5)));
        Wave(
            Bomber(Barracks.At(8, -8)),
            Bomber(Barracks.At(0, -6)),
            Bomber(Approach.At(-8, 0)),
            Rifleman(Barracks.At(9, 12)),
            Rifleman(Approach.At(8, 4)),
            Lookout("Static2", GateCourt.At(-4, 12)));

        // The first two bottles stand about 1 beyond the outer ends of the southern row of stalls.
        foreach (var at in (Spot[])[Market.At(7.2f, -4), Market.At(-11.5f, -4), Market.At(7.5f, 14), GateCourt.At(15, -5.5f)])
            Spawn(Hazards.GasBottle, at);
        AmmoBoxes(Stores.At(13, -13), Market.At(0, -4));
        MedicBoxes(Stores.At(-14, 4), Market.At(13, 3.5f), GateCourt.At(8, -13));
    }

    static Enemy Bomber(Point at) => Soldier("Suicide2", at).Hunting();

    static Enemy Rifleman(Point at) => Soldier("Normal2", at).Hunting();
}
