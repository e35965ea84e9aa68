/*
 * Spawns a set number of tracers at the start and lends them out. A tracer's Active flag is the
 * record of whether it is free: GetBulletFromPool switches one on, and FreeBullet switches it off
 * again after a delay. Whoever borrows one must pass it to ReturnBulletToPool, or it stays in use.
 */
namespace Vornhal.Game;

/// <summary>The fixed pool of tracers that enemy guns send flying.</summary>
public sealed class BulletTrailManager : Component
{
    public static BulletTrailManager instance = null!;

    public Template bulletTrailPrefab = null!;
    public int poolCount = 20;
    public List<Entity> bulletTrailsPool = [];

    public static BulletTrailManager Instance => instance;

    /// <summary>A free tracer, switched on, or null while all are in flight.</summary>
    public Entity? GetBulletFromPool()
    {
        // The pool does not grow, so callers must be ready for null.
        var bullet = bulletTrailsPool.Find(static tracer => !tracer.Active);
        bullet?.Active = true;
        return bullet;
    }

    public void ReturnBulletToPool(Entity bullet, float sec) => Run(FreeBullet(bullet, sec));

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        for (int i = 0; i < poolCount; i++)
        {
            var bullet = bulletTrailPrefab.Spawn();
            bullet.Active = false;
            bulletTrailsPool.Add(bullet);
        }
    }

    static Routine FreeBullet(Entity bullet, float sec)
    {
        yield return Wait.Seconds(sec);
        // Stops the physics from moving the tracer. GetBulletFromPool does not undo this, so the
        // borrower must before forces can move it again.
        bullet.Find<Body>()?.IsKinematic = true;
        bullet.Active = false;
    }
}
