/*
 * Puts the first vehicle of each spawner on the road and keeps the tally that ends the level.
 * CarDamage reports each loss through CountDestroyed, which completes the objective once the total
 * is reached. Instance is set in OnStart, so it must not be used earlier.
 */
namespace Vornhal.Game;

/// <summary>Starts the vehicle spawners and counts what is destroyed.</summary>
public sealed class CarSpawnerManager : Component
{
    public static CarSpawnerManager instance = null!;

    public readonly List<CarSpawner> carSpawners = [];
    public int totalCars, destroyedCars;

    public static CarSpawnerManager Instance => instance;

    public void CountDestroyed()
    {
        if (++destroyedCars >= totalCars)
        {
            ObjectivesManager.Instance.ObjectiveCompleted(0);
            GameState.GetInstance.shouldFinishLevel = true;
        }
        ObjectivesManager.Instance.ShowProgress("Vehicles Destroyed", ": ", destroyedCars, totalCars);
    }

    protected override void OnStart()
    {
        instance = this;
        foreach (var spawner in carSpawners)
        {
            // Added before the spawn, because SpawnCar lowers Cars.
            totalCars += spawner.Cars;
            spawner.SpawnCar();
        }
        After(0.5f, TotalEnemiesAdd);
    }

    // Each vehicle's gunner counts as a kill.
    void TotalEnemiesAdd() => GameController.enemiesShouldDie += totalCars;
}
