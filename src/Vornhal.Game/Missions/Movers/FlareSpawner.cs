/*
 * Loops from OnStart, waiting before each spawn, so the first flare rises one full spawnDelay
 * after the start.
 */
namespace Vornhal.Game;

/// <summary>Sends up a flare at every interval.</summary>
public sealed class FlareSpawner(Template flarePrefab, float spawnDelay) : Component
{
    protected override void OnStart() => Run(SpawnFlares());

    Routine SpawnFlares()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnDelay);
            flarePrefab.Spawn(Entity.Position);
        }
    }
}
