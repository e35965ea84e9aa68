/*
 * Decides when a mission is won or lost and which objectives and notices go with it.
 * CheckMissionEndStatus runs on each frame of play and takes the win and the side step once each,
 * behind two flags. A win ticks its objectives and reaches Succeed, either at once or after a
 * delay, whereas a failure goes through MarkFailed. Both finish by setting stateGame, from which
 * the frame update shows the outcome.
 */
namespace Vornhal.Game;

public sealed partial class GUIManagerInGame
{
    const float SuccessDelay = 3;
    const string LastHostageNotice = "Release The last hostage!", ExtractionNotice = "Reach extraction point!";
    const string BombsNotice = "Hurry up! Time is running out!";

    /// <summary>The win has not been taken yet.</summary>
    bool calledOnce = true;

    /// <summary>The mission's side step has not been taken yet.</summary>
    bool calledOnce2 = true;

    static ObjectivesManager Objectives => ObjectivesManager.instance;

    static bool AtExtraction => GameState.GetInstance.shouldFinishLevel;

    static bool AllDestroyed =>
        DestructibleManager.Instance.destructedDestructibles >= DestructibleManager.Instance.totalDestructibles;

    /// <summary>
    /// Without a bomb manager the comparison is null == false, which is false, so no bombs count as
    /// armed.
    /// </summary>
    static bool BombsArmed => BombManager.instance.IfExists()?.AllBombsDiffused() == false;

    /// <summary>
    /// The kill count is required in every mission, and the switch only adds a further condition to
    /// it. Missions not listed are won by kills alone.
    /// </summary>
    bool IsWon => AllKilled() && GameState.Mission switch
    {
        k_JungleDay_Hostages or k_CompoundNight_StealthHostage => HostageManager.instance.AllHostagesSaved(),
        k_TunnelBombs => !BombsArmed,
        // The leader is one more than the waves hold.
        k_CompoundNight_Boss => KilledAnimals > GameController.enemiesShouldDie,
        k_TunnelDark or k_JungleNight_First or k_JungleNight_Sniper or k_JungleNight_Getaway or k_TunnelHostages_Legendary
            or k_CompoundNight_Documents or k_TunnelCollection or k_TunnelDestruction or k_PathwayDocuments or k_PathwayBlockage
            or k_SeaPortFirst or k_SeaPortCollection or k_SeaPortNight_CarGunners => AtExtraction,
        // A range without soldiers is ended by its own manager.
        k_Tutorial => GameController.enemiesShouldDie > 0,
        _ => true,
    };

    /// <summary>
    /// The hostage rescue does not wait for the kills. The getaway has a side step only while the
    /// player is away from the extraction point and the win is still open.
    /// </summary>
    bool IsSideStepDue => GameState.Mission switch
    {
        k_PathwayRescue_Hostage => HostageManager.instance.AllHostagesSaved(),
        k_JungleNight_Getaway => AllKilled() && !AtExtraction && calledOnce,
        k_TunnelDestruction => AllKilled() && AllDestroyed,
        _ => AllKilled(),
    };

    /// <summary>
    /// With no enemies to kill this is true from the start, so such missions rest on their other
    /// conditions.
    /// </summary>
    public bool AllKilled() => KilledAnimals >= GameController.enemiesShouldDie;

    public void CheckMissionEndStatus()
    {
        // The win is judged before the side step, and the order matters. TakeWin can see from
        // calledOnce2 that the side step is still open and tick its objective, while the side step
        // sees from calledOnce that the win is taken and drops a notice that no longer applies.
        if (calledOnce && IsWon)
        {
            calledOnce = false;
            TakeWin();
        }
        if (calledOnce2 && IsSideStepDue)
        {
            calledOnce2 = false;
            TakeSideStep();
        }
    }

    public void FailMissionWithWait(float sec) => Run(FailMissionIn(sec));

    /// <summary>Marks the mission as lost, which stops the player and cancels a pending success.</summary>
    public static void MarkFailed()
    {
        // GUI_Controller has its own copies of these flags, which must change together with the
        // ones here.
        GUI_Controller.resume = false;
        GUI_Controller.missionfailed = missionfailed = true;
    }

    /// <summary>Shows the failure screen from the next frame on, whatever the state is.</summary>
    public void FailMission()
    {
        MarkFailed();
        stateGame = GamePlayState.FAILED;
    }

    Routine FailMissionIn(float secs)
    {
        yield return Wait.Seconds(secs);
        FailMission();
    }

