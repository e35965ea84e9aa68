/*
 * Runs in two phases on one label. First the offer of help stays up until the player has moved and
 * the fade is over, or the help key cuts it short. Then the label holds the key list, hidden at
 * first, and each new press of the key shows or hides it.
 */
namespace Vornhal.Game;

/// <summary>A line that offers help and fades once the player moves. After that the help key toggles a list of keys.</summary>
public sealed class HelpText : CornerText
{
    const float MovingInput = 0.75f, FadeSeconds = 1;

    const string KeyList = "Mouse 1 : fire weapon\nMouse 2 : raise sights\nW : forward\nS : backward\nA : strafe left\n"
        + "D : strafe right\nLeft Shift : sprint\nLeft Ctrl : crouch\nC : prone\nQ : lean left\nE : lean right\nSpace : jump\n"
        + "F : use item\nR : reload\nB : fire mode\nH : holster weapon\nG : drop weapon\nZ : pick up physics object\n"
        + "X : throw held physics object\nT : enter bullet time\nTab : pause game\nM : restart level\nEsc : exit game";

    /// <summary>Seconds before the line may fade.</summary>
    public float fadeTime = 5;

    FPSRigidBodyWalker walker = null!;
    InputControl input = null!;
    float startTime;
    /// <summary>
    /// When the fade begins; infinite until the player first moves.
    /// </summary>
    float moveTime = float.PositiveInfinity;
    bool lineIsOver, helpWasPressed;

    public HelpText() => fontScale = 0.029f;

    protected override void OnStart()
    {
        base.OnStart();
        var player = Camera.Main!.Entity.Get<CameraKick>().playerObj;
        (walker, input) = (player.Get<FPSRigidBodyWalker>(), player.Get<InputControl>());
        Label.Text = "Press F1 for controls";
        startTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (!lineIsOver)
            ShowLine();
        if (!lineIsOver)
            return;
        // Compares with the last frame so that holding the key toggles once. A press that ends the
        // offer also gets here in the same frame, so the list opens at once.
        if (input.helpPress && !helpWasPressed)
            Label.Enabled = !Label.Enabled;
        helpWasPressed = input.helpPress;
    }

    void ShowLine()
    {
        // With a start at 10 and a fadeTime of 5, moving at 12 starts the fade at 15, and moving
        // at 20 starts it at 20.
        if (float.IsInfinity(moveTime) && (MathF.Abs(walker.inputX) > MovingInput || MathF.Abs(walker.inputY) > MovingInput))
            moveTime = MathF.Max(Clock.Time, startTime + fadeTime);
        lineIsOver = (input.helpPress && Clock.Time < moveTime) || Clock.Time >= moveTime + FadeSeconds;
        // While moveTime is infinite the share clamps to 0, which leaves the line opaque.
        Label.Color = lineIsOver ? textColor : textColor.WithAlpha(1 - Maths.Clamp01((Clock.Time - moveTime) / FadeSeconds));
        if (lineIsOver)
            (Label.Text, Label.Enabled) = (KeyList, false);
    }
}
