/*
 * Switches a leaderboard between its states by leaving one of five parts active. Callers go from
 * ShowLoading to Show or ShowError; Show also replaces the old rows and turns the notice or the
 * player's row back on as needed. IsLoading is taken from the loading screen itself, so no
 * separate flag has to be kept in step.
 */
namespace Vornhal.Game;

/// <summary>What both leaderboards show: a wait, an error, or rows with the player's own below them.</summary>
public sealed class LeaderBoardList : Component
{
    public Entity loadingScreen = null!, errorScreen = null!, emptyNotice = null!;
    public ScrollView scrollview = null!;
    public Template scrollItem = null!;
    public LeaderBoardEntry playerScore = null!;

    public bool IsLoading => loadingScreen.Active;

    public void ShowLoading() => ShowOnly(loadingScreen);

    public void ShowError() => ShowOnly(errorScreen);

    public void Show(IEnumerable<LeaderBoardRow> rows, LeaderBoardRow? own)
    {
        var content = scrollview.Content.Entity;
        foreach (var old in content.Children)
        {
            old.Active = false;
            old.Destroy();
        }

        ShowOnly(scrollview.Entity);
        // Goes off with the first row, so an empty sequence leaves the notice showing without
        // being counted beforehand.
        emptyNotice.Active = true;
        foreach (var row in rows)
        {
            scrollItem.Spawn(content).Get<LeaderBoardEntry>().PopulateTextItems(row);
            emptyNotice.Active = false;
        }
        scrollview.ScrollTo(0, atOnce: true);
        // ShowOnly has just hidden this row. Null keeps it hidden, while a row of empty texts
        // shows it blank.
        playerScore.Entity.Active = own is not null;
        if (own is { } player)
            playerScore.PopulateTextItems(player);
    }

    void ShowOnly(Entity shown)
    {
        foreach (var part in (ReadOnlySpan<Entity>)[loadingScreen, errorScreen, emptyNotice, scrollview.Entity,
            playerScore.Entity])
            part.Active = part == shown;
    }
}
