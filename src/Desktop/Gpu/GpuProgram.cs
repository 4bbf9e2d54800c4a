using System.Text.RegularExpressions;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>A pair of shaders from the Shaders folder. Their uniforms are arrays of vectors, each set from one struct.</summary>
internal unsafe partial class GpuProgram
{
    private readonly Shader _shader;

    /// <param name="vertexName">The vertex shader, if it has another name than the fragment shader.</param>
    /// <param name="prelude">Goes before both sources: definitions that make a variant.</param>
    public GpuProgram(string name, string? vertexName = null, string prelude = "")
    {
        _shader = Raylib.LoadShaderFromMemory(Source($"{vertexName ?? name}.vert", prelude), Source($"{name}.frag", prelude));
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException($"The graphics driver can't run the {name} shader. OpenGL 3.3 is needed.");
    }

    public int Locate(string uniform) => Raylib.GetShaderLocation(_shader, uniform);

    public void Use() => Rlgl.EnableShader(_shader.Id);

    /// <summary>Ties a sampler to a texture slot, for good.</summary>
    public void TieSampler(string uniform, int slot)
    {
        Use();
        Rlgl.SetUniform(Locate(uniform), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>Sets a vec4 array of the program in use.</summary>
    public static void Set<T>(int location, in T vectors) where T : unmanaged
    {
        fixed (T* data = &vectors) Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));
    }

    private static string Source(string file, string prelude) =>
        $"#version 330\n{prelude}\n" + Include().Replace(Read(file), match => Read($"{match.Groups[1]}.glsl"));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"#include (\w+)")]
    private static partial Regex Include();
}
