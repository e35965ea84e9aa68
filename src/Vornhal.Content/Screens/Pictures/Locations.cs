/*
 * Turns a mission number into the scene it plays in, and that scene into a caption, a night flag
 * and two colours. Each call builds a new record, and records compare member by member, so two
 * missions on one scene give equal locations. MissionPictures counts on that to find missions that
 * share a map.
 */
namespace Vornhal.Content;

/// <summary>How the screens name and colour each map.</summary>
public static class Locations
{
    /// <summary>
    /// Mission 0 goes to the tutorial scene without asking GameState. A scene with no arm of its
    /// own ends in the last one, the training range.
    /// </summary>
    public static Location Of(int mission) => (mission == 0 ? SceneNames.Tutorial : GameState.SceneName(mission)) switch
    {
        SceneNames.JungleDay => new("Jungle", Night: false, Color.Hex(0xA5D8DC), Color.Hex(0x1F4C34)),
        SceneNames.JungleNight => new("Jungle outpost", Night: true, Color.Hex(0x2F5878), Color.Hex(0x08161C)),
        SceneNames.CompoundDay => new("Compound", Night: false, Color.Hex(0xF0D6A0), Color.Hex(0x7A4E28)),
        SceneNames.CompoundNight => new("Compound", Night: true, Color.Hex(0x4A4678), Color.Hex(0x1A1214)),
        SceneNames.Tunnel => new("Old mine", Night: true, Color.Hex(0x9A6630), Color.Hex(0x16100C)),
        SceneNames.Pathway => new("Gorge", Night: false, Color.Hex(0xE8B48C), Color.Hex(0x38403C)),
        SceneNames.PortDay => new("Sea port", Night: false, Color.Hex(0xB4DCF0), Color.Hex(0x24506C)),
        SceneNames.PortNight => new("Sea port", Night: true, Color.Hex(0x28486C), Color.Hex(0x060C16)),
        _ => new("Training range", Night: false, Color.Hex(0xC4E4EC), Color.Hex(0x477A34)),
    };

    /// <summary>
    /// Name alone does not tell maps apart: the two compounds share one, and so do the two ports.
    /// </summary>
    public sealed record Location(string Name, bool Night, Color Sky, Color Ground)
    {
        public string Hour => Night ? "Night operation" : "Daylight operation";
    }
}
