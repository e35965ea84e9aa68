namespace Vornhal.Engine;

/// <summary>A tick box.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Active exactly while the toggle is on.</summary>
    public required Entity Mark { get; init; }

    public bool IsOn
    {
        get => Mark.Active;
        set
        {
            if (value == IsOn)
                return;
            Mark.Active = value;
            Changed?.Invoke(value);
        }
    }

    internal override void Activate() => IsOn = !IsOn;
}
