/*
 * Compiles a shader from embedded source files and passes values to its inputs. The constructor
 * builds both stages and looks up where each Uniform lives, and the Set methods then index that
 * table. They write to whichever program is in use, so Use must come first.
 */
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>A compiled shader. One source file holds both stages, told apart by VERTEX, after the shared common.glsl.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Raylib_cs.Shader shader;
    /// <summary>
    /// Indexed by Uniform's value; an input that the shader lacks has -1, which OpenGL silently
    /// ignores.
    /// </summary>
    private readonly int[] locations;

    public ShaderProgram(string file, params string[] defines)
    {
        // GLSL wants the version ahead of everything else, so the defines follow it and the files
        // come last.
        string header = "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        string source = Read("common.glsl") + Read(file);
        shader = Raylib.LoadShaderFromMemory($"{header}#define VERTEX\n{source}", header + source);
        // Raylib falls back on its default shader when a compilation fails, so that id also means
        // failure.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader {file} does not compile.");

        // The names come in order of value, and Uniform counts up from 0, so a name's place equals
        // its value.
        locations = [.. Enum.GetNames<Uniform>().Select(name => Raylib.GetShaderLocation(shader, "u" + name))];
    }

    /// <summary>Which <see cref="Viewpoint.Version"/> the program's shared inputs were last set from.</summary>
    public int ViewpointVersion { get; set; } = -1;

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4(locations[(int)uniform], 1, &value);

    public void Set(Uniform uniform, Color value) => Set(uniform, value.ToVector());

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4(locations[(int)uniform], values.Length, first);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Matrix4x4> values)
    {
        // No transposing is needed: .NET's rows, meant for vectors on the left, are GLSL's columns
        // for vectors on the right.
        fixed (Matrix4x4* first = values)
            Gl.UniformMatrix(locations[(int)uniform], values.Length, 0, first);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Read(string file)
    {
        // The name must match an embedded resource exactly, or the stream is null and the reader
        // throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
