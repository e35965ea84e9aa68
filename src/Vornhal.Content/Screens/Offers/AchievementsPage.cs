/*
 * Builds the achievements page and the template for its rows. Build makes the wallet and an empty
 * scroll list and gives both, with the template, to an AchievementsUI, which has what it needs to
 * fill the list. Each row connects its parts to an IndividualAchievement, so the row's state is
 * shown through that component's fields. Build returns the page for the menu to keep.
 */
using Vornhal.Game.Achievements;
using static Vornhal.Game.Achievements.AchievementsManager;

namespace Vornhal.Content;

/// <summary>The list of achievements, under the wallet that they pay into.</summary>
static class AchievementsPage
{
    const float Width = 920, RowHeight = 66;

    static readonly Template Row = new("SingleAchievement", root =>
    {
        root.Add(new Widget { Place = Place.Row(0, RowHeight, margin: 14) });
        var plate = root.Plate("Plate", Place.All, Theme.Raised);
        var row = root.Add(new IndividualAchievement());

        // The field holds the whole group, so the golden tint, the outline and the button inside
        // it appear and vanish together.
        var ready = row.claimButton = plate.Group("Claimable")
            .With(new Panel { Color = Theme.Gold.WithAlpha(0.09f), Shape = new(Theme.Radius) })
            .With(new Panel { Color = Theme.Gold, Shape = new(Theme.Radius, Stroke: 1.4f) });
        ready.PushButton("Claim", Place.Right(14, 0, 170, 40), row.ClaimReward, Icons.Gift);

        var badge = plate.Mark(Icons.Disc, Place.Left(14, 0, 44, 44), Theme.Night).Entity.Mark(null, 24, Theme.Gold);
        // The row has no achievement yet while the template is being built, so the icon is chosen
        // only when the row starts.
        root.Add(new WhenStarted(() => badge.Icon = IconOf(row.achievement.type)));
        row.description = plate.Text("", Theme.Strong with { Size = 18 }, Place.Left(76, 0, 420, 24));

        row.rewardValue = plate.Text("", Theme.Figure, Place.Right(264, 0, 60, 24));
        row.rewardValue.Entity.Mark(Icons.Medal, Place.Left(-34, 0, 26, 26));

        row.progress = plate.Bar(Place.Right(76, 0, 170, 10), Theme.Gold);
        // Bar returns the fill; its parent is the track, kept separately so that the empty part
        // can be hidden too.
        row.bgProgress = row.progress.Entity.Parent!;
        row.progressText = plate.Text("", Theme.Strong.RightAligned, Place.Right(18, 0, 52, 22), Theme.Dim);

        row.completedButton = plate.Text("Completed", Theme.Caption.RightAligned, Place.Right(56, 0, 160, 14), Theme.Green)
            .Entity;
        row.tickMark = plate.Mark(Icons.Tick, Place.Right(20, 0, 24, 24), Theme.Green).Entity;
    });

    public static Entity Build(Entity canvas)
    {
        var page = canvas.Page("Achievements", veil: 0.7f);
        var screen = page.Add(new AchievementsUI { rowTemplate = Row });
        page.Header("Achievements", screen.Back);
        var wallet = page.Wallet();
        screen.cash = wallet.Counter(Icons.Cash);
        screen.medals = wallet.Counter(Icons.Medal);

        var column = page.Group("Column", new Place(new(0.5f), default, new(Width, 0), Vector2.UnitY));
        screen.scrollContent = column.ScrollList("Tiers", Place.Inset(0, Pages.HeaderHeight, 0, 24), Axis.Vertical, 8)
            .Content.Entity;
        return page;
    }

    /// <summary>
    /// Arms are tried from the top, so the four named types are settled before the range is tested.
    /// The range takes `k_longest_30` and everything after it in the enum, so a new type added at
    /// the end gets the range icon. Other types below that value fall to the rounds.
    /// </summary>
    static Icon IconOf(AchievementTypes type) => type switch
    {
        AchievementTypes.k_totalKills => Icons.Skull,
        AchievementTypes.k_totalHeadKills => Icons.Target,
        AchievementTypes.k_totalTimePlayed => Icons.Stopwatch,
        AchievementTypes.k_mission => Icons.Flag,
        >= AchievementTypes.k_longest_30 => Icons.Range,
        _ => Icons.Rounds,
    };
}
