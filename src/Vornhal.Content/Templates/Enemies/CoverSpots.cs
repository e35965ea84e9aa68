namespace Vornhal.Content;

/// <summary>Makes chest-high props into places where soldiers hide.</summary>
public static class CoverSpots
{
    /// <summary>The spot looks out from above the prop; a soldier looks from this low while he crouches.</summary>
    const float LookoutHeight = 1.6f, CrouchedEyeHeight = 0.45f;

    const float Clearance = 0.7f;

    /// <summary>Adds a spot with a standing point before and behind a prop, whose origin is on the ground.</summary>
    /// <param name="depth">The prop's thickness along its own Z.</param>
    public static CoverParent AddTo(Entity prop, float depth = 0.8f)
    {
        var spot = prop.AddChild("Cover spot", Vector3.Up * LookoutHeight);
        spot.Tag = Tags.CoverPoint;
        MeshBuilder.BothSides(side =>
            spot.AddChild("Standing point", new(0, CrouchedEyeHeight - LookoutHeight, side * (depth / 2 + Clearance))));
        return spot.Add<CoverParent>();
    }
}
