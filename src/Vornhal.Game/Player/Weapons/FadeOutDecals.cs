namespace Vornhal.Game;

/// <summary>Removes a mark when the prop that it sits on has been broken.</summary>
public sealed class FadeOutDecals : Component
{
    public Model hitMesh = null!;

    protected override void OnFrame()
    {
        if (!hitMesh.IsRunning)
            Entity.Destroy();
    }
}
