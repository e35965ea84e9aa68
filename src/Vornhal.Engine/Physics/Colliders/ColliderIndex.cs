/*
 * Sorts listed colliders into one bucket per role and layer, so that Touching, given bit masks of
 * roles and layers, tests only the buckets asked for. Remove finds a collider's bucket by its
 * current Role and ListedLayer, so neither may change while it is listed.
 */
namespace Vornhal.Engine;

/// <summary>The enabled colliders by role and layer. A map keeps these lists short by merging what stands still.</summary>
sealed class ColliderIndex
{
    const int Layers = 32;

    public const int Blocking = 1 << (int)ColliderRole.Solid | 1 << (int)ColliderRole.Bumper;
    public const int Visible = 1 << (int)ColliderRole.Solid | 1 << (int)ColliderRole.HitBox;
    public const int Triggers = 1 << (int)ColliderRole.Trigger;

    readonly List<Collider>[] buckets = [.. Enumerable.Range(0, Layers * 4).Select(_ => new List<Collider>())];
    /// <summary>
    /// One layer mask per role. Remove leaves the bit set, which costs only a look at an empty
    /// list.
    /// </summary>
    readonly int[] usedLayers = new int[4];

    /// <summary>The colliders that set triggers off: those of bodies and character controllers.</summary>
    public List<ConvexCollider> Movers { get; } = [];

    public void Add(Collider collider)
    {
        Bucket(collider).Add(collider);
        usedLayers[(int)collider.Role] |= 1 << collider.ListedLayer;
        // Body has to be set before this call, since it is read only here.
        if (collider is ConvexCollider { Role: not ColliderRole.HitBox } mover
            && (mover.Body is not null || mover is CharacterController))
            Movers.Add(mover);
    }

    public void Remove(Collider collider)
    {
        Bucket(collider).Remove(collider);
        if (collider is ConvexCollider mover)
            Movers.Remove(mover);
    }

    public void Touching(in Extent region, int roles, int mask, List<Collider> found)
    {
        found.Clear();
        // Each round clears the lowest set bit: Blocking is 9, so roles 0 and 3 are visited.
        for (; roles != 0; roles &= roles - 1)
        {
            int role = BitOperations.TrailingZeroCount(roles);
            for (int layers = mask & usedLayers[role]; layers != 0; layers &= layers - 1)
            {
                foreach (var collider in buckets[role * Layers + BitOperations.TrailingZeroCount(layers)])
                {
                    // Reading Extent also refreshes a stale shape, which Gather and Cast rely on
                    // afterwards.
                    if (collider.Extent.Touches(region))
                        found.Add(collider);
                }
            }
        }
    }

    List<Collider> Bucket(Collider collider) => buckets[(int)collider.Role * Layers + collider.ListedLayer];
}
