namespace Vornhal.Desktop;

/// <summary>This picture's air, live lights and shadows, as the shaders want them.</summary>
sealed class Lighting
{
    const int MostLights = 4;
    const float IntensityToLight = 0.5f;
    static readonly Vector3 NightVisionLight = new(0.75f);

    /// <summary>
    /// How far beyond its box a mesh's corners may be drawn: leaves sway in the wind and litter sinks into the ground.
    /// </summary>
    const float DrawnBeyondBox = 0.5f;

    readonly Vector4[] places = new Vector4[MostLights], colors = new Vector4[MostLights];
    readonly List<(float Weight, Light Light)> candidates = [];
    Vector3 addedLight;
    int lightCount;

    public Atmosphere Air { get; private set; } = new();

    public (Matrix4x4 ToMap, float TexelSize) Shadows { get; set; }

    /// <summary>The finer shadows over the ground in front of the eye.</summary>
    public Matrix4x4 NearShadows
    {
        get;
        set
        {
            field = value;
            nearShadowNormals = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        }
    }

    /// <summary>What turns a normal into the fine shadow map's space.</summary>
    Matrix4x4 nearShadowNormals = Matrix4x4.Identity;

    /// <summary>What shows where nothing is drawn.</summary>
    public Vector3 Background => Air.Expose(Flat ?? Air.Horizon);

    Vector3? Flat => Air.Backdrop?.Linear;

    public void Gather(in View view, bool nightVision)
    {
        Air = Stage.Atmosphere;
        addedLight = nightVision ? NightVisionLight : default;
        candidates.Clear();
        var lights = Scene.All<Light>();
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light is { IsRunning: true, Intensity: > 0, Range: > 0 } && view.Sees(light.Entity.Position, light.Range))
                candidates.Add((light.Intensity * light.Range / (view.Eye.DistanceTo(light.Entity.Position) + 5), light));
        }
        candidates.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        lightCount = Math.Min(candidates.Count, MostLights);
        for (int i = 0; i < lightCount; i++)
        {
            var light = candidates[i].Light;
            places[i] = new Vector4(light.Entity.Position, 1 / (light.Range * light.Range));
            colors[i] = new Vector4(light.Color.Linear * light.Intensity * IntensityToLight, 0);
        }
    }

    /// <summary>Whether any of this picture's live lights shines on something in a box.</summary>
    public bool Reaches((Vector3 Min, Vector3 Max) box)
    {
        var (min, max) = (box.Min - new Vector3(DrawnBeyondBox), box.Max + new Vector3(DrawnBeyondBox));
        for (int i = 0; i < lightCount; i++)
        {
            var place = places[i].AsVector3();
            // A light's reach is where its share, falling with the square of the distance, comes to nothing.
            if (Vector3.DistanceSquared(place, Vector3.Clamp(place, min, max)) * places[i].W < 1)
                return true;
        }
        return false;
    }

    /// <summary>Which of the sun's two maps the points of a box are looked up in: the fine one, the whole map's, or either.</summary>
    public ShadowCover Covers((Vector3 Min, Vector3 Max) box)
    {
        // A point is looked up moved along its normal and towards the sun by the offset, so at most twice that.
        var reach = new Vector3(DrawnBeyondBox + 2 * Shadows.TexelSize);
        var (min, max) = (box.Min - reach, box.Max + reach);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z);
            var onMap = Vector3.Transform(point, NearShadows);
            (low, high) = (Vector2.Min(low, new(onMap.X, onMap.Y)), Vector2.Max(high, new(onMap.X, onMap.Y)));
        }
        // The shaders take the fine map for a point more than a hundredth of its side inside its edge.
        const float Rim = 0.01f, Margin = 0.001f;
        if (low.X > Rim + Margin && low.Y > Rim + Margin && high.X < 1 - Rim - Margin && high.Y < 1 - Rim - Margin)
            return ShadowCover.Fine;
        if (high.X < Rim - Margin || high.Y < Rim - Margin || low.X > 1 - Rim + Margin || low.Y > 1 - Rim + Margin)
            return ShadowCover.Whole;
        return ShadowCover.Either;
    }

    /// <summary>The baked lamps (XYZ) and the share of the sky (W) that light a moving thing.</summary>
    public static Vector4 Around(Vector3 point)
    {
        // The ground's light is what falls straight down, and is darker beside each prop than the air above it.
        var ground = Stage.Scenery?.Ground?.LightAt(point) ?? Vector4.UnitW;
        return new Vector4(ground.AsVector3() * 0.55f * Stage.Atmosphere.LampLevel, MathF.Min(ground.W * 1.7f, 1));
    }

    /// <summary>How bright something white, such as smoke, looks at a point.</summary>
    public Vector3 Brightness(Vector3 point)
    {
        var around = Around(point);
        return Air.Expose((Air.SkyLight + Air.SunLight * 0.5f) * around.W + around.AsVector3() + addedLight);
    }

    public ShaderProgram Use(ShaderProgram shader, in View view)
    {
        shader.Use();
        shader.Set("viewProjection", view.ToClip);
        shader.Set("eye", view.Eye);
        shader.Set("time", Clock.Time % 3600);
        shader.Set("exposure", Air.Exposure);
        shader.Set("sunDirection", Air.SunDirection);
        shader.Set("sunGlow", Flat is null ? Air.SunGlow : default);
        shader.Set("horizon", Flat ?? Air.Horizon);
        shader.Set("zenith", Flat ?? Air.Zenith);
        shader.Set("sunLight", Air.SunLight);
        shader.Set("skyLight", Air.SkyLight);
        shader.Set("groundLight", Air.GroundLight);
        shader.Set("fillLight", Air.FillLight);
        shader.Set("addedLight", addedLight);
        shader.Set("rimLight", Air.RimLight);
        shader.Set("rimDirection", Air.RimDirection);
        shader.Set("lampLevel", Air.LampLevel);
        shader.Set("fogStart", Air.FogStart);
        shader.Set("fogDensity", Air.Fog ? Air.FogDensity : 0);
        shader.Set("toShadowMap", Shadows.ToMap);
        shader.Set("shadowOffset", Shadows.TexelSize);
        shader.Set("shadowMapSize", (float)ShadowMap.Size);
        shader.Set("toNearShadowMap", NearShadows);
        shader.Set("nearShadowNormals", nearShadowNormals);
        shader.Set("nearShadowMapSize", (float)ShadowMap.NearSize);
        shader.Set("lightCount", lightCount);
        shader.Set("lightPlaces", places);
        shader.Set("lightColors", colors);
        return shader;
    }
}

/// <summary>Which of the sun's maps the points of a draw may take their shadow from.</summary>
enum ShadowCover
{
    Either,
    Fine,
    Whole,
}
