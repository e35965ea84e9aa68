namespace Vornhal.Engine;

/// <summary>A kind of full-screen advert.</summary>
public enum AdvertUnit { RewardedVideo, Interstitial }
