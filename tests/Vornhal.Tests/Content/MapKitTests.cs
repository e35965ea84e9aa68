namespace Vornhal.Tests;

public class MapKitTests : GameTest
{
    const int Walls = 1 << Layer.World;

    [Fact]
    public void The_jungles_places_are_joined_and_its_ridges_overlook_their_targets()
    {
        var map = Open(JungleDayMap.Source.Load());
        Zone[] places =
        [
            JungleDayMap.Outpost, JungleDayMap.Ford, JungleDayMap.Camp, JungleDayMap.Ruins, JungleDayMap.Airlift,
            JungleDayMap.EastRidge, JungleDayMap.WestRidge, JungleDayMap.FlankTrail,
        ];
        var covers = map.Marks.Where(mark => mark.Kind == MarkKind.Cover && map.IsOpen(Spot.Below(mark.Position)));
        Assert.All(places.Select(place => map.Ground(place.Center)).Concat(covers.Select(mark => mark.Position)),
            point => Assert.Equal(PathStatus.Complete, Navigation.Status(map.Ground(JungleDayMap.Landing.Center), point)));

        foreach (var (post, area) in ((Spot, Zone)[])[(JungleDayMap.EastPost, JungleDayMap.Ford),
            (JungleDayMap.WestPost, JungleDayMap.Camp)])
        {
            var eye = map.Ground(post) + Vector3.Up * 1.6f;
            int seen = Enumerable.Range(0, 36)
                .Count(step =>
                    !Physics.Line(eye, map.Ground(area.Center + new Spot(0, 11).Turned(step * 10)) + Vector3.Up * 1.5f, Walls));
            Assert.InRange(seen, 24, 36);
        }
    }

    [Fact]
    public void The_edge_has_no_gap_but_lets_bullets_through()
    {
        var map = Open(JungleDayMap.Source.Load());
        var chance = new Chance(1);
        var crossings = Enumerable.Range(0, 200_000)
            .Select(_ => map.Area.At(chance.Range(0, 1), chance.Range(0, 1)))
            .Select(spot => (From: spot, To: spot + new Spot(0, 4).Turned(chance.Angle())))
            .Where(step => map.IsOpen(step.From)
                && Enumerable.Range(0, 8).All(i => !map.IsOpen(step.To + new Spot(0, 1.2f).Turned(i * 45))))
            .Select(step => (From: map.Ground(step.From) + Vector3.Up * 4, To: map.Ground(step.To) + Vector3.Up * 4))
            .Where(step => !Physics.AnyInSphere(step.From, 0.01f, 1 << Layer.IgnoredByRays))
            .ToList();
        Assert.InRange(crossings.Count, 1000, int.MaxValue);
        Assert.All(crossings, step => Assert.True(Physics.Line(step.From, step.To, 1 << Layer.IgnoredByRays)));
        Assert.Contains(crossings, step => !Physics.Line(step.From, step.To, Walls));
    }

    [Fact]
    public void Scattered_props_keep_off_tracks_and_water_and_give_their_surface()
    {
        var plan = new MapPlan(new Land(), Skies.Day);
        plan.Open(Zone.Rectangle((0, 0), (40, 40)));
        plan.Paint(new Way(8, (0, -30, 0), (0, 30, 0)), Soil.Dirt);
        plan.Water(Zone.Rectangle((12, 0), (8, 60), height: -0.3f));
        plan.Scatter(new(0.8f, Props.Crate) { Band = (-30, 0) });
        Open(new Map(plan));

        foreach (var (east, surface) in ((float, string)[])[(0, Tags.Dirt), (12, Tags.Water), (-12, Tags.Wood)])
        {
            var surfaces = Enumerable.Range(-15, 30)
                .Select(north =>
                    Physics.SphereCast(new(east, 9, north), 0.5f, Vector3.Down, out var hit, 20, Walls) ? hit.Entity.Tag : "");
            Assert.Equal([surface], surfaces.Distinct());
        }
    }

