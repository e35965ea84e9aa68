namespace Vornhal.Tools;

/// <summary>The machine of a game without a window. It can pretend to play the video files that it finds.</summary>
public sealed class DriverHost : Host
{
    /// <summary>A video file that exists counts as played at once; otherwise, as on a machine without a player, none does.</summary>
    public bool PlaysVideoFiles { get; init; }

    public List<string> PlayedVideos { get; } = [];

    public override bool PlayVideo(string path)
    {
        if (!PlaysVideoFiles || !File.Exists(path))
            return false;
        PlayedVideos.Add(path);
        return true;
    }
}
