namespace Vornhal.Content;

/// <summary>Makes a call when its entity is first shown.</summary>
sealed class WhenStarted(Action call) : Component
{
    protected override void OnStart() => call();
}