    // Broad plants on a bank that rises from the verge: their foot stands high, so blades low above it still come down
    // to the eye of one who stands at the foot of the bank, unless the measure takes the ground under each blade.
    [Fact]
    public void Plants_on_a_rising_bank_keep_their_leaves_from_the_eye_of_one_who_stands_below()
    {
        const float BodyRadius = 0.5f, EyeLow = 1.8f, EyeHigh = 2.2f;
        var plan = new MapPlan(new Land { Relief = (_, wildness) => MathF.Max(wildness, 0) * 0.6f }, Skies.Day);
        plan.Open(Zone.Round((0, 0), 12));
        plan.Scatter(new(1.1f, Props.BroadPlant) { Band = (1.5f, 2.9f), Scale = (1.25f, 1.35f) });
        var map = new Map(plan);
        var leaves = map.Scenery.Chunks.SelectMany(chunk => chunk.Near.Vertices.ToArray())
            .Select(vertex => (Spot: Spot.Below(vertex.Position), vertex.Position.Y))
            .Select(leaf => (leaf.Spot, Height: leaf.Y - map.Ground(leaf.Spot).Y))
            .Where(leaf => leaf.Height > 0.3f)
            .ToList();
        bool BodyFits(Spot spot) => Enumerable.Range(0, 8).All(i => map.IsOpen(spot + new Spot(0, BodyRadius).Turned(i * 45)));

        Assert.Contains(leaves, leaf => map.IsOpen(leaf.Spot) && leaf.Height > 1);
        Assert.All(leaves.Where(leaf => BodyFits(leaf.Spot)),
            leaf => Assert.False(leaf.Height is > EyeLow and < EyeHigh, $"a leaf at the eye at {leaf.Spot}"));
    }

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

    static readonly Color Render = Color.Hex(0xC040C0), DoorPaint = Color.Hex(0x3050C0), RoofMoss = Color.Hex(0xC0C020);

    /// <summary>A rendered shed with a painted door and moss on its roof, the render laid before and after the door.</summary>
    static readonly Prop Shed = new(b =>
    {
        using (b.With(CloseDetail.Plaster))
            b.Block(new(0, 1.2f, 0), new(2, 2.4f, 2), Render, Tags.Stone);
        using (b.With(CloseDetail.Moss))
            b.Box(new(0.4f, 2.65f, 0.3f), new(0.9f, 0.1f, 0.7f), RoofMoss);
        b.Box(new(0, 0.9f, 1.02f), new(0.8f, 1.8f, 0.05f), DoorPaint);
        using (b.With(CloseDetail.Plaster))
            b.Box(new(0, 2.5f, 0), new(2.2f, 0.2f, 2.2f), Render);
    });

    // Close by, plaster, moss and rock are drawn apart from the things beside them, each with detail of its own: the
    // renderer finds them at the end of their chunk's meshes, the plaster, then the moss, then the rock, in pieces whose
    // boxes hold them, and finds nothing else there, not even a door in the render or a leaf. Each corner of plaster knows
    // its height above the foot of its wall, for the damp.
    [Fact]
    public void A_chunk_holds_its_plaster_moss_and_rock_last()
    {
        var plan = new MapPlan(new Land
        {
            Relief = (spot, wild) => wild > 0 ? MathF.Min(wild, 5) * 1.8f + MathF.Sin(spot.X * 0.5f) * 0.5f : 0,
            Cliff = (Color.Hex(0x808080), Color.Hex(0x808080)),
        }, Skies.Day);
        plan.Open(Zone.Round((0, 0), 12)).Place(Shed, (9, 4), (4, 9), (-9, -4), (-4, 9));
        plan.Scatter(new(1.1f, Props.BroadPlant) { Band = (0.5f, 2.9f) });
        plan.Scatter(new(0.3f, Props.Boulder) { Band = (0.5f, 2.9f) });
        plan.Scatter(new(0.1f, Props.Crag) { Band = (0.5f, 2.9f) });
        var meshes = new Map(plan).Scenery.Chunks
            .SelectMany(chunk => ((Mesh Mesh, DetailedPiece[] Pieces)[])
                [(chunk.Near, Detailed(chunk.NearPieces)), (chunk.Middle, Detailed(chunk.MiddlePieces))])
            .ToList();

        Assert.Contains(meshes, mesh => mesh.Pieces.Any(piece => piece.Kind == CloseDetail.Plaster)
            && mesh.Pieces.Any(piece => piece.Kind == CloseDetail.Moss)
            && mesh.Pieces.Any(piece => piece.Kind == CloseDetail.Rock)
            && mesh.Pieces.Sum(piece => piece.Triangles) < mesh.Mesh.TriangleCount);
        Assert.All(meshes, mesh =>
        {
            // What each triangle is drawn as, by where it lies in the mesh, and the box of its piece.
            var drawnAs = mesh.Pieces.Reverse().SelectMany(piece => Enumerable.Repeat(piece, piece.Triangles))
                .Concat(Enumerable.Repeat(new DetailedPiece(CloseDetail.None, 0, default, default), mesh.Mesh.TriangleCount))
                .Take(mesh.Mesh.TriangleCount).Reverse().ToArray();
            Assert.All(Enumerable.Range(0, mesh.Mesh.TriangleCount), triangle =>
            {
                var corners = Enumerable.Range(0, 3).Select(corner => mesh.Mesh.Vertices[mesh.Mesh.Indices[triangle * 3 + corner]])
                    .ToArray();
                var piece = drawnAs[triangle];
                Assert.Contains(piece.Kind, KindsOf([.. corners.Select(corner => corner.Color)]));
                if (piece.Kind == CloseDetail.None)
                    return;
                Assert.All(corners, corner => Assert.Equal(corner.Position, Vector3.Clamp(corner.Position, piece.Min, piece.Max)));
                if (piece.Kind == CloseDetail.Plaster)
                    Assert.All(corners, corner => Assert.Equal(corner.Position.Y, corner.Rise, 0.05f));
            });
        });

        static DetailedPiece[] Detailed(DetailedPiece[] pieces) =>
            [.. pieces.Where(piece => piece.Kind != CloseDetail.None)];

        // Leaves, broad or not, and a crag's moss are green and the door blue; the render alone is magenta, the roof's moss
        // yellow, and rock is grey.
        static CloseDetail[] KindsOf(Color[] colors) =>
            colors.All(color => color.G > color.R * 1.1f && color.G > color.B * 1.25f)
                ? [CloseDetail.None, CloseDetail.Moss, CloseDetail.BroadLeaf]
            : colors.All(color => color.B > color.R * 1.25f) ? [CloseDetail.None]
            : colors.All(color => color.G * 2 < color.R && color.G * 2 < color.B) ? [CloseDetail.Plaster]
            : colors.All(color => color.B * 2 < color.R && color.B * 2 < color.G) ? [CloseDetail.Moss]
            : [CloseDetail.Rock];
    }

