namespace Vornhal.Engine;

/// <summary>Something that is drawn while it is enabled and its entity is active.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies its colours; alpha fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Adds light to what is behind it, in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Its entity, or one above it, is on the layer that only a weapon camera draws.</summary>
    public bool IsInHand
    {
        get
        {
            var entity = Entity;
            while (entity is { Layer: not Camera.WeaponLayer })
                entity = entity.Parent;
            return entity is not null;
        }
    }
}
