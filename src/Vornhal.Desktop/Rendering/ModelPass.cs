/*
 * Sorts the running models into solid ones, drawn at once, and see-through ones, kept until the
 * solid world stands behind them. DrawSolid must therefore come before DrawSeeThrough for the same
 * view and the same inHand, as it refills the list that the latter draws. Models in hand have a
 * see-through list of their own because the world is drawn between their two steps. Both steps,
 * and DrawDepth for shadow casters, end in DrawKind, which goes through a list once for each
 * shader.
 */
using Raylib_cs;
using Model = Vornhal.Engine.Model;

namespace Vornhal.Desktop;

/// <summary>Draws the meshes of entities.</summary>
sealed class ModelPass(Lighting lighting, MeshCache meshes) : IDisposable
{
    /// <summary>A model smaller than this share of its distance covers about a pixel.</summary>
    const float SmallestSeen = 0.002f;

    /// <summary>Beyond this many metres, unzoomed, a figure is some 80 pixels tall and its lighter mesh looks the same.</summary>
    const float DistantFrom = 14;

    readonly LitShader rigid = new(lighting, "lit.vert", "lit.frag", "MOVING", "BONES 1");
    readonly LitShader skinned = new(lighting, "lit.vert", "lit.frag", "MOVING", $"BONES {SkinnedModel.MostBones}");
    readonly LitShader rock = new(lighting, "lit.vert", "lit.frag", "MOVING", "BONES 1", "ROCK");
    /// <summary>
    /// Scratch space for one model at a time, three rows to a bone; a figure with more than
    /// MostBones bones would overrun it.
    /// </summary>
    readonly Vector4[] rows = new Vector4[SkinnedModel.MostBones * 3];
    readonly List<(float Distance, Model Model)> solid = [], seeThrough = [], seeThroughInHand = [];

    public static (Vector3 Min, Vector3 Max) Bounds(Model model)
    {
        // Half the diagonal is used as a radius, so the box holds the model however it is turned:
        // a mesh of 2 by 2 by 1 at scale 1 gets a radius of 1.5.
        var (center, radius) = model is SkinnedModel figure
            ? (figure.Bones[0].Position, figure.Reach)
            : (model.Entity.ToWorld(model.Mesh.Center), (model.Mesh.Size * model.Entity.Scale).Length() / 2);
        return (center - new Vector3(radius), center + new Vector3(radius));
    }

    /// <summary>Draws the solid models in view within a distance, and keeps the rest for <see cref="DrawSeeThrough"/>.</summary>
    public void DrawSolid(in View view, bool inHand, float farthest = float.MaxValue)
    {
        var seeThrough = inHand ? seeThroughInHand : this.seeThrough;
        solid.Clear();
        seeThrough.Clear();
        var models = Scene.All<Model>();
        for (int i = 0; i < models.Count; i++)
        {
            var model = models[i];
            if (!model.IsRunning || model.Alpha <= 0 || model.IsInHand != inHand)
                continue;
            var bounds = Bounds(model);
            float distance = view.DistanceTo(bounds);
            // At zoom 1 a model 100 metres off needs a box wider than 0.2 metres. The mirror
            // passes a zoom of 0.1, which raises that to 2 metres.
            if (distance < farthest && view.Sees(bounds)
                && (bounds.Max.X - bounds.Min.X) * view.Zoom > distance * SmallestSeen)
                (model.Additive || Shown(model, distance) < 1 ? seeThrough : solid).Add((distance, model));
        }
        // Near ones go first so that the depth test can reject what they hide; see-through ones go
        // farthest first, as blending needs what lies behind to be there already.
        solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Draw(solid, view);
    }

    /// <summary>How much of a model shows at a distance from the eye.</summary>
    static float Shown(Model model, float distance) =>
        model.FadesWithin > 0 ? model.Alpha * Math.Clamp(distance / model.FadesWithin, 0, 1) : model.Alpha;

