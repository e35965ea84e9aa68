namespace Vornhal.Content;

public sealed partial class MenuScene
{
    /// <summary>Comes after every other screen, since these open over any of them.</summary>
    void AddOffers()
    {
        menu.achievementsObj = AchievementsPage.Build(canvas);
        AddMedalBadge(achievementsEntry.Entity);
        StarterPack.Build(canvas, menu, Place.TopRight(Theme.PageMargin, 86, 226, 58));
        menu.ratePopup = RatingDialogs.ForMenu(canvas);
        DailyBonusPage.Build(canvas);
        menu.adRewardPopup = Adverts.AddToScene();
        canvas.Add(new WhenStarted(canvas.Add<LocalNotificationManager>().ScheduleLocalNotification));
    }

    /// <summary>Shows, on a menu entry, the medals that wait to be claimed.</summary>
    void AddMedalBadge(Entity entry)
    {
        var badge = entry.Block(Place.Right(46, 0, 0, 26), Theme.Ink, radius: 4).Entity
            .With(new Layout { Spacing = 5, Padding = 7, FitsContent = true });
        badge.Mark(Icons.Medal, 16);
        entry.Add(new Echo((menu.questsText, badge.Words("", Theme.Figure with { Size = 14 }))));
    }
}
