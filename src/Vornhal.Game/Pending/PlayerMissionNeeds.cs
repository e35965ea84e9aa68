/*
 * Declares targets, destructibles, mines and blockages whose methods have empty bodies, so calling
 * them has no effect.
 */
namespace Vornhal.Game;

public sealed class TargetDamage : Component { public void ApplyDamage() { } }
public sealed class DestructableObject : Component { public bool destructed; public void Destruct() { } }
public sealed class MineScript : Component { public void ForceExplode() { } }
public sealed class WeaponRepository : Component { public void DestroyWeaponRepository() { } }
public sealed class BlockageManager : Component { public void AnObjectDestroyed() { } }
/// <summary>
/// Called as if they were members of the extended types; a member that fits the same call would
/// take precedence.
/// </summary>
static class PlayerMissionNeeds
{
    public static void ForceExplode(this BombScript bomb) { }
    public static void Die(this HostageScript hostage) { }
    public static void RaiseAlarmHostage(this GameController level, int index) { }
}
