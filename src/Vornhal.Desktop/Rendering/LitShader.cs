namespace Vornhal.Desktop;

/// <summary>
/// A lit shader as each quality wants it, twice over: as it is, and without the live lights for what none of them
/// reaches. The software renderer pays for the live lights' loop on every corner it shades, however few of them there are.
/// </summary>
sealed class LitShader(Lighting lighting, string vertexFile, string fragmentFile, params string[] switches) : IDisposable
{
    readonly (ShaderProgram Reached, ShaderProgram Unreached) low = Variants(vertexFile, fragmentFile, switches),
        high = Variants(vertexFile, fragmentFile, [.. switches, "SOFT_SHADOWS"]);
    (ShaderProgram Reached, ShaderProgram Unreached) current;
    ShaderProgram? inUse;

    /// <summary>Gives both variants for this quality the picture's light, as seen from a view.</summary>
    public LitShader Use(in View view)
    {
        current = Stage.Quality == Quality.High ? high : low;
        lighting.Use(current.Unreached, view);
        inUse = lighting.Use(current.Reached, view);
        return this;
    }

    /// <summary>Makes the variant that a box needs the one that draws, and gives it.</summary>
    public ShaderProgram For((Vector3 Min, Vector3 Max) box)
    {
        var wanted = lighting.Reaches(box) ? current.Reached : current.Unreached;
        if (wanted != inUse)
            inUse = wanted.Use();
        return wanted;
    }

    public LitShader Set(string name, float value)
    {
        current.Unreached.Use().Set(name, value);
        inUse = current.Reached.Use();
        inUse.Set(name, value);
        return this;
    }

    public LitShader Set(string name, Vector2 value)
    {
        current.Unreached.Use().Set(name, value);
        inUse = current.Reached.Use();
        inUse.Set(name, value);
        return this;
    }

    public LitShader Set(string name, Vector4 value)
    {
        current.Unreached.Use().Set(name, value);
        inUse = current.Reached.Use();
        inUse.Set(name, value);
        return this;
    }

    public void Dispose()
    {
        foreach (var program in (ShaderProgram[])[low.Reached, low.Unreached, high.Reached, high.Unreached])
            program.Dispose();
    }

    static (ShaderProgram, ShaderProgram) Variants(string vertexFile, string fragmentFile, string[] switches) =>
        (new(vertexFile, fragmentFile, switches), new(vertexFile, fragmentFile, [.. switches, "UNREACHED"]));
}
