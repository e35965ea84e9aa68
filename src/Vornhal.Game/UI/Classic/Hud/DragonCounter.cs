/*
 * Each frame compares the static kill counts with totalanimals. Once headshoots plus bodyshoots
 * reaches it, or killedanimals equals it, GUI_Controllerr's countdown is stopped at once and its
 * success flag follows after SuccessDelay.
 */
namespace Vornhal.Game;

/// <summary>Stops the older countdown and declares success once enough has been killed.</summary>
public sealed class DragonCounter : Component
{
    const float SuccessDelay = 2;

    public static int killedanimals, totalanimals, headshoots, bodyshoots;

    /// <summary>
    /// totalanimals is not reset here, so a total set before this start is kept.
    /// </summary>
    protected override void OnStart() => killedanimals = headshoots = bodyshoots = 0;

    protected override void OnFrame()
    {
        if (headshoots + bodyshoots < totalanimals && killedanimals != totalanimals)
            return;
        GUI_Controllerr.timerstop = true;
        Run(waitcomplete());
    }

    static Routine waitcomplete()
    {
        yield return Wait.Seconds(SuccessDelay);
        (GUI_Controllerr.missionsuccess, GUI_Controllerr.missionfailed) = (true, false);
    }
}
