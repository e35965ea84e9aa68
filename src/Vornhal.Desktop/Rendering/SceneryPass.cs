using Raylib_cs;
using Mesh = Vornhal.Engine.Mesh;

namespace Vornhal.Desktop;

/// <summary>Draws the scenery's chunks from near to far, each as finely as its distance deserves.</summary>
sealed class SceneryPass(Lighting lighting, MeshCache meshes) : IDisposable
{
    const float LitterRange = 20;

    /// <summary>In low quality, hidden scenery is judged from this far under the eye, which leaves out more of it.</summary>
    const float LowQualityStoop = 1.1f;

    /// <summary>Nearer than this, a district's chunks are culled one by one: drawn whole, much of it is out of view.</summary>
    const float NearestDistrict = 40;

    /// <summary>What the software renderer spends on a draw, as many triangles.</summary>
    const int DrawCost = 100;

    /// <summary>
    /// How far the wind may carry a corner of the scenery from where it was baked, and how far litter sinks into the
    /// ground as the eye leaves it: a piece is left out only where it lies farther than that out of view.
    /// </summary>
    const float Sway = 0.1f, LitterSink = 0.45f;

    /// <summary>
    /// Nearer than this, a chunk's faces of a kind are drawn with their close detail, which costs every pixel of them; the
    /// detail has faded out by then. The finer kinds show nearer, and are drawn in high quality only (a range of 0 in low).
    /// </summary>
    static float DetailRange(CloseDetail kind, bool high) => kind switch
    {
        CloseDetail.None => 0,
        CloseDetail.Leaves => high ? 3.2f : 0,
        CloseDetail.Plaster => high ? 2.8f : 0,
        CloseDetail.Masonry => high ? 3 : 0,
        CloseDetail.Stone => high ? 3 : 0,
        CloseDetail.Moss => 5,
        CloseDetail.BroadLeaf => high ? 4 : 0,
        CloseDetail.Concrete => high ? 3 : 0,
        CloseDetail.Rock => RockDetailRange,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The rock's range, which the models' rock shares.</summary>
    public const float RockDetailRange = 5;

    static readonly (float Near, float Middle) HighRanges = (13, 38), LowRanges = (-1, 10);

    readonly LitShader shadowed = new(lighting, "lit.vert", "lit.frag");

    /// <summary>The variant that draws each kind's close detail, by the kind's name; none for the plain faces.</summary>
    readonly LitShader?[] detailed = [.. Enum.GetValues<CloseDetail>().Select(kind => kind == CloseDetail.None ? null
        : new LitShader(lighting, "lit.vert", "lit.frag", kind.ToString().ToUpperInvariant()))];
    /// <summary>The stone as dry air weathers it, bleached and sandy, in place of the damp and green.</summary>
    readonly LitShader dryStone = new(lighting, "lit.vert", "lit.frag", "STONE", "DRY");
    readonly LitShader litter = new(lighting, "lit.vert", "lit.frag", "LITTER");
    readonly LitShader shadowless = new(lighting, "lit.vert", "lit.frag", "SHADOWLESS");
    readonly LitShader dryGround = new(lighting, "lit.vert", "ground.frag", "GROUND");
    readonly LitShader wetGround = new(lighting, "lit.vert", "ground.frag", "GROUND", "MIRRORED");
    readonly LitShader plainWater = new(lighting, "lit.vert", "water.frag", "WATER");
    readonly LitShader mirrorWater = new(lighting, "lit.vert", "water.frag", "WATER", "MIRRORED");
    readonly GpuTexture noise = new(Picture.Paint(256, 256, Grain), TextureWrap.Repeat, mipmapped: true);
    readonly List<(float Distance, SceneryChunk Chunk)> inView = [];
    readonly List<(float Distance, District District)> farInView = [];
    readonly List<(float Distance, SceneryChunk Chunk)> farChunks = [], seen = [];
    List<District> districts = [];
    Mesh[] landmarks = [], water = [];
    readonly Skyline skyline = new();
    GpuTexture? groundColors, groundLighting;
    GroundPaint? paintOnCard;
    Scenery? scenery;

    /// <summary>Follows the stage: what the last scene had on the graphics card goes with it, but the ground.</summary>
    /// <returns>Whether the scenery is another.</returns>
    public bool Refresh()
    {
        // The models' rock reads the noise too, and is drawn before the scenery.
        noise.Bind(TextureSlot.Noise);
        if (scenery == Stage.Scenery)
            return false;
        scenery = Stage.Scenery;
        inView.Clear();
        farInView.Clear();
        farChunks.Clear();
        districts = District.Of(scenery?.Chunks ?? []);
        landmarks = Pieces.InWedges(scenery?.Landmarks ?? Mesh.Empty);
        water = Pieces.InSquares(scenery?.Water ?? Mesh.Empty);
        meshes.Clear();
        if (scenery is not null && scenery.Ground != paintOnCard)
            ShowGround(scenery.Ground);
        return true;
    }

    public void DrawSolid(in View view, Vector2 pixelSize, bool mirrored)
    {
        if (scenery is null)
            return;
        var ranges = Stage.Quality == Quality.High ? HighRanges : LowRanges;
        Cull(scenery, view, view.Eye + Vector3.Down * (Stage.Quality == Quality.Low ? LowQualityStoop : 0),
            MathF.Max(ranges.Middle, NearestDistrict));
        shadowed.Use(view);
        foreach (var shader in detailed)
            shader?.Use(view);
        dryStone.Use(view);
        foreach (var (distance, chunk) in inView)
        {
            var (mesh, pieces) = distance <= ranges.Near ? (chunk.Near, chunk.NearPieces)
                : distance <= ranges.Middle ? (chunk.Middle, chunk.MiddlePieces) : (chunk.Far, chunk.FarPieces);
            DrawInPieces(mesh, pieces, view, shadowed, closeDetail: true);
        }
        Backlog.HandOver();
        foreach (var (_, district) in farInView)
            Draw(shadowed, district.Far);
        foreach (var (_, chunk) in farChunks)
            Draw(shadowed, chunk.Far);
        if (Stage.Quality == Quality.High)
            DrawLitter(view);

        if (scenery.Ground is { } paint)
        {
            var ground = (mirrored && paint.IsWet ? wetGround : dryGround).Use(view)
                .Set("groundFrame", new Vector4(paint.Corner, 1 / paint.Size.X, 1 / paint.Size.Y))
                .Set("pixelSize", pixelSize);
            foreach (var (_, chunk) in inView)
                Draw(ground, chunk.Ground);
            foreach (var (_, district) in farInView)
                Draw(ground, district.Ground);
            foreach (var (_, chunk) in farChunks)
                Draw(ground, District.FarGround(chunk));
        }
        Backlog.HandOver();
        DrawInView(landmarks, shadowless.Use(view), view);
    }

    public void DrawWater(in View view, Vector2 pixelSize, bool mirrored)
    {
        if (scenery is not { Water: { TriangleCount: > 0 } whole } || !view.Sees((whole.Min, whole.Max)))
            return;
        var shader = (mirrored ? mirrorWater : plainWater).Use(view).Set("pixelSize", pixelSize);
        Rlgl.EnableColorBlend();
        DrawInView(water, shader, view);
        Rlgl.DisableColorBlend();
    }

    /// <summary>Whether anything in view mirrors the scene: wet ground, or water.</summary>
    public bool Mirrors(in View view)
    {
        if (scenery is null)
            return false;
        if (scenery.Ground is { IsWet: true })
            return true;
        foreach (var piece in water)
        {
            if (view.Sees((piece.Min, piece.Max)))
                return true;
        }
        return false;
    }

    public void DrawReflection(in View view)
    {
        if (scenery is null)
            return;
        Cull(scenery, view, view.Eye with { Y = scenery.MirrorHeight!.Value }, NearestDistrict);
        shadowless.Use(view);
        foreach (var (_, chunk) in inView)
            DrawInPieces(chunk.Far, chunk.FarPieces, view, shadowless, closeDetail: false);
        foreach (var (_, district) in farInView)
            Draw(shadowless, district.Far);
        foreach (var (_, chunk) in farChunks)
            Draw(shadowless, chunk.Far);
        DrawInView(landmarks, shadowless, view);
    }

    public void Dispose()
    {
        FreeGround();
        foreach (var resource in (IDisposable?[])[shadowed, .. detailed, dryStone, litter, shadowless, dryGround, wetGround,
            plainWater, mirrorWater, noise])
            resource?.Dispose();
    }

    /// <summary>Draws some of a mesh's triangles with the variant of a shader that the mesh's box needs.</summary>
    void Draw(LitShader shader, Mesh mesh, Range triangles)
    {
        if (triangles.GetOffsetAndLength(mesh.TriangleCount).Length == 0)
            return;
        shader.For((mesh.Min, mesh.Max));
        meshes.Draw(mesh, triangles);
    }

    void Draw(LitShader shader, Mesh mesh) => Draw(shader, mesh, ..);

    /// <summary>
    /// Draws a mesh by its pieces, leaving out those out of view, in as few draws as runs of one shader allow: a few
    /// triangles out of view are drawn all the same where that saves a draw. With <paramref name="closeDetail"/>, those
    /// near the eye that have close detail are drawn with it. What no piece holds, at the start, is drawn whole.
    /// </summary>
    /// <param name="plain">Draws the triangles that are not drawn with close detail.</param>
    /// <param name="sinks">How far the shader may lower a corner, besides the wind's sway.</param>
    void DrawInPieces(Mesh mesh, DetailedPiece[] pieces, in View view, LitShader plain, bool closeDetail,
        float sinks = 0)
    {
        var (below, above) = (new Vector3(Sway, Sway + sinks, Sway), new Vector3(Sway));
        int next = mesh.TriangleCount;
        foreach (var piece in pieces)
            next -= piece.Triangles;
        var (shader, start, end) = (next > 0 ? plain : null, 0, next);
        foreach (var piece in pieces)
        {
            int first = next;
            next += piece.Triangles;
            if (!view.Sees((piece.Min - below, piece.Max + above)))
                continue;
            var wanted = closeDetail ? ShaderFor(piece, view) : plain;
            if (wanted == shader && first - end < DrawCost)
            {
                end = next;
                continue;
            }
            if (shader is not null)
                Draw(shader, mesh, start..end);
            (shader, start, end) = (wanted, first, next);
        }
        if (shader is not null)
            Draw(shader, mesh, start..end);
    }

    /// <summary>The variant that a piece is drawn with, within the range of its close detail or beyond.</summary>
    LitShader ShaderFor(DetailedPiece piece, in View view)
    {
        float range = DetailRange(piece.Kind, Stage.Quality == Quality.High);
        if (range <= 0 || view.DistanceTo((piece.Min, piece.Max)) / view.Zoom > range)
            return shadowed;
        return piece.Kind == CloseDetail.Stone && Stage.Atmosphere.Dry ? dryStone : detailed[(int)piece.Kind]!;
    }

    void DrawInView(Mesh[] pieces, LitShader shader, in View view)
    {
        foreach (var piece in pieces)
        {
            if (view.Sees((piece.Min, piece.Max)))
                Draw(shader, piece);
        }
    }

    void DrawLitter(in View view)
    {
        litter.Use(view).Set("litterRange", LitterRange);
        foreach (var (_, chunk) in inView)
        {
            if (view.DistanceTo((chunk.Detail.Min, chunk.Detail.Max)) < LitterRange)
                DrawInPieces(chunk.Detail, chunk.DetailPieces, view, litter, closeDetail: false, LitterSink);
        }
    }

    /// <summary>
    /// Lists the chunks in view nearer than <paramref name="nearest"/>, one by one, and the districts in view that lie
    /// wholly beyond it, which are drawn at their coarsest. A district that is mostly out of view or behind the hills is
    /// drawn a chunk at a time instead, where its chunks in sight cost less than the whole of it.
    /// </summary>
    void Cull(Scenery shown, in View view, Vector3 eye, float nearest)
    {
        inView.Clear();
        farInView.Clear();
        farChunks.Clear();
        skyline.LookFrom(eye, shown.Screen);
        foreach (var district in districts)
        {
            if (!view.Sees(district.Bounds) || skyline.Hides(district.Bounds))
                continue;
            float distance = view.DistanceTo(district.Bounds) / view.Zoom;
            seen.Clear();
            int cost = 0;
            foreach (var chunk in district.Chunks)
            {
                if (view.Sees(chunk.Bounds) && !skyline.Hides(chunk.Bounds))
                {
                    seen.Add((view.DistanceTo(chunk.Bounds) / view.Zoom, chunk));
                    cost += Cost(chunk.Far) + Cost(District.FarGround(chunk));
                }
            }
            if (distance <= nearest)
                inView.AddRange(seen);
            else if (cost < Cost(district.Far) + Cost(district.Ground))
                farChunks.AddRange(seen);
            else
                farInView.Add((distance, district));
        }
        inView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        farInView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        farChunks.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    static int Cost(Mesh mesh) => mesh.TriangleCount > 0 ? DrawCost + mesh.TriangleCount : 0;

    /// <summary>
    /// Puts the ground's pictures on the card, where alone the colours are then kept. They stay there through scenes without
    /// scenery, such as the menu, since the same map often comes back.
    /// </summary>
    void ShowGround(GroundPaint? paint)
    {
        FreeGround();
        if (paint is null)
            return;
        paintOnCard = paint;
        (groundColors, groundLighting) = (new GpuTexture(paint.Colors), new GpuTexture(paint.Light));
        paint.Colors.Forget();
        groundColors.Bind(TextureSlot.GroundColors);
        groundLighting.Bind(TextureSlot.GroundLighting);
    }

    void FreeGround()
    {
        groundColors?.Dispose();
        groundLighting?.Dispose();
        (groundColors, groundLighting, paintOnCard) = (null, null, null);
    }

    /// <summary>Tiling noise: the ground's grain in red, ripples in green and blue.</summary>
    static Engine.Color Grain(float u, float v) => new(
        Noise.At(u * 16, v * 16, 16) * 0.35f + Noise.At(u * 64, v * 64, 64) * 0.35f + Noise.At(u * 128, v * 128, 128) * 0.3f,
        Noise.At(u * 32 + 5, v * 32, 32),
        Noise.At(u * 32, v * 64 + 7, 32));
}
