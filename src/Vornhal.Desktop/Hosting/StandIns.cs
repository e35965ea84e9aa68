using Vornhal.LocalServices;

namespace Vornhal.Desktop;

/// <summary>Gives a host the local services, which start off the main thread when the game first needs one.</summary>
public sealed class StandIns : IDisposable
{
    IDisposable? server;

    public StandIns(Host host) => host.StandIns = new(() => Task.Run(() =>
    {
        var started = For(host.DataFolder, Path.Combine(host.DataFolder, "served"), () => host.UtcNow);
        server = started;
        return started.Start();
    }));

    public static LocalServer For(string dataFolder, string filesFolder, Func<DateTime> now) =>
        new(dataFolder, filesFolder, now, new Resources(typeof(SceneTable).Assembly).FindBytes("Pictures/mission-37") ?? []);

    public void Dispose() => server?.Dispose();
}
