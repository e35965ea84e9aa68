namespace Vornhal.Content;

/// <summary>The terrain as triangles: painted floor, faceted rock and water.</summary>
sealed class GroundMeshes(Survey survey)
{
    /// <summary>The upward part of the steepest normal that soil clings to.</summary>
    const float SteepestSoil = 0.7f;

    const float SeaReach = 700;

    /// <summary>Cliffs this near the open ground are modelled finer; how far their faces are pushed in or out.</summary>
    const float NearCliff = 8, CliffJitter = 0.35f;

    /// <summary>How nearly the two halves of a cell of rock must face alike to be banded as one face.</summary>
    const float OneRockFace = 0.94f;

    /// <summary>Close by, how much darker a hollow is.</summary>
    const float Hollow = 0.16f;

    readonly Field heights = survey.Terrain.Heights;
    readonly Land land = survey.Plan.Land;
    readonly FarFloor farFloor = new(survey.Terrain.Heights);

    /// <summary>
    /// The floor, with a coarser one for afar as its distant mesh; the rock that looks alike from everywhere; and the cliffs
    /// within reach of the open ground, as they are seen from afar and from close by.
    /// </summary>
    public (Mesh Floor, Mesh Rock, Mesh NearCliffs, Mesh FineCliffs) Build((int X, int Z)[] cells,
        IEnumerable<Vector3[]> vaults)
    {
        MeshBuilder rock = new(), nearCliffs = new(), fineCliffs = new();
        using var _ = rock.Varied(0.08f);
        using var near = nearCliffs.Varied(0.08f);
        using var fine = fineCliffs.Varied(0.08f);
        List<(int X, int Z)[]> soil = [];
        foreach (var (x, z) in cells)
        {
            if (AddRockCell([(x, z), (x, z + 1), (x + 1, z + 1), (x + 1, z)]))
                continue;
            AddTriangle([(x, z), (x, z + 1), (x + 1, z + 1)]);
            AddTriangle([(x, z), (x + 1, z + 1), (x + 1, z)]);
        }
        using (rock.With(Finish.Cloth))
        {
            // Where the roof comes down steeply to a wall it stands in front of the wall's rock, so it is banded as that
            // rock going on up.
            foreach (var triangle in vaults)
            {
                if (MathF.Abs(FaceNormal(triangle).Y) < SteepestSoil)
                    AddBeds(rock, triangle, IsFarCliff(triangle) ? null : RockTone.Blotched);
                else
                    rock.Face(triangle, VaultColors(triangle));
            }
        }
        var far = soil.Count > 0 ? Floor(farFloor.From(soil, (cells.Min(cell => cell.X), cells.Min(cell => cell.Z)))) : null;
        return (Floor(soil, far), rock.ToMesh(), nearCliffs.ToMesh(), fineCliffs.ToMesh());

        // A cell of steep rock whose two halves lie almost in one plane is banded whole: crossed by several beds, it takes
        // about half the triangles of its halves banded apart.
        bool AddRockCell((int X, int Z)[] corners)
        {
            var points = Array.ConvertAll(corners, node => heights.Point(node.X, node.Z));
            Vector3[] first = [points[0], points[1], points[2]], second = [points[0], points[2], points[3]];
            Vector3 up = FaceNormal(first), down = FaceNormal(second);
            if (up.Y >= SteepestSoil || down.Y >= SteepestSoil || Vector3.Dot(up, down) < OneRockFace || !RisesOnce(points))
                return false;
            bool farther = IsFarCliff(first);
            if (farther != IsFarCliff(second))
                return false;
            if (farther)
            {
                AddBeds(rock, points);
                return true;
            }
            AddBeds(nearCliffs, points);
            AddFineCliff(fineCliffs, first);
            AddFineCliff(fineCliffs, second);
            return true;
        }

        void AddTriangle((int X, int Z)[] corners)
        {
            var points = Array.ConvertAll(corners, node => heights.Point(node.X, node.Z));
            if (FaceNormal(points).Y < SteepestSoil)
            {
                if (IsFarCliff(points))
                {
                    AddBeds(rock, points);
                    return;
                }
                AddBeds(nearCliffs, points);
                AddFineCliff(fineCliffs, points);
            }
            else
                soil.Add(corners);
        }
    }

