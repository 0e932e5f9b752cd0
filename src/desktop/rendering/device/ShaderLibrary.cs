/*
 * Builds shader programs from embedded sources and keeps them until disposal, keyed by both file
 * names and the feature set. Use finds or compiles a program and makes it current; Compile puts
 * the same preamble of defines and shared code before both stages.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>Compiles the embedded shaders, once for each set of features that is asked for.</summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<(string Vertex, string Fragment, ShaderFeatures Features), ShaderProgram> programs = [];
    /// <summary>
    /// Mirrors the program OpenGL has bound, to skip needless switches. Binding one past Use would
    /// leave this out of date.
    /// </summary>
    private ShaderProgram? current;

    public ShaderProgram Use(string vertex, string fragment, ShaderFeatures features)
    {
        if (!programs.TryGetValue((vertex, fragment, features), out var program))
            programs[(vertex, fragment, features)] = program = Compile(vertex, fragment, features);
        if (program != current)
            program.Use();
        return current = program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Compile(string vertex, string fragment, ShaderFeatures features)
    {
        // None has no bits and drops out here. Lit | SeeThrough gives "#define LIT" and "#define
        // SEE_THROUGH".
        var defines = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL wants #version before anything else. The closing #line restarts the count, so
        // compile errors give line numbers of the shader's own file.
        var preamble = $"""
            #version 330 core
            #define MOST_BONES {SkinnedMeshRenderer.MostBones}
            #define SHADOW_TEXELS {ShadowPass.Texels}.0
            {string.Concat(defines)}
            {Read("scene.glsl")}
            #line 1

            """;
        return new(gl, preamble + Read(vertex), preamble + Read(fragment));
    }
}
