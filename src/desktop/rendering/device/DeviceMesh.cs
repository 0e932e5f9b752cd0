/*
 * Keeps one mesh's geometry on the device in step with the game's copy. Of compares the mesh's id
 * and version, and the shaper's shape version, with those last sent. A changed mesh sends indices,
 * vertices and any bone weights again, while a changed shape sends only the vertices.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>The device's copy of a mesh, at rest or as one renderer's blend shapes deform it.</summary>
internal sealed class DeviceMesh(GL gl, BufferUsageARB usage) : IDisposable
{
    private readonly Geometry geometry = new(gl, usage);
    private (int Id, int Version) held;
    private int heldShapes;

    /// <summary>The geometry, brought up to date.</summary>
    public Geometry Of(Mesh mesh, SkinnedMeshRenderer? shaper = null)
    {
        var isStale = held != (mesh.Id, mesh.Version);
        if (isStale)
        {
            geometry.Indices.Fill(mesh.Indices);
            if (mesh.BoneWeights.Length > 0)
                geometry.SetBoneWeights(mesh.BoneWeights);
        }

        var shapes = shaper?.ShapeVersion ?? 0;
        if (isStale || shapes != heldShapes)
            SendVertices(mesh, shaper);
        (held, heldShapes) = ((mesh.Id, mesh.Version), shapes);
        return geometry;
    }

    public void Dispose() => geometry.Dispose();

    private void SendVertices(Mesh mesh, SkinnedMeshRenderer? shaper)
    {
        // Rent may give a longer array with old items in it, so the span cuts it to the mesh's
        // vertex count before it is filled and sent.
        var rented = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        var vertices = rented.AsSpan(0, mesh.Positions.Length);
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = mesh.VertexAt(i);
        shaper?.ApplyShapes(mesh, vertices);
        geometry.Vertices.Fill(vertices);
        ArrayPool<Vertex>.Shared.Return(rented);
    }
}
