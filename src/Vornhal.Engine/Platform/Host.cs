using System.Runtime.InteropServices;

namespace Vornhal.Engine;

/// <summary>What the engine asks of the machine. As it stands it is the headless host; the desktop derives from it.</summary>
public class Host
{
    static readonly DateTime HeadlessEpoch = new(2026, 1, 5, 12, 0, 0);

    public static Host Current => World.Current.Host;

    /// <summary>Messages for the player from outside any scene, such as a damaged save.</summary>
    public static Queue<string> Notices => Current.notices;

    public static string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public static string SystemName => RuntimeInformation.OSDescription;

    readonly Queue<string> notices = [];

    public required string DataFolder { get; init; }

    public string SaveFileName { get; init; } = "save.json";

    public int Seed { get; init; }

    public bool Debug { get; init; }

    /// <summary>0 is the desktop, where Escape is the back key.</summary>
    public int PlatformCode => 0;

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>A headless run waits for background work, so that it repeats exactly.</summary>
    public virtual bool IsHeadless => true;

    /// <summary>Moves the headless calendar.</summary>
    public TimeSpan CalendarOffset { get; set; }

    /// <summary>The local date and time.</summary>
    public virtual DateTime Now => HeadlessEpoch + CalendarOffset + TimeSpan.FromSeconds(Clock.RealTime);

    public virtual DateTime UtcNow => DateTime.SpecifyKind(Now, DateTimeKind.Utc);

    /// <summary>Starts the services that stand in for servers, and gives their addresses and credentials by setting.</summary>
    public Lazy<Task<IReadOnlyDictionary<string, string>>> StandIns { get; set; } =
        new(Task.FromResult<IReadOnlyDictionary<string, string>>(new Dictionary<string, string>()));

    /// <summary>A random name for this installation, made once for each data folder.</summary>
    public string DeviceId => field ??= ReadOrMakeDeviceId();

    public bool QuitRequested { get; private set; }

    public string? LastOpenedLink { get; private set; }

    public string? LastNotification { get; private set; }

    /// <summary>The user's language as a tag such as "de" or "pt-BR".</summary>
    public string SystemLanguage { get; set; } = "en";

    public void Quit() => QuitRequested = true;

    /// <summary>Opens a web, mail or store link outside the game, and refuses any other kind.</summary>
    public void OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto" or "market"))
        {
            Log.Info("Refused to open a link of an unknown kind.");
            return;
        }
        LastOpenedLink = link;
        Launch(address);
    }

    /// <summary>Shows a message among the desktop's notifications.</summary>
    public virtual void Notify(string title, string text) => LastNotification = $"{title}: {text}";

    /// <summary>Saves the next picture, at a multiple of the window's size.</summary>
    public virtual void CaptureScreen(string path, int scale) { }

    /// <summary>Shows a video file over everything, while the game waits. False if it cannot be played.</summary>
    public virtual bool PlayVideo(string path) => false;

    protected virtual void Launch(Uri address) { }

    string ReadOrMakeDeviceId()
    {
        string path = Path.Combine(DataFolder, "device-id"), stored = "";
        if (!Files.Try(() => stored = File.ReadAllText(path)) || !Guid.TryParse(stored, out var id))
        {
            id = Guid.NewGuid();
            Files.Try(() => Files.WriteWhole(path, System.Text.Encoding.ASCII.GetBytes($"{id:N}")));
        }
        return $"{id:N}";
    }
}
