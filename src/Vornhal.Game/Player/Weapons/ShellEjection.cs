using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>A spent case: it leaves with the player's own motion, tumbles, rings once and is cleared away.</summary>
public sealed class ShellEjection : Component, IContactListener
{
    /// <summary>Radians a second for each unit of a weapon's shell spin.</summary>
    const float Spin = 100;

    /// <summary>Seconds a case flies out beside the gun, carried with it, before it is left to fall on its own.</summary>
    const float AttachedSeconds = 0.35f, AttachedOnPlatform = 0.5f;

    public Sound[] shellSounds = [];

    bool soundState = true;

    /// <summary>The gun that carries the case, while it does.</summary>
    WeaponBehavior? gun;

    Vector3 onGun, heldAt;
    float leavesAt;
    bool onPlatform;

    public void Eject(WeaponBehavior weapon, Vector3 impulse)
    {
        var body = Entity.Get<Body>();
        float tumble = weapon.shellRotateUp * Dice.Range(0.4f, 0.6f) * (Dice.Value < 0.5f ? -1 : 1);
        body.AddImpulse(impulse);
        body.AngularVelocity = (Entity.Up * weapon.shellRotateSide * Dice.Range(0.1f, 0.175f) + Entity.Right * tumble) * Spin;
        Entity.Destroy(weapon.shellDuration);

        gun = weapon;
        onPlatform = weapon.FPSPlayerComponent.FPSWalkerComponent.RidesPlatform;
        leavesAt = Clock.Time + (onPlatform ? AttachedOnPlatform : AttachedSeconds);
        Hold(Entity.Position);
    }

    protected override void OnPhysicsStep()
    {
        if (gun is null)
            return;
        var walker = gun.FPSPlayerComponent.FPSWalkerComponent;
        bool sprinting = walker is { canRun: true, cancelSprint: false };
        if (Clock.Time >= leavesAt || (!onPlatform && (gun.FPSPlayerComponent.PlayerWeaponsComponent.switching || sprinting)))
        {
            LetGo(walker);
            return;
        }

        // The case keeps its own flight, and moves and turns with the gun besides.
        var position = Entity.Position + gun.Entity.ToWorld(onGun) - heldAt;
        Entity.Get<Body>().Teleport(position);
        Hold(position);
    }

    void Hold(Vector3 position)
    {
        heldAt = position;
        onGun = gun!.Entity.ToLocal(position);
    }

    /// <summary>Left behind, the case keeps the player's own motion, unless he is running off from it.</summary>
    void LetGo(FPSRigidBodyWalker walker)
    {
        var motion = gun!.FPSPlayerComponent.CameraKickComponent.Velocity;
        if (onPlatform)
            Entity.Get<Body>().Velocity += motion;
        else if (!walker.canRun && !walker.sprintActive)
            Entity.Get<Body>().Velocity += motion.Flat;
        gun = null;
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
