/*
 * Turns keys and mouse into input axes and into calls on the older guns and look controller, once
 * per frame. Enabling it captures the pointer and clears the mission's failed flag, and disabling
 * it frees the pointer and zeroes the movement axes, so that no held key keeps the player walking.
 */
namespace Vornhal.Content;

/// <summary>Keys and mouse for the older rig.</summary>
sealed class RifleControls(GunHanddle guns, FPSController look) : Component
{
    const float Sprint = 1.8f, LeanDegrees = 2;

    public override int Order => -400;

    protected override void OnFrame()
    {
        Input.PointerCaptured ^= Input.Pressed(Key.Escape);
        bool looks = Input.PointerCaptured && Clock.Delta > 0;
        // Division makes a rate out of the frame's movement, and looks rules out a Delta of zero.
        var turn = looks ? Input.MouseMovement * DesktopControls.LookScale / Clock.Delta : default;
        Input.SetAxis(Axes.LookX, turn.X);
        Input.SetAxis(Axes.LookY, turn.Y);
        Input.SetAxis(Axes.Horizontal, DesktopControls.Deflection(Key.A, Key.D));
        Input.SetAxis(Axes.Vertical, DesktopControls.Deflection(Key.S, Key.W));
        Input.SetAxis(Axes.Jump, Input.Held(Key.Space) ? 1 : 0);
        // Reads the axis set just above, so it must stay below it: a full push to the right gives
        // a roll of -2 degrees.
        look.CameraForceRotation(Vector3.UnitZ * -LeanDegrees * Input.Axis(Axes.Horizontal));

        look.Noise = guns.CurrentGun?.Zooming == true;
        guns.HoldBreath(Input.Held(Key.Shift) ? 0 : 1);
        guns.ZoomAdjust(MathF.Sign(Input.Wheel));
        // While zoomed, Shift only holds the breath. Noise must be set first.
        if (Input.Held(Key.Shift) && !look.Noise)
            look.Boost(Sprint);
        if (looks && Input.Held(Key.MouseLeft))
            guns.Shoot();
        if (Input.Pressed(Key.MouseRight))
            guns.Zoom();
        if (Input.Pressed(Key.R))
            guns.Reload();
        if (Input.Pressed(Key.Q))
            guns.SwitchGun();
    }

    protected override void OnEnable() => (Input.PointerCaptured, GUIManagerInGame.missionfailed) = (true, false);

    protected override void OnDisable()
    {
        Input.PointerCaptured = false;
        Input.SetAxis(Axes.Horizontal, 0);
        Input.SetAxis(Axes.Vertical, 0);
    }
}