    Mesh Floor(List<(int X, int Z)[]> triangles, Mesh? distant = null)
    {
        Dictionary<(int X, int Z), int> nodes = [];
        int[] indices = [.. triangles.SelectMany(corners => corners)
            .Select(node => nodes.TryAdd(node, nodes.Count) ? nodes.Count - 1 : nodes[node])];
        Vertex[] vertices =
            [.. nodes.Keys.Select(node => new Vertex(heights.Point(node.X, node.Z), Normal(node), Color.White, Finish.Matt))];
        return new Mesh(vertices, indices, distant);
    }

    bool IsFarCliff(Vector3[] triangle) =>
        survey.Terrain.Wildness[Spot.Below((triangle[0] + triangle[1] + triangle[2]) / 3)] > NearCliff;

    /// <summary>
    /// Whether the corners, in turn, rise to one highest and fall to one lowest, so that every level cuts the face's edge
    /// twice at most.
    /// </summary>
    static bool RisesOnce(Vector3[] corners)
    {
        int turns = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            float before = corners[i].Y - corners[(i + corners.Length - 1) % corners.Length].Y;
            float after = corners[(i + 1) % corners.Length].Y - corners[i].Y;
            turns += MathF.Sign(before) != MathF.Sign(after) ? 1 : 0;
        }
        return turns <= 2;
    }

    public Mesh Water()
    {
        var level = survey.Terrain.WaterLevel;
        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<Vector3, int> known = [];
        foreach (var (x, z) in level.Cells)
        {
            var corners = level.Corners(x, z);
            if (corners.Any(corner => survey.Terrain.IsUnderWater(Spot.Below(corner))))
                AddQuad(corners, corner => corner.Y - heights[Spot.Below(corner)]);
        }

        if (survey.Plan.SeaLevel is { } sea)
        {
            float[] xs = Outwards(level.Plot.Min.X, level.Node(level.Columns, 0).X),
                zs = Outwards(level.Plot.Min.Z, level.Node(0, level.Rows).Z);
            foreach (var (x, z) in Enumerable.Range(1, xs.Length - 1).SelectMany(x => zs.Skip(1).Select((_, z) => (x, z + 1))))
            {
                Vector3[] corners = [new(xs[x - 1], sea, zs[z - 1]), new(xs[x - 1], sea, zs[z]), new(xs[x], sea, zs[z]),
                    new(xs[x], sea, zs[z - 1])];
                if (!level.Plot.Holds(Spot.Below((corners[0] + corners[2]) / 2)))
                    AddQuad(corners, _ => SeaReach);
            }
        }
        return new Mesh([.. vertices], [.. indices]);

        void AddQuad(Vector3[] corners, Func<Vector3, float> depthAt)
        {
            foreach (var corner in (Vector3[])[corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]])
            {
                // Water keeps its opacity where other faces keep their gloss.
                float depth = depthAt(corner);
                var finish = new Finish { Gloss = 0.5f + depth * 0.8f };
                if (known.TryAdd(corner, vertices.Count))
                    vertices.Add(
                        new Vertex(corner, Vector3.Up, land.Water.Shallow.LerpTo(land.Water.Deep, depth * 1.8f), finish));
                indices.Add(known[corner]);
            }
        }
    }

    /// <summary>Grid lines across the map and ever further apart beyond it, close enough for the fog to look smooth.</summary>
    static float[] Outwards(float min, float max)
    {
        float[] beyond = [20, 50, 100, 200, 400, SeaReach];
        var across = Enumerable.Range(0, 9).Select(i => float.Lerp(min, max, i / 8f));
        return [.. beyond.Select(gap => min - gap).Concat(across).Concat(beyond.Select(gap => max + gap)).Order()];
    }

    /// <summary>
    /// A cliff within reach of the open ground, split in three about a middle that is pushed in or out a little, so that rock
    /// a player walks up to has faces about a metre across. The edges stay where they were, so the rock stays joined to the
    /// ground and to the plainer cliffs beyond.
    /// </summary>
    void AddFineCliff(MeshBuilder rock, Vector3[] face)
    {
        var middle = (face[0] + face[1] + face[2]) / 3;
        var normal = FaceNormal(face);
        float push = (Noise.Hash((int)MathF.Round(middle.X * 4), (int)MathF.Round(middle.Z * 4 + middle.Y)) - 0.5f) * 2;
        var apex = middle + normal * (push * CliffJitter);
        for (int edge = 0; edge < 3; edge++)
            AddBeds(rock, [face[edge], face[(edge + 1) % 3], apex], point => Weathering(point, middle, normal));
    }

    /// <summary>The way a triangle faces, by the turn of its first three corners.</summary>
    static Vector3 FaceNormal(Vector3[] face) => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Normalized;

    /// <summary>
    /// The tone of rock seen from a metre or two: darker where the face is pushed in, lighter where it stands out, and
    /// blotched about a metre across.
    /// </summary>
    static float Weathering(Vector3 point, Vector3 middle, Vector3 normal) =>
        (1 + Hollow * Vector3.Dot(point - middle, normal) / CliffJitter) * RockTone.Blotched(point);

    /// <summary>
    /// Bands a face in beds of their own tones. Given a tone for close by, each bed also darkens to a crease at its foot and
    /// lightens to a lip at its top, which draws the line between one bed and the next.
    /// </summary>
    void AddBeds(MeshBuilder rock, Vector3[] face, Func<Vector3, float>? closeTone = null)
    {
        if (land.Strata is not { } thickness)
        {
            rock.Face(face, Array.ConvertAll(face, corner => RockColor(corner) * (closeTone?.Invoke(corner) ?? 1)));
            return;
        }
        for (int bed = (int)MathF.Floor(face.Min(corner => corner.Y) / thickness); bed * thickness < face.Max(corner =>
            corner.Y); bed++)
        {
            var band = Cut(Cut(face, bed * thickness, keep: 1), (bed + 1) * thickness, keep: -1);
            if (band.Length < 3)
                continue;
            var color = land.Cliff.Dark.LerpTo(land.Cliff.Light, Noise.Hash(bed, 3) * 0.6f + (bed & 1) * 0.25f);
            if (closeTone is null)
                rock.Face(band, [color]);
            else
                rock.Face(band, Array.ConvertAll(band, corner => Stained(color, corner) * (closeTone(corner)
                    * RockTone.UpBed(corner.Y / thickness - bed))));
        }
    }

    /// <summary>
    /// Close by, where the land's rock is stained, streaks of the stain run down it, each about half a metre across and
    /// a few metres long.
    /// </summary>
    Color Stained(Color color, Vector3 corner)
    {
        if (land.Stain is not { } stain)
            return color;
        float streak = Noise.At(corner.X * 1.6f + corner.Y * 0.12f, corner.Z * 1.6f - corner.Y * 0.08f);
        return color.LerpTo(stain, Noise.Step(0.55f, 0.85f, streak) * 0.5f);
    }

    /// <summary>
    /// The roof's facets, each toned by the bed its middle lies in and darker towards that bed's foot, so that the beds show
    /// as ragged lines over the vault without cutting it.
    /// </summary>
    Color[] VaultColors(Vector3[] triangle)
    {
        var color = RockColor(triangle[0]);
        if (land.Strata is not { } thickness)
            return [color];
        int bed = (int)MathF.Floor((triangle[0].Y + triangle[1].Y + triangle[2].Y) / 3 / thickness);
        color *= 0.8f + 0.4f * Noise.Hash(bed, 5);
        return Array.ConvertAll(triangle,
            corner => color * RockTone.UpBed(corner.Y / thickness - bed));
    }

    /// <summary>The part of a convex face that is above a height (1) or below it (-1).</summary>
    static Vector3[] Cut(Vector3[] face, float height, int keep)
    {
        List<Vector3> kept = [];
        for (int from = face.Length - 1, to = 0; to < face.Length; from = to++)
        {
            float before = (face[from].Y - height) * keep, after = (face[to].Y - height) * keep;
            if (before * after < 0)
                kept.Add(face[from].LerpTo(face[to], before / (before - after)));
            if (after >= 0)
                kept.Add(face[to]);
        }
        return [.. kept];
    }

    Color RockColor(Vector3 point) =>
        land.Cliff.Dark.LerpTo(land.Cliff.Light, Noise.At((point.X + point.Z) * 0.08f, point.Y * 0.7f));

    Vector3 Normal((int X, int Z) node)
    {
        var spot = heights.Node(node.X, node.Z);
        Spot east = (heights.Cell, 0), north = (0, heights.Cell);
        return new Vector3(heights[spot - east] - heights[spot + east], 2 * heights.Cell,
            heights[spot - north] - heights[spot + north]).Normalized;
    }
}
