namespace Murrel.Platform;

/// <summary>
/// Puts a landscape in the scene with its south-west corner at the object's position, never turned or scaled. Add a
/// <see cref="TerrainCollider"/> to stand on it and a <see cref="TerrainRenderer"/> to see it.
/// </summary>
public sealed class Terrain : Component
{
    /// <summary>The scene's first terrain, if it has one.</summary>
    public static Terrain? Active => Live.Count > 0 ? Live[0] : null;

    public TerrainData Data
    {
        get;
        set
        {
            if (IsRunning)
                field.Reshaped -= RefreshCollider;
            field = value;
            if (IsRunning)
                FollowData();
        }
    } = new();

    private static List<Terrain> Live => PerHost<State>.Value.Terrains;

    /// <summary>The height under a point of the world, in metres above the terrain's own base; beyond the edge, that of the edge.</summary>
    public float SampleHeight(Vector3 position) => Data.Heightmap.HeightAt(position - Object.Position);

    /// <summary>The point of the ground under a point of the world.</summary>
    public Vector3 GroundAt(Vector3 position) => position with { Y = Object.Position.Y + SampleHeight(position) };

    public Vector3 NormalAt(Vector3 position) => Data.Heightmap.NormalAt(position - Object.Position);

    /// <summary>The index of the layer that weighs most under a point of the world.</summary>
    public int MainLayerAt(Vector3 position)
    {
        var share = (position - Object.Position) / Data.Size;
        return Data.GetMainLayer(share.X, share.Z);
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        FollowData();
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        Data.Reshaped -= RefreshCollider;
    }

    private void FollowData()
    {
        Data.Reshaped += RefreshCollider;
        RefreshCollider();
    }

    private void RefreshCollider() => Object.Get<TerrainCollider>()?.Reshape();

    private sealed class State
    {
        public List<Terrain> Terrains { get; } = [];
    }
}
