/*
 * Turns mission plans into property list text and puts it in place of the missions' entries in the
 * configuration file. For every chosen mission Create starts a game, LayOut builds the plan in it,
 * and Describe writes the plan out with the helpers below it. The file is edited as text, so
 * everything outside the replaced entries stays as it was, and the indentation written here is
 * what the next run searches by.
 */
using System.CommandLine;
using System.Text;
using System.Text.RegularExpressions;

namespace Vornhal.Tools;

/// <summary>Writes the waves of the mission plans into the game configuration.</summary>
static class WavesCommand
{
    static string ConfigurationPath => Repository.PathOf("src/Vornhal.Game/Resources/Plists/GameConfigurations.plist");

    public static Command Create()
    {
        var missions = MissionList.Option();
        var command = new Command("waves", "Writes the mission plans' waves into the game configuration.") { missions };
        command.SetAction(options =>
        {
            string configuration = File.ReadAllText(ConfigurationPath);
            // Replacements pile up in the string and the file is written once after the loop, so a
            // mission that fails to build leaves the file untouched.
            foreach (var mission in options.GetValue(missions)!)
            {
                // The plan and the world live in statics, so each mission is laid out in a game of
                // its own, which must stay open until Describe is done.
                using var game = new GameDriver();
                // The lazy match ends at the first closing dict indented by exactly two spaces;
                // those inside an entry are deeper. Without a match the text stays unchanged, so
                // this replaces entries but adds none.
                configuration =
                    Regex.Replace(configuration, $@"^  <key>{mission}</key>\n.*?^  </dict>\n", Describe(LayOut(mission)),
                    RegexOptions.Singleline | RegexOptions.Multiline);
            }
            File.WriteAllText(ConfigurationPath, configuration);
        });
        return command;
    }

    /// <summary>The mission's entry in the game configuration, as text.</summary>
    public static string Describe(MissionPlan plan)
    {
        var text = new StringBuilder($"  <key>{plan.Number}</key>\n  <dict>\n");
        // A single list without a corner is written straight into the entry. Otherwise each list
        // becomes a sector, and must have a corner.
        if (plan.WaveLists is [{ Corner: null } story])
            return text.Append(Waves(story, "    ")).Append("  </dict>\n").ToString();

        text.Append("    <key>Sectors</key>\n    <array>\n");
        foreach (var sector in plan.WaveLists)
            text.Append(
                $"      <dict>\n        {Pair("cornerPosition", Triple(sector.Corner!.Value))}\n{Waves(sector, "        ")}      </dict>\n");
        return text.Append("    </array>\n  </dict>\n").ToString();
    }

    /// <summary>Builds a mission without ever waking it, since the configuration may not hold its waves yet.</summary>
    static MissionPlan LayOut(GameState.AllMissions mission)
    {
        // The mission is selected before its plan is fetched, and the world put into building mode
        // before Build adds to it.
        MissionPlan.Select(mission);
        var plan = MissionPlan.Of(mission);
        World.Current.BeginBuilding();
        plan.Build();
        return plan;
    }

    static string Waves(WaveList list, string indent) => $"{indent}<key>Terrorists</key>\n{indent}<array>\n"
        + string.Concat(list.Waves.Select(wave =>
            $"{indent}  <array>\n{string.Concat(wave.Select(entry => $"{indent}    {Entry(entry)}\n"))}{indent}  </array>\n"))
        + $"{indent}</array>\n";

    /// <summary>
    /// One pose is written into the entry itself, any other number as an array. Values that are
    /// null and flags that are off leave out their key altogether.
    /// </summary>
    static string Entry(EnemyEntry entry) => "<dict>" + Pair("difficulty", entry.Difficulty)
        + (entry.Poses is [var only] ? Pose(only)
            : $"<key>allPositions</key><array>{string.Concat(entry.Poses.Select(pose => $"<dict>{Pose(pose)}</dict>"))}</array>")
        + Pair("targetTag", entry.TargetTag) + Pair("wayPointIndex", entry.WayPointIndex?.ToString())
        + Flag("isTutorial", entry.IsTutorial) + Flag("canThrowGrenade", entry.CanThrowGrenade)
        + Flag("doPatrol", entry.DoPatrol) + Flag("patrolOnce", entry.PatrolOnce) + "</dict>";

    static string Pose(EnemyEntry.Pose pose) => Pair("position", Triple(pose.Position)) + Pair("rotation", Triple(pose.Angles));

    /// <summary>
    /// Example: 0.25 becomes 0.2531 and rounds to 0.3, where 0.25 alone would round to the even
    /// 0.2. For -0.02 rounding gives negative zero, which the added 0 turns into a plain 0.
    /// </summary>
    static string Triple(Vector3 vector) => $"{Tenths(vector.X)},{Tenths(vector.Y)},{Tenths(vector.Z)}";

    // The nudge keeps round design figures away from the rounding edge, where machines could disagree.
    static double Tenths(float value) => Math.Round(value + 0.0031, 1) + 0;

    static string Flag(string key, bool set) => Pair(key, set ? "1" : null);

    static string Pair(string key, string? value) => value is null ? "" : $"<key>{key}</key><string>{value}</string>";
}
