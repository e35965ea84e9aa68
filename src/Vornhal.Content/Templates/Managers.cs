/*
 * Describes one long-lived root as a template and passes that template, not a built entity, to
 * ManagersDontDestroyOnLoad on the small entity that Ensure makes. While the root is built,
 * PointsPopUp makes two hidden rows whose entities and labels go to the statistics component, and
 * the toast component likewise gets its pill and label. The figures and the toast's words start
 * empty.
 */
namespace Vornhal.Content;

/// <summary>
/// What lives across scenes: the statistics with their kill-point pop-ups, and the toast for the host's notices.
/// </summary>
public static class Managers
{
    static readonly Template Persistent = new("Managers", root =>
    {
        root.With(new TimeEvents()).With(new HUDFPS()).With(new ScreenShotScript());
        // The cash list keeps the order of missionsList; a missionIndex of 0 asks WinCash for 1.
        var statistics = root.Add(new GameStatisticsManager
        {
            headShotAudio = MissionSounds.HeadShot,
            missionCashOnSuccess = [.. MissionDetails.GetInstance.missionsList.Select(mission =>
                GUIManagerInGame.WinCash(mission.missionIndex + 1))],
        });
        var points = new Entity("Kill points", root).With(new Canvas { SortOrder = SortOrders.Hud - 1 });
        (statistics.killPointsObj, statistics.killpointsText) = PointsPopUp(points, "Kill", -34, Color.White);
        (statistics.killPointsHeadObj, statistics.killpointsHeadText) = PointsPopUp(points, "Head shot", -60, Theme.BrightGold);

        // The value is dropped: the property is read for what the reading itself sets going.
        _ = Reminders.Current;
        var notices = new Entity("Notices", root).With(new Canvas { SortOrder = SortOrders.Toast });
        var toast = notices.Pill("Toast", Place.Bottom(0, 28, 0, 48), color: Theme.Lit).Entering(y: 30).Hidden();
        toast.Mark(Icons.Warning, 20, Theme.Gold);
        root.Add(new NoticeToast { toast = toast, label = toast.Words("", Theme.Body, widest: 1100) });
    });

    /// <summary>Every scene calls this, so that the game can start in any of them.</summary>
    public static void Ensure() => new Entity("Managers check").Add(new ManagersDontDestroyOnLoad(Persistent));

    /// <summary>
    /// Rows 24 high at -34 and -60 leave a gap of 2, so both can show at once.
    /// </summary>
    static (Entity, Label) PointsPopUp(Entity canvas, string caption, float y, Color color)
    {
        var popUp = canvas.Row(Place.Centre(170, y, 220, 24), 8).Entering(x: -16).Hidden();
        var points = popUp.Words("", Theme.Figure with { Shadowed = true }, color);
        popUp.Words(caption, Theme.Caption with { Shadowed = true }, color);
        return (popUp, points);
    }
}
