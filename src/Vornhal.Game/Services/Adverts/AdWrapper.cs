namespace Vornhal.Game;

/// <summary>Stands between the game and the advert agent for one unit, and hears its events for as long as it lives.</summary>
public abstract class AdWrapper(AdvertUnit unit) : Component
{
    public string appKey = "";

    protected static AdvertAgent Agent => AdvertAgent.Current;

    /// <summary>False when the agent cannot be reached; nothing tries again.</summary>
    protected bool Connect()
    {
        if (!Agent.IsReachable)
        {
            Log.Info("Error. Check internet connection!");
            return false;
        }

        Agent.Initialise(appKey, unit);
        Agent.ValidateIntegration();
        Agent.Reported += Hear;
        return true;
    }

    protected abstract void OnAdvert(AdvertEvent what);

    protected override void OnDestroy() => Agent.Reported -= Hear;

    void Hear(AdvertUnit from, AdvertEvent what)
    {
        if (from == unit)
            OnAdvert(what);
    }
}
