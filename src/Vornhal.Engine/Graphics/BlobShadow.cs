namespace Vornhal.Engine;

/// <summary>A soft, level patch of shade at its entity, for whatever moves on the ground.</summary>
public sealed class BlobShadow : Visual
{
    public float Radius { get; set; } = 0.6f;

    /// <summary>How many times longer than wide it is, along the entity's heading.</summary>
    public float Stretch { get; set; } = 1;
}
