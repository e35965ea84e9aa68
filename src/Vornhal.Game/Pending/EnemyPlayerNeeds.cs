/*
 * Declares the weapon, bullet trail and grenade types, whose fields callers read and set directly,
 * as the methods do no work.
 */
namespace Vornhal.Game;

public sealed class PlayerWeapons : Component { public WeaponBehavior? CurrentWeaponBehaviorComponent; }
public sealed class WeaponBehavior : Component { public bool shooting, silentShots; }
public sealed class LeanColliderDamage : Component { public void ApplyDamage(float d) { } }
/// <summary>
/// GetBulletFromPool returns null at each call, so a caller has to manage without a trail.
/// </summary>
public sealed class BulletTrailManager : Component { public static BulletTrailManager instance = null!; public Entity? GetBulletFromPool() => null; public void ReturnBulletToPool(Entity e, float s) { } }
public sealed class GrenadeScript : Component { public Entity? player; public Vector3 forceDirection; public float radius, force, explodeTimer, damageMultiplier; public bool isEnemyGrenade, grenade, isTrigger, broken; public void ExplodeBomber() { } public void ExplodeBazooka() { } }
