namespace Vornhal.Content;

/// <summary>Repeats read-outs of one screen on another.</summary>
sealed class Echo(params (Label From, Label To)[] pairs) : Component
{
    protected override void OnAfterFrame()
    {
        foreach (var (from, to) in pairs)
            to.Text = from.Text;
    }
}
