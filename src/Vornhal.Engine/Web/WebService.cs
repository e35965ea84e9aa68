namespace Vornhal.Engine;

/// <summary>
/// A web service's settings. One whose address is not set gets those of the host's own stand-in, and never a mixture.
/// </summary>
public sealed class WebService
{
    readonly Task<IReadOnlyDictionary<string, string>>? standIn;

    public WebService(string addressSetting)
    {
        if (Settings.Get(addressSetting) != "")
            return;
        standIn = Host.Current.StandIns.Value;
        if (Host.Current.IsHeadless)
            Task.WaitAny(standIn);
    }

    /// <summary>For a routine to yield before it reads a setting.</summary>
    public Wait Ready => Wait.Until(() => standIn?.IsCompleted != false);

    public string this[string setting] => standIn switch
    {
        null => Settings.Get(setting),
        { IsCompletedSuccessfully: true } => standIn.Result.GetValueOrDefault(setting, ""),
        _ => "",
    };

    /// <summary>An address from a setting, a path, and a query whose members keep their order.</summary>
    public string Url(string addressSetting, string path, params (string Key, string Value)[] query) =>
        this[addressSetting].TrimEnd('/') + path + (query.Length == 0 ? "" : "?")
        + string.Join('&', query.Select(member => $"{member.Key}={Uri.EscapeDataString(member.Value)}"));
}
