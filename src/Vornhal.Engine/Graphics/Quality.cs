namespace Vornhal.Engine;

/// <summary>Low thins the plants, drops reflections and draws the 3D view smaller.</summary>
public enum Quality
{
    Low,
    High,
}
