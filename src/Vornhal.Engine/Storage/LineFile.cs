namespace Vornhal.Engine;

/// <summary>An append-only text file of bounded size: a full one becomes "NAME.old". Writes off the calling thread.</summary>
public sealed class LineFile(string path, long mostBytes = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    Task writing = Task.CompletedTask;

    public void Append(string line)
    {
        lock (gate)
            writing = writing.ContinueWith(_ => Files.Try(() => Write(line)), TaskScheduler.Default);
    }

    /// <summary>Waits for the lines appended so far.</summary>
    public void Dispose() => writing.Wait();

    void Write(string line)
    {
        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file.Exists && file.Length > mostBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }
}