    // A chunk's things are cut into pieces, so that the renderer can leave out those out of view without a hole: the
    // pieces follow one another through each mesh, the plain ones first, each box holds its triangles, and a chunk full
    // of plants, crates and boulders is cut into pieces much smaller than itself.
    [Fact]
    public void A_chunk_is_cut_into_small_pieces_whose_boxes_hold_their_triangles()
    {
        var plan = new MapPlan(new Land
        {
            Relief = (spot, wild) => wild > 0 ? MathF.Min(wild, 5) * 1.8f : 0,
            Cliff = (Color.Hex(0x808080), Color.Hex(0x808080)),
        }, Skies.Day);
        plan.Open(Zone.Round((0, 0), 12)).Place(Shed, (9, 4), (-9, -4));
        plan.Scatter(new(1.1f, Props.BroadPlant) { Band = (0.5f, 2.9f) });
        plan.Scatter(new(1.1f, Props.Crate) { Band = (0.5f, 2.9f) });
        plan.Scatter(new(0.3f, Props.Boulder) { Band = (0.5f, 2.9f) });
        var chunks = new Map(plan).Scenery.Chunks;
        var meshes = chunks.SelectMany(chunk => ((Mesh Mesh, DetailedPiece[] Pieces)[])
            [(chunk.Near, chunk.NearPieces), (chunk.Middle, chunk.MiddlePieces), (chunk.Far, chunk.FarPieces),
                (chunk.Detail, chunk.DetailPieces)]);

        Assert.All(meshes, mesh =>
        {
            Assert.Equal(mesh.Mesh.TriangleCount, mesh.Pieces.Sum(piece => piece.Triangles));
            Assert.True(mesh.Pieces.SkipWhile(piece => piece.Kind == CloseDetail.None)
                .All(piece => piece.Kind != CloseDetail.None));
            int triangle = 0;
            foreach (var piece in mesh.Pieces)
            {
                for (int end = triangle + piece.Triangles; triangle < end; triangle++)
                {
                    for (int corner = 0; corner < 3; corner++)
                    {
                        var at = mesh.Mesh.Vertices[mesh.Mesh.Indices[triangle * 3 + corner]].Position;
                        Assert.Equal(at, Vector3.Clamp(at, piece.Min, piece.Max));
                    }
                }
            }
        });
        var fullest = chunks.MaxBy(chunk => chunk.NearPieces.Where(piece => piece.Kind == CloseDetail.None)
            .Sum(piece => piece.Triangles))!;
        var plain = fullest.NearPieces.Where(piece => piece.Kind == CloseDetail.None && piece.Triangles > 1).ToList();
        float chunkWidth = MathF.Max(fullest.Near.Size.X, fullest.Near.Size.Z);
        Assert.True(plain.Count > 4);
        Assert.All(plain, piece =>
            Assert.True(MathF.Max(piece.Max.X - piece.Min.X, piece.Max.Z - piece.Min.Z) < chunkWidth / 2));
    }

