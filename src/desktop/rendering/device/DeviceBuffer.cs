using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>An array on the device.</summary>
internal sealed unsafe class DeviceBuffer<T>(GL gl, BufferUsageARB usage) : IDisposable where T : unmanaged
{
    public uint Handle { get; } = gl.GenBuffer();

    /// <summary>Gives the buffer new storage, so that the device never has to wait for draws that still read the old.</summary>
    public void Fill(ReadOnlySpan<T> items)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        fixed (T* first = items)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(items.Length * sizeof(T)), first, usage);
    }

    /// <summary>Feeds consecutive shader inputs of the bound vertex array from an item's floats, so many to each.</summary>
    public void Feed(uint location, ReadOnlySpan<int> floatsEach, int byteOffset = 0)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        foreach (var floats in floatsEach)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, (uint)Unsafe.SizeOf<T>(), (void*)byteOffset);
            byteOffset += floats * sizeof(float);
        }
    }

    public void Dispose() => gl.DeleteBuffer(Handle);
}
