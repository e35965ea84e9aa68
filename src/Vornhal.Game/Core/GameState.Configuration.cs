namespace Vornhal.Game;

public sealed partial class GameState
{
    public PropertyList allGamesConfiguration;

    /// <summary>One part of an endless mission's map, with the waves that can appear there.</summary>
    public sealed record SectorData(Vector3 cornerPosition, List<List<EnemyEntry>> randomWaves);

    public static Resources Resources { get; } = new(typeof(GameState).Assembly);

    public PropertyList? GetLevelData(string missionKey) =>
        allGamesConfiguration.Find(missionKey) is { IsDictionary: true } data ? data : null;

    public PropertyList? GetLevelDataTutorial() => GetLevelData(nameof(k_Tutorial));

    public List<SectorData> GetEndlessData(string missionKey) =>
    [
        .. allGamesConfiguration[missionKey]["Sectors"].Items
            .Select(sector => new SectorData(ParseVector3(sector["cornerPosition"]), EnemyEntry.ReadWaves(sector))),
    ];

    /// <summary>
    /// A packaged catalogue, or none for one that is missing or is not a property list. The game starts without it, and the
    /// log says which file it was.
    /// </summary>
    public static PropertyList? ReadCatalogue(string path, string? text = null)
    {
        try
        {
            return PropertyList.Parse(path, text ?? Resources.Text(path));
        }
        catch (InvalidDataException error)
        {
            Log.Info(error.Message);
            return null;
        }
    }

    public static Vector3 ParseVector3(PropertyList text) =>
        text.Text.Split(',') is [var x, var y, var z, ..]
        && float.TryParse(x, out float right) && float.TryParse(y, out float up) && float.TryParse(z, out float forward)
            ? new Vector3(right, up, forward)
            : throw text.Malformed("is not three numbers");

    void LoadGameConfigurations()
    {
        allGamesConfiguration = Resources.PropertyList("Plists/GameConfigurations");
        allLocalizationData = new LocalisationTable(CSVReader.Read("VORNHALLocalizationFile"));
    }
}
