/*
 * Declares the things in a mission that can be hit, along with bombs, hostages and the trigger of
 * a wave. The damage methods have empty bodies, so calling them changes none of the fields.
 */
namespace Vornhal.Game;

/// <summary>
/// ApplyDamage takes no amount and leaves health as it is.
/// </summary>
public sealed class TargetScript : Component { public float health; public void ApplyDamage() { } }
public sealed class CarDamage : Component { public float Health; public void Hit(float d) { } }
public sealed class AppleFall : Component { public void ApplyDamage(float d) { } }
public sealed class BreakableObject : Component { public void ApplyDamage(float d) { } }
public sealed class ExplosiveObject : Component { public void ApplyDamage(float d) { } }
public sealed class MineExplosion : Component { public void ApplyDamage(float d) { } }
public sealed class BombScript : Component { public bool activated; public float timerValue; }
public sealed class HostageScript : Component { public float timerValue; public void ApplyDamage(float d, bool shotByPlayer) { } }
public sealed class NextWaveTrigger : Component { public Entity? blockade; }
