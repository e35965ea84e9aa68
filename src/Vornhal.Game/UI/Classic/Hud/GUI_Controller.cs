/*
 * Keeps the state of a level and decides when it is won. OnCreate resets the flags, OnFrame waits
 * for KilledAnimals to reach GameController.enemiesShouldDie, and a routine then clears resume and
 * raises missionSuccess. The drawing code reads these flags on each pass and calls EndPlay, which
 * does the one-time work of an end screen, and Load, which leaves the level.
 */
namespace Vornhal.Game;

/// <summary>The older HUD. The live game writes its statics whether or not one is in the scene.</summary>
public sealed partial class GUI_Controller : Component
{
    const float SuccessDelay = 1;
    const int CampaignsWithProgress = 5;

    public static bool resume, missionfailed, missionSuccess;
    public static int magzenebullets, totalbullets;
    public static float health;

    /// <summary>Enemies killed in the level.</summary>
    public static int KilledAnimals;

    static readonly string[] Hints =
    [
        "strafing can be used during gun- \nfights. Strafe to avoid heavy damage\nwhenever possible.",
        "Hiding behind walls will help you\navoid enemy fire. Use cover behined\nwalls when fightining.",
        "Rifles are powerful than pistols. \nuse them as much as u can.",
        "Take out one enemy at a time. \ndon't over burden yourself.",
        "Flee contact if you are taking \ntoo much damage and re work \nyour attack strategy.",
        "Real soldiers never give up. if \nyou fail, try again until you \nsucceed.",
    ];

    /// <summary>Active while the player has control.</summary>
    public Entity joystick = null!;

    public Radar playerRadarScript = null!;
    public bool pause;

    /// <summary>The one-time actions of an end screen are still due.</summary>
    bool adstatus = true;

    /// <summary>The success rule has not fired yet.</summary>
    bool calledOnce = true;

    /// <summary>
    /// Counts from 1 to Hints.Length. It must be set before an overlay is drawn, since 0 would
    /// index before the start of Hints.
    /// </summary>
    int hintno;

    /// <summary>
    /// The flags are static and outlive a scene, so each new HUD has to set them afresh; the clock
    /// may still be stopped by a pause.
    /// </summary>
    protected override void OnCreate()
    {
        DrawHint();
        Clock.Scale = 1;
        (resume, missionfailed, missionSuccess) = (true, false, false);
    }

    protected override void OnStart() => KilledAnimals = 0;

    protected override void OnFrame()
    {
        // A target of 0 is met on the first frame.
        if (!calledOnce || KilledAnimals < GameController.enemiesShouldDie)
            return;
        calledOnce = false;
        Run(waitforSuccess());
    }

    static Routine waitforSuccess()
    {
        // missionfailed is cleared as well, so a failure during the delay gives way to the
        // success.
        yield return Wait.Seconds(SuccessDelay);
        (resume, missionSuccess, missionfailed) = (false, true, false);
    }

    static void RecordCampaignProgress()
    {
        for (int campaign = 1; campaign <= CampaignsWithProgress; campaign++)
        {
            string key = Campaign_Unlock.KeyOf(campaign);
            // Only winning the level that the counter stands at moves it on: with a counter of 3,
            // level 3 makes it 4, while replaying level 2 changes nothing. CurrentLevel must still
            // be the level just won, so this runs before the next button raises it.
            if (Scene.Name == LevelButtonClicker.SceneOf(campaign) && Save.GetInt(SaveKeys.CurrentLevel) == Save.GetInt(key))
                Save.AddInt(key, 1);
        }
    }

    static void Load(string scene)
    {
        // The pause screen leaves the scale at 0, which would otherwise carry over into the loaded
        // scene.
        Clock.Scale = 1;
        Scene.Load(scene);
    }

    void DrawHint() => hintno = Dice.Range(1, Hints.Length + 1);

    void EndPlay(bool won)
    {
        // The end screens call this on every pass; without the guard the hint would keep changing
        // while it is read.
        if (!adstatus)
            return;
        joystick.Active = adstatus = false;
        if (won)
            RecordCampaignProgress();
        DrawHint();
    }
}