    // The temple's shrine has a dark doorway in its front only: from behind, a player sees the shrine's stone, not the dark
    // of the doorway as though it went through.
    [Theory]
    [InlineData(-12f, false)]
    [InlineData(14f, true)]
    public void The_temple_shrine_shows_its_dark_doorway_from_the_front_only(float north, bool dark)
    {
        var plan = new MapPlan(new Land(), Skies.Day);
        plan.Open(Zone.Round((0, 0), 20)).Place(JungleDayMap.Temple, (0, 0));
        var faces = new Map(plan).Scenery.Chunks.SelectMany(chunk => FacesOf(chunk.Near)).ToList();
        var eye = new Vector3(0, 3.9f, north);
        var look = new Vector3(0, 0, -MathF.Sign(north));

        var seen = faces.Select(face => (face.Color, Distance: Crossing(eye, look, face.Corners)))
            .Where(hit => hit.Distance > 0).MinBy(hit => hit.Distance).Color;
        Assert.Equal(dark, MathF.Max(seen.R, MathF.Max(seen.G, seen.B)) < 0.2f);

        static IEnumerable<(Vector3[] Corners, Color Color)> FacesOf(Mesh mesh) =>
            Enumerable.Range(0, mesh.TriangleCount).Select(triangle =>
            {
                var corners = Enumerable.Range(0, 3).Select(i => mesh.Vertices[mesh.Indices[triangle * 3 + i]]).ToArray();
                return (corners.Select(corner => corner.Position).ToArray(), corners[0].Color);
            });
    }

    /// <summary>How far along a ray it crosses a triangle, or -1 where it misses.</summary>
    static float Crossing(Vector3 from, Vector3 along, Vector3[] triangle)
    {
        var (edge1, edge2) = (triangle[1] - triangle[0], triangle[2] - triangle[0]);
        var across = Vector3.Cross(along, edge2);
        float determinant = Vector3.Dot(edge1, across);
        if (MathF.Abs(determinant) < 1e-6f)
            return -1;
        var offset = from - triangle[0];
        float u = Vector3.Dot(offset, across) / determinant;
        var up = Vector3.Cross(offset, edge1);
        float v = Vector3.Dot(along, up) / determinant;
        return u < 0 || v < 0 || u + v > 1 ? -1 : Vector3.Dot(edge2, up) / determinant;
    }

