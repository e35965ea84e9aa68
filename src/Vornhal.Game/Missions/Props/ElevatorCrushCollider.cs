namespace Vornhal.Game;

/// <summary>The underside of an elevator, which crushes the player once.</summary>
public sealed class ElevatorCrushCollider : InstantDeathCollider
{
    public Sound? squishSnd;

    bool fxPlayed;

    public override void OnTriggerEnter(Collider other)
    {
        if (fxPlayed || !KillIfPlayer(other.Entity))
            return;
        fxPlayed = true;
        if (SoundSettings.EffectsOn)
            squishSnd?.PlayAt(other.Entity.Position, 0.75f);
    }
}
