/*
 * Shows what the weapon in Drawn leaves behind: an impact sound with debris, a mark on the
 * surface, and a tracer or bubbles from the muzzle. Impacts and marks are both chosen through
 * SurfaceOf from the tag of the entity struck, while Burst moves an existing emitter into place
 * for debris and tracers alike.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>The impacts, marks and tracers of the player's weapons.</summary>
public sealed class WeaponEffects : RigPart
{
    const float MarkSeconds = 30;
    const float MarkLift = 0.025f;

    static readonly Vector3 LensRatio = new(1.5f, 1.5f, 1);

    /// <summary>By surface tag. Any other tag counts as dirt.</summary>
    public Dictionary<string, Surface> surfaces = [];

    public ParticleEmitter? tracerParticles, bubbleParticles;

    public void ImpactEffects(CastHit hit)
    {
        var surface = SurfaceOf(hit);
        float volume = Drawn.projectileCount > 1 ? 0.35f : Drawn.semiAuto ? 1 : 0.8f;
        PlayEffect(Dice.Pick(Drawn.IsMelee ? surface.Cuts : surface.Shots), hit.Point, volume);
        foreach (var debris in surface.Debris)
            Burst(debris, hit.Point + hit.Normal * MarkLift, Quaternion.Between(Vector3.Up, hit.Normal));
    }

    public void BulletMarks(CastHit hit)
    {
        var target = hit.Entity;
        if (target.Layer is Layer.FallingProp or Layer.EnemyHead or Layer.EnemyBody
            || target.Tag is Tags.Hostage or Tags.NoHitMark or Tags.PickUp or Tags.Flesh or Tags.Water
            || (Drawn.IsMelee ? SurfaceOf(hit).Scratch : SurfaceOf(hit).Hole) is not { } template)
            return;

        var lie = Quaternion.Between(Vector3.Up, hit.Normal) * Quaternion.FromYaw(Dice.Range(-50, 50));
        var mark = template.Spawn(hit.Point + hit.Normal * MarkLift, lie, target);
        float size = 1 + (Drawn.IsMelee ? 0 : Dice.Range(-0.25f, 0.25f));
        // The mark is attached to the target, so dividing by the target's scale cancels it: on a
        // target scaled by 2, a size of 1 becomes 0.5 locally.
        mark.LocalScale = new Vector3(size, 1, size) / target.Scale;
        if (target.Find<BreakableObject>() is not null && target.FindBelow<Model>() is { } prop)
            mark.Add(new FadeOutDecals { hitMesh = prop });
        mark.Destroy(MarkSeconds);
    }

    public void BulletTracers(Vector3 direction, Visual? muzzleFlash, bool submerged)
    {
        if (muzzleFlash?.Entity is not { } muzzle)
            return;

        // The weapon is drawn through a narrower lens than the world, so the start is moved out to where the muzzle appears.
        var seenAt = Eye.ToWorld(Eye.ToLocal(muzzle.Position) * LensRatio);
        var start = seenAt + muzzle.Forward * (submerged ? -0.2f : 0.5f);
        Burst(submerged ? bubbleParticles : tracerParticles, start, Quaternion.Looking(direction));
    }

    static void Burst(ParticleEmitter? emitter, Vector3 position, Quaternion rotation)
    {
        // The emitter has to be in place before it bursts; a missing one is skipped.
        emitter?.Entity.SetPose(position, rotation);
        emitter?.Burst();
    }

    /// <summary>
    /// A hostage is looked up as flesh. The surfaces table must hold an entry for dirt, because the
    /// indexer throws without it as soon as an unlisted tag is struck.
    /// </summary>
    Surface SurfaceOf(CastHit hit) =>
        surfaces.GetValueOrDefault(hit.Entity.Tag is Tags.Hostage ? Tags.Flesh : hit.Entity.Tag) ?? surfaces[Tags.Dirt];
}
