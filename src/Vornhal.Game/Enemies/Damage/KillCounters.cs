namespace Vornhal.Game;

/// <summary>The counts of deaths that advance waves, objectives and the win rule.</summary>
public static class KillCounters
{
    public static void CountDeath()
    {
        GameController.waveIndexCounter++;
        GUIManagerInGame.KilledAnimals++;
        GUI_Controller.KilledAnimals++;
    }

    /// <summary>For missions that hunt one kind of enemy: shows the tally, and completes the objective with the last.</summary>
    public static void Announce(string term, int died, int total)
    {
        ObjectivesManager.instance.ShowNotificiationAlert($"{GameState.Localize(term)} {died}/{total}", 0);
        if (died == total)
            ObjectivesManager.instance.ObjectiveCompleted(0);
    }
}
