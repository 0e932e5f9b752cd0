namespace Murrel.Platform;

/// <summary>Something that copies of an object share and that may be made on any thread: a mesh, a texture, a material.</summary>
public abstract class GraphicsResource : IShared
{
    private static int lastId;

    /// <summary>Tells resources apart for batching and caching. It differs from run to run, so no rule may depend on it.</summary>
    public int Id { get; private set; } = Interlocked.Increment(ref lastId);

    public string Name { get; set; } = "";

    /// <summary>Rises with every change, so that the drawing device knows when its copy is stale.</summary>
    public int Version { get; protected set; }

    /// <summary>A shallow copy with an identity of its own.</summary>
    protected GraphicsResource Duplicate()
    {
        var copy = (GraphicsResource)MemberwiseClone();
        copy.Id = Interlocked.Increment(ref lastId);
        return copy;
    }
}
