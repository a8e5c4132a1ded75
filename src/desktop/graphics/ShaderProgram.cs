/*
 * Builds an OpenGL program from GLSL text embedded in the assembly and sets its uniforms by name.
 * Load compiles one file as both stages, while FullScreen pairs the shared "fullscreen" vertex
 * stage with the named fragment file. Uniforms go to whichever program is enabled, so Use must
 * come before Set and Bind. All of these return the program, so that the calls can be chained.
 */
using Raylib_cs;

namespace Vorhaven.Desktop;

/// <summary>A shader from the embedded GLSL files. Each file holds both stages, told apart by VERTEX being defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, string vertex, string fragment, string[] defines)
    {
        // GLSL wants the version before anything else, so the defines follow it: "MARKING" gives
        // "#version 330", then "#define MARKING", and the vertex stage alone gets "#define VERTEX"
        // after that.
        var head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        shader = Raylib.LoadShaderFromMemory(head + "#define VERTEX\n" + vertex, head + fragment);
        // Raylib hands back its default shader when a stage does not compile, so that id means
        // failure just as 0 does.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader '{name}'.");
    }

    public static ShaderProgram Load(string name, params string[] defines) => new(name, Source(name), Source(name), defines);

    /// <summary>A shader for <see cref="Gpu.Fill"/>, whose file holds the fragment stage alone.</summary>
    public static ShaderProgram FullScreen(string name, params string[] defines) =>
        new(name, Source("fullscreen"), Source(name), defines);

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    public ShaderProgram Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public ShaderProgram Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public ShaderProgram Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public ShaderProgram Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public ShaderProgram Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public ShaderProgram Set(string name, ReadOnlySpan<Vector4> values)
    {
        // An empty span pins as null and sends nothing, so the uniform keeps its former values.
        fixed (Vector4* first = values)
            return values.IsEmpty ? this : Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>The shader multiplies as we do: vector times matrix.</summary>
    public ShaderProgram Set(string name, in Matrix4x4 value)
    {
        Rlgl.SetUniformMatrix(Locate(name), value);
        return this;
    }

    public ShaderProgram Bind(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Later texture calls that name no slot act on the active one, so slot 0 is made active
        // again; the texture stays bound to its own slot.
        Rlgl.ActiveTextureSlot(0);
        return Set(name, slot);
    }

    private ShaderProgram Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        Rlgl.SetUniform(Locate(name), value, (int)type, count);
        return this;
    }

    private int Locate(string name)
    {
        // A name that the program lacks is remembered as -1, which OpenGL ignores when a uniform
        // is set.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
