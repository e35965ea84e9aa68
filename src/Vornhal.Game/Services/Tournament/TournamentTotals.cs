namespace Vornhal.Game;

/// <summary>What a player has done in one tournament's endless missions.</summary>
public readonly record struct TournamentTotals(int Kills, int HeadShots, int Fired, int Hit, int LongestShot, int TimePlayed);
