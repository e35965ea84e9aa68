namespace Vornhal.Game;

/// <summary>The version name.</summary>
public static class CurrentBundleVersion
{
    public const string version = "3.3";
}
