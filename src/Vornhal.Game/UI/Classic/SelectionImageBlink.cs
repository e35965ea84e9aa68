namespace Vornhal.Game;

/// <summary>Starts its entity's blink whenever that is shown.</summary>
public sealed class SelectionImageBlink : Component
{
    protected override void OnEnable() => Entity.Get<Animator>().Play(nameof(SelectionImageBlink));
}
