namespace Murrel.Platform;

/// <summary>
/// Works out, as the scene starts, where in a box agents can walk: on terrain and on solid colliders, clear of whatever is in the way.
/// Things that move (rigid bodies, character controllers, agents) are left out. A scene has one.
/// </summary>
public sealed class NavigationSurface : Component
{
    [NotCopied] private WalkableGrid? grid;

    /// <summary>In world space. Ground below its floor is not walkable, which keeps agents out of deep water.</summary>
    public required Bounds Area { get; set; }

    /// <summary>The grain of the surface in metres: about the agents' radius, or more in a large world.</summary>
    public float CellSize { get; set; } = 0.5f;

    public float AgentRadius { get; set; } = 0.5f;

    public float AgentHeight { get; set; } = 2;

    /// <summary>Degrees.</summary>
    public float MaxSlope { get; set; } = 45;

    public float StepHeight { get; set; } = 0.4f;

    /// <summary>The layers whose colliders are ground and obstacles.</summary>
    public LayerMask Layers { get; set; } = LayerMask.DefaultRays;

    internal WalkableGrid Grid => grid ??= new GridBaker(this).Bake();

    protected override void OnEnable() => Navigation.Map.Surface = this;

    protected override void OnStart() => _ = Grid;

    protected override void OnDisable()
    {
        if (Navigation.Map.Surface == this)
            Navigation.Map.Surface = null;
    }
}
