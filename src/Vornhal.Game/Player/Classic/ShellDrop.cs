namespace Vornhal.Game;

/// <summary>Rings, and may raise an effect, each time its body strikes something.</summary>
public sealed class ShellDrop : Component, IContactListener
{
    const float LowestPitch = 0.5f, EffectSeconds = 3;

    public Sound[] Sounds = [];
    public Template? ParticleHit;

    public void OnContactBegin(Contact contact)
    {
        if (Sounds.Length > 0 && SoundSettings.EffectsOn)
            Dice.Pick(Sounds).PlayAt(Entity.Position, pitch: MathF.Max(Clock.Scale, LowestPitch));
        ParticleHit?.Spawn(Entity.Position, Entity.Rotation).Destroy(EffectSeconds);
    }
}