    // Close by, a bush, a fern or a shrub shows its single leaves all over, the ruins' temple its dressed stone and their
    // arch, columns and walls their single weathered stones, as do the desert town's well and fountain basins, a
    // broad-leaved plant its veins, the mine's ore heaps and dripstone their rock, and cast concrete where a player walks
    // up to it: the renderer finds those faces among their kind at the end of their chunk's meshes, all of the thing's or
    // those at the given points of it (stood facing north at the middle). Stone and concrete keep each corner's height above its foot, for the damp and the dirt there, and a
    // broad leaf's corners where on the leaf they lie, on its rib or at either rim, from stalk to tip.
    [Fact]
    public void Bushes_stone_rock_and_concrete_are_drawn_with_their_close_detail()
    {
        Assert.All(((Prop, CloseDetail, Vector3[])[])
        [
            (Props.Bush, CloseDetail.Leaves, []), (Props.LeafyBush, CloseDetail.Leaves, []),
            (Props.Fern, CloseDetail.Leaves, []), (Highlands.Juniper, CloseDetail.Leaves, []),
            (JungleDayMap.Temple, CloseDetail.Masonry, []), (JungleDayMap.Arch, CloseDetail.Stone, []),
            (JungleDayMap.Column, CloseDetail.Stone, []), (JungleDayMap.BrokenWall, CloseDetail.Stone, []),
            (Props.BroadPlant, CloseDetail.BroadLeaf, []),
            (MineProps.OreHeap, CloseDetail.Rock, []), (MineProps.Stalactites, CloseDetail.Rock, []),
            (Harbour.RoadBlock, CloseDetail.Concrete, []),
            (Harbour.Wall, CloseDetail.Concrete, [new(0.3f, 1.5f, 0.21f), new(3, 0.12f, 0.24f), new(0, 3.3f, 0)]),
            (Harbour.Warehouse(Palette.Steel), CloseDetail.Concrete, [new(6.35f, 0.5f, 14.3f), new(-6.35f, 0.7f, -14.3f)]),
            (Harbour.QuayEdge, CloseDetail.Concrete, [new(2.5f, 0.25f, 0), new(2.5f, 0.021f, 0.4f), new(2.5f, -0.5f, 0.551f)]),
            (Harbour.FloodMast, CloseDetail.Concrete, [new(0, 0.4f, 0.45f)]),
            (Harbour.OilTank, CloseDetail.Concrete, [new(0, 0.5f, 6.65f)]),
            (MineProps.Headframe, CloseDetail.Concrete, [new(0, 1, 2.6f)]),
            (MineProps.Generator, CloseDetail.Concrete, [new(2.1f, 0.27f, 0.9f)]),
            (Fort.FuelTank, CloseDetail.Concrete, [new(2, 0.6f, 1.2f)]),
            (Props.RaisedBarrier, CloseDetail.Concrete, [new(0, 0.5f, 0.175f)]),
            (Bazaar.Well, CloseDetail.Stone, [new(0, 1, 1.15f)]),
            (Bazaar.Fountain, CloseDetail.Stone, [new(0, 0.75f, 2.73f), new(0, 2.1f, 0.7f)]),
        ], shown =>
        {
            var (thing, kind, at) = shown;
            var plan = new MapPlan(new Land(), Skies.Day);
            var site = plan.Open(Zone.Round((0, 0), 24));
            if (at.Length == 0)
                site.Place(thing, (3, 0), (-2, 4));
            else
                site.Place(thing, (0, 0), Compass.North);
            var meshes = new Map(plan).Scenery.Chunks
                .SelectMany(chunk => ((Mesh Mesh, DetailedPiece[] Pieces)[])
                    [(chunk.Near, chunk.NearPieces), (chunk.Middle, chunk.MiddlePieces)])
                .ToList();

            Assert.Contains(meshes, mesh => mesh.Mesh.TriangleCount > 0);
            if (at.Length == 0)
                Assert.All(meshes, mesh => Assert.Equal(mesh.Mesh.TriangleCount,
                    mesh.Pieces.Where(piece => piece.Kind == kind).Sum(piece => piece.Triangles)));
            var found = at.Select(point => meshes.SelectMany(mesh => FacesAt(mesh.Mesh, mesh.Pieces, point)).ToList()).ToList();
            Assert.All(found, faces =>
            {
                Assert.NotEmpty(faces);
                Assert.All(faces, face => Assert.Equal(kind, face.Kind));
            });
            var corners = at.Length == 0 ? meshes.SelectMany(mesh => mesh.Mesh.Vertices.ToArray())
                : found.SelectMany(faces => faces.SelectMany(face => face.Corners));
            if (kind.KeepsRise())
                Assert.All(corners.Where(corner => corner.Position.Y < 10),
                    corner => Assert.Equal(corner.Position.Y, corner.Rise, 0.05f));
            if (kind == CloseDetail.Stone)
                Assert.All(corners,
                    corner => Assert.Equal(Math.Clamp(corner.Position.Y, 0, 1.5f), corner.StoneRise, 0.051f));
            if (kind == CloseDetail.BroadLeaf)
            {
                var places = meshes.SelectMany(mesh => mesh.Mesh.Vertices.ToArray()).Select(corner => corner.OnLeaf).ToList();
                Assert.Equal([-1, 0, 1], places.Select(place => place.Side).Distinct().Order());
                Assert.Contains(places, place => place.Along == 1);
            }
        });

        // The triangles that a point lies on, within a centimetre, and how each is drawn.
        static IEnumerable<(CloseDetail Kind, Vertex[] Corners)> FacesAt(Mesh mesh, DetailedPiece[] pieces, Vector3 point)
        {
            var drawnAs = pieces.Reverse().SelectMany(piece => Enumerable.Repeat(piece.Kind, piece.Triangles))
                .Concat(Enumerable.Repeat(CloseDetail.None, mesh.TriangleCount))
                .Take(mesh.TriangleCount).Reverse().ToArray();
            for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
            {
                Vertex[] corners = [.. Enumerable.Range(0, 3).Select(corner => mesh.Vertices[mesh.Indices[triangle * 3 + corner]])];
                if (Holds(corners[0].Position, corners[1].Position, corners[2].Position, point))
                    yield return (drawnAs[triangle], corners);
            }
        }

        static bool Holds(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
        {
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() < 1e-12f)
                return false;
            normal = Vector3.Normalize(normal);
            float off = Vector3.Dot(point - a, normal);
            var onPlane = point - normal * off;
            return MathF.Abs(off) < 0.01f && Inside(a, b) && Inside(b, c) && Inside(c, a);

            bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, onPlane - from), normal) >= -1e-6f;
        }
    }

    Map Open(Map map)
    {
        game.Open(() => map.Build());
        return map;
    }
}
