/*
 * Drives a bomber's halo and beep from one timer, restarted at each beat, whose length follows the
 * enemy's state.
 */
namespace Vornhal.Content;

/// <summary>A bomber's blinking, beeping light. It races, and he screams, once he makes his run.</summary>
public sealed class VestLight(EnemyAI bomber, Halo halo) : Component
{
    const float CalmBeat = 0.9f, ChasingBeat = 0.45f, ChargingBeat = 0.16f;

    float sinceBlink;
    bool screamed;

    protected override void OnFrame()
    {
        bool charging = bomber.enemyState == EnemyAI.EnemyState.SuicideAttack;
        float beat = charging ? ChargingBeat : bomber.IsAttacking ? ChasingBeat : CalmBeat;
        sinceBlink += Clock.Delta;
        // Lit for the first half of a beat: at 0.9 the halo shows until 0.45.
        halo.Enabled = bomber.Exists() && sinceBlink < beat / 2;
        if (sinceBlink < beat || !bomber.Exists())
            return;

        sinceBlink = 0;
        if (SoundSettings.EffectsOn)
            EnemySounds.BomberBeep.PlayAt(Entity.Position);
        if (SoundSettings.EffectsOn && charging && !screamed)
            EnemySounds.BomberScream.PlayAt(Entity.Position);
        // Remembering the last beat's state keeps the scream to a charge's first beat.
        screamed = charging;
    }
}
