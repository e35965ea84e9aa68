/*
 * Keeps the values in memory, where Set and Delete merely mark a change. A requested flush is
 * carried out at the frame's end on a pool thread, one write at a time.
 */
namespace Vornhal.Engine;

/// <summary>Holds the saved values, and hands snapshots of them to the file in order.</summary>
sealed class SaveStore : WorldSystem
{
    readonly SaveFile file = new(Path.Combine(Host.Current.DataFolder, Host.Current.SaveFileName));
    readonly Dictionary<string, object> values;
    Task<bool> writing = Task.FromResult(true);
    bool changed, warned;

    public SaveStore() => values = file.Load(Host.Notices.Enqueue);

    public IReadOnlyDictionary<string, object> Values => values;

    public bool FlushWanted { get; set; }

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        // The type counts as well: an int 1 replaces a float 1.
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    protected internal override void OnFrameEnd()
    {
        // Leaves FlushWanted set, so the request is met at a later frame's end.
        if (!writing.IsCompleted)
            return;
        if (!writing.Result && !warned)
        {
            warned = true;
            Host.Notices.Enqueue("Progress cannot be saved: the data folder is not writable.");
        }
        if (FlushWanted && changed)
        {
            // A copy, since the game may change the dictionary during the write.
            KeyValuePair<string, object>[] snapshot = [.. values];
            writing = Task.Run(() => file.TryWrite(snapshot));
            changed = false;
        }
        FlushWanted = false;
    }

    protected internal override void OnShutDown()
    {
        // Result blocks until the running write ends; a failed one is repeated even without new
        // changes.
        if (!writing.Result || changed)
            file.TryWrite(values);
    }
}
