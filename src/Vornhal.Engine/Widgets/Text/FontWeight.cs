namespace Vornhal.Engine;

/// <summary>The cuts of the typeface, named as its files are.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
