using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>A spent case: it leaves with the player's own motion, tumbles, rings once and is cleared away.</summary>
public sealed class ShellEjection : Component, IContactListener
{
    /// <summary>Radians a second for each unit of a weapon's shell spin.</summary>
    const float Spin = 100;

    public Sound[] shellSounds = [];

    bool soundState = true;

    public void Eject(WeaponBehavior weapon, Vector3 impulse)
    {
        var body = Entity.Get<Body>();
        float tumble = weapon.shellRotateUp * Dice.Range(0.4f, 0.6f) * (Dice.Value < 0.5f ? -1 : 1);
        body.Velocity = weapon.FPSPlayerComponent.CameraKickComponent.Velocity.Flat;
        body.AddImpulse(impulse);
        body.AngularVelocity = (Entity.Up * weapon.shellRotateSide * Dice.Range(0.1f, 0.175f) + Entity.Right * tumble) * Spin;
        Entity.Destroy(weapon.shellDuration);
    }

    public void OnContactBegin(Contact contact)
    {
        if (soundState && shellSounds.Length > 0)
            PlayEffect(Dice.Pick(shellSounds), Entity.Position, 0.75f);
        soundState = false;
        if (contact.Other.Entity.Layer == Layer.MovingPlatform)
            Entity.Destroy();
    }
}
