namespace Vornhal.Content;

/// <summary>Makes a call in every frame, before the rules have theirs.</summary>
sealed class EveryFrame(Action call) : Component
{
    public override int Order => -400;

    protected override void OnFrame() => call();
}
