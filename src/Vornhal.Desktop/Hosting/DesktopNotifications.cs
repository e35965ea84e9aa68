/*
 * Starts the platform's notifier program with the title and text, and reports whether it could be
 * started, so that DesktopHost can fall back to a notice in the game.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vornhal.Desktop;

/// <summary>Hands a message to the system's own notifier. The texts travel as data, never as part of a script.</summary>
static class DesktopNotifications
{
    /// <summary>
    /// The items follow the order of the arguments in TryShow: title first, then text.
    /// </summary>
    const string AppleScript = "on run words\ndisplay notification (item 2 of words) with title (item 1 of words)\nend run";

    /// <summary>
    /// The sleep keeps the process, and with it the icon that owns the balloon, alive while the
    /// message shows.
    /// </summary>
    const string Balloon = "Add-Type -AssemblyName System.Windows.Forms; $icon = New-Object Windows.Forms.NotifyIcon;"
        + "$icon.Icon = [Drawing.SystemIcons]::Information; $icon.Visible = $true;"
        + "$icon.ShowBalloonTip(7000, $env:NOTE_TITLE, $env:NOTE_TEXT, 'None'); Start-Sleep 7; $icon.Dispose()";

    public static bool TryShow(string title, string text)
    {
        ProcessStartInfo start =
            OperatingSystem.IsWindows() ? new("powershell", ["-NoProfile", "-Command", Balloon]) { CreateNoWindow = true }
            : OperatingSystem.IsMacOS() ? new("osascript", ["-e", AppleScript, "--", title, text])
            : new("notify-send", ["--app-name=Vornhal", "--", title, text]);
        (start.Environment["NOTE_TITLE"], start.Environment["NOTE_TEXT"]) = (title, text);
        try
        {
            Process.Start(start)?.Dispose();
            // True says only that the program started; its exit code is not read.
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
