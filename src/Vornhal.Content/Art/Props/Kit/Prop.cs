namespace Vornhal.Content;

/// <summary>
/// A thing that stands on a map. Its recipe runs once for each variant and level of detail, when that is needed.
/// </summary>
public sealed class Prop
{
    const int Details = 3;

    readonly Lazy<PropModel>[] models;

    public Prop(Action<PropBuilder> recipe, int variants = 1) => models =
    [
        .. Enumerable.Range(0, variants * Details).Select(i => new Lazy<PropModel>(() =>
            PropBuilder.Run(recipe, variant: i / Details, (Detail)(i % Details), CloseDetail))),
    ];

    /// <summary>Grass and pebbles: seen from close by only, in high quality only, and without shadows.</summary>
    public bool IsLitter { get; init; }

    /// <summary>
    /// The close detail of the whole prop, such as <see cref="CloseDetail.Rock"/> for bare rock, which close by is drawn
    /// with the detail of the land's rock. Otherwise its recipe gives the faces that have some their own.
    /// </summary>
    public CloseDetail CloseDetail { get; init; }

    public PropModel Model(int variant = 0, Detail detail = Detail.Near) =>
        models[(variant * Details + (int)detail) % models.Length].Value;

    /// <summary>Makes an entity look and collide like this prop, for one that comes, goes or moves.</summary>
    public Model Dress(Entity entity, int layer = Layer.World)
    {
        var shapes = new ShapeSet();
        foreach (var solid in Model().Solids)
            solid.AddTo(shapes, Matrix4x4.Identity);
        if (Model().Solids is [var first, ..])
        {
            (entity.Layer, entity.Tag) = (layer, entity.Tag == "" ? first.Surface : entity.Tag);
            entity.Add(new CompoundCollider(shapes));
        }
        return entity.Add(new Model(Model().Mesh) { RockTriangles = Model().Detailed[CloseDetail.Rock] });
    }
}
