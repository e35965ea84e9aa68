namespace Vornhal.Game;

/// <summary>Shuttles diagonally between the z of two points: x falls as z rises.</summary>
public sealed class MovingPlatform(Entity pointA, Entity pointB) : Component
{
    /// <summary>Metres along each axis in a sixtieth of a second.</summary>
    public float speed = 1;

    float direction = 1;

    protected override void OnFrame()
    {
        float z = Entity.Position.Z;
        direction = z < pointA.Position.Z ? 1 : z > pointB.Position.Z ? -1 : direction;
        Entity.Position += new Vector3(-1, 0, 1) * (Clock.Delta * 60 * speed * direction);
    }
}
