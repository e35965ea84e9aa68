/*
 * Steps the bot through the open mission and judges how it ends. PlayUntil and Finish repeat Step
 * until Result, worked out anew from the game's state at each reading, is no longer null. Step
 * also keeps the tallies, among them the time of the last progress, from which Result tells that
 * the bot is stuck. Step doesn't look at Result, so a caller that steps by itself must.
 */
namespace Vornhal.Tools;

/// <summary>The bot's run through the mission that is open in a game.</summary>
public sealed class Playthrough(GameDriver game, Skill? skill = null)
{
    const int EndlessWaves = 10;
    /// <summary>
    /// The first limits the time since the last kill or new wave, the second the whole run; passing
    /// either makes the result Stuck.
    /// </summary>
    const float PatienceSeconds = 150, LongestSeconds = 1500;

    const float HalfView = 50, NoticedWithin = 55;

    readonly HashSet<EnemyHealth> met = [];
    readonly float startedAt = Clock.Time;
    /// <summary>
    /// NaN is less than nothing, so the first step only records the hit points and counts no
    /// damage.
    /// </summary>
    float lastHitPoints = float.NaN, progressAt = Clock.Time;
    int lastProgress;

    public enum Outcome { Won, Lost, Stuck, Error }

    public Bot Bot { get; } = new(game.World.Input, game.World.Host.Seed, skill ?? Skill.Practised);

    public float Seconds => Clock.Time - startedAt;

    public float DamageTaken { get; private set; }

    /// <summary>Where enemies came into being before the player's eyes.</summary>
    public List<Vector3> SeenAppearing { get; } = [];

    /// <summary>An endless mission counts as won after this many waves.</summary>
    public int WavesToWin { get; init; } = EndlessWaves;

    /// <summary>Null while the mission goes on.</summary>
    public Outcome? Result => GUIManagerInGame.Instance.stateGame switch
    {
        _ when Scene.Find<TutorialManager>() is { isDone: true } => Outcome.Won,
        GUIManagerInGame.GamePlayState.SUCCESS => Outcome.Won,
        GUIManagerInGame.GamePlayState.FAILED => Outcome.Lost,
        _ when GameController.Instance.isEndless && GameController.Instance.currentWaveIndex >= WavesToWin => Outcome.Won,
        _ when Clock.Time - progressAt > PatienceSeconds || Seconds > LongestSeconds => Outcome.Stuck,
        _ => null,
    };

    public Outcome Finish()
    {
        while (Result is null)
            Step();
        return Result.Value;
    }

    /// <summary>Plays until the condition holds, and tells whether it did before the mission ended.</summary>
    public bool PlayUntil(Func<bool> condition)
    {
        // Result is read first, so if the mission ends in the very step that fulfils the
        // condition, the answer is still false.
        while (Result is null && !condition())
            Step();
        return Result is null;
    }

    public void Step()
    {
        game.SkipAdvert();
        Bot.Act();
        game.Step();

        // Cut off at zero so that a deadly hit counts only what was left: from 10 to -25 adds 10,
        // not 35.
        float hitPoints = MathF.Max(GameController.Instance.player1.Get<FPSPlayer>().hitPoints, 0);
        if (hitPoints < lastHitPoints)
            DamageTaken += lastHitPoints - hitPoints;
        lastHitPoints = hitPoints;

        foreach (var enemy in Scene.All<EnemyHealth>())
        {
            // Add must come first: it marks an enemy as met even in the opening second or out of
            // view, so that walking into view later isn't taken for appearing.
            if (met.Add(enemy) && Seconds > 1 && IsInView(enemy.Entity.Position + Vector3.Up * 1.5f))
                SeenAppearing.Add(enemy.Entity.Position);
        }

        int progress = GUIManagerInGame.KilledAnimals + GameController.Instance.currentWaveIndex;
        if (progress != lastProgress)
            (lastProgress, progressAt) = (progress, Clock.Time);
    }

    static bool IsInView(Vector3 point)
    {
        var eye = Camera.Showing!.Entity;
        return eye.Forward.AngleTo(point - eye.Position) < HalfView && point.DistanceTo(eye.Position) < NoticedWithin
            && Vantage.Sees(eye.Position, point);
    }
}
