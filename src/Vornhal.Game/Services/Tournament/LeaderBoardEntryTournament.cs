namespace Vornhal.Game;

/// <summary>The player's own row of the tournament, which offers his prize.</summary>
public sealed class LeaderBoardEntryTournament : LeaderBoardEntry
{
    public Entity claimButton = null!;

    public void Claim() => TournamentManager.instance.Claim();
}
