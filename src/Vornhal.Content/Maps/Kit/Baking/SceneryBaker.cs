namespace Vornhal.Content;

/// <summary>Merges and lights all that a survey holds into what the renderer draws.</summary>
sealed class SceneryBaker(Survey survey)
{
    const float ChunkSize = 12;
    const float ShadowMargin = 10;
    const float TallestShadowed = 9;
    const float TallProp = 4.2f;

    /// <summary>Nobody comes near enough to props this deep in the wild to see their finest model.</summary>
    const float FineWildness = 16;

    readonly BakedLight light = new(survey);
    readonly GroundMeshes ground = new(survey);

    public Scenery Bake()
    {
        var paint = Task.Run(() => GroundPainter.Paint(survey, light));
        var terrain = survey.Terrain;
        var props = survey.Props.Concat(Scatterer.Strew(survey, litter: true))
            .ToLookup(prop => ChunkOf(Spot.Below(prop.Position)));
        var cells = terrain.Heights.Cells.ToLookup(cell => ChunkOf(terrain.Heights.Node(cell.X, cell.Z)));
        var vaults = survey.Vaults.ToLookup(triangle => ChunkOf(Spot.Below(triangle[0])));
        var squares = cells.Select(square => square.Key).Union(props.Select(square => square.Key));
        var floors = survey.Plan.OpenGround.Select(zone => terrain.At(zone.Center).Y).ToList();
        var shadowed = terrain.Open.Grown(ShadowMargin);
        var screen = new Field(terrain.Heights.Plot, terrain.Heights.Cell, ScreenHeight);
        return new Scenery
        {
            Chunks = [.. squares.AsParallel().SelectMany(square => Storeys(props[square], [.. cells[square]], vaults[square]))],
            Screen = (x, z) => screen[(x, z)],
            Shadowed = (shadowed.Min.AtHeight(floors.Min() - 1), shadowed.Max.AtHeight(floors.Max() + TallestShadowed)),
            Landmarks = MeshBuilder.Build(builder => survey.Plan.Landmarks.ForEach(model => model(builder))),
            Water = ground.Water(),
            Glares =
            [
                .. from prop in survey.Props
                   where survey.Plan.LampsLit
                   from glare in prop.Model.Glares
                   select glare with { Position = prop.ToMap(glare.Position) },
            ],
            MirrorHeight = survey.Plan.MirrorHeight,
            Ground = paint.Result,
        };
    }

    static (int, int) ChunkOf(Spot spot) => ((int)MathF.Floor(spot.X / ChunkSize), (int)MathF.Floor(spot.Z / ChunkSize));

    float ScreenHeight(Spot spot) =>
        survey.Terrain.Heights[spot] + (survey.IsThinned(spot) ? 0 : survey.Plan.Land.Thicket(survey.Terrain.Wildness[spot]));

    /// <summary>Tall props get a chunk of their own, as they often show above a hill that hides all else.</summary>
    IEnumerable<SceneryChunk> Storeys(IEnumerable<Placement> props, (int X, int Z)[] cells, IEnumerable<Vector3[]> vaults)
    {
        var byTallness = props.ToLookup(prop => prop.Model.Mesh.Max.Y * prop.Scale > TallProp);
        yield return Chunk([.. byTallness[false]], cells, vaults);
        if (byTallness.Contains(true))
            yield return Chunk([.. byTallness[true]], [], []);
    }

    SceneryChunk Chunk(Placement[] props, (int X, int Z)[] cells, IEnumerable<Vector3[]> vaults)
    {
        var (floor, rock, nearCliffs, fineCliffs) = ground.Build(cells, vaults);
        // The levels of detail share the rock, and two of them the cliffs: each is placed and lit once for all.
        Dictionary<(Mesh, Matrix4x4), ArraySegment<Vertex>> placed = [];
        // Rock comes last, where the renderer finds it: the props' bare rock, then the land's.
        var standing = props.Where(prop => !prop.Prop.IsLitter).ToArray();
        var middle = Things(Detail.Middle);
        bool approached = props.Any(prop => survey.Terrain.Wildness[Spot.Below(prop.Position)] < FineWildness)
            || fineCliffs.TriangleCount > 0;
        var litter = Merge([.. props.Where(prop => prop.Prop.IsLitter).Select(prop => (prop.Model.Mesh, prop.Matrix))]);
        return new SceneryChunk(floor, approached ? Things(Detail.Near) : middle, middle, Things(Detail.Far), litter,
            RockIn(approached ? Detail.Near : Detail.Middle), RockIn(Detail.Middle));

        Mesh Things(Detail detail) => Merge(
        [
            .. standing.Select(prop => (Model(prop, detail).Rest, prop.Matrix)),
            .. standing.Select(prop => (Model(prop, detail).Rock, prop.Matrix)),
            (rock, Matrix4x4.Identity),
            (Cliffs(detail), Matrix4x4.Identity),
        ], placed);

        int RockIn(Detail detail) => standing.Sum(prop => Model(prop, detail).Rock.TriangleCount)
            + rock.TriangleCount + Cliffs(detail).TriangleCount;

        Mesh Cliffs(Detail detail) => detail == Detail.Near ? fineCliffs : nearCliffs;

        static PropModel Model(Placement prop, Detail detail) => prop.Prop.Model(prop.Variant, detail);
    }

    /// <param name="placed">The parts that earlier merges placed and lit, which this one copies and adds to.</param>
    Mesh Merge((Mesh Mesh, Matrix4x4 Matrix)[] parts, Dictionary<(Mesh, Matrix4x4), ArraySegment<Vertex>>? placed = null)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Mesh.Indices.Length)];
        int vertexCount = 0, indexCount = 0;
        bool even = light.IsEven;
        foreach (var (mesh, matrix) in parts)
        {
            foreach (int index in mesh.Indices)
                indices[indexCount++] = vertexCount + index;
            if (placed?.TryGetValue((mesh, matrix), out var earlier) == true)
            {
                earlier.CopyTo(vertices, vertexCount);
                vertexCount += earlier.Count;
                continue;
            }
            placed?.Add((mesh, matrix), new ArraySegment<Vertex>(vertices, vertexCount, mesh.Vertices.Length));
            float unscale = 1 / matrix.X.Length();
            foreach (var original in mesh.Vertices)
            {
                ref var vertex = ref vertices[vertexCount++];
                var normal = Vector3.TransformNormal(original.Normal, matrix) * unscale;
                vertex = original with { Position = Vector3.Transform(original.Position, matrix), Normal = normal };
                if (!even)
                    (vertex.LampLight, vertex.Openness) = (light.Lamps(vertex.Position, normal), light.Openness(vertex.Position));
            }
        }
        return new Mesh(vertices, indices);
    }
}
