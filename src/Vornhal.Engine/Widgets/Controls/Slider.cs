/*
 * Drag, Nudge and OnCreate all go through the Value setter, which clamps, moves the bar and
 * handle, and then raises Changed if the value differs. Min must not exceed Max, or the clamp
 * throws.
 */
namespace Vornhal.Engine;

/// <summary>A value between two limits, shown by a bar and a handle. Disabled, it is a plain gauge.</summary>
public sealed class Slider : Control
{
    const int KeySteps = 20;

    float value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Image? Bar { get; set; }

    public Widget? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float previous = this.value;
            // NaN would pass through the clamp; a drag on a widget of zero width can produce it as
            // 0/0.
            this.value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
            float share = Maths.InverseLerp(Min, Max, this.value);
            Bar?.Fill = share;
            Handle?.Place = Handle.Place with { Anchor = new Vector2(share, 0.5f) };
            if (this.value != previous)
                Changed?.Invoke(this.value);
        }
    }

    internal override void Drag(Vector2 pixel) => Value = Maths.Lerp(Min, Max, Widget.ToLocal(pixel).X / Widget.Size.X);

    internal override bool Nudge(Vector2 direction)
    {
        // With limits 0 and 10, one press moves the value by 0.5.
        Value += direction.X * (Max - Min) / KeySteps;
        return direction.X != 0;
    }

    protected override void OnCreate() => Value = value;
}
