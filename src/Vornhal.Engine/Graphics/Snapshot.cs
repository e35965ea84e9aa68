/*
 * Draws a mesh into a Picture on the processor. Of picks an eye that frames the whole mesh and
 * hands over to Take, whose picture is drawn only when its pixels are first asked for. Then
 * Rasterise lays down the background, lights each vertex through Shade and fills the triangles
 * into a grid finer than the picture, and Average folds each block of samples into one pixel. A
 * sample holds an already exposed colour, with W at 1 where something was drawn and 0 where
 * nothing was, which is how alpha comes about.
 */
namespace Vornhal.Engine;

/// <summary>Photographs a mesh without a window: the pictures of guns, gear and places on the screens.</summary>
public sealed class Snapshot(Mesh mesh, Vector3 eye, Vector3 target, float fieldOfView)
{
    const int Oversampling = 2;
    const float NearClip = 0.02f;

    /// <summary>The light, sky and fog of a place. Without it the mesh is in studio light on a transparent background.</summary>
    public Atmosphere? Outdoors { get; init; }

    /// <summary>
    /// The whole mesh, filling the picture, as a camera with this heading sees it (yaw -90: muzzle to the right).
    /// </summary>
    public static Picture Of(Mesh mesh, int width, int height, float yaw = -90, float pitch = 5)
    {
        const float LongLens = 10;
        const float Margin = 1.08f;
        var turn = Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0);
        // For a pure rotation the transpose is the inverse, so the box is measured along the
        // camera's axes and its centre is turned back with the rotation itself.
        var toView = Matrix4x4.Transpose(turn);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var seen = Vector3.Transform(vertex.Position, toView);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        var half = (max - min) / 2;
        // The angle of view is vertical, so half the width is first scaled to the height it needs:
        // at 200 by 100, a half width of 1 counts as 0.5 and outweighs a half height of 0.3.
        float distance = MathF.Max(half.Y, half.X * height / width) * Margin / MathF.Tan(float.DegreesToRadians(LongLens / 2));
        var center = Vector3.Transform((min + max) / 2, turn);
        var back = Vector3.Transform(-Vector3.UnitZ, turn);
        return new Snapshot(mesh, center + back * (distance + half.Z / 2), center, LongLens).Take(width, height);
    }

    public Picture Take(int width, int height) => new(width, height, () =>
    {
        var samples = Rasterise(width * Oversampling, height * Oversampling);
        // Paint calls this from several threads, which is sound as the samples are only read by
        // then.
        return Picture.Paint(width, height, (u, v) => Average(samples, width, (int)(u * width), (int)(v * height))).Pixels;
    });

    static Color Average(Vector4[] samples, int width, int x, int y)
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < Oversampling * Oversampling; i++)
        {
            // Row first, then column, in a grid Oversampling times as wide: with width 100, x 3, y
            // 1 and i 3 this is row 3, column 7, so 607.
            sum += samples[((y * Oversampling + i / Oversampling) * width + x) * Oversampling + i % Oversampling];
        }

        // Dividing by the coverage keeps empty samples from darkening the edges: three covered of
        // four give their own mean colour at alpha 0.75.
        return sum.W == 0 ? default : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / Oversampling / Oversampling);
    }

    Vector4[] Rasterise(int width, int height)
    {
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, target, Vector3.UnitY);
        Matrix4x4.Invert(view, out var toWorld);
        var air = Outdoors ?? Studio(toWorld);
        // The distance to the picture plane in samples, so that focus / depth is the number of
        // samples one unit spans.
        float focus = height / 2f / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        var samples = new Vector4[width * height];
        for (int i = 0; Outdoors is not null && i < samples.Length; i++)
        {
            var ray = Vector3.TransformNormal(new Vector3(i % width - width / 2f, height / 2f - i / width, focus), toWorld);
            samples[i] = new Vector4(air.Expose(air.SkyTowards(Vector3.Normalize(ray))), 1);
        }

        var corners = new (Vector3 Screen, Vector4 Color)[mesh.Vertices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var seen = Vector3.Transform(mesh.Vertices[i].Position, view);
            // Zero marks a corner too near or behind the eye; Fill then drops its whole triangle
            // rather than cutting it.
            float scale = seen.Z > NearClip ? focus / seen.Z : 0;
            var screen = new Vector3(width / 2f + seen.X * scale, height / 2f - seen.Y * scale, scale);
            corners[i] = (screen, new Vector4(Shade(mesh.Vertices[i], air), 1));
        }

        // Holds focus / depth, which is linear across the screen and grows towards the eye; the
        // initial 0 lets any visible face win.
        var nearness = new float[samples.Length];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        }

        return samples;

        void Fill((Vector3 Screen, Vector4 Color) a, (Vector3 Screen, Vector4 Color) b, (Vector3 Screen, Vector4 Color) c)
        {
            var min = Vector3.Max(Vector3.Min(a.Screen, Vector3.Min(b.Screen, c.Screen)), Vector3.Zero);
            var max = Vector3.Min(Vector3.Max(a.Screen, Vector3.Max(b.Screen, c.Screen)), new Vector3(width - 1, height - 1, 0));
            float area = Area(a.Screen, b.Screen, c.Screen);
            // The area is positive only for faces turned to the eye, so those turned away and
            // those without area are skipped.
            for (int y = (int)min.Y; min.Z > 0 && area > 0 && y <= max.Y; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                {
                    var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                    float u = Area(point, b.Screen, c.Screen) / area, v = Area(a.Screen, point, c.Screen) / area, w = 1 - u - v;
                    float near = a.Screen.Z * u + b.Screen.Z * v + c.Screen.Z * w;
                    if (u >= 0 && v >= 0 && w >= 0 && near > nearness[y * width + x])
                    {
                        nearness[y * width + x] = near;
                        samples[y * width + x] = a.Color * u + b.Color * v + c.Color * w;
                    }
                }
            }
        }
    }

    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// The sun's direction is given in the camera's space, up, to the left and behind the eye, so
    /// the light falls alike from whichever side the mesh is seen.
    /// </summary>
    static Atmosphere Studio(Matrix4x4 toWorld) => new()
    {
        SunDirection = Vector3.Normalize(Vector3.TransformNormal(new Vector3(-0.35f, 0.75f, -0.6f), toWorld)),
        SunLight = new Vector3(2.1f, 1.95f, 1.7f),
        SkyLight = new Vector3(0.7f, 0.85f, 1.05f),
        GroundLight = new Vector3(0.35f),
        Fog = false,
    };

    Vector3 Shade(in Vertex vertex, Atmosphere air)
    {
        var ray = vertex.Position - eye;
        // A normal that points away from the eye is flipped, so the side that is seen gets the
        // light.
        var normal = Vector3.Dot(vertex.Normal, ray) > 0 ? -vertex.Normal : vertex.Normal;
        var light = Vector3.Lerp(air.GroundLight, air.SkyLight, normal.Y / 2 + 0.5f) * vertex.Openness
            + air.SunLight * MathF.Max(Vector3.Dot(normal, air.SunDirection), 0) * vertex.Openness
            + vertex.LampLight + new Vector3(vertex.Glow);
        var albedo = new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B);
        // Squaring takes the stored colour to roughly linear light, 0.5 to 0.25, so fog must be
        // mixed in before exposure.
        return air.Expose(Vector3.Lerp(albedo * albedo * light, air.Horizon, air.FogAt(ray.Length())));
    }
}
