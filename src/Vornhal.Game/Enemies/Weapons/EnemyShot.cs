namespace Vornhal.Game;

/// <summary>What the shots of soldiers, gunners and snipers have in common.</summary>
public static class EnemyShot
{
    public const int Targets =
        1 << Layer.FallingProp | 1 << Layer.World | 1 << Layer.Player | 1 << Layer.Breakable | 1 << Layer.PlayerHitBox;

    const float SmoothFrameRate = 40;
    const float TracerSeconds = 1.5f;

    /// <summary>A sideways error, sized so that <paramref name="accuracy"/> percent fall within the target's width.</summary>
    public static float Stray(Entity target, float accuracy)
    {
        float reach = (target.Find<BoxCollider>()?.Size.X ?? 1) / 2 / (MathF.Max(accuracy, 1) / 100);
        return Dice.Range(-reach, reach);
    }

    /// <summary>Plain damage at the shooting range, more when nearer and less, down to none, when farther.</summary>
    public static float DamageAt(float distance, float shootRange, float damage, float damageX) =>
        MathF.Max(damage * (1 + (1 - distance / shootRange) * damageX / 100), 0);

    /// <summary>Pushes what was hit, and damages the player or a prop.</summary>
    public static void Strike(in CastHit hit, Vector3 push, float damage)
    {
        var struck = hit.Entity;
        hit.Body?.AddForceAt(push / (Clock.PhysicsStep * 100), hit.Point);
        switch (struck.Layer)
        {
            case Layer.FallingProp:
                struck.Find<AppleFall>()?.ApplyDamage(damage);
                break;
            case Layer.World when struck.Tag == Tags.C4 && struck.Parent?.Find<BombScript>() is { } bomb:
                bomb.RunOut();
                break;
            case Layer.Player or Layer.PlayerHitBox:
                struck.Find<FPSPlayer>()?.ApplyDamage(damage, false);
                struck.Find<LeanColliderDamage>()?.ApplyDamage(damage);
                break;
            case Layer.Breakable when struck.Find<BreakableObject>() is { } breakable:
                breakable.ApplyDamage(damage);
                break;
            case Layer.Breakable when struck.Find<ExplosiveObject>() is { } explosive:
                explosive.ApplyDamage(damage);
                break;
            case Layer.Breakable:
                struck.Find<MineExplosion>()?.ApplyDamage(damage);
                break;
        }
    }

    /// <summary>Sends a tracer that covers the distance in 0.2 s, or in eight frames when those are slow.</summary>
    public static void SendTracer(Vector3 from, Vector3 to)
    {
        if (BulletTrailManager.instance.IfExists() is not { } pool || pool.GetBulletFromPool() is not { } tracer)
            return;
        float fps = MathF.Min(HUDFPS.instance.IfExists()?.fps ?? SmoothFrameRate, SmoothFrameRate);
        var (body, trail) = (tracer.Get<Body>(), tracer.Get<Trail>());

        // The trail must not begin where the tracer's last flight ended.
        trail.Enabled = false;
        body.Teleport(from);
        tracer.LookAt(to);
        (trail.Duration, trail.Enabled) = (1 / fps, true);
        body.IsKinematic = false;
        body.Velocity = (to - from + new Vector3(Dice.Range(-0.25f, 0.25f), Dice.Range(0.7f, 0.8f), 0)) * fps / 8;
        pool.ReturnBulletToPool(tracer, TracerSeconds);
    }

    public static void Report(Speaker speaker, Sound? shot, float lowestPitch)
    {
        speaker.Pitch = Dice.Range(lowestPitch, 1);
        if (SoundSettings.EffectsOn)
            speaker.PlayOnce(shot, 0.9f / speaker.Volume);
    }
}
