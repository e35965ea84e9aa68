namespace Vornhal.Game;

/// <summary>Throws a ball whenever the fire button is pressed.</summary>
public sealed class Throw(Template ball) : Component
{
    public float throwPower = 10;

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.MouseLeft))
            ball.Spawn(Entity.Position, Entity.Rotation).Get<Body>().Velocity = Entity.Forward * throwPower;
    }
}
