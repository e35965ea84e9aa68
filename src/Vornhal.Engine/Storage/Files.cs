namespace Vornhal.Engine;

/// <summary>File operations that survive a crash and a read-only folder.</summary>
public static class Files
{
    /// <summary>Replaces the file in one step, once the new contents are safely on disk.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        if (backupPath is not null && File.Exists(path))
            File.Move(path, backupPath, overwrite: true);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>False if the file system refused.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
