/*
 * Checks procedurally built meshes by measuring them instead of comparing vertices. Named recipes
 * run through MeshBuilder, and the finished mesh is summed into a signed volume that must match a
 * figure known for that shape. Other tests render a small mesh and probe single pixels, and
 * compare each cast figure with its distant version bone by bone.
 */
namespace Vornhal.Tests;

public class ShapeTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a name and looks the recipe up
    /// here. A new entry is only tested once an InlineData line names it.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = b => b.Box(new(5, 0, 0), new(1, 2, 3), Color.White),
        ["bevelled box"] = b => b.Box(default, new(1, 2, 3), Color.White, bevel: 0.02f),
        ["beam"] = b => b.Beam(new(1, 1, 1), new(1, 1, 4), 0.5f, Color.White),
        ["tube"] = b => b.Tube(default, new(3, 4, 0), 64, Color.White, [1]),
        ["ridged tube"] = b => b.Tube(default, new(0, 4, 0), 6, Color.White, [1], ridges: 0.12f),
        ["sphere"] = b => b.Sphere(default, Vector3.One, Color.White, fine: true, roughness: 0),
        ["rugged sphere"] = b =>
            b.Sphere(default, Vector3.One, Color.White, fine: true, roughness: 0, rugged: true, bedded: true),
        ["sphere cut through its lowest corners"] = b => b.Sphere(default, Vector3.One, Color.White, roughness: 0, floor: -0.3f),
        ["rough sphere cut at its lowest corners"] = b => b.Sphere(default, Vector3.One, Color.White, roughness: 0.2f, floor: -0.44f),
        ["clockwise comb"] = b => b.Profile(2, Color.White, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)]),
        ["coarse bevelled box"] = Coarsely(b => b.Box(default, new(1, 2, 3), Color.White, bevel: 0.02f)),
        ["coarse waisted tube"] = Coarsely(b => b.Tube(default, new(0, 4, 0), 64, Color.White, [1, 1, 1, 0.5f, 1])),
    };

    // A hole or a face turned inwards changes the enclosed volume.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 6)]
    [InlineData("beam", 0.75)]
    [InlineData("tube", 15.7)]
    [InlineData("ridged tube", 11.96)]
    [InlineData("sphere", 3.66)]
    [InlineData("rugged sphere", 4.02)]
    [InlineData("sphere cut through its lowest corners", 1.88)]
    [InlineData("rough sphere cut at its lowest corners", 2.03)]
    [InlineData("clockwise comb", 10)]
    [InlineData("coarse bevelled box", 6)]
    [InlineData("coarse waisted tube", 9.9)]
    public void Shapes_are_closed_and_face_outwards_even_when_mirrored(string shape, float volume)
    {
        // Mirroring x reverses the winding of every triangle, so unless the builder turns them
        // back the volume comes out negative. The shift moves the shape off the origin, where a
        // missing face alters the sum.
        var mirror = Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(3, 4, 5);
        var upright = MeshBuilder.Build(Shapes[shape]);
        // The mirror must hold on both routes: drawing the shape under the transform, and adding
        // an already finished mesh under it.
        foreach (var model in (Action<MeshBuilder>[])[Shapes[shape], b => b.Add(upright)])
        {
            var mirrored = new MeshBuilder();
            using (mirrored.At(mirror))
                model(mirrored);
            // The expected figures come from plain geometry where the shape allows: the beam is 3
            // × 0.5 × 0.5 = 0.75, the tube π × 5 = 15.7, and the comb (3 × 2 - 1) × 2 = 10.
            // Faceted spheres enclose less than the ideal 4.19.
            Assert.Equal(volume, Volume(mirrored.ToMesh()), tolerance: 0.05f);
        }
        Assert.Equal(volume, Volume(upright), tolerance: 0.05f);
    }

    [Fact]
    public void A_snapshot_shows_the_muzzle_on_the_right_over_a_transparent_background()
    {
        var picture = Snapshot.Of(width: 90, height: 60, mesh: MeshBuilder.Build(b =>
        {
            b.Box(new(0, 0, 1), new(0.2f, 0.5f, 2), Color.Red);
            b.Box(new(0, 0, -1), new(0.2f, 0.5f, 2), Color.Green);
            // This bar lies behind the other two when +z is on the right. Seen from the opposite
            // side it would cover them with white and fail the colour checks.
            b.Box(new(-1, 0, 0), new(0.1f, 0.1f, 3), Color.White);
        }));
        Assert.True(picture.At(0.8f, 0.5f) is { R: > 0.5f, G: < 0.2f, A: 1 });
        Assert.True(picture.At(0.2f, 0.5f) is { R: < 0.2f, G: > 0.5f, A: 1 });
        Assert.Equal(0, picture.At(0.5f, 0.05f).A);
    }

    // Far off, a figure must keep the outline by which its kind is known, limb by limb.
    [Fact]
    public void A_figure_from_afar_has_the_same_outline_with_fewer_faces()
    {
        // Rough cloth is jittered afresh, and a coarse round is a little narrower across its corners.
        const float Reach = 0.05f;
        foreach (var figure in (Mesh[])[.. Cast.Infantry, .. Cast.CoverSoldiers, .. Cast.Hostages, Cast.Bomber, Cast.Bazooka,
            Cast.Sniper, Cast.Gunner, Cast.Leader])
        {
            var distant = figure.Distant!;
            Assert.InRange(distant.TriangleCount, 1, figure.TriangleCount * 0.75f);
            foreach (var bone in Enum.GetValues<Bone>())
            {
                var (near, far) = (BoundsOn(figure, bone), BoundsOn(distant, bone));
                Assert.True(Vector3.Distance(near.Min, far.Min) < Reach && Vector3.Distance(near.Max, far.Max) < Reach,
                    $"{bone}: {near} from afar is {far}");
            }
        }

        static (Vector3 Min, Vector3 Max) BoundsOn(Mesh mesh, Bone bone)
        {
            var corners = mesh.Vertices.ToArray().Where(vertex => vertex.Bone == (int)bone).Select(vertex => vertex.Position);
            // A bone without vertices gives a zero box, so a bone unused in both meshes matches
            // itself.
            return corners.Any() ? (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max)) : default;
        }
    }

    /// <summary>
    /// Returns a recipe, not a mesh; the coarse setting lasts only while the wrapped recipe runs.
    /// The waisted tube must still measure about 9.9, whereas losing its 0.5 ring would give nearly
    /// 12.6.
    /// </summary>
    static Action<MeshBuilder> Coarsely(Action<MeshBuilder> shape) => b =>
    {
        using (b.Coarsely())
            shape(b);
    };

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the origin and each triangle, so the
    /// indices must be a plain list of threes. For a closed mesh the parts outside it cancel,
    /// wherever it stands.
    /// </summary>
    static float Volume(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
}
