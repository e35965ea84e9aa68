namespace Vornhal.Engine;

/// <summary>A mesh whose every vertex follows one bone: the entity at the vertex's bone index.</summary>
public sealed class SkinnedModel : Model
{
    public const int MostBones = 48;

    readonly Entity[] bones;

    /// <summary>Each part of the mesh is modelled about its own bone's origin.</summary>
    public SkinnedModel(Mesh mesh, IEnumerable<Entity> bones) : base(mesh)
    {
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.bones.Length, MostBones);
        Rim = 1;
    }

    public IReadOnlyList<Entity> Bones => bones;

    /// <summary>How far the figure can reach from its first bone.</summary>
    public float Reach { get; set; } = 2.5f;

    public Matrix4x4 MeshToWorld(int bone) => bones[bone].WorldMatrix;
}
