using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Hands the look axes to the look controller while the game is in play.</summary>
public sealed class FPSInputController : RigPart
{
    public override int Order => RigOrder.Flags;

    protected override void OnFrame()
    {
        bool looks = InPlay && !GUIManagerInGame.missionfailed;
        FPSPlayerComponent.LookComponent.Aim(looks ? new Vector2(Input.Axis(Axes.LookX), Input.Axis(Axes.LookY)) : Vector2.Zero);
    }
}
