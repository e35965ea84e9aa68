namespace Vornhal.Content;

/// <summary>One enemy of a wave: a preset of the game configuration, and where he appears.</summary>
public sealed record Enemy(string Preset, Point At, float Facing)
{
    internal Point[] Elsewhere { get; private init; } = [];

    internal string? Target { get; private init; }

    internal Point[] Route { get; private init; } = [];

    internal bool WalksOnce { get; private init; }

    internal bool HasGrenades { get; private init; }

    /// <summary>
    /// Comes for the player at once. Infantry then shoot from 15 m farther off; a bomber would go off too early.
    /// </summary>
    public Enemy Hunting() => Attacking(Tags.Player);

    public Enemy Attacking(string tag) => this with { Target = tag };

    /// <summary>Infantry only: walks to these points in turn.</summary>
    public Enemy Patrolling(params Point[] route) => this with { Route = route };

    /// <summary>Infantry only: walks the points once, and stays at the last.</summary>
    public Enemy WalkingTo(params Point[] route) => this with { Route = route, WalksOnce = true };

    /// <summary>For the "Static" presets; the others have grenades by their level.</summary>
    public Enemy WithGrenades() => this with { HasGrenades = true };

    /// <summary>Appears at his own place or at one of these, by chance.</summary>
    public Enemy Or(params Point[] places) => this with { Elsewhere = places };
}