    public void DrawSeeThrough(in View view, bool inHand)
    {
        Rlgl.EnableColorBlend();
        // Depth is still tested but not written, so see-through models are hidden by solid ones
        // without cutting holes in each other. The mask must be on again afterwards, or later
        // depth writes and clears would do nothing.
        Rlgl.DisableDepthMask();
        Draw(inHand ? seeThroughInHand : seeThrough, view);
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    /// <summary>
    /// A distance of 0 keeps each caster on its full mesh, and without rock detail its rock
    /// triangles stay in the same draw as the rest.
    /// </summary>
    public void DrawDepth(List<Model> casters, in View view) =>
        Draw([.. casters.Select(model => (0f, model))], view, rockDetail: false);

    public void Dispose()
    {
        rigid.Dispose();
        skinned.Dispose();
        rock.Dispose();
    }

    /// <param name="rockDetail">Whether rock close by is drawn with its detail, as the scenery's is.</param>
    void Draw(List<(float Distance, Model Model)> models, in View view, bool rockDetail = true)
    {
        DrawKind(models, view, rigid, rockDetail);
        DrawKind(models, view, skinned, rockDetail);
        if (rockDetail)
            DrawKind(models, view, rock, rockDetail);
    }

    void DrawKind(List<(float Distance, Model Model)> models, in View view, LitShader kind, bool rockDetail)
    {
        LitShader? lit = null;
        foreach (var (distance, model) in models)
        {
            // Figures go only to the skinned shader, and other models only to the two rigid ones.
            if (model is SkinnedModel != (kind == skinned))
                continue;
            // Out of range this is 0, so the rigid shader draws the whole mesh and the rock shader
            // passes the model by.
            int rockTriangles = rockDetail && distance <= SceneryPass.RockDetailRange ? model.RockTriangles : 0;
            if (kind == rock && rockTriangles == 0)
                continue;
            // Begun only once a model needs it, and once for the whole list, since Use makes each
            // variant take the picture's light anew.
            lit ??= kind.Use(view);
            // The variant may change from one model to the next, so everything below is set again
            // for each.
            var shader = lit.For(Bounds(model));
            var figure = model as SkinnedModel;
            int bones = figure?.Bones.Count ?? 1;
            for (int bone = 0; bone < bones; bone++)
            {
                // Matrix4x4 keeps the translation in its fourth row. Transposed, it lies in the W
                // of the first three, so a model at (5, 0, 2) has 5, 0 and 2 there, and the
                // constant fourth row can be dropped.
                var axes = Matrix4x4.Transpose(figure?.MeshToWorld(bone) ?? model.Entity.WorldMatrix);
                (rows[bone * 3], rows[bone * 3 + 1], rows[bone * 3 + 2]) = (axes.X, axes.Y, axes.Z);
            }
            shader.Set("bones", rows.AsSpan(0, bones * 3));
            shader.Set("tint", new Vector3(model.Tint.R, model.Tint.G, model.Tint.B));
            // An alpha of 0.8 that fades within 2 metres shows as 0.2 at half a metre.
            float shown = Shown(model, distance);
            // Under the premultiplied blending that Renderer sets, a cover of 0 leaves what lies
            // behind in full, so an additive model only adds light.
            shader.Set("colorAndCover", new Vector2(shown, model.Additive ? 0 : shown));
            shader.Set("localLight", Lighting.Around((figure?.Bones[0] ?? model.Entity).Position));
            shader.Set("rim", model.Rim);
            shader.Set("glow", model.Glow);
            shader.Set("unlit", model.Unlit || model.Additive ? 1f : 0f);
            var mesh = model.Mesh;
            // Rock triangles come last in the mesh: of 1000 with 200 of rock, the rigid shader
            // draws the first 800 and the rock shader the rest. Those counts belong to the full
            // mesh, so the lighter one is considered only when there is no split.
            if (rockTriangles > 0)
                meshes.Draw(mesh, kind == rock ? ^rockTriangles.. : ..^rockTriangles);
            else
                meshes.Draw(mesh.Distant is { } distant && distance > DistantFrom * view.Zoom ? distant : mesh);
        }
    }
}
