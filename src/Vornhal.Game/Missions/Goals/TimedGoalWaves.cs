/*
 * Keeps goals grouped by wave, together with counts of how many are done overall and in the wave
 * that is on. Gather has to come first, as it fills the groups and the total; Activate then shows
 * one group and restarts its count. CountDone raises both counts, which AllDone and AllDoneInWave
 * compare with the sizes.
 */
namespace Vornhal.Game;

/// <summary>Hostages or bombs in waves, each wave hidden until it comes.</summary>
public abstract class TimedGoalWaves<TGoal> : Component where TGoal : TimedGoal
{
    public bool activeInScene;

    /// <summary>The countdown of each wave.</summary>
    public readonly List<float> waveTimers = [];

    public int currentWave = -1;

    protected TGoal[][] Waves { get; private set; } = [];

    protected int Total { get; private set; }

    protected int Done { get; private set; }

    protected int DoneInWave { get; private set; }

    protected bool AllDone => Done >= Total;

    // Before the level controller, which activates the first wave.
    public override int Order => -120;

    protected void Gather(List<Entity> waveObjects)
    {
        Waves = [.. waveObjects.Select(wave => wave.FindAllBelow<TGoal>(includeInactive: true).ToArray())];
        foreach (var goal in Waves.SelectMany(wave => wave))
        {
            // The flag goes off with the entity, so a hidden goal takes no added time.
            goal.activated = goal.Entity.Active = false;
            Total++;
        }
    }

    protected void Activate(int waveNumber)
    {
        (currentWave, DoneInWave) = (waveNumber, 0);
        foreach (var goal in Waves[waveNumber])
        {
            goal.activated = goal.Entity.Active = true;
            goal.SetTime(waveTimers[waveNumber]);
        }
    }

    protected void CountDone() => (Done, DoneInWave) = (Done + 1, DoneInWave + 1);

    /// <summary>
    /// DoneInWave belongs to the wave last activated, so ask only about that one. An index past the
    /// end counts as done.
    /// </summary>
    protected bool AllDoneInWave(int wave) => wave >= Waves.Length || DoneInWave >= Waves[wave].Length;

    /// <summary>
    /// Needs an activated wave, since currentWave starts at -1.
    /// </summary>
    protected void AddTime(int seconds)
    {
        foreach (var goal in Waves[currentWave])
            goal.IncrementTime(seconds);
    }
}
