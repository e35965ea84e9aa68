namespace Vornhal.Game;

/// <summary>Shuttles between the height it starts at and a lower one.</summary>
public sealed class MovingElevator(Entity pointB) : Component
{
    /// <summary>Metres in a sixtieth of a second.</summary>
    public float speed = 1;

    float top, direction = 1;

    protected override void OnStart() => top = Entity.Position.Y;

    protected override void OnFrame()
    {
        float height = Entity.Position.Y;
        direction = height > top ? -1 : height < pointB.Position.Y ? 1 : direction;
        Entity.Position += Vector3.Up * (Clock.Delta * 60 * speed * direction);
    }
}
