namespace Vornhal.Game;

/// <summary>One line of a leaderboard, as texts.</summary>
public readonly record struct LeaderBoardRow(string Rank, string Name, string Score)
{
    /// <summary>"01:02:05" for 3725 seconds; a text that is no number stays as it is.</summary>
    public static string Duration(string seconds) =>
        int.TryParse(seconds, out int total) ? $"{total / 3600:00}:{total / 60 % 60:00}:{total % 60:00}" : seconds;
}