    Routine waitforSuccess()
    {
        yield return Wait.Seconds(SuccessDelay);
        Succeed();
    }

    void Succeed()
    {
        // Checked after the delay, so a failure during those three seconds prevails over the win.
        if (missionfailed)
            return;
        resume = false;
        missionSuccess = true;
        stateGame = GamePlayState.SUCCESS;
    }

    void TakeWin()
    {
        if (GameState.Mission is k_TunnelDark or k_JungleNight_Sniper)
            GPSIndicator.instance.DisableGPSIndicator();

        // The numbers are indexes of objectives. k_JungleNight_Getaway and
        // k_CompoundNight_StealthHostage tick 0 here only if the side step has not been taken, and
        // k_PathwayRescue_Hostage leaves 0 to its side step.
        int[] ticks = GameState.Mission switch
        {
            k_PathwayToTunnel_Part1 or k_PathwayToTunnel_Part2 or k_JungleDaySniper_Legendary or k_JungleNightStealth_Legendary =>
                [0],
            k_JungleNight_Getaway or k_CompoundNight_StealthHostage when calledOnce2 => [0],
            k_JungleNight_Sniper or k_CompoundNight_Boss or k_CompoundDay_Gunners or k_CompoundDay_Bombers or k_PathwayBlockage
                or k_SeaPortEnemySnipers or k_SeaPortEnemyBazookas => [1],
            k_JungleNight_First or k_CompoundNight_Documents => [2],
            k_PathwayRescue_Hostage => [1, 2],
            _ => [],
        };
        foreach (int objective in ticks)
            Objectives.ObjectiveCompleted(objective);

        // k_TunnelDark is won by reaching the exit and ends in the same frame, while the others
        // leave SuccessDelay for play to run on.
        if (GameState.Mission == k_TunnelDark)
            Succeed();
        else
            Run(waitforSuccess());
    }

    void TakeSideStep()
    {
        // Null means nothing to tick, since 0 is itself a valid objective.
        int? tick = GameState.Mission switch
        {
            k_JungleNight_Sniper or k_JungleNight_Getaway or k_PathwayRescue_Hostage => 0,
            k_TunnelDark or k_TunnelHostages_Legendary or k_CompoundNight_StealthHostage or k_TunnelCollection
                or k_TunnelDestruction
                or k_SeaPortFirst => 1,
            k_TunnelBombs or k_PathwayDocuments or k_SeaPortCollection or k_SeaPortNight_CarGunners => 2,
            _ => null,
        };
        if (tick is { } objective)
            Objectives.ObjectiveCompleted(objective);

        // Some notices depend on what is left to do: the bomb warning needs bombs still armed, and
        // the stealth mission's hostage notice needs the win to be open.
        string? notice = GameState.Mission switch
        {
            k_JungleDay_Hostages => LastHostageNotice,
            k_CompoundNight_StealthHostage when calledOnce => LastHostageNotice,
            k_TunnelBombs when BombsArmed => BombsNotice,
            k_TunnelDark => Objectives.missionObjectives[2].objective,
            k_JungleNight_Sniper or k_PathwayRescue_Hostage => Objectives.missionObjectives[1].objective,
            k_CompoundNight_Documents or k_PathwayDocuments => ExtractionNotice,
            _ => null,
        };
        if (notice is not null)
            Objectives.ShowNotificiationAlert(notice, GameState.Mission == k_TunnelDark ? 0.25f : 1);

        if (GameState.Mission == k_TunnelDark)
            OpenTunnelExit();
        else if (GameState.Mission == k_JungleNight_Sniper)
            LeaveSniperPost();
    }

    static void OpenTunnelExit()
    {
        var exit = Scene.FindTagged(Tags.Checkpoint);
        // A scene without a tagged checkpoint skips this step.
        exit?.Get<Checkpoint>().Enable();
        GPSIndicator.instance.EnableGPSIndicator(exit);
    }

    static void LeaveSniperPost()
    {
        const int ExtractionObject = 6;
        // The player must be able to move again before being sent to the extraction point.
        GameController.instance.disablePlayerMovement = false;
        // The index is fixed, so EnableWithWaveNumber needs at least seven entries and its order
        // must not change.
        var extraction = GameController.instance.EnableWithWaveNumber[ExtractionObject];
        extraction?.Active = true;
        GPSIndicator.instance.EnableGPSIndicator(extraction);
    }
}
