namespace Vornhal.Tests;

/// <summary>The ground's meshes: their light and wet, the far floor against the fine one, and the rock's beds.</summary>
public class GroundTests : GameTest
{
    [Theory]
    [InlineData(true, -2, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, -2, false)]
    public void A_lit_lamp_lights_the_ground_but_not_behind_a_wall(bool lampsLit, float north, bool lit)
    {
        var plan = new MapPlan(new Land(), Skies.Night) { LampsLit = lampsLit };
        plan.Open(Zone.Round((0, 0), 10)).Place(yaw: 0, at: (0, 0), prop: new Prop(b =>
        {
            Props.Lantern(b, new(0, 2, 0));
            b.Block(new(0, 2, 1.5f), new(8, 4, 0.3f), Color.White, Tags.Stone);
        }));
        Assert.Equal(lit, new Map(plan).Scenery.Ground!.LightAt(new(0, 0, north)).X > 0.05f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_ground_is_wet_where_wet_soil_is_painted(bool puddles, bool wet)
    {
        var plan = new MapPlan(new Land(), Skies.Night);
        plan.Open(Zone.Round((0, 0), 10));
        plan.Paint(Zone.Rectangle((0, 0), (4, 4)), puddles ? Soil.Gravel.Wet() : Soil.Gravel);
        Assert.Equal(wet, new Map(plan).Scenery.Ground!.IsWet);
    }

    [Fact]
    public void The_far_floor_keeps_the_outline_and_the_light_of_the_fine_one_and_stays_near_it()
    {
        // Rolling hills with a cliff, a flat field, and a hummock every few cells: some squares can be drawn whole, some not.
        var plan = new MapPlan(new Land
        {
            Relief = (spot, wildness) => Noise.At(spot.X * 0.04f, spot.Z * 0.04f) * 8 + MathF.Max(wildness - 12, 0) * 1.6f
                + (Noise.Hash((int)spot.X, (int)spot.Z) > 0.85f ? 0.4f : 0),
            Margin = 24,
        }, Skies.Day);
        plan.Open(Zone.Rectangle((0, 0), (30, 30)));
        var floors = new Map(plan).Scenery.Chunks.Select(chunk => chunk.Ground).Where(ground => ground.TriangleCount > 0)
            .ToList();

        Assert.All(floors, fine =>
        {
            var far = fine.Distant!;
            Assert.Equal(Outline(fine), Outline(far));
            Assert.Equal(AreaAcross(fine), AreaAcross(far), 0.01f);
            var lightAt = fine.Vertices.ToArray().ToDictionary(vertex => vertex.Position, vertex => vertex.Normal);
            Assert.All(far.Vertices.ToArray(), vertex => Assert.Equal(lightAt[vertex.Position], vertex.Normal));
            Assert.All(fine.Vertices.ToArray(), vertex => Assert.InRange(HeightOn(far, vertex.Position) - vertex.Position.Y,
                -0.11f, 0.11f));
        });
        Assert.True(floors.Sum(floor => floor.Distant!.TriangleCount) < floors.Sum(floor => floor.TriangleCount));
    }

    /// <summary>The edges that only one triangle has, whichever way round.</summary>
    static HashSet<(Vector3, Vector3)> Outline(Mesh mesh)
    {
        var edges = Triangles(mesh).SelectMany(t => ((Vector3 A, Vector3 B)[])[(t[0], t[1]), (t[1], t[2]), (t[2], t[0])])
            .Select(edge => edge.A.X < edge.B.X || (edge.A.X == edge.B.X && edge.A.Z < edge.B.Z) ? edge : (edge.B, edge.A));
        return [.. edges.GroupBy(edge => edge).Where(same => same.Count() == 1).Select(same => same.Key)];
    }

    /// <summary>The area seen from above, counting a face that looks down as a hole.</summary>
    static float AreaAcross(Mesh mesh) => Triangles(mesh).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y / 2);

    static float HeightOn(Mesh mesh, Vector3 point)
    {
        foreach (var t in Triangles(mesh))
        {
            var flat = Array.ConvertAll(t, corner => corner with { Y = 0 });
            var at = point with { Y = 0 };
            float area = Vector3.Cross(flat[1] - flat[0], flat[2] - flat[0]).Y;
            float a = Vector3.Cross(flat[1] - at, flat[2] - at).Y / area, b = Vector3.Cross(flat[2] - at, flat[0] - at).Y / area;
            if (a >= -1e-4f && b >= -1e-4f && 1 - a - b >= -1e-4f)
                return a * t[0].Y + b * t[1].Y + (1 - a - b) * t[2].Y;
        }
        return float.NaN;
    }

    static IEnumerable<Vector3[]> Triangles(Mesh mesh) => Enumerable.Range(0, mesh.TriangleCount)
        .Select(i => new[] { mesh.Vertices[mesh.Indices[i * 3]].Position, mesh.Vertices[mesh.Indices[i * 3 + 1]].Position,
            mesh.Vertices[mesh.Indices[i * 3 + 2]].Position });
    // Rock seen from afar is banded a whole cell at a time where its two halves nearly agree: it must still lie where the
    // ground is, with no hole and no fold.
    [Fact]
    public void Rock_from_afar_lies_on_the_ground_without_holes()
    {
        var plan = new MapPlan(new Land
        {
            Relief = (spot, wild) => wild > 0 ? wild * 1.6f + MathF.Sin(spot.X * 0.5f) * MathF.Cos(spot.Z * 0.4f) * 0.5f : 0,
        }, Skies.Day);
        plan.Open(Zone.Round((0, 0), 12));
        var map = new Map(plan);
        var far = map.Scenery.Chunks.Select(chunk => chunk.Far).ToList();
        var chance = new Chance(3);
        var steep = Enumerable.Range(0, 400)
            .Select(_ => new Spot(0, chance.Range(14, 48)).Turned(chance.Angle()))
            .Where(spot => Enumerable.Range(0, 8).All(i => Slope(spot + new Spot(0, 1.5f).Turned(i * 45)) > 1.2f))
            .ToList();
        Assert.NotEmpty(steep);
        Assert.All(steep, spot =>
        {
            var ground = map.Ground(spot);
            var heights = far.Select(mesh => HeightOn(mesh, ground)).Where(height => !float.IsNaN(height)).ToList();
            Assert.NotEmpty(heights);
            Assert.All(heights, height => Assert.Equal(ground.Y, height, tolerance: 0.2f));
        });

        float Slope(Spot spot)
        {
            const float Step = 0.05f;
            float east = map.Ground(spot + new Spot(Step, 0)).Y - map.Ground(spot - new Spot(Step, 0)).Y;
            float north = map.Ground(spot + new Spot(0, Step)).Y - map.Ground(spot - new Spot(0, Step)).Y;
            return MathF.Sqrt(east * east + north * north) / (2 * Step);
        }
    }

    // Close by, each bed of rock darkens towards its foot and lightens towards its lip, so that where one bed sits on the
    // next, the foot above is always darker than the lip below, whatever the beds' own tones.
    [Fact]
    public void Close_by_the_rock_is_darker_at_the_foot_of_each_bed_than_at_the_lip_under_it()
    {
        const float Bed = 0.9f;
        var plan = new MapPlan(new Land
        {
            // A cliff within reach all along, flat on top.
            Relief = (spot, wild) => wild > 0
                ? MathF.Min(wild, 5) * 1.8f + MathF.Sin(spot.X * 0.5f) * MathF.Cos(spot.Z * 0.4f) * 0.5f
                : 0,
            Cliff = (Color.Hex(0x806048), Color.Hex(0x806048)),
            Strata = Bed,
        }, Skies.Day);
        plan.Open(Zone.Round((0, 0), 12));
        var joints = new Map(plan).Scenery.Chunks.SelectMany(chunk => CornersByFace(chunk.Near))
            .Where(corner => MathF.Abs(corner.Position.Y / Bed - MathF.Round(corner.Position.Y / Bed)) < 1e-3f)
            .GroupBy(corner => corner.Position)
            .Where(joint => joint.Any(corner => corner.Above) && joint.Any(corner => !corner.Above))
            .ToList();

        Assert.True(joints.Count > 100);
        Assert.All(joints, joint => Assert.True(joint.Where(corner => corner.Above).Max(corner => corner.Brightness)
            < joint.Where(corner => !corner.Above).Min(corner => corner.Brightness)));

        // Each corner of a face, and whether the face lies above it.
        static IEnumerable<(Vector3 Position, bool Above, float Brightness)> CornersByFace(Mesh mesh) =>
            Enumerable.Range(0, mesh.TriangleCount).SelectMany(triangle =>
            {
                var corners = Enumerable.Range(0, 3).Select(i => mesh.Vertices[mesh.Indices[triangle * 3 + i]]).ToArray();
                float middle = corners.Average(corner => corner.Position.Y);
                return corners.Select(corner => (corner.Position, middle > corner.Position.Y, corner.Color.R));
            });
    }

    // Where a land's rock is stained, streaks of the stain show on the rock within reach, and there only: seen from farther
    // off, the same rock keeps its plain beds, as the cost of telling them apart is not worth it.
    [Fact]
    public void A_stained_rock_shows_its_stain_close_by_only()
    {
        var plan = new MapPlan(new Land
        {
            Relief = (spot, wild) => wild > 0 ? MathF.Min(wild, 5) * 1.8f + MathF.Sin(spot.X * 0.5f) * 0.5f : 0,
            Cliff = (Color.Hex(0x808080), Color.Hex(0x808080)),
            Stain = Color.Hex(0x804020),
        }, Skies.Day);
        plan.Open(Zone.Round((0, 0), 12));
        var chunks = new Map(plan).Scenery.Chunks;

        Assert.True(StainedCorners(chunks.Select(chunk => chunk.Near)) > 50);
        Assert.Equal(0, StainedCorners(chunks.SelectMany(chunk => (Mesh[])[chunk.Middle, chunk.Far])));

        static int StainedCorners(IEnumerable<Mesh> meshes) =>
            meshes.SelectMany(mesh => mesh.Vertices.ToArray()).Count(corner => corner.Color.R > corner.Color.B * 1.1f);
    }
}
