namespace Vornhal.Content;

/// <summary>Merges and lights all that a survey holds into what the renderer draws.</summary>
sealed class SceneryBaker(Survey survey)
{
    const float ChunkSize = 12;
    const float ShadowMargin = 10;
    const float TallestShadowed = 9;
    const float TallProp = 4.2f;

    /// <summary>The cells in which plaster is drawn, so that what lies afar is drawn without its close detail.</summary>
    const float DetailedCell = 6;

    /// <summary>
    /// How far across a piece of a chunk's plain triangles may reach, so that those out of view are left out.
    /// </summary>
    const float PlainPiece = 3;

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
        var standing = props.Where(prop => !prop.Prop.IsLitter).ToArray();
        var middle = Things(Detail.Middle);
        bool approached = props.Any(prop => survey.Terrain.Wildness[Spot.Below(prop.Position)] < FineWildness)
            || fineCliffs.TriangleCount > 0;
        var (litter, litterPieces) = Merge([.. props.Where(prop => prop.Prop.IsLitter)
            .Select(prop => (prop.Model.Mesh, prop.Matrix, default(DetailedTriangles)))]);
        var (near, nearPieces) = approached ? Things(Detail.Near) : middle;
        var far = Things(Detail.Far);
        return new SceneryChunk(floor, near, middle.Mesh, far.Mesh, litter, nearPieces, middle.Pieces, far.Pieces,
            litterPieces);

        (Mesh Mesh, DetailedPiece[] Pieces) Things(Detail detail) => Merge(
        [
            .. from prop in standing
               let model = prop.Prop.Model(prop.Variant, detail)
               select (model.Mesh, prop.Matrix, model.Detailed),
            (rock, Matrix4x4.Identity, DetailedTriangles.Only(CloseDetail.Rock, rock.TriangleCount)),
            (Cliffs(detail), Matrix4x4.Identity, DetailedTriangles.Only(CloseDetail.Rock, Cliffs(detail).TriangleCount)),
        ], placed);

