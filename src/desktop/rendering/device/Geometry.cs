/*
 * Ties vertices, indices, bone weights and instances together in one vertex array and draws ranges
 * of its triangles, many instances at a time. The constructor sets up the index buffer and inputs
 * 0 to 3, SetBoneWeights adds 4 and 5, and Draw points 6 to 10 at the caller's instances. The
 * vertex array remembers all of this, so it must be bound before any input is fed.
 */
using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>Vertices and triangles on the device, laid out as the surface shaders take them.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private const uint BoneNumbersInput = 4, BoneWeightsInput = 5, FirstInstanceInput = 6, InstanceInputs = 5;
    private const int BonesPerVertex = 4;

    private readonly GL gl;
    private readonly uint array;
    private DeviceBuffer<BoneWeight>? weights;
    private (DeviceBuffer<Instance>? Buffer, int First) fedInstances;

    public Geometry(GL gl, BufferUsageARB vertexUsage)
    {
        this.gl = gl;
        Vertices = new(gl, vertexUsage);
        Indices = new(gl, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Indices.Handle);
        Vertices.Feed(0, [3, 3, 3, 4]);
        // A divisor of 1 moves these inputs on once per instance instead of once per vertex.
        for (var i = 0u; i < InstanceInputs; i++)
            gl.VertexAttribDivisor(FirstInstanceInput + i, 1);
    }

    public DeviceBuffer<Vertex> Vertices { get; }

    public DeviceBuffer<int> Indices { get; }

    public void SetBoneWeights(ReadOnlySpan<BoneWeight> boneWeights)
    {
        weights ??= new(gl, BufferUsageARB.StaticDraw);
        weights.Fill(boneWeights);
        gl.BindVertexArray(array);
        // The weights follow four bone numbers of one byte each, so the count of bones is also
        // their offset in bytes.
        weights.Feed(BoneWeightsInput, [BonesPerVertex], byteOffset: BonesPerVertex);
        gl.EnableVertexAttribArray(BoneNumbersInput);
        // The integer form of the call hands bone numbers to the shader as whole numbers, not
        // converted to floats.
        gl.VertexAttribIPointer(BoneNumbersInput, BonesPerVertex, VertexAttribIType.UnsignedByte, (uint)sizeof(BoneWeight), null);
    }

    public void Draw(int firstIndex, int indexCount, DeviceBuffer<Instance> instances, int firstInstance, int instanceCount)
    {
        gl.BindVertexArray(array);
        // The first instance is chosen by where the inputs start: 10 means ten items into the
        // buffer. Refilling a buffer keeps its handle, so the same pair needs no new feed.
        if (fedInstances != (instances, firstInstance))
            instances.Feed(FirstInstanceInput, [4, 4, 4, 4, 4], firstInstance * sizeof(Instance));
        fedInstances = (instances, firstInstance);
        var start = (void*)(firstIndex * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, start, (uint)instanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        Vertices.Dispose();
        Indices.Dispose();
        weights?.Dispose();
    }
}
