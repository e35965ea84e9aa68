namespace Vornhal.Desktop;

/// <summary>
/// A lit shader twice over: as it is, and without the live lights for what none of them reaches. The software renderer
/// pays for the live lights' loop on every corner it shades, however few of them there are.
/// </summary>
sealed class LitShader(Lighting lighting, string vertexFile, string fragmentFile, params string[] switches) : IDisposable
{
    readonly ShaderProgram reached = new(vertexFile, fragmentFile, switches);
    readonly ShaderProgram unreached = new(vertexFile, fragmentFile, [.. switches, "UNREACHED"]);
    ShaderProgram? inUse;

    /// <summary>Gives both variants this picture's light, as seen from a view.</summary>
    public LitShader Use(in View view)
    {
        lighting.Use(unreached, view);
        inUse = lighting.Use(reached, view);
        return this;
    }

    /// <summary>Makes the variant that a box needs the one that draws, and gives it.</summary>
    public ShaderProgram For((Vector3 Min, Vector3 Max) box)
    {
        var wanted = lighting.Reaches(box) ? reached : unreached;
        if (wanted != inUse)
            inUse = wanted.Use();
        return wanted;
    }

    public LitShader Set(string name, float value)
    {
        unreached.Use().Set(name, value);
        inUse = reached.Use();
        reached.Set(name, value);
        return this;
    }

    public LitShader Set(string name, Vector2 value)
    {
        unreached.Use().Set(name, value);
        inUse = reached.Use();
        reached.Set(name, value);
        return this;
    }

    public LitShader Set(string name, Vector4 value)
    {
        unreached.Use().Set(name, value);
        inUse = reached.Use();
        reached.Set(name, value);
        return this;
    }

    public void Dispose()
    {
        reached.Dispose();
        unreached.Dispose();
    }
}
