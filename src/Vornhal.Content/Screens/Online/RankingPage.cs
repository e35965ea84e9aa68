/*
 * Builds the career ranking page and the dialog that asks for a name before joining. Build adds a
 * GetLeaderboardWebService to the page, binds the mode and table tabs to it and hands it the title
 * and list to fill.
 */
namespace Vornhal.Content;

/// <summary>The career rankings, shown from the menu and from a mission's end screen.</summary>
static class RankingPage
{
    /// <summary>
    /// There is one tab for each icon, and its index is passed to both TitleOf and SwitchList, so
    /// the order here must match theirs.
    /// </summary>
    static readonly Icon[] TabIcons = [Icons.Star, Icons.Stopwatch, Icons.Target, Icons.Range, Icons.Diamond, Icons.Skull];

    public static Entity Build(Entity canvas, Action back)
    {
        var page = canvas.Page("Ranking", veil: 1);
        var ranking = page.Add<GetLeaderboardWebService>();
        page.Header("Ranking", back);
        var modes = page.Row(Place.TopRight(Theme.PageMargin, 28, 400, 44), 8, gather: 1);
        ranking.HeroicSelected = modes.Tab("Heroic", Icons.Chevrons, ranking.HeroicClicked);
        ranking.LegendarySelected = modes.Tab("Legendary", Icons.Crown, ranking.LegendaryClicked);

        var content = page.Group("Tables", Place.Centre(0, 42, 1060, 560));
        var tabs = content.Column(Place.TopLeft(0, 40, 230, 400), 8);
        ranking.tabButtonHighlight =
        [
            .. TabIcons.Select(
                (icon, tab) => tabs.Tab(GetLeaderboardWebService.TitleOf(tab), icon, () => ranking.SwitchList(tab), 230)),
        ];
        ranking.title = content.Text("", Theme.Heading, Place.TopLeft(252, 0, 500, 26), Theme.Gold);
        ranking.list = content.Leaderboard(Place.Inset(250, 40, 0, 0), new(), "Finish a mission to take your place here.");
        return page;
    }

    public static Entity SignInDialog(Entity canvas, GUIManager menu)
    {
        var dialog = new Dialog(canvas, "Join the ranking", Icons.Globe, height: 320);
        // The form comes first because the main button needs its Submit. LeaderBoardFB is passed
        // as the form's signedIn callback.
        var form = dialog.Body.SignInForm(menu.LeaderBoardFB);
        return dialog.Choice("Cancel", menu.HideLeaderboardLoginPanel, Key.Escape).MainChoice("Sign in", form.Submit).Root;
    }
}
