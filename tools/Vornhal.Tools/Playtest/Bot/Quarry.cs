/*
 * Gathers what can be shot at in the scene, from enemies and cars to mines, into one kind of
 * record. InScene builds the records lazily and anew on each call. IsStanding reads the live
 * component, so a kept record can still tell when its owner falls, while Parts stays as it was
 * found. The bot aims through ExposedPart, which takes the first part that a ray from the eye
 * reaches.
 */
namespace Vornhal.Tools;

/// <summary>Something that the mission wants shot.</summary>
/// <param name="Parts">Where to aim, best first.</param>
/// <param name="KeepAway">Nearer than this it is as dangerous dead as alive.</param>
sealed record Quarry(Entity Owner, Collider[] Parts, Func<bool> IsStanding, bool FightsBack, float KeepAway = 0)
{
    /// <summary>
    /// Needs at least one part; Think drops quarries with none before the bot reads this.
    /// </summary>
    public Vector3 Position => Parts[0].Extent.Center;

    public bool IsAlive => Owner.ActiveInScene && IsStanding();

    public static IEnumerable<Quarry> InScene()
    {
        foreach (var enemy in Scene.All<EnemyHealth>().Where(enemy => enemy.hitPoints > 0))
            yield return new(enemy.Entity, ChestAndHead(enemy.Entity), () => enemy.hitPoints > 0, FightsBack: true);
        // The owner is the car, while the part to hit is the collider beside the damage script.
        // Once listed, it counts as alive until its flame is lit.
        foreach (var car in Scene.All<CarDamage>().Where(car => car is { isFriendly: false, isExploded: false }))
            yield return new(car.Car, [car.Entity.Get<Collider>()], () => !car.Flame.Active, FightsBack: true);
        foreach (var mine in Scene.All<MineScript>().Where(mine => mine.activated))
            yield return new(mine.Entity, Tagged(mine.Entity, Tags.Mine), () => mine.activated, false,
                mine.Entity.Get<GrenadeScript>().radius);
        foreach (var piece in Scene.All<DestructableObject>().Where(piece => !piece.destructed))
            yield return new(piece.Entity, Tagged(piece.Entity, Tags.Destructible), () => !piece.destructed, FightsBack: false);
        foreach (var target in Scene.All<TargetAI>().Where(target => target.isOn))
            yield return new(target.Entity, [target.Entity.FindBelow<TargetDamage>()!.Entity.Get<Collider>()],
                () => target.isOn, false);
    }

    /// <summary>The best part that a shot from the eye would hit, if any.</summary>
    public Collider? ExposedPart(Vector3 eye, float range, int mask) => Array.Find(Parts, part =>
        part.IsRunning && Physics.Ray(eye, part.Extent.Center - eye, out var hit, range, mask | 1 << Layer.Foliage)
        && hit.Entity.IsWithin(Owner));

    static Collider[] ChestAndHead(Entity figure) =>
    [
        .. figure.FindAllBelow<Collider>()
            .Where(part => part.Entity.Name is GrenadeScript.SoldierChest or GrenadeScript.CivilianChest
                || part.Entity.Layer == Layer.EnemyHead),
    ];

    /// <summary>
    /// Empty when no collider below the owner bears the tag, and then Think leaves the quarry out.
    /// </summary>
    static Collider[] Tagged(Entity owner, string tag) =>
        [.. owner.FindAllBelow<Collider>().Where(part => part.Entity.Tag == tag)];
}
