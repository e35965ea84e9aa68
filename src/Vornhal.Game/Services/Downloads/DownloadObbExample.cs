namespace Vornhal.Game;

/// <summary>Fetches the main expansion file into a folder. A failed or cut-off download leaves the old file as it was.</summary>
public sealed class DownloadObbExample : Component
{
    public const string Address = "EXPANSION_URL";

    const int MostBytes = 1 << 30;

    public string expPath = Path.Combine(Host.Current.DataFolder, "obb");

    /// <summary>Progress, 0 to 100.</summary>
    public float m_CurrentValue;

    /// <summary>Why the last download failed, if it did.</summary>
    public string? error;

    public static string FileName =>
        Path.GetFileName($"main.9.{(Settings.Get("APP_ID") is not "" and var id ? id : "vornhal")}.obb");

    /// <summary>Only a phone has a system folder for expansion files to look in.</summary>
    public void CheckObbFile() => Log.Info("The expansion file download works only on an Android device.");

    public Routine DownloadObb()
    {
        var service = new WebService(Address);
        yield return service.Ready;
        var request = new WebRequest(service.Url(Address, $"/ExpansionFiles/{Uri.EscapeDataString(FileName)}"));
        var reply = (request with { MostBytes = MostBytes, TimeLimit = TimeSpan.FromMinutes(15) }).Send();
        do
        {
            yield return Wait.NextFrame;
            m_CurrentValue = reply.Progress * 100;
        }
        while (!reply.IsDone);

        string path = Path.Combine(expPath, FileName);
        yield return Wait.For(Task.Run(() =>
            error = reply.Error
                ?? (Files.Try(() => Files.WriteWhole(path, reply.Bytes)) ? null : "The file could not be saved.")));
    }
}