        Mesh Cliffs(Detail detail) => detail == Detail.Near ? fineCliffs : nearCliffs;
    }

    /// <summary>
    /// Merges placed meshes into one, which holds the triangles with close detail last, where the renderer finds them: the
    /// leaves, the plaster, the masonry, the moss, then the rock, in pieces.
    /// </summary>
    /// <param name="placed">The parts that earlier merges placed and lit, which this one copies and adds to.</param>
    (Mesh, DetailedPiece[]) Merge((Mesh Mesh, Matrix4x4 Matrix, DetailedTriangles Detailed)[] parts,
        Dictionary<(Mesh, Matrix4x4), ArraySegment<Vertex>>? placed = null)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.Vertices.Length)];
        var firsts = new int[parts.Length];
        int vertexCount = 0;
        bool even = light.IsEven;
        for (int part = 0; part < parts.Length; part++)
        {
            var (mesh, matrix, detailed) = parts[part];
            firsts[part] = vertexCount;
            if (placed?.TryGetValue((mesh, matrix), out var earlier) == true)
            {
                earlier.CopyTo(vertices, vertexCount);
                vertexCount += earlier.Count;
                continue;
            }
            placed?.Add((mesh, matrix), new ArraySegment<Vertex>(vertices, vertexCount, mesh.Vertices.Length));
            float scale = matrix.X.Length(), unscale = 1 / scale;
            foreach (var original in mesh.Vertices)
            {
                ref var vertex = ref vertices[vertexCount++];
                var normal = Vector3.TransformNormal(original.Normal, matrix) * unscale;
                vertex = original with { Position = Vector3.Transform(original.Position, matrix), Normal = normal };
                if (detailed.KeepRise)
                    vertex.Rise = original.Rise * scale;
                if (!even)
                    (vertex.LampLight, vertex.Openness) = (light.Lamps(vertex.Position, normal), light.Openness(vertex.Position));
            }
        }
        var indices = new int[parts.Sum(part => part.Mesh.Indices.Length)];
        int indexCount = 0;
        List<DetailedPiece> pieces = [];
        foreach (var kind in Enum.GetValues<CloseDetail>())
        {
            int start = indexCount;
            for (int part = 0; part < parts.Length; part++)
            {
                var (mesh, _, detailed) = parts[part];
                var (first, count) = detailed.Of(kind).GetOffsetAndLength(mesh.TriangleCount);
                foreach (int index in mesh.Indices.Slice(first * 3, count * 3))
                    indices[indexCount++] = firsts[part] + index;
            }
            if (kind == CloseDetail.None)
                AddInStretches(pieces, indices.AsSpan(start, indexCount - start), vertices);
            else if (kind.LiesInCells())
                AddInCells(pieces, kind, indices.AsSpan(start, indexCount - start), vertices);
            else if (indexCount > start)
                pieces.Add(Piece(kind, indices.AsSpan(start, indexCount - start), vertices));
        }
        return (new Mesh(vertices, indices), [.. pieces]);
    }

    /// <summary>
    /// Orders a stretch of triangles by the cell they lie in, and adds them as pieces, one a cell: the props' leaves,
    /// plaster, masonry and moss, which stand in many places at once. The rock is one piece, as the land's lies together.
    /// </summary>
    static void AddInCells(List<DetailedPiece> pieces, CloseDetail kind, Span<int> triangles, Vertex[] vertices)
    {
        int count = triangles.Length / 3;
        var cells = new (int, int, int)[count];
        var order = new int[count];
        for (int triangle = 0; triangle < count; triangle++)
        {
            var middle = (vertices[triangles[triangle * 3]].Position + vertices[triangles[triangle * 3 + 1]].Position
                + vertices[triangles[triangle * 3 + 2]].Position) / (3 * DetailedCell);
            cells[triangle] = ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Y), (int)MathF.Floor(middle.Z));
            order[triangle] = triangle;
        }
        Array.Sort(cells, order);
        var unordered = triangles.ToArray();
        for (int triangle = 0; triangle < count; triangle++)
            unordered.AsSpan(order[triangle] * 3, 3).CopyTo(triangles[(triangle * 3)..]);
        for (int first = 0, next; first < count; first = next)
        {
            for (next = first + 1; next < count && cells[next] == cells[first]; next++)
            {
            }
            pieces.Add(Piece(kind, triangles[(first * 3)..(next * 3)], vertices));
        }
    }

    /// <summary>
    /// Adds the plain triangles in their order as pieces no wider than <see cref="PlainPiece"/>, a larger triangle on its
    /// own, so that those out of view are left out without changing the order in which the rest are drawn.
    /// </summary>
    static void AddInStretches(List<DetailedPiece> pieces, ReadOnlySpan<int> triangles, Vertex[] vertices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        int first = 0, count = triangles.Length / 3;
        for (int triangle = 0; triangle < count; triangle++)
        {
            var (a, b, c) = (vertices[triangles[triangle * 3]].Position, vertices[triangles[triangle * 3 + 1]].Position,
                vertices[triangles[triangle * 3 + 2]].Position);
            var (low, high) = (Vector3.Min(Vector3.Min(a, b), c), Vector3.Max(Vector3.Max(a, b), c));
            var size = Vector3.Max(max, high) - Vector3.Min(min, low);
            if (triangle > first && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) > PlainPiece)
            {
                pieces.Add(new(CloseDetail.None, triangle - first, min, max));
                (first, min, max) = (triangle, low, high);
            }
            else
                (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
        }
        if (count > first)
            pieces.Add(new(CloseDetail.None, count - first, min, max));
    }

    static DetailedPiece Piece(CloseDetail kind, ReadOnlySpan<int> triangles, Vertex[] vertices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (int index in triangles)
            (min, max) = (Vector3.Min(min, vertices[index].Position), Vector3.Max(max, vertices[index].Position));
        return new(kind, triangles.Length / 3, min, max);
    }
}
