/*
 * Counts the mines at the start of the two missions that use them and hides them in others. Each
 * mine calls DecrementMine once when it goes off, and in the getaway the last one releases the
 * held wave, starts the jeep and moves the objectives on.
 */
namespace Vornhal.Game;

/// <summary>Counts the land mines below it. In the getaway the last one lets the jeep drive on.</summary>
public sealed class LandMineManager : Component
{
    public static LandMineManager instance = null!;

    /// <summary>Mines that have not gone off.</summary>
    public int totalMines;

    public static LandMineManager Instance => instance;

    public void DecrementMine()
    {
        // The decrement comes first, so the count falls in either mission, though only the getaway
        // acts on zero.
        if (--totalMines != 0 || GameState.Mission != k_JungleNight_Getaway)
            return;
        GameController.Instance.holdLastWave = false;
        Scene.FindNamed(GameController.GetawayJeepName)!.Get<JeepMoveGetAway>().StartJeep();
        ObjectivesManager.Instance.ObjectiveCompleted(1);
        ObjectivesManager.Instance.Announce(2, after: 3);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        var mines = Entity.FindAllBelow<MineScript>();
        // Hidden mines are not counted, so totalMines keeps its value.
        if (GameState.Mission is not (k_JungleNight_Getaway or k_PathwayToTunnel_Part1))
        {
            mines.ForEach(mine => mine.Entity.Active = false);
            return;
        }
        totalMines = mines.Count;
        GameController.Instance.holdLastWave = true;
        ObjectivesManager.Instance.Announce(0, after: 2);
    }
}
