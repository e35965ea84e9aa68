namespace Vornhal.Game;

/// <summary>Keeps one vehicle on its route at a time, until it has none left.</summary>
public sealed class CarSpawner : Component
{
    public Template car = null!;
    public List<Entity> waypoints = [];

    /// <summary>Vehicles still to come.</summary>
    public int Cars;

    public void SpawnCar()
    {
        if (Cars == 0)
            return;
        var driver = car.Spawn(Entity.Position, Entity.Rotation).Get<CarAI>();
        (driver.carSpawner, driver.waypoints) = (this, [.. waypoints]);
        Cars--;
    }
}
