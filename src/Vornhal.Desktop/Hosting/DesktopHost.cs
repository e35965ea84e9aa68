using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Vornhal.Desktop;

/// <summary>The player's machine: its calendar, its browser and its screen.</summary>
sealed class DesktopHost : Host
{
    /// <summary>Several may be asked for between two pictures; each is written to its own file.</summary>
    readonly List<(string Path, int Scale)> captures = [];
    Video? video;

    public DesktopHost() => SystemLanguage = Environment.GetEnvironmentVariable("LANG")?.Split('.')[0].Replace('_', '-')
        ?? CultureInfo.InstalledUICulture.Name;

    public override bool IsHeadless => false;

    public override DateTime Now => DateTime.Now;

    public override DateTime UtcNow => DateTime.UtcNow;

    public override void CaptureScreen(string path, int scale) => captures.Add((path, scale));

    public override bool PlayVideo(string path) => (video = Video.TryOpen(path)) is not null;

    /// <summary>Shows the video that the game asked for, if it did.</summary>
    public void ShowPendingVideo()
    {
        using var shown = video;
        video = null;
        shown?.Play();
    }

    /// <summary>The captures asked for since the last picture.</summary>
    public (string Path, int Scale)[] TakeCaptures()
    {
        (string Path, int Scale)[] taken = [.. captures];
        captures.Clear();
        return taken;
    }

    public override void Notify(string title, string text)
    {
        if (!DesktopNotifications.TryShow(title, text))
            Notices.Enqueue(text);
    }

    protected override void Launch(Uri address)
    {
        // On Windows this asks the system for the link's handler; no command interpreter sees the link anywhere.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception)
        {
            Notices.Enqueue("There is no program on this computer to open the link.");
        }
    }
}
