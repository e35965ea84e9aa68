using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Eases the weapons' recoil into the view.</summary>
public sealed class SmoothMouseLook : RigPart
{
    public float sensitivity = 1, smoothSpeed = 0.35f;

    /// <summary>The sensitivity as the sights have reduced it.</summary>
    public float sensitivityAmt = 1;

    /// <summary>Degrees to the right and upwards that the view has yet to climb.</summary>
    public float recoilX, recoilY;

    public override int Order => RigOrder.Recoil;

    protected override void OnFrame()
    {
        if (!TimeRuns)
            return;

        // Handing the climb to the look keeps one pitch, with one pair of limits, however long the fight.
        var step = new Vector2(recoilX, recoilY) * Maths.Clamp01(smoothSpeed * Clock.RealDelta * 60);
        FPSPlayerComponent.LookComponent.Nudge(step);
        recoilX -= step.X;
        recoilY -= step.Y;
    }
}
