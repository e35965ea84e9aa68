/*
 * Fits the scene's objective lines to the current mission and keeps them up to date. OnCreate
 * finds the two pop-ups; OnStart then trims the list, sets the terms, fills the lines through
 * UpdateStatus and starts the opening notices. Later, ObjectiveCompleted ticks an entry and pops
 * its text through one pop-up, while the notice methods all end in Show, which waits and uses the
 * other.
 */
namespace Vornhal.Game;

/// <summary>The mission's list of objectives, its two notice pop-ups, and the tally of special enemies.</summary>
public sealed partial class ObjectivesManager : Component
{
    public static ObjectivesManager instance = null!;

    /// <summary>The scene supplies three; those that the mission does not use are dropped before the first frame.</summary>
    public Objectives[] missionObjectives = [];

    public Label? missionDescriptionText;
    public int gunners, suicdeBombers, snipers, bazookas;
    public int gunnersDied, suicideDied, snipersDied, bazookasDied;

    PowerUpNotifier notifier = null!, notificiationAlert = null!;

    public sealed class Objectives(string wording, Label line, Toggle tick)
    {
        /// <summary>The wording in the current language.</summary>
        public string objective = wording;

        public readonly Label inMapObjective = line;
        public readonly Toggle inMapComplete = tick;
        public bool isComplete;

        /// <summary>
        /// Stays untranslated, so that UpdateStatus can localize it afresh each time; objective is
        /// overwritten with the result.
        /// </summary>
        internal string Term = wording;
    }

    public static ObjectivesManager Instance => instance;

    // Before the level controller, whose opening notices quote the objectives.
    public override int Order => -150;

    /// <summary>
    /// An index past the end is logged and ignored, so completing objective 2 of a mission that has
    /// only one changes nothing.
    /// </summary>
    public void ObjectiveCompleted(int index)
    {
        if (index >= missionObjectives.Length)
        {
            Log.Info($"INDEX OUT OF RANGE FOR OBJECTIVE = {index}");
            return;
        }
        missionObjectives[index].isComplete = true;
        notifier.Picked(missionObjectives[index].objective);
        UpdateStatus();
    }

    /// <summary>Pops a notice once <paramref name="seconds"/> have passed.</summary>
    public void ShowNotificiationAlert(string text, float seconds) => ShowTranslated(GameState.Localize(text), seconds);

    public void ShowTranslated(string text, float seconds) => Run(Show(text, seconds));

    /// <summary>Pops a notice such as "Packages: 2/5".</summary>
    public void ShowProgress(string term, string separator, int done, int total, float seconds = 0) =>
        ShowTranslated($"{GameState.Localize(term)}{separator}{done}/{total}", seconds);

    /// <summary>Pops an objective's wording as a notice.</summary>
    public void Announce(int index, float after) => ShowTranslated(missionObjectives[index].objective, after);

    /// <summary>
    /// The first match wins and case matters: a preset with both "Gunner" and "Sniper" in its name
    /// counts as a gunner. Names without any of the four words are not counted.
    /// </summary>
    public void CountEnemy(string preset)
    {
        if (preset.Contains("Gunner"))
            gunners++;
        else if (preset.Contains("Suicide"))
            suicdeBombers++;
        else if (preset.Contains("Sniper"))
            snipers++;
        else if (preset.Contains("Bazooka"))
            bazookas++;
    }

    public void UpdateStatus()
    {
        foreach (var entry in missionObjectives)
        {
            entry.inMapObjective.Entity.Active = entry.inMapComplete.Entity.Active = true;
            entry.inMapObjective.Text = entry.objective = GameState.Localize(entry.Term);
            entry.inMapComplete.IsOn = entry.isComplete;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // Both tags must be present in the scene, or the start fails here with a null reference.
        notifier = Scene.FindTagged(Tags.Objective)!.Get<PowerUpNotifier>();
        notificiationAlert = Scene.FindTagged(Tags.Notification)!.Get<PowerUpNotifier>();
    }

    protected override void OnStart()
    {
        string name = GameState.GetInstance.MissionName();
        missionDescriptionText?.Text = name;
        Scene.FindNamed("MiniMap")?.Find<MiniMap>()?.levelName?.Text = name;
        string?[] wording = Wording(GameState.Mission);
        // These two missions use the scene's first and third objectives, which pair with their two
        // entries in Wording. The others take as many from the front as Wording has entries, and
        // the range throws if the scene supplies fewer.
        missionObjectives = GameState.Mission is k_JungleDay_Easy or k_JungleDay_Endless
            ? [missionObjectives[0], missionObjectives[2]]
            : missionObjectives[..wording.Length];
        foreach (var (entry, term) in missionObjectives.Zip(wording))
            entry.Term = term ?? entry.Term;
        // Has to run before the notices, because Announce quotes the text that is translated here.
        UpdateStatus();
        foreach (var (index, after) in OpeningNotices(GameState.Mission))
            Announce(index, after);
    }

    Routine Show(string msg, float sec)
    {
        yield return Wait.Seconds(sec);
        notificiationAlert.Picked(msg);
    }
}
