/*
 * Holds the missions twice: in catalogue order in missionsList, and grouped in chaptersList. The
 * constructor fills both in one pass, and the lookups read them afterwards. A record's chapter
 * counts from 1, while positions in both lists, and the chapters that the methods take and return,
 * count from 0.
 */
namespace Vornhal.Game;

/// <summary>
/// The mission catalogue, and the stars that open each chapter. A malformed catalogue is read as far as its first fault,
/// which is logged; one that cannot be read at all leaves it empty.
/// </summary>
public sealed class MissionDetails
{
    static MissionDetails? instance;

    public readonly List<Mission> missionsList = [];
    public readonly int totalChapters;
    public readonly List<List<Mission>> chaptersList = [];
    public readonly List<int> starsQualificationsList = [];

    public MissionDetails(PropertyList? catalogue)
    {
        if (catalogue is not { } read)
            return;
        try
        {
            totalChapters = read["totalChapters"].Int;
            // One empty list per chapter must exist before the missions are read. Math.Max is
            // there because Enumerable.Range throws on a negative count.
            chaptersList.AddRange(Enumerable.Range(0, Math.Max(totalChapters, 0)).Select(_ => new List<Mission>()));
            starsQualificationsList.AddRange(read["Chapters"].Items.Select(chapter => chapter["qualificationStars"].Int));
            foreach (var entry in read["Missions"].Items)
            {
                // The count before adding becomes missionIndex, so it equals the mission's
                // position in missionsList. An entry that throws while being built is never added.
                var mission = new Mission(entry, missionsList.Count);
                missionsList.Add(mission);
                // The mission is listed, but in no chapter, and those after it are not read.
                if (mission.chapter > totalChapters)
                    throw entry["chapter"].Malformed("is past the last chapter");
                // Chapter 3 goes to chaptersList[2]; a mission with chapter 0 or less stays in
                // missionsList only.
                if (mission.chapter >= 1)
                    chaptersList[mission.chapter - 1].Add(mission);
            }
        }
        catch (InvalidDataException error)
        {
            Log.Info(error.Message);
        }
    }

    /// <summary>
    /// Built on first use and then kept, even when the catalogue could not be read and the lists
    /// are empty.
    /// </summary>
    public static MissionDetails GetInstance => instance ??= new(GameState.ReadCatalogue("Plists/MissionConfigurations"));

    /// <summary>The mission's record; the training level has none.</summary>
    public Mission? Find(GameState.AllMissions mission) => missionsList.Find(record => record.enumValue == mission);

    /// <summary>The mission's position from 1, or -1.</summary>
    public int GetMissionNumberFromEnum(GameState.AllMissions mission) => Find(mission)?.missionIndex + 1 ?? -1;

    /// <summary>
    /// Adds the sizes of the chapters before this one: if the first two hold 4 and 5 missions,
    /// chapter 2, index 1 gives 1 + 9 = 10.
    /// </summary>
    public int GetSequenceNumber(int chapter, int index) => index + chaptersList.Take(chapter).Sum(missions => missions.Count);

    /// <summary>
    /// An index outside the list, or a mission in no chapter, gives (0, 0), the same answer as for
    /// the first chapter's first mission.
    /// </summary>
    public (int Chapter, int Index) GetMissionChapterAndIndex(int missionIndex) =>
        missionsList.ElementAtOrDefault(missionIndex) is { chapter: >= 1 } mission
            ? (mission.chapter - 1, chaptersList[mission.chapter - 1].IndexOf(mission))
            : (0, 0);

    public static string GetFileName(int mission) => mission <= 9 ? $"SL_0{mission}" : $"SL_{mission}";

    public static string GetLatLong(int mission) => GameState.SceneName(mission) switch
    {
        SceneNames.JungleDay or SceneNames.JungleNight => "32° 32\" N, 69° 42\" E",
        SceneNames.Tunnel => "32° 51\" N, 69° 55\" E",
        SceneNames.Pathway => "32° 41\" N, 69° 18\" E",
        SceneNames.PortDay => "25° 41\" N, 59° 18\" E",
        _ => "32° 22\" N, 69° 21\" E",
    };

    public sealed class Mission(PropertyList entry, int index)
    {
        /// <summary>
        /// Enum.TryParse also accepts digits, so "5" reads as k_TunnelBombs.
        /// </summary>
        public readonly GameState.AllMissions enumValue = Enum.TryParse(entry["enumValue"].Text, out GameState.AllMissions value)
            ? value
            : throw entry["enumValue"].Malformed("names no mission");

        public readonly string title = entry["Title"].Text;
        public readonly string description = entry["Description"].Text;
        public readonly string videoName = entry.Find("videoName")?.Text ?? "";
        public readonly int missionIndex = index;
        public readonly int reward = entry["reward"].Int;
        public readonly int playerHealth = entry["playerHealth"].Int;
        public readonly int chapter = entry["chapter"].Int;
        public readonly int SpriteNo = entry.Find("SpriteNo")?.Int ?? 1;

        public string latLong => GetLatLong((int)enumValue);

        /// <summary>
        /// Uses the enum's number, not missionIndex: k_SeaPortFirst gives SL_25 wherever the
        /// catalogue lists it.
        /// </summary>
        public string imageFileName => GetFileName((int)enumValue);

        public string Translate(string text) => GameState.Localize(text);

        public string TranslateName(string text) => GameState.Localize(text);
    }
}
