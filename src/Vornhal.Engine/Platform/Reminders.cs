/*
 * Keeps pending messages in a list that is read from disk once, in the constructor, and written
 * back whole after each change. At the start of a frame, OnFrameBegin compares each due time with
 * the host's clock, passes those reached to Host.Notify and drops them. Due times are absolute
 * local times, so they stay valid from one run to the next.
 */
using System.Text.Json;

namespace Vornhal.Engine;

/// <summary>Messages for later, kept in "reminders.json". One is shown only if it falls due while the game runs.</summary>
public sealed class Reminders : WorldSystem
{
    readonly string path = Path.Combine(Host.Current.DataFolder, "reminders.json");
    readonly List<Reminder> pending = [];

    public Reminders()
    {
        try
        {
            var saved = JsonSerializer.Deserialize<Reminder?[]>(File.ReadAllBytes(path)) ?? [];
            // OfType drops null array entries. Entries that fell due between runs are left out
            // without being shown, and they stay in the file until the next Store.
            pending.AddRange(saved.OfType<Reminder>()
                .Where(reminder => reminder is { Title: not null, Text: not null } && reminder.Due > Host.Current.Now));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Info("No reminders to read.");
        }
    }

    public static Reminders Current => World.Current.System<Reminders>();

    public IReadOnlyList<Reminder> Pending => pending;

    public void Send(TimeSpan delay, string title, string text)
    {
        pending.Add(new Reminder(Host.Current.Now + delay, title, text));
        Store();
    }

    public void CancelAll()
    {
        if (pending.Count == 0)
            return;
        pending.Clear();
        Store();
    }

    protected internal override void OnFrameBegin()
    {
        // Runs backwards, so RemoveAt shifts only entries that were already checked.
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Due > Host.Current.Now)
                continue;
            Host.Current.Notify(pending[i].Title, pending[i].Text);
            pending.RemoveAt(i);
            Store();
        }
    }

    void Store() => Files.Try(() => Files.WriteWhole(path, JsonSerializer.SerializeToUtf8Bytes(pending)));

    public sealed record Reminder(DateTime Due, string Title, string Text);
}
