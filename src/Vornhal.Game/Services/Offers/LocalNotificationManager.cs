namespace Vornhal.Game;

/// <summary>Schedules the reminders to come back, once a run.</summary>
public sealed class LocalNotificationManager : Component
{
    const string Title = "Vornhal: The Game", Challenge = "Do you have what it takes?";
    const int LeastMissionTaps = 2;

    /// <summary>The reminders have been scheduled in this run.</summary>
    public static bool isCancelled;

    public void ScheduleLocalNotification()
    {
        if (isCancelled)
            return;
        var reminders = Reminders.Current;
        reminders.CancelAll();
        if (Save.GetInt(SaveKeys.FirstPlay) < LeastMissionTaps)
            return;
        reminders.Send(TimeSpan.FromDays(1), Title, "Show no mercy, eliminate the terrorists");
        reminders.Send(TimeSpan.FromDays(3), Title, Challenge);
        reminders.Send(TimeSpan.FromDays(7), Title, Challenge);
        isCancelled = true;
    }
}
