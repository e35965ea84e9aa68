namespace Vornhal.Engine;

/// <summary>A mesh whose every vertex follows one bone: the entity at the vertex's bone index.</summary>
public sealed class SkinnedModel : Model
{
    public const int MostBones = 48;

    readonly Entity[] bones;
    readonly Matrix4x4[] meshToBone;

    /// <summary>
    /// Each part of the mesh is modelled about its own bone's origin, unless <see cref="BindRestPose"/> is called.
    /// </summary>
    public SkinnedModel(Mesh mesh, IEnumerable<Entity> bones) : base(mesh)
    {
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.bones.Length, MostBones);
        meshToBone = [.. this.bones.Select(_ => Matrix4x4.Identity)];
        Rim = 1;
    }

    public IReadOnlyList<Entity> Bones => bones;

    /// <summary>How far the figure can reach from its first bone.</summary>
    public float Reach { get; set; } = 2.5f;

    /// <summary>For a mesh modelled whole, in this entity's space, around the bones as they stand now.</summary>
    public void BindRestPose()
    {
        for (int i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].WorldMatrix, out var worldToBone);
            meshToBone[i] = Entity.WorldMatrix * worldToBone;
        }
    }

    public Matrix4x4 MeshToWorld(int bone) => meshToBone[bone] * bones[bone].WorldMatrix;
}
