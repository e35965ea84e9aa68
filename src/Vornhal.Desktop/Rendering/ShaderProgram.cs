/*
 * Builds a GLSL program from two embedded resources and sends it uniforms by name. The first Use
 * compiles it, and each Use binds it. Uniforms go to whichever program is bound, so Use must come
 * before Set, with no other program bound in between.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some switches when first used.</summary>
sealed unsafe class ShaderProgram(string vertexFile, string fragmentFile, params string[] switches) : IDisposable
{
    readonly Dictionary<string, int> locations = [];
    Shader? shader;

    /// <summary>Makes it the program that draws, and that <c>Set</c> speaks to.</summary>
    public ShaderProgram Use()
    {
        if (shader is null)
            Compile();
        Rlgl.EnableShader(shader!.Value.Id);
        return this;
    }

    public void Set(string name, int value) => Send(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Send(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Send(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Send(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Send(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Matrix4x4 keeps a translation in its fourth row, while raylib's layout has it in the fourth
    /// column, hence the transpose.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = &MemoryMarshal.GetReference(values))
            Send(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose()
    {
        if (shader is { } compiled)
            Raylib.UnloadShader(compiled);
    }

    void Send(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, count);

    /// <summary>
    /// Needs a compiled program. A name the program lacks gives -1, which is remembered too and
    /// which OpenGL ignores without an error.
    /// </summary>
    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(shader!.Value, name);
        return location;
    }

    void Compile()
    {
        // The switches GROUND and MIRRORED, for example, become two #define lines, placed ahead of
        // the shared and the stage's own source so that both can test them.
        string defines = string.Concat(switches.Select(name => $"#define {name}\n"));
        // What only a pixel's shader may do, such as take derivatives, is left out of the corners' one.
        string Preamble(string stage) =>
            $"#version 330\n#extension GL_ARB_texture_gather : enable\n{defines}#define {stage}\n{Read("common.glsl")}";
        shader = Raylib.LoadShaderFromMemory(Preamble("CORNERS") + Read(vertexFile),
            Preamble("PIXELS") + Read(fragmentFile));
        // On failure raylib may hand back its default shader rather than 0, so both ids are
        // checked.
        if (shader.Value.Id == 0 || shader.Value.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidDataException($"The graphics driver rejected the shaders {vertexFile} and {fragmentFile}.");

        // Samplers are uniforms, so the program must be bound first. Each slot's number goes to
        // the sampler of its camel-case name, ShadowMap to shadowMap, and stays with the program.
        Rlgl.EnableShader(shader.Value.Id);
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Set(System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(slot.ToString()), (int)slot);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
