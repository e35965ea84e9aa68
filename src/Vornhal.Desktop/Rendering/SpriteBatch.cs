/*
 * Collects textured quads as triangles in a fixed array and sends them to the GPU in one draw
 * call. Begin sets the view that the shaping methods turn quads towards and that Flush projects
 * with, so flush before beginning another view. Facing, Streak and Ribbon work out corners, Add
 * stores them, and Flush draws and empties the array. Quads are drawn in the order they were
 * added.
 */
using Raylib_cs;
using Color = Vornhal.Engine.Color;

namespace Vornhal.Desktop;

/// <summary>Gathers soft quads and draws them in order. Tints are premultiplied, so light and smoke share one batch.</summary>
sealed unsafe class SpriteBatch : IDisposable
{
    /// <summary>
    /// Counted in corners, six to a quad. It must stay a multiple of 6, because Add looks for
    /// exactly this count before it writes.
    /// </summary>
    const int Capacity = 6 * 2048;

    readonly ShaderProgram shader = new("sprite.vert", "sprite.frag");
    readonly GpuTexture atlas = new(SpriteAtlas.Paint());
    readonly Corner[] corners = new Corner[Capacity];
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint buffer;
    View view;
    int count;

    public SpriteBatch()
    {
        // The vertex array must be bound first, since it records the buffer and layout set up
        // below.
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Corner), true);
        // The three offsets follow the field order of Corner: position, then place in the atlas,
        // then tint.
        GpuMesh.Attribute(0, 3, Rlgl.FLOAT, sizeof(Corner), 0);
        GpuMesh.Attribute(1, 2, Rlgl.FLOAT, sizeof(Corner), sizeof(Vector3));
        GpuMesh.Attribute(2, 4, Rlgl.FLOAT, sizeof(Corner), sizeof(Vector3) + sizeof(Vector2));
        Rlgl.DisableVertexArray();
    }

    /// <summary>A tint that covers what is behind.</summary>
    public static Vector4 Paint(Color color) => new Vector4(color.R, color.G, color.B, 1) * Maths.Clamp01(color.A);

    /// <summary>A tint that adds to what is behind.</summary>
    public static Vector4 Light(Color color) => Paint(color) with { W = 0 };

    public void Begin(in View from) => view = from;

    public void Facing(SpriteShape shape, Vector3 center, float radius, Vector4 tint, float roll = 0)
    {
        // The roll is multiplied on the right, so it turns the sprite about the view's own forward
        // axis.
        var turn = roll == 0 ? view.Rotation : view.Rotation * Quaternion.Euler(0, 0, roll);
        Quad(shape, center, turn * Vector3.Right * radius, turn * Vector3.Up * radius, tint);
    }

    /// <summary>The whole shape, drawn out between two points.</summary>
    public void Streak(SpriteShape shape, Vector3 from, Vector3 to, float radius, Vector4 tint) =>
        Quad(shape, (from + to) / 2, (to - from) / 2 + (to - from).Normalized * radius, Across(from, to) * radius, tint);

    /// <summary>One stretch of a band that is soft at its sides only.</summary>
    public void Ribbon((Vector3 At, float Radius, Vector4 Tint) from, (Vector3 At, float Radius, Vector4 Tint) to)
    {
        var across = Across(from.At, to.At);
        // Both points share u = 0.5, so nothing fades along the band and stretches can join end to
        // end. At v = 0.85 the glow's cover is down to about 3%.
        Vector2 core = InAtlas(SpriteShape.Glow, 0.5f, 0.5f), rim = InAtlas(SpriteShape.Glow, 0.5f, 0.85f);
        // Two quads share the centre line, one to each side. They wind opposite ways, which works
        // because Flush turns culling off.
        for (int side = -1; side <= 1; side += 2)
        {
            Add(new(from.At, core, from.Tint), new(from.At + across * (from.Radius * side), rim, from.Tint),
                new(to.At + across * (to.Radius * side), rim, to.Tint), new(to.At, core, to.Tint));
        }
    }

    public void Quad(SpriteShape shape, Vector3 center, Vector3 right, Vector3 up, Vector4 tint) => Add(
        new(center - right - up, InAtlas(shape, 0, 0), tint), new(center + right - up, InAtlas(shape, 1, 0), tint),
        new(center + right + up, InAtlas(shape, 1, 1), tint), new(center - right + up, InAtlas(shape, 0, 1), tint));

    public void Flush()
    {
        if (count == 0)
            return;
        shader.Use().Set("viewProjection", view.ToClip);
        atlas.Bind(TextureSlot.Atlas);
        Rlgl.EnableColorBlend();
        // Sprites leave no depth behind, so a soft edge cannot hide a sprite drawn after it.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(array);
        // Pins the array for the upload, which copies only the corners in use.
        fixed (Corner* data = corners)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(Corner), 0);
        Rlgl.DrawVertexArray(0, count);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        count = 0;
    }

    public void Dispose()
    {
        shader.Dispose();
        atlas.Dispose();
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    /// <summary>
    /// With 8 cells, shape 2 at u = 0.5 lies at 2.5 / 8 = 0.3125.
    /// </summary>
    static Vector2 InAtlas(SpriteShape shape, float u, float v) => new(((int)shape + u) / SpriteAtlas.Cells, v);

    /// <summary>
    /// Square to both the band and the line from the eye, so the band shows its flat side to the
    /// viewer.
    /// </summary>
    Vector3 Across(Vector3 from, Vector3 to) => Vector3.Cross(to - from, from - view.Eye).Normalized;

    void Add(Corner a, Corner b, Corner c, Corner d)
    {
        // A full array is drawn at once to make room, which keeps the order of quads.
        if (count == Capacity)
            Flush();
        // The corners must go round the quad, as both triangles share the diagonal from a to c.
        ReadOnlySpan<Corner> triangles = [a, b, c, a, c, d];
        triangles.CopyTo(corners.AsSpan(count));
        count += triangles.Length;
    }

    readonly record struct Corner(Vector3 Position, Vector2 InAtlas, Vector4 Tint);
}
