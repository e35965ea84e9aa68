/*
 * Holds one interstitial wrapper across scenes: the first instance is kept and later ones destroy
 * themselves while it exists. After a successful Connect it loads an advert, and loads again
 * whenever one closes or fails, so that one can be ready when ShowInst is called.
 */
namespace Vornhal.Game;

/// <summary>Keeps an interstitial loaded, across scenes, and shows it on request.</summary>
public sealed class InterstitialWrapper() : AdWrapper(AdvertUnit.Interstitial)
{
    public static InterstitialWrapper? playerInstance;

    public void ShowInst()
    {
        // When nothing is ready this request shows nothing; it just starts a load for a later one.
        if (Agent.IsReady(AdvertUnit.Interstitial))
            Agent.Show(AdvertUnit.Interstitial);
        else
            LoadInterstitialButtonClicked();
    }

    public void LoadInterstitialButtonClicked() => Agent.LoadInterstitial();

    protected override void OnCreate()
    {
        Log.DiagnosticsEnabled = false;
        if (playerInstance.Exists())
        {
            Enabled = false;
            Entity.Destroy();
            return;
        }

        playerInstance = this;
        Entity.KeptAcrossScenes = true;
    }

    protected override void OnStart()
    {
        if (Connect())
            LoadInterstitialButtonClicked();
    }

    protected override void OnAdvert(AdvertEvent what)
    {
        if (what is AdvertEvent.LoadFailed or AdvertEvent.ShowFailed or AdvertEvent.Closed)
            LoadInterstitialButtonClicked();
        else if (what == AdvertEvent.Opened)
            Log.Info("Interstitial opened.");
    }
}
