namespace Vornhal.Game;

/// <summary>The build number.</summary>
public static class CurrentBundleCode
{
    public const string bundleCode = "92";
}
