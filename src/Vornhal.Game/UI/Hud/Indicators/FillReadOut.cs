namespace Vornhal.Game;

/// <summary>Shows how full a bar is, in percent.</summary>
public sealed class FillReadOut : Component
{
    public Image bar = null!;
    public Label label = null!;

    protected override void OnAfterFrame() => label.Write($"{Maths.RoundToInt(bar.Fill * 100)}");
}
