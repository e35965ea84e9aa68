namespace Vornhal.Game;

/// <summary>Spins a part of a power-up about its own z axis.</summary>
public sealed class PowerUpRotation : Component
{
    public float rotationSpeed = 99;
    public bool reverse;

    protected override void OnFrame() => Entity.Turn(0, 0, (reverse ? -rotationSpeed : rotationSpeed) * Clock.Delta);
}
