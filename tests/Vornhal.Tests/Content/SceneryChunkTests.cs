namespace Vornhal.Tests;

/// <summary>How a chunk's things are merged: in pieces, with the faces of each kind of close detail last.</summary>
public class SceneryChunkTests : GameTest
{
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
    // those at the given points of it (stood facing north at the middle). Stone and concrete keep each corner's height
    // above its foot, for the damp and the dirt there, and a broad leaf's corners where on the leaf they lie, on its rib
    // or at either rim, from stalk to tip.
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
}
