/*
 * Counts whole seconds down from time_Limit into timeCount. gameover and start hold the count back
 * until overmethod clears both, StartDelay after the start; timerstop then freezes it at its last
 * value.
 */
namespace Vornhal.Game;

/// <summary>The older countdown, and the flags that the older health and input scripts share. It draws nothing.</summary>
public sealed class GUI_Controllerr : Component
{
    const float StartDelay = 0.5f;
    const int TicksFrom = 4;

    public static bool gameover = true, timerstop, pause, missionfailed, missionsuccess;
    public static int time_Limit;

    /// <summary>Holds the ticking sound.</summary>
    public Entity? timeraudio;

    public int timeCount;

    bool start = true;
    int startedAt;

    protected override void OnCreate()
    {
        timerstop = pause = missionfailed = missionsuccess = false;
        (gameover, Clock.Scale) = (true, 1);
    }

    protected override void OnStart() => After(StartDelay, overmethod);

    protected override void OnFrame()
    {
        if (start)
        {
            // Follows the clock until the delay is over, so the delay costs no time. With a limit
            // of 60 and a start at 12, a clock of 15.7 gives 60 - (15 - 12) = 57.
            startedAt = (int)Clock.Time;
            return;
        }
        if (!gameover && !timerstop)
            timeCount = time_Limit - ((int)Clock.Time - startedAt);
        // Ticks from 4 down to 0. With the sound setting off, the entity is left as it is.
        if (Save.GetInt(Gun.SoundKey) == 1)
            timeraudio?.Active = !pause && !gameover && timeCount is >= 0 and <= TicksFrom;
    }

    void overmethod() => start = gameover = false;
}
