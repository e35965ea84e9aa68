/*
 * Fills the labels of one row, shows rank "0" as "-" and lights the badge whose position equals
 * the rank.
 */
namespace Vornhal.Game;

/// <summary>The widget of one leaderboard row.</summary>
public class LeaderBoardEntry : Component
{
    const int LongestName = 17, CutName = 14;

    public Label rankText = null!, nameText = null!, scoreText = null!;

    /// <summary>The badges of the first ranks.</summary>
    public Entity[] topPositions = [];

    public void PopulateTextItems(LeaderBoardRow row)
    {
        (rankText.Text, scoreText.Text) = (row.Rank == "0" ? "-" : row.Rank, row.Score);
        // A name of 17 characters fits; one of 18 is cut to 14 plus three dots, which makes 17
        // again.
        nameText.Text = row.Name.Length > LongestName ? $"{row.Name[..CutName]}..." : row.Name;
        foreach (var (index, badge) in topPositions.Index())
            badge.Active = row.Rank == $"{index + 1}";
    }
}
