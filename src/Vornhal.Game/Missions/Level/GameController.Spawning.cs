/*
 * Loads the mission's waves and spawns their soldiers. LoadWaves has to run first, as it fills
 * enemyWaves and sets enemiesShouldDie, the limit that spawnEnemies holds enemiesGenerated
 * against. Each entry then goes through Spawn, which picks a pose and a template and has
 * AssignEnemyProperties set the soldier up. Endless mode takes the same path, with a random wave
 * from the sector farthest from the player.
 */
namespace Vornhal.Game;

public sealed partial class GameController
{
    const int BomberTemplate = 3, GunnerTemplate = 5, SniperTemplate = 6, BazookaTemplate = 7, FirstCoverTemplate = 8;

    /// <summary>
    /// Leaves out 3, the bomber's place; the first one also serves the tutorial.
    /// </summary>
    static readonly int[] InfantryTemplates = [0, 1, 2, 4];

    /// <summary>The enemy templates: infantry at 0, 1, 2 and 4, cover soldiers at 8 to 10, and the specialists between.</summary>
    public IReadOnlyList<Template> terrorists = [];

    List<List<EnemyEntry>> enemyWaves = [];
    List<GameState.SectorData> endlessData = [];
    PropertyList terroristsPresets;
    /// <summary>
    /// Runs on over all waves and is not restarted with each.
    /// </summary>
    int enemiesGenerated;

    /// <summary>Spawns the first wave and returns its last soldier.</summary>
    public Entity? SpawnMissionEnemies()
    {
        startEnemySpawn = true;
        // The bombers' mission uses the current wave's object, the documents' mission the one
        // under 1. A missing key is passed over.
        if (Mission is k_CompoundDay_Bombers or k_CompoundNight_Documents)
            EnableWithWaveNumber.GetValueOrDefault(Mission == k_CompoundDay_Bombers ? currentWaveIndex : 1)?.Active = true;
        return spawnEnemies(isEndless ? Dice.Pick(enemyWaves) : enemyWaves[currentWaveIndex]);
    }

    public Entity Spawn(EnemyEntry entry)
    {
        var pose = Dice.Pick(entry.Poses);
        var soldier = terrorists[TemplateIndex(entry)].Spawn(pose.Position, Quaternion.Euler(pose.Angles));
        AssignEnemyProperties(soldier, entry);
        return soldier;
    }

    /// <summary>How much tougher endless soldiers are in this wave, 0 to 3. Each step also adds one to the wave.</summary>
    public int GetEndlessWaveStep() => Math.Clamp((currentWaveIndex - 1) / 2, 0, 3);

    /// <summary>The preset of an endless wave's soldier, by his place in it from 0.</summary>
    static string GetEndlessDifficulty(int index) => index switch
    {
        < 3 => "CoverE",
        3 => "Suicide1",
        _ => "Bazooka1",
    };

    void LoadWaves()
    {
        var state = GameState.GetInstance;
        terroristsPresets = state.allGamesConfiguration["TerroristsProperties"];
        if (isEndless && !state.isInTutorial)
        {
            endlessData = state.GetEndlessData(Mission.ToString());
            // Measured from where the player stands now, so he has to be placed before this.
            enemyWaves = FarthestSector(player.Position).randomWaves;
        }
        else
        {
            var levelData = state.isInTutorial ? state.GetLevelDataTutorial() : state.GetLevelData(Mission.ToString());
            enemyWaves =
                EnemyEntry.ReadWaves(levelData ?? throw state.allGamesConfiguration.Malformed($"has no mission {Mission}"));
        }

        totalWaves = isEndless ? Endless : enemyWaves.Count;
        waveIndexCounter = enemiesShouldDie = 0;
        for (int wave = 0; wave < enemyWaves.Count; wave++)
        {
            // These waves stay out of the total. With waves of 5 and 4 it is 5, and the limit in
            // spawnEnemies lets none of the 4 through until the total is raised. If several waves
            // qualify, lastWaveCount keeps the size of the last.
            if ((Mission == k_TunnelCollection && wave == enemyWaves.Count - 1) || (Mission == k_TunnelDestruction && wave > 0))
                lastWaveCount = enemyWaves[wave].Count;
            else
                enemiesShouldDie += enemyWaves[wave].Count;
            foreach (var entry in enemyWaves[wave])
                Objectives.CountEnemy(entry.Difficulty);
        }
        // Replaces the sum from the loop, which is still needed for the objectives' counts.
        if (isEndless)
            enemiesShouldDie = Endless;
    }

    GameState.SectorData FarthestSector(Vector3 from)
    {
        // Needs at least one sector.
        var farthest = endlessData.MaxBy(sector => sector.cornerPosition.DistanceTo(from))!;
        if (endlessData.IndexOf(farthest) is > 0 and var index)
            Log.Info($"Sector{index + 1}");
        return farthest;
    }

    Entity? spawnEnemies(List<EnemyEntry> enemies)
    {
        // Endless waves 0 to 2 have step 0 and 3 soldiers, wave 3 has (3 - 1) / 2 = 1 and 4, and
        // from wave 7 on there are 6.
        enemiesInCurrentWave = isEndless ? 3 + GetEndlessWaveStep() : enemies.Count;
        // With 12 due and 10 generated, a wave of 4 spawns 2. At zero or below the loop does not
        // run and the result is null.
        int allowed = Math.Min(enemiesInCurrentWave, enemiesShouldDie - enemiesGenerated);
        Entity? soldier = null;
        for (int index = 0; index < allowed; index++)
        {
            Log.Info($"COUNT ={index}");
            // An endless entry keeps its poses but takes its difficulty from its place, in a copy
            // that leaves the stored wave unchanged. The wave must hold at least as many entries
            // as are spawned.
            var entry = isEndless ? enemies[index] with { Difficulty = GetEndlessDifficulty(index) } : enemies[index];
            soldier = Spawn(entry);
            enemiesGenerated++;
        }
        return soldier;
    }

    /// <summary>
    /// The first match wins, so a tutorial entry gets the plain template even if it is a sniper,
    /// but not if it is a gunner or a bomber. Cover soldiers get 8, 9 or 10, as the roll leaves out
    /// its upper end.
    /// </summary>
    static int TemplateIndex(EnemyEntry entry) => entry switch
    {
        _ when entry.Is("Gunner") => GunnerTemplate,
        _ when entry.Is("Suicide") => BomberTemplate,
        { IsTutorial: true } => InfantryTemplates[0],
        _ when entry.Is("Sniper") => SniperTemplate,
        _ when entry.Is("Bazooka") => BazookaTemplate,
        _ when entry.Is("Cover") => FirstCoverTemplate + Dice.Range(0, 3),
        _ => Dice.Pick(InfantryTemplates),
    };
}
