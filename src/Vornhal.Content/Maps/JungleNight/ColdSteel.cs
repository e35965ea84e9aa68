using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleNightMap;

namespace Vornhal.Content;

/// <summary>Ashore with a knife: the picket's guard has the guns. Then the village, the timber yard and the depot's roof.</summary>
sealed class ColdSteel() : SwampMission(k_JungleNight_First)
{
    protected override void LayMission()
    {
        Start(Jetty.At(0, 1), facing: 28);
        FlyOver(6.5f, ((-26, 72, 7), (6, 62, 3)), ((-16, 44, 5), (6, 46, 2)), ((-4, 22, 4), (10, 27, 1)), ((0, 2, 2.4f), (9, 22, 1.2f)));
        PostcardFrom((8, 46, 2.2f), (-4, 64, 3.4f));

        var (guard, weapons) = (Picket.At(-1, 0.5f), Picket.At(4.6f, 0.6f));
        AmmoBoxes(weapons);
        Zone(Checkpoint.CheckpointType.k_Empty, weapons, radius: 1.2f, open: false).Entity.Tag = Tags.Checkpoint;
        WithWave(0, Goals.Lamp(Things, Map.Ground(guard) + Vector3.Up * 2.3f, Palette.Gold, blinks: true), shownAtFirst: true);
        Wave(Soldier("Stealth1", guard, NorthWest));
        Wave(
            Soldier("Normal1", Village.At(0, -3), South).Patrolling(Village.At(-1, -8), Village.At(1, 4)),
            Soldier("Normal2", Village.At(5, 1), South),
            Soldier("Static1", Village.At(4, -4), South),
            Soldier("Normal1", Village.At(-3, 9), South));
        Wave(
            Soldier("Normal2", Yard.At(0, 0), West).Hunting(),
            Soldier("Normal1", Yard.At(3, 7), West).Hunting(),
            Soldier("Cover1", Yard.At(-1, -6), West),
            Soldier("Cover1", Yard.At(6, 1), West),
            Lookout("Static2", Yard.At(-1, 14)));
        Wave(
            Soldier("Normal2", Forecourt.At(-14, 2), South).Hunting(),
            Soldier("Normal2", Forecourt.At(17, -2), South).Hunting(),
            Soldier("Cover1", Forecourt.At(-14, -7), South),
            Soldier("Normal1", Forecourt.At(14, -7), South));
        Wave(Soldier("Gunner1", OnRoof(0, -3.3f), South), Soldier("Normal2", Depot + (13, 3), South).Hunting());
        WithWave(4, Prize(new Template("Rifle", rifle => Goals.Hovering(rifle, GunModels.Of(GameState.AllGuns.Sniper_2))), OnRoof(-2, 0)));

        FuelBarrels(Village.At(6, -4.5f), Yard.At(-3.5f, -7.5f), Forecourt.At(-8, 6.5f));
        AmmoBoxes(Village.At(15, 5), Yard.At(8, 13));
        MedicBoxes(Village.At(-5, -8), Yard.At(-11, -2), Forecourt.At(-8, -15));
    }
}
