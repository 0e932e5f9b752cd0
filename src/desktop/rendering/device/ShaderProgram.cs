/*
 * Compiles and links two sources into an OpenGL program and sets its uniforms by name. The
 * constructor throws with the driver's log if a stage fails, then ties samplers to texture units
 * and the Scene block to its binding point. Set writes to whichever program is bound, so Use must
 * come before it. Locations and single values are remembered per name to spare calls to the
 * driver.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>A linked pair of shaders. Uniforms that its features compiled away are ignored.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, Uniform> uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 writes to the bound program, so the new one is bound before its samplers are
        // set.
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(handle, JsonNamingPolicy.CamelCase.ConvertName(slot.ToString())), (int)slot);
        // OpenGL answers uint.MaxValue for a block the program does not have.
        if (gl.GetUniformBlockIndex(handle, "Scene") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, SceneUniforms.Binding);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Color color) => Set(name, color.Rgba);

    public void Set(string name, Vector4 value)
    {
        // Must be a ref: a copy of the struct would lose the stored value, and the comparison
        // would never see what was sent.
        ref var uniform = ref Find(name);
        if (uniform.Value == value)
            return;
        uniform.Value = value;
        gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
    }

    /// <summary>
    /// Arrays are sent on each call and leave the remembered value alone, so a name should be set
    /// through one overload only.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Find(name).Location, MemoryMarshal.Cast<Vector4, float>(values));

    public void Dispose() => gl.DeleteProgram(handle);

    private ref Uniform Find(string name)
    {
        // The ref points into the dictionary and holds only until another name is added. A name
        // the program lacks is remembered with location -1, which OpenGL ignores.
        ref var uniform = ref CollectionsMarshal.GetValueRefOrAddDefault(uniforms, name, out var known);
        if (!known)
            uniform.Location = gl.GetUniformLocation(handle, name);
        return ref uniform;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // OpenGL keeps an attached shader until its program is deleted, so this only gives up our
        // handle.
        gl.DeleteShader(shader);
    }

    /// <summary>Uniforms start at zero, as this does, so a value that is already in place need never be sent.</summary>
    private struct Uniform
    {
        public int Location;
        public Vector4 Value;
    }
}
