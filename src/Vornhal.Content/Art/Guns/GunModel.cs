namespace Vornhal.Content;

/// <summary>A gun in its moving parts, with the points that hands and effects need. The muzzle points along +Z.</summary>
/// <param name="Action">The slide, bolt or pump.</param>
public sealed record GunModel(Mesh Frame, Mesh Magazine, Mesh Action)
{
    /// <summary>The tinted glass of an optical sight.</summary>
    public Mesh? Lens { get; init; }

    public required Vector3 Muzzle { get; init; }

    /// <summary>Where the eye is when the sights line up.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>The middle of what the left hand holds; null for a pistol, held in both.</summary>
    public Vector3? Foregrip { get; init; }

    public Vector3 Port { get; init; } = new(0.025f, 0.015f, 0.04f);

    /// <summary>The way that the magazine comes out.</summary>
    public Vector3 MagazineExit { get; init; } = new(-0.06f, -0.42f, -0.05f);

    /// <summary>All the parts as one mesh, for a picture or a gun on the ground.</summary>
    public Mesh Whole => field ??= MeshBuilder.Build(b =>
    {
        foreach (var part in (Mesh[])[Frame, Magazine, Action, Lens ?? Mesh.Empty])
            b.Add(part);
    });
}
