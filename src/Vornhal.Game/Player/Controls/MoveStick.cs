namespace Vornhal.Game;

/// <summary>What both kinds of movement stick tell the walker and the drawn weapon.</summary>
public abstract class MoveStick : RigPart
{
    protected const float WalkBelow = 0.5f;

    public override int Order => RigOrder.Stick;

    protected void Push()
    {
        Walker.moving = true;
        Walker.inputY = 1;
    }

    protected void SetSprint(bool sprinting)
    {
        Walker.sprintActive = sprinting;
        Drawn.sprintState = Drawn.canShoot = true;
    }

    protected void LetGo()
    {
        Walker.moving = false;
        Walker.inputY = 0;
        SetSprint(false);
    }
}
