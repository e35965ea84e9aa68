using System.Text.Json;

namespace Vornhal.Engine;

/// <summary>Named events, kept in "analytics.jsonl" in the data folder. Nothing leaves the machine.</summary>
public sealed class Analytics : WorldSystem
{
    readonly LineFile file = new(Path.Combine(Host.Current.DataFolder, "analytics.jsonl"));

    public static void Send(string name, params (string Name, object Value)[] parameters) =>
        World.Current.System<Analytics>().file.Append(JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["event"] = name,
            ["parameters"] = parameters.ToDictionary(),
        }));

    protected internal override void OnShutDown() => file.Dispose();
}
