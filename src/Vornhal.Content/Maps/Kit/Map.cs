/*
 * Surveys a plan once and then serves the result to any number of scenes. The constructor derives
 * the area, the mini-map and the marks at once, but leaves the scenery to be baked when it is
 * first asked for. Build can then run for one scene after another: it hands the lazy scenery to
 * the stage and makes a new tree of entities from the shared survey.
 */
namespace Vornhal.Content;

/// <summary>A finished map as plain data, which can be put into any number of scenes.</summary>
public sealed class Map
{
    const float MiniMapMargin = 30;
    /// <summary>
    /// Metres above the highest ground at which the walkable area's extent ends.
    /// </summary>
    const float HighestRoof = 20;

    readonly Survey survey;
    /// <summary>
    /// The first thread to read the value bakes it and others wait for that result. A bake that
    /// throws is remembered and throws again.
    /// </summary>
    readonly Lazy<Scenery> scenery;

    public Map(MapPlan plan)
    {
        survey = new Survey(plan);
        scenery = new(() => new SceneryBaker(survey).Bake());
        Area = survey.Terrain.Open.Grown(MiniMapMargin);
        // Paints over Area, which therefore has to be set first.
        MiniMap = GroundPainter.MiniMap(survey, Area);
        // Marks are held in their prop's own space, so they are moved through its matrix and
        // turned by its yaw. The sum is not wrapped: 90 on a prop at 270 gives 360.
        Marks =
        [
            .. from prop in survey.Placed
               from mark in prop.Model.Marks
               select mark with { Position = prop.ToMap(mark.Position), Yaw = mark.Yaw + prop.Yaw },
        ];
    }

    /// <summary>The part of the plan that the mini-map shows.</summary>
    public Plot Area { get; }

    /// <summary>The <see cref="Area"/> from above, with north at the top.</summary>
    public Picture MiniMap { get; }

    public IReadOnlyList<Mark> Marks { get; }

    public Scenery Scenery => scenery.Value;

    /// <summary>The point of the terrain at a spot, under whatever is built there.</summary>
    public Vector3 Ground(Spot spot) => survey.Terrain.At(spot);

    /// <summary>Whether a spot is inside the unseen wall.</summary>
    public bool IsOpen(Spot spot) => survey.Terrain.Wildness[spot] < survey.Plan.Land.Verge;

    /// <summary>
    /// Measures on the plan, so a difference in height does not count. Of equally near marks the
    /// first wins.
    /// </summary>
    public Mark Nearest(MarkKind kind, Spot to) =>
        Marks.Where(mark => mark.Kind == kind).MinBy(mark => (Spot.Below(mark.Position) - to).Length);

    /// <summary>Sets the stage, and makes the map's colliders, walkable area and effects.</summary>
    public Entity Build()
    {
        // The empty with copies the record, so a property set on the stage's atmosphere does not
        // reach the plan that other scenes share.
        Stage.Atmosphere = survey.Plan.Atmosphere with { };
        Stage.Show(scenery);

        var root = new Entity("Map");
        var ground = survey.Terrain.Ground;
        new Entity("Ground", root) { Layer = Layer.World, Tag = survey.Plan.Land.Surface }.Add(new GroundCollider(ground));
        if (survey.Foliage is { } foliage)
            new Entity("Foliage", root) { Layer = Layer.Foliage }.Add(new GroundCollider(foliage) { Role = ColliderRole.HitBox });
        foreach (var (surface, shapes) in survey.SolidsBySurface)
            new Entity(surface, root) { Layer = Layer.World, Tag = surface }.Add(new CompoundCollider(shapes));
        if (survey.SolidsBySurface.ContainsKey(Tags.Water))
        {
            new Entity("Water surface", root) { Layer = Layer.Water, Tag = Tags.Water }
                .Add(new CompoundCollider(survey.WaterSurface) { Role = ColliderRole.HitBox });
        }
        foreach (var top in Marks.Where(mark => mark.Kind == MarkKind.LadderTop))
            AddLadder(root, top);
        new Entity("Edge", root) { Layer = Layer.IgnoredByRays, Tag = Tags.NoHitMark }.Add(new CompoundCollider(survey.Fence));

        // With the default verge of 2 this reaches 3 m past the open ground, 1 m beyond the unseen
        // wall.
        var walked = survey.Terrain.Open.Grown(survey.Plan.Land.Verge + 1);
        var extent = new Extent(walked.Min.AtHeight(ground.Extent.Min.Y - 1),
            walked.Max.AtHeight(ground.Extent.Max.Y + HighestRoof));
        // Takes in the unseen walls and breakable panels as well as the world; foliage and water
        // are left out.
        root.Add(new WalkableArea(extent, (1 << Layer.World) | (1 << Layer.IgnoredByRays) | (1 << Layer.Breakable)));

        foreach (var prop in survey.Placed)
        {
            foreach (var (at, style) in prop.Model.Effects)
                root.AddChild("Effect", prop.ToMap(at)).Add(new ParticleEmitter(style));
        }
        return root;
    }

    void AddLadder(Entity root, Mark top)
    {
        float height = top.Position.Y - Ground(Spot.Below(top.Position)).Y;
        var ladder = new Entity("Ladder", root) { Layer = Layer.IgnoredByRays };
        ladder.SetPose(top.Position, Quaternion.FromYaw(top.Yaw));
        // The box hangs from the ladder's top. At a height of 4 its centre is 1.9 below, so it
        // runs from 0.1 above the top to 0.1 above the ground.
        ladder.Add(new BoxCollider
        {
            Size = new(0.5f, height, 0.3f),
            Center = new(0, 0.1f - height / 2, 0.15f),
            IsTrigger = true
        });
        ladder.Add<Ladder>();
    }
}
