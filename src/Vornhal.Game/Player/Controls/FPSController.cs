using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Turns and pitches the view, more slowly while firing or looking through a scope.</summary>
public sealed partial class FPSController : RigPart
{
    const float FiringSlowdown = 2.8f;
    const float UnscopedFov = 60;

    /// <summary>The upper rig, which carries the camera and the weapons. It pitches; the body turns.</summary>
    public Entity view = null!;

    public Vector2 mouseDirection;
    public float sensitivityX = 15, sensitivityY = 15, sensitivityXMult = 1, sensitivityYMult = 1;
    public float minimumY = -60, maximumY = 60;

    /// <summary>Degrees turned to the right, and upwards, from the heading that the level gave.</summary>
    public float rotationX, rotationY;

    /// <summary>The view trails the hand, by <see cref="delayMouse"/>.</summary>
    public bool mouseUsed;

    public float delayMouse = 3;
    public bool Noise;
    public float noiseX = 0.1f, noiseY = 0.1f;
    public float stunY;

    Vector2 target, noise;
    float breathHolderValtarget = 1, breathHolderVal = 1;

    public override int Order => RigOrder.Look;

    public void Aim(Vector2 direction) => mouseDirection = direction;

    public void Holdbreath(float val) => breathHolderValtarget = val;

    public void Stun(float val) => stunY = val;

    /// <summary>Adds degrees to the right and upwards, as recoil does.</summary>
    public void Nudge(Vector2 degrees) => target += degrees;

    protected override void OnFrame()
    {
        if (!InPlay || !MissionBegun)
            return;

        motor?.boost += (1 - motor.boost) * Clock.Delta;
        stunY -= stunY / 20;
        sensitivityX = sensitivityY = Sensitivity();
        noise = Noise ? noise + (Tremor() - noise) / 100 : Vector2.Zero;

        var hand = mouseDirection * new Vector2(sensitivityX * sensitivityXMult, sensitivityY * sensitivityYMult);
        target += noise * breathHolderVal + (mouseUsed ? hand : hand with { Y = -hand.Y } * Clock.Delta);
        if (mouseUsed)
            target = Vector2.Lerp(new Vector2(rotationX, rotationY), target, 1 / delayMouse);

        // Turned by the difference, since the level may turn the body or seat it in a vehicle at any time.
        Entity.Turn(0, target.X - rotationX, 0);
        rotationX = target.X %= 360;
        rotationY = target.Y = Math.Clamp(target.Y, minimumY, maximumY);
        breathHolderVal += (breathHolderValtarget - breathHolderVal) / 10;
        view.LocalAngles = new Vector3(-rotationY - stunY, 0, 0);
    }

    float Sensitivity()
    {
        float setting = SensitivityManager.instance.IfExists()?.sensitivity
            ?? Save.GetFloat(SaveKeys.Sensitivity, SensitivityManager.DefaultSensitivity);
        if (motor is not null)
            return setting;
        bool scoped = FPSPlayerComponent.zoomed && GameState.GetInstance.CurrentWeaponIsSniper();
        float scoping = scoped ? Sights.newFov / UnscopedFov : 1;
        return setting * (Controls.fireHold ? MathF.Min(1 / FiringSlowdown, scoping) : scoping);
    }

    Vector2 Tremor() =>
        new Vector2(noiseX * MathF.Cos(Clock.Time) * Dice.Range(-10, 10),
            noiseY * MathF.Sin(Clock.Time) * Dice.Range(-10, 10)) / 5;
}
