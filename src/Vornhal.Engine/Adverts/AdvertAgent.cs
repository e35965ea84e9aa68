/*
 * Plays the part of an advert service by spawning cards from the Cards callback. A unit must be
 * initialised, and an interstitial also loaded, before Show accepts it. Show interrupts the world
 * and lowers the volume, and Close undoes both. Results are queued with their frame, and
 * OnFrameBegin hands them out later, then runs the open advert's countdown or waits for a press.
 */
namespace Vornhal.Engine;

/// <summary>Shows the game's own cards as adverts, with the game held still behind them. It uses no network.</summary>
public sealed class AdvertAgent : WorldSystem
{
    public const float RewardedSeconds = 3;
    const float GameVolume = 0.3f;

    readonly HashSet<AdvertUnit> initialised = [];
    readonly Queue<(AdvertUnit Unit, AdvertEvent Event, int Frame)> events = [];
    bool interstitialLoaded;
    Entity? card;
    float volumeBefore;
    int shownSoFar, openedInFrame;

    /// <summary>Raised in a later frame than the call that caused it.</summary>
    public event Action<AdvertUnit, AdvertEvent>? Reported;

    public static AdvertAgent Current => World.Current.System<AdvertAgent>();

    /// <summary>The card to show, given how many have been shown before.</summary>
    public Func<AdvertUnit, int, Template>? Cards { get; set; }

    public bool IsReachable { get; set; } = true;

    public AdvertUnit? Showing { get; private set; }

    /// <summary>Of the rewarded advert that is showing.</summary>
    public float SecondsLeft { get; private set; }

    public void Initialise(string appKey, AdvertUnit unit)
    {
        initialised.Add(unit);
        Log.Info($"Adverts of {appKey}: {unit} initialised.");
    }

    public void ValidateIntegration()
    {
        if (Cards is null)
            Log.Info("There are no advert cards to show.");
    }

    public bool IsReady(AdvertUnit unit) => CanServe(unit) && (unit == AdvertUnit.RewardedVideo || interstitialLoaded);

    public void LoadInterstitial()
    {
        interstitialLoaded = CanServe(AdvertUnit.Interstitial);
        Report(AdvertUnit.Interstitial, interstitialLoaded ? AdvertEvent.Ready : AdvertEvent.LoadFailed);
    }

    public void Show(AdvertUnit unit)
    {
        // A second call while an advert is open only reports a failure and leaves the open one
        // alone.
        if (Showing is not null || !IsReady(unit))
        {
            Report(unit, AdvertEvent.ShowFailed);
            return;
        }

        // Showing an interstitial uses up its load, so another needs LoadInterstitial first. A
        // rewarded video leaves the flag as it was.
        interstitialLoaded &= unit != AdvertUnit.Interstitial;
        (Showing, SecondsLeft, openedInFrame) = (unit, RewardedSeconds, Clock.Frame);
        // IsReady has already made sure that Cards is set. The first card gets a count of 0.
        card = Cards!(unit, shownSoFar++).Spawn();
        card.KeptAcrossScenes = true;
        // Saved before the cut, so that Close can put back the exact level.
        volumeBefore = Mixer.Current.MasterVolume;
        Mixer.Current.MasterVolume *= GameVolume;
        World.Current.Interrupt(card);
        Report(unit, AdvertEvent.Opened);
    }

    /// <summary>Ends the advert. A rewarded one pays only if its time has run out.</summary>
    public void Close()
    {
        // Makes a repeated call harmless: a reward cannot be reported twice for one showing.
        if (Showing is not { } unit)
            return;
        Showing = null;
        card!.Active = false;
        card.Destroy();
        Mixer.Current.MasterVolume = volumeBefore;
        World.Current.EndInterruption();
        // The reward is queued ahead of Closed, so listeners hear of it first.
        if (unit == AdvertUnit.RewardedVideo && SecondsLeft <= 0)
            Report(unit, AdvertEvent.Rewarded);
        Report(unit, AdvertEvent.Closed);
    }

    protected internal override void OnFrameBegin()
    {
        // Events queued by a listener carry the current frame, so they wait for the next one and
        // cannot keep this loop going.
        while (events.TryPeek(out var next) && next.Frame < Clock.Frame)
        {
            events.Dequeue();
            Reported?.Invoke(next.Unit, next.Event);
        }

        // The opening frame is skipped, so the press that opened an interstitial does not also
        // close it.
        if (Showing is null || Clock.Frame == openedInFrame)
            return;
        // Real time, because the game behind the card is held still.
        SecondsLeft -= Clock.RealDelta;
        if (Showing == AdvertUnit.RewardedVideo ? SecondsLeft <= 0 : World.Current.Input.SwallowAnyPress())
            Close();
    }

    bool CanServe(AdvertUnit unit) => Cards is not null && initialised.Contains(unit);

    void Report(AdvertUnit unit, AdvertEvent what) => events.Enqueue((unit, what, Clock.Frame));
}
