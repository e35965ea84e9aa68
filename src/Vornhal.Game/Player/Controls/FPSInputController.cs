using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Hands the look axes to the look controller while the game is in play.</summary>
public sealed class FPSInputController : RigPart
{
    public override int Order => RigOrder.Flags;

    FPSController FPSmotor => field ??= playerObj.Get<FPSController>();

    protected override void OnFrame()
    {
        // Only the older rig has a countdown to wait for: without one, its flag is never cleared.
        bool waits = FPSmotor.motor is not null && GUI_Controllerr.gameover;
        bool looks = InPlay && !GUIManagerInGame.missionfailed && !waits;
        FPSmotor.Aim(looks ? new Vector2(Input.Axis(Axes.LookX), Input.Axis(Axes.LookY)) : Vector2.Zero);
        if (looks)
            FPSmotor.Move(new Vector3(Input.Axis(Axes.Horizontal), 0, Input.Axis(Axes.Vertical)));
    }
}
