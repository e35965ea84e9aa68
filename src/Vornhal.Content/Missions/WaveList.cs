namespace Vornhal.Content;

/// <summary>
/// A mission's waves as the game configuration holds them; or, with a corner, those of one sector of an endless mission.
/// </summary>
public sealed record WaveList(Vector3? Corner)
{
    public List<List<EnemyEntry>> Waves { get; } = [];
}
