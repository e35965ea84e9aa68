namespace Vornhal.Engine;

/// <summary>A <see cref="HeightField"/> as a collider. The field lies where its data says, whatever the entity's pose.</summary>
public sealed class GroundCollider(HeightField ground) : Collider
{
    public HeightField Ground => ground;

    internal override void Gather(in Extent region, List<Convex> found) => ground.Gather(region, found);

    internal override bool Cast(in Probe ray, ref float length, ref Vector3 normal) => ground.Cast(ray, ref length, ref normal);

    private protected override Extent Place() => ground.Extent;
}
