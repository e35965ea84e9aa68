namespace Vornhal.Game;

/// <summary>How the head bobs in one gait: metres sideways and up, then the nod, roll and turn, and the wave's speed.</summary>
public readonly record struct BobStyle(float Horizontal, float Vertical, float Pitch, float Roll, float Yaw, float Speed)
{
    /// <summary>Eases the amounts towards another gait's, and takes its speed at once.</summary>
    public BobStyle Towards(BobStyle target, float shiftStep, float angleStep) => new(
        Maths.MoveTowards(Horizontal, target.Horizontal, shiftStep),
        Maths.MoveTowards(Vertical, target.Vertical, shiftStep),
        Maths.MoveTowards(Pitch, target.Pitch, angleStep),
        Maths.MoveTowards(Roll, target.Roll, angleStep),
        Maths.MoveTowards(Yaw, target.Yaw, angleStep),
        target.Speed);
}
