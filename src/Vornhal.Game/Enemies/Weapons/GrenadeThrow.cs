/*
 * Spawns a grenade at the throw point and hands it the launch force, fuse and blast settings, all
 * worked out from one offset to the target; a target five units away or nearer gets no grenade.
 */
namespace Vornhal.Game;

/// <summary>Lobs a grenade along the throw point's heading, harder for a far or high target.</summary>
public sealed class GrenadeThrow : Component
{
    const float TooClose = 5;
    const float ForcePerMetre = 40;
    const float FuseSeconds = 4;

    public Template GrenadeObject = null!;
    public Entity shootPointObject = null!;

    public void ThrowGrenade(Entity target, float radius, float DMG)
    {
        Log.Info("***Throwing Grenade***");
        var offset = target.Position - shootPointObject.Position;
        if (offset.Length() <= TooClose)
            return;
        var grenade = GrenadeObject.Spawn(shootPointObject.Position, shootPointObject.Rotation).Get<GrenadeScript>();
        grenade.player = shootPointObject;
        grenade.radius = radius;
        grenade.isEnemyGrenade = true;
        // A level target 10 away gives 10 * (0 + 40) = 400, and one 5 higher at the same distance
        // gives 10 * 45 = 450.
        grenade.force = offset.Length() * (offset.Y + ForcePerMetre);
        grenade.explodeTimer = FuseSeconds;
        grenade.grenade = true;
        grenade.damageMultiplier = DMG;
    }
}
