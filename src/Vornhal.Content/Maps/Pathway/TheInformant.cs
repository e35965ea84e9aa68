/*
 * Sets up a rescue that runs the gorge backwards, from the pass to the trailhead. The hostage wave
 * comes first, followed by a stealth wave that guards the way to the sawmill. The later waves line
 * the road home at the narrows, the south bank, the wrecks and the trailhead, and mostly face the
 * player who comes down from the north. A trigger in the narrows, tied to wave index 1, takes part
 * in moving the waves on.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PathwayMap;

namespace Vornhal.Content;

/// <summary>
/// Quietly from the mine to the sawmill, where the informant is tied; then beside him, as he limps the whole way home.
/// </summary>
sealed class TheInformant() : MissionPlan(k_PathwayRescue_Hostage, PathwayMap.Evening, Ambience.Gorge)
{
    const float LimpingSpeed = 2;

    protected override void Lay()
    {
        Level.replaceSkyBox = Sunset;
        Start(Pass.At(-1, 0), facing: West);
        Objectives("Free the informant without raising the alarm.", "Escort the informant out of the gorge.",
            "Eliminate all hostile threats.");
        PostcardFrom((24.5f, 171, 8.5f), (31, 181, 8.8f));

        // One place is passed, at the sawmill, so index 0 is the only hostage; the trailhead spot
        // is his way home. The flag and the speed are set on that object afterwards, which is why
        // the result is kept.
        var informant = HostageWave(240, Trailhead.At(1.5f, -2), (Sawmill.At(4.4f, 3.2f), SouthWest))[0];
        (informant.rescuableHostage, informant.speed) = (true, LimpingSpeed);
        var ambush = Marker("Ambush", Narrows.Along(0.25f));
        // As a trigger, the sphere notices whoever enters without blocking the road.
        ambush.Add(new SphereCollider { Radius = 6, IsTrigger = true });
        ambush.Add<NextWaveTrigger>();
        WithWave(1, ambush);

        // The patrols cross the road, so the gaps between guards open and close; those without a
        // patrol keep watch in one direction.
        Wave(
            Soldier("Stealth2", CoastRoad.Along(0.4f, 1.5f), SouthWest),
            Soldier("Stealth2", MineYard.At(-2, 4), West).Patrolling(MineYard.At(-8, 4), MineYard.At(0, 5)),
            Soldier("Stealth2", MineYard.At(-1, -12), South),
            Soldier("Stealth2", ToMine.Along(0.55f), East).Patrolling(ToMine.Along(0.42f), ToMine.Along(0.62f)),
            Soldier("Stealth2", Sawmill.At(-6, 13), SouthEast),
            Soldier("Stealth2", Sawmill.At(-2, -2), South).Patrolling(Sawmill.At(-2, -9), Sawmill.At(-1, 1)),
            Soldier("Stealth2", Sawmill.At(9, -2.5f), South));
        // Coming from the sawmill, the player meets fractions in falling order: 0.45 and 0.38
        // first, and only then the trigger centred at 0.25.
        Wave(
            Soldier("Normal3", Narrows.Along(0.45f), East),
            Soldier("Normal3", Narrows.Along(0.38f, 1.5f), East),
            Soldier("Normal2", Narrows.Along(0.3f, -1.5f), East),
            Soldier("Normal3", NorthBank.At(0, -3), NorthEast));
        Wave(
            Soldier("Static3", SouthBank.At(-5, 3.6f), North),
            Soldier("Normal3", SouthBank.At(8, 2), North),
            Soldier("Normal3", SouthBank.At(-4, -8), North),
            Soldier("Normal2", GoatTrail.Along(0.85f), West),
            Soldier("Cover3", SouthBank.At(6, -6), North));
        Wave(
            Lookout("Static3", Wrecks.At(5, 13)),
            Soldier("Normal3", Wrecks.At(-1, 2), North),
            Soldier("Normal3", Wrecks.At(11, 3), NorthWest),
            Soldier("Cover3", Wrecks.At(3, -10), North),
            Soldier("Normal3", Wrecks.At(-7, 0), North));
        // The last four stand round the spot passed to HostageWave, so the end of the escort has
        // to be fought for.
        Wave(
            Soldier("Normal3", Trailhead.At(0, 4), North),
            Soldier("Normal3", Trailhead.At(-3, 0), North),
            Soldier("Static3", Trailhead.At(-4.5f, 3), North),
            Soldier("Static3", Trailhead.At(2, -5), North));

        AmmoBoxes(ToMine.Along(0.7f, 3), Sawmill.At(-4, -12), SouthBank.At(-3, -7), Wrecks.At(-3, -12));
        MedicBoxes(NorthBank.At(6, 3), ToBridge.Along(0.62f, 3), Wrecks.At(-6, 1));
    }
}
