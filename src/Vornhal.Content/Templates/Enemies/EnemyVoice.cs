/*
 * Compares hit points with those of the frame before to notice a hit, and watches the brain for
 * the start of a fight. Both lead to Say, which opens a short pause that holds back grunts but not
 * the shout.
 */
namespace Vornhal.Content;

/// <summary>A soldier shouts when he joins the fight and grunts when he is hurt.</summary>
public sealed class EnemyVoice(EnemyHealth health, SoldierBrain? brain) : Component
{
    const float GruntPause = 0.5f;

    /// <summary>
    /// Starting from zero, the first frame's full health can't pass for a hit.
    /// </summary>
    float lastHitPoints, quietUntil;
    bool shouted;

    protected override void OnFrame()
    {
        if (health.hitPoints <= 0)
            return;
        if (health.hitPoints < lastHitPoints && Clock.Time > quietUntil)
        {
            Say(EnemySounds.Grunts);
        }
        else if (!shouted && brain is { IsAttacking: true } or { IsFighting: true })
        {
            // Set before the delay, so the shout is scheduled once.
            shouted = true;
            After(Dice.Range(0.3f, 1.2f), Shout);
        }
        // Updated during the pause too, so a hit then is dropped, not grunted late.
        lastHitPoints = health.hitPoints;
    }

    void Shout()
    {
        // He may have died during the delay.
        if (health.hitPoints > 0)
            Say(EnemySounds.Shouts);
    }

    void Say(Sound[] sounds)
    {
        quietUntil = Clock.Time + GruntPause;
        var sound = Dice.Pick(sounds);
        if (SoundSettings.EffectsOn)
            sound.PlayAt(Entity.Position);
    }
}
