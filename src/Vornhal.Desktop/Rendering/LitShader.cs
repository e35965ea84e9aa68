namespace Vornhal.Desktop;

/// <summary>
/// A lit shader as each quality wants it, twice over: as it is, and without the live lights for what none of them
/// reaches. The software renderer pays for the live lights' loop on every corner it shades, however few of them there
/// are. Likewise for the sun's shadow, thrice over: from whichever of its two maps covers a pixel, or from the one map
/// that covers all of a draw. Each variant is compiled and given the picture's light only when a draw first needs it,
/// as each holds memory. Until a variant for one map is compiled, the one for either map draws in its place, to the same
/// pixels: those are compiled from a scenery's second picture on, one in a picture that compiles nothing else, so that
/// the first picture comes no later.
/// </summary>
sealed class LitShader(Lighting lighting, string vertexFile, string fragmentFile, params string[] switches) : IDisposable
{
    const int Reached = 1, Soft = 2, ByCover = 4;

    static int compiledInPicture, picturesOfScenery;

    /// <summary>The variant that draws, of whichever lit shader; passes of two of them may take turns.</summary>
    static ShaderProgram? inUse;

    readonly ShaderProgram?[] variants = new ShaderProgram?[ByCover * 3];

    /// <summary>What is drawn without shadows looks the same in both qualities.</summary>
    readonly bool shadowed = !switches.Contains("SHADOWLESS");

    /// <summary>What this pass sets beside the light, for each variant as it is first used in the pass.</summary>
    readonly List<(string Name, Vector4 Value, int Size)> settings = [];
    View view;
    int quality, ready;

    /// <summary>Counts the pictures drawn of a scenery, and the variants compiled in each.</summary>
    public static void BeginPicture(bool newScenery)
    {
        compiledInPicture = 0;
        picturesOfScenery = newScenery ? 0 : picturesOfScenery + 1;
    }

    /// <summary>Begins a pass seen from a view.</summary>
    public LitShader Use(in View view)
    {
        this.view = view;
        int wanted = Stage.Quality == Quality.High && shadowed ? Soft : 0;
        if (wanted != quality)
            Free(quality);
        quality = wanted;
        ready = 0;
        settings.Clear();
        return this;
    }

    /// <summary>Makes the variant that a box needs the one that draws, and gives it.</summary>
    public ShaderProgram For((Vector3 Min, Vector3 Max) box)
    {
        int lit = quality | (lighting.Reaches(box) ? Reached : 0);
        var cover = shadowed ? lighting.Covers(box) : ShadowCover.Either;
        if (cover != ShadowCover.Either && variants[(int)cover * ByCover | lit] is null
            && (picturesOfScenery == 0 || compiledInPicture > 0))
            cover = ShadowCover.Either;
        int variant = (int)cover * ByCover | lit;
        if (variants[variant] is null)
            compiledInPicture++;
        var wanted = variants[variant] ??= new ShaderProgram(vertexFile, fragmentFile,
        [
            .. switches,
            .. (variant & Reached) == 0 ? ["UNREACHED"] : Array.Empty<string>(),
            .. (variant & Soft) != 0 ? ["SOFT_SHADOWS"] : Array.Empty<string>(),
            .. cover == ShadowCover.Fine ? ["FINE_SHADOWS_ONLY"] : Array.Empty<string>(),
            .. cover == ShadowCover.Whole ? ["WHOLE_SHADOWS_ONLY"] : Array.Empty<string>(),
        ]);
        if ((ready & (1 << variant)) == 0)
        {
            ready |= 1 << variant;
            inUse = lighting.Use(wanted, view);
            foreach (var (name, value, size) in settings)
                Send(wanted, name, value, size);
        }
        else if (wanted != inUse)
            inUse = wanted.Use();
        return wanted;
    }

    /// <summary>Sets a value for this pass, before its first draw.</summary>
    public LitShader Set(string name, float value) => Remember(name, new Vector4(value, 0, 0, 0), 1);

    public LitShader Set(string name, Vector2 value) => Remember(name, new Vector4(value, 0, 0), 2);

    public LitShader Set(string name, Vector4 value) => Remember(name, value, 4);

    public void Dispose()
    {
        Free(0);
        Free(Soft);
    }

    LitShader Remember(string name, Vector4 value, int size)
    {
        if (ready != 0)
            throw new InvalidOperationException($"{name} is set after the pass began to draw.");
        settings.Add((name, value, size));
        return this;
    }

    /// <summary>Lets go of the variants of a quality that is no longer drawn.</summary>
    void Free(int unused)
    {
        for (int variant = 0; variant < variants.Length; variant++)
        {
            if ((variant & Soft) != unused)
                continue;
            variants[variant]?.Dispose();
            variants[variant] = null;
        }
    }

    static void Send(ShaderProgram shader, string name, Vector4 value, int size)
    {
        if (size == 1)
            shader.Set(name, value.X);
        else if (size == 2)
            shader.Set(name, new Vector2(value.X, value.Y));
        else
            shader.Set(name, value);
    }
}
