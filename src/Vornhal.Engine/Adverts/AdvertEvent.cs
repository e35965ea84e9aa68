namespace Vornhal.Engine;

/// <summary>What the <see cref="AdvertAgent"/> reports about a unit.</summary>
public enum AdvertEvent { Ready, LoadFailed, Opened, ShowFailed, Rewarded, Closed }
