namespace Vornhal.Game;

/// <summary>A hostage or a bomb: it has a countdown, and the player deals with it by staying beside it for a while.</summary>
public abstract class TimedGoal : Component, ITriggerListener
{
    public float timerValue;

    /// <summary>Its wave has come and it has not been dealt with.</summary>
    public bool activated;

    public float totalDiffuseTime = 5;
    public Slider slider = null!;

    /// <summary>The stay still needed.</summary>
    float diffuseTime;

    protected bool IsCountingDown => activated && GameController.Instance.missionBegun;

    public void IncrementTime(float addTime)
    {
        if (!IsCountingDown || timerValue < 0)
            return;
        SetTime(timerValue + addTime);
        OnTimeAdded();
    }

    public virtual void SetTime(float seconds) => timerValue = seconds;

    // Only while there is something to do: a freed hostage or a defused bomb shows no bar.
    public void OnTriggerEnter(Collider other)
    {
        if (activated && other.Entity.Tag == Tags.Player)
            slider.Entity.Active = true;
    }

    public void OnTriggerStay(Collider other)
    {
        if (!activated || other.Entity.Tag != Tags.Player)
            return;
        if (!CanWorkOn(other.Entity))
        {
            StartOver();
        }
        else if (diffuseTime > 0)
        {
            diffuseTime -= Clock.Delta;
            slider.Entity.Active = true;
            slider.Value = totalDiffuseTime - diffuseTime;
        }
        else
        {
            Finish();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == Tags.Player && diffuseTime > 0)
            StartOver();
    }

    protected virtual void OnTimeAdded() { }

    protected virtual bool CanWorkOn(Entity player) => true;

    protected abstract void Finish();

    protected override void OnStart()
    {
        slider.Max = totalDiffuseTime;
        StartOver();
    }

    void StartOver()
    {
        diffuseTime = totalDiffuseTime;
        slider.Value = 0;
        slider.Entity.Active = false;
    }
}
