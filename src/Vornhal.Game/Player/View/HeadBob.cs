namespace Vornhal.Game;

/// <summary>A wave that runs while the player walks on the ground. The sights set its speed and size.</summary>
public abstract class HeadBob : RigPart
{
    public float bobbingSpeed;

    /// <summary>Metres at the crest.</summary>
    public float bobbingAmount;

    public float timer, waveslice;

    /// <summary>The wave's present offset, and the same after damping.</summary>
    public float translateChange, dampOrg;

    float dampVelocity;

    public override int Order => RigOrder.Bob;

    protected bool Striding => Walker.moving && Walker.grounded;
    protected float Effort => Maths.Clamp01(MathF.Abs(Walker.inputX) + MathF.Abs(Walker.inputY));

    /// <summary>True when the wave has come round.</summary>
    protected bool Advance()
    {
        waveslice = Striding ? MathF.Sin(timer) : 0;
        translateChange = waveslice * bobbingAmount * Effort;
        timer = Striding ? timer + bobbingSpeed * Effort * Clock.Delta : 0;
        bool wrapped = timer > MathF.Tau;
        timer %= MathF.Tau;
        return wrapped;
    }

    protected float Damp(float target) => dampOrg = Maths.SmoothDamp(dampOrg, target, ref dampVelocity, 0.1f, Clock.Delta);
}
