using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleDayMap;

namespace Vornhal.Content;

/// <summary>
/// Up the track from the landing: a careless outpost, a guarded ford, the camp itself, and a last stand in the ruins.
/// It is the first fight a newcomer meets, so no one comes for him from afar: the men sent down the track walk to meet him,
/// and shoot from where they would on watch.
/// </summary>
sealed class FirstContact() : MissionPlan(k_JungleDay_Easy, JungleDayMap.Source, Ambience.JungleDay)
{
    protected override void Lay()
    {
        Start(Landing.At(-0.5f, 1), facing: North - 5);
        Objectives(third: "Follow the track to the militia camp.");
        PostcardFrom((1, 19, 3.4f), (3, 40, 3.5f));
        ChapterFilm();

        Wave(
            Soldier("Normal1", Outpost.At(-1, 3), South).Patrolling(Outpost.At(0, -4), Outpost.At(3, 4)),
            Soldier("Normal1", Outpost.At(4, 2), West),
            Lookout("Static1", Outpost.At(-7, 3)));
        Wave(
            Soldier("Normal1", ToFord.Along(0.62f), West).WalkingTo(ToFord.Along(0.4f)),
            Soldier("Normal1", Ford.At(0, -11), South).Patrolling(Ford.At(-2, -16), Ford.At(1, -9)),
            Soldier("Static1", Ford.At(5, 10.4f), South),
            Lookout("Static1", Ford.At(-3, 15)));
        Wave(
            Soldier("Normal1", Camp.At(3, -14), South).WalkingTo(ToCamp.Along(0.7f)),
            Soldier("Normal1", Camp.At(-5, -3), SouthEast),
            Soldier("Normal1", Camp.At(2, 4), South).Patrolling(Camp.At(1, -5), Camp.At(4, 3)),
            Soldier("Static1", Camp.At(6.7f, -3.6f), South),
            Lookout("Static1", Camp.At(-4, -15)));
        Wave(
            Soldier("Normal1", ToRuins.Along(0.72f), East).WalkingTo(ToRuins.Along(0.5f)),
            Soldier("Normal1", Ruins.At(4, -1), East).Patrolling(Ruins.At(9, -1), Ruins.At(-2, 0)),
            Soldier("Static1", Ruins.At(-8.4f, -1), East),
            Soldier("Normal1", Ruins.At(-3, 4), East));

        FuelBarrels(Outpost.At(6, 3.5f), Ford.At(7.6f, 10.5f), Camp.At(-5.2f, -6.4f), Camp.At(9, -4.6f));
        AmmoBoxes(Outpost.At(6, 8.5f), ToCamp.Along(0.35f, right: -2.4f), ToRuins.Along(0.3f, right: 2.4f));
        MedicBoxes(ToFord.Along(0.3f, right: 2.2f), Ford.At(6.5f, 15), Camp.At(0, 10));
    }

    /// <summary>
    /// The first chapter's story, told backwards along the track: from the ruins over the camp, the ford and the outpost, whose
    /// men are already at their posts, down to the landing where the player stands.
    /// </summary>
    void ChapterFilm() => Film("Chapter1Intro", "Chapter one", "The Highlands", Music.Infiltration,
        [
            new(0.3f, MissionSounds.RadioCall, 0.7f), new(10.2f, GunSounds.WoodenRifle, 0.35f),
            new(10.45f, GunSounds.WoodenRifle, 0.3f), new(10.7f, GunSounds.WoodenRifle, 0.35f),
            new(15.5f, PlayerSounds.Explosion, 0.3f), new(21, MissionSounds.RadioCall, 0.6f),
        ],
        new(6, (Above(Ruins.At(-24, 34), 38), Ruins.At(4, -6)), (Above(Ruins.At(-6, 30), 30), Ruins.At(10, -14))),
        new(5, (Above(Camp.At(28, -28), 20), Camp.Center), (Above(Camp.At(18, -14), 14), Camp.At(-2, 2)),
            "A militia has taken the highland track, and every village along it lives by its rules."),
        new(5, (Above(Ford.At(-24, -12), 18), Ford.Center), (Above(Ford.At(-14, -16), 14), Ford.At(2, 6)),
            "Its camps run from this jungle down the gorge to an old mine, and on to the Colonel's compound."),
        new(5, (Above(Outpost.At(16, -8), 7), Outpost.At(0, 2)), (Above(Outpost.At(11, -13), 5), Outpost.At(-2, 3)),
            "They hold the villagers, they sow the roads with mines, and they answer to one man."),
        new(5, (Above(Landing.At(-2, -10), 5), Landing.At(0, 20)), (Above(Landing.At(-0.5f, 0.5f), 1.7f), Landing.At(1, 30)),
            "No army is coming. You land at first light: follow the track, and clear the camps."));
}
