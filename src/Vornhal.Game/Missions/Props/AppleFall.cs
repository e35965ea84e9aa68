/*
 * Takes the body's gravity switch as its state: off means still hanging, so later hits call Drop
 * again but play no sound.
 */
namespace Vornhal.Game;

/// <summary>A hanging thing that drops when shot or knocked.</summary>
public sealed class AppleFall : Component, IContactListener
{
    public Sound? sound;

    public void ApplyDamage(float damage) => Drop();

    public void OnContactBegin(Contact contact) => Drop();

    void Drop()
    {
        var body = Entity.Get<Body>();
        if (!body.UseGravity && SoundSettings.EffectsOn)
            sound?.PlayAt(Entity.Position, pitch: Dice.Range(0.75f, 1));
        body.UseGravity = true;
    }
}
