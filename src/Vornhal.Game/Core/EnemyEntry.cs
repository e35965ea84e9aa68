namespace Vornhal.Game;

/// <summary>One enemy of a wave in the game configuration.</summary>
/// <param name="Difficulty">The preset's name; parts of it also choose the kind of enemy.</param>
/// <param name="Poses">Where he may appear: one is drawn when he does.</param>
public sealed record EnemyEntry(string Difficulty, IReadOnlyList<EnemyEntry.Pose> Poses)
{
    public readonly record struct Pose(Vector3 Position, Vector3 Angles);

    public PropertyList? CustomPreset { get; init; }
    public bool IsTutorial { get; init; }
    public string? TargetTag { get; init; }
    public bool CanThrowGrenade { get; init; }
    public bool DoPatrol { get; init; }
    public bool PatrolOnce { get; init; }
    public int? WayPointIndex { get; init; }

    public bool Is(string kind) => Difficulty.Contains(kind, StringComparison.Ordinal);

    /// <summary>The waves of a mission or a sector.</summary>
    public static List<List<EnemyEntry>> ReadWaves(PropertyList owner) =>
        [.. (owner.Find("Terrorists")?.Items ?? []).Select(wave => wave.Items.Select(Read).ToList())];

    static EnemyEntry Read(PropertyList entry) =>
        new(entry["difficulty"].Text, [.. (entry.Find("allPositions")?.Items ?? [entry]).Select(ReadPose)])
        {
            CustomPreset = entry["difficulty"].Text == "Custom" ? entry["Custom"] : null,
            IsTutorial = entry.Find("isTutorial") is not null,
            TargetTag = entry.Find("targetTag")?.Text,
            CanThrowGrenade = entry.Find("canThrowGrenade") is not null,
            DoPatrol = entry.Find("doPatrol") is not null,
            PatrolOnce = entry.Find("patrolOnce") is not null,
            WayPointIndex = entry.Find("wayPointIndex")?.Int,
        };

    static Pose ReadPose(PropertyList pose) =>
        new(GameState.ParseVector3(pose["position"]),
            pose.Find("rotation") is { } angles ? GameState.ParseVector3(angles) : default);
}
