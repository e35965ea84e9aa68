namespace Vornhal.Game;

/// <summary>Launches a rocket, faster the farther it has to go.</summary>
public sealed class BazookaFire : Component
{
    /// <summary>A rocket strays over this many of the player's widths.</summary>
    const float SpreadWidths = 4;

    /// <summary>The launch is tuned for this frame length, and must not change with the frame rate.</summary>
    const float TunedFrame = 1 / 60f;

    public Template bulletPrefab = null!;
    public Entity firePosition = null!;
    public float force = 100;
    public float accuracy = 75;

    public void FireBazooka(Vector3 targetPosition, Entity trans, float wait) =>
        Run(FireBazookaAfter(targetPosition, trans, wait));

    public Vector3 CalculateInaccuracy() =>
        Entity.Find<EnemyAINew>() is { HuntsPlayer: true, target: { } player } && accuracy < 100
            ? Vector3.Right * SpreadWidths * EnemyShot.Stray(player, accuracy)
            : Vector3.Zero;

    Routine FireBazookaAfter(Vector3 targetPosition, Entity trans, float wait)
    {
        var direction = targetPosition + CalculateInaccuracy() - trans.Position;
        yield return Wait.Seconds(wait);
        var rocket = bulletPrefab.Spawn(firePosition.Position, Quaternion.Looking(direction));
        rocket.Get<Body>().AddImpulse(direction * TunedFrame * force);
        if (Entity.Find<Collider>() is { } own)
            Physics.IgnorePair(own, rocket.Get<Collider>());
    }
}
