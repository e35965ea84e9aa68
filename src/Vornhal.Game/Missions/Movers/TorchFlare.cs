namespace Vornhal.Game;

/// <summary>A flare that rises ever slower, flickering, and goes out at the top.</summary>
public sealed class TorchFlare : Component
{
    public Light halo = null!;
    public float frequency, startSpeed = 4, decelerateSpeed = 0.5f;

    protected override void OnFrame()
    {
        halo.Range += (MathF.Sin(Clock.Time * frequency) * frequency * 0.5f - decelerateSpeed) * Clock.Delta;
        Entity.Position += Vector3.Up * startSpeed * Clock.Delta;
        if ((startSpeed -= decelerateSpeed * Clock.Delta) <= 0)
            Entity.Destroy();
    }
}
