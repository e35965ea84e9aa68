using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Works the touch layer's sticks and buttons from keys and mouse, and holds the pointer during play.</summary>
public sealed class DesktopControls : RigPart
{
    /// <summary>Degrees for each pixel of hand movement and each unit of the saved sensitivity.</summary>
    public const float LookScale = 0.03f;

    /// <summary>Between the stick's two thresholds, so it neither starts nor ends a sprint.</summary>
    const float WalkDeflection = 0.8f;

    const float BrakeDeflection = 0.45f;
    const float BackwardShare = 0.75f;
    const float DeflectionPerSecond = 9;

    /// <summary>A sprint that ran out resumes only with this many seconds of breath.</summary>
    const float BreathToSprint = 0.5f;

    Vector3 stick;

    public override int Order => RigOrder.Devices;

    /// <summary>How far one pixel of hand movement turns the view right now.</summary>
    public float DegreesPerPixel => AimScale * FPSPlayerComponent.LookComponent.sensitivityX;

    static bool HasControl => InPlay && MissionBegun && !GUIManagerInGame.missionfailed;

    // Scopes have a slowing of their own, which follows their magnification.
    float AimScale =>
        LookScale * (GameState.GetInstance.CurrentWeaponIsSniper() ? 1 : FPSPlayerComponent.MouseLookComponent.sensitivityAmt);

    bool CanSprint => !Controls.fireButtonDown && !Controls.fireHold && !Controls.zoomHold && !Input.Held(Key.R)
        && (!Walker.limitedSprint || Walker.staminaForSprintAmt > (Walker.canRun ? 0 : BreathToSprint));

    protected override void OnFrame()
    {
        Input.PointerCaptured = InPlay;
        Steer();

        // The look multiplies by the frame time, as a stick would want; a mouse has already moved its whole way.
        var turn = HasControl && Clock.Delta > 0 ? Input.MouseMovement * AimScale / Clock.Delta : Vector2.Zero;
        Input.SetAxis(Axes.LookX, turn.X);
        Input.SetAxis(Axes.LookY, turn.Y);

        if (Input.Pressed(Key.MouseLeft) && HasControl)
            Controls.FireDown();
        else if (Input.Released(Key.MouseLeft))
            Controls.FireUp();
    }

    // The aim follows the button's level, since a finished reload presses the aim again by itself.
    protected override void OnPhysicsStep() => Controls.zoomHold = HasControl && Input.Held(Key.MouseRight);

    protected override void OnDisable() => Input.PointerCaptured = false;


    public static float Deflection(Key negative, Key positive) => (Input.Held(positive) ? 1 : 0) - (Input.Held(negative) ? 1 : 0);

    void Steer()
    {
        var keys = HasControl ? new Vector3(Deflection(Key.A, Key.D), 0, Deflection(Key.S, Key.W)) : Vector3.Zero;
        var wanted = keys.Normalized * WalkDeflection * Walker.zoomSpeedAmt * (keys.Z < 0 ? BackwardShare : 1);
        stick = stick.MoveTowards(wanted, DeflectionPerSecond * Clock.RealDelta);

        float forward = stick.Z;
        if (keys.Z > 0 && Input.Held(Key.Shift) && CanSprint)
            forward = PlayerMovement.SprintFrom;
        else if (Walker.sprintActive)
            forward = MathF.Min(forward, BrakeDeflection);

        Input.SetAxis(Axes.Right, stick.X);
        Input.SetAxis(Axes.Forward, forward);
    }
}
