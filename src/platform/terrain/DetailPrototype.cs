namespace Murrel.Platform;

/// <summary>A small plant scattered over a terrain by the thousand: a template's meshes, or a picture on crossed cards.</summary>
public sealed record DetailPrototype : IShared
{
    public SceneObject? Template { get; init; }

    /// <summary>Shown on cards one metre square when there is no template.</summary>
    public Texture? Texture { get; init; }

    public float MinWidth { get; init; } = 0.8f;

    public float MaxWidth { get; init; } = 1.2f;

    public float MinHeight { get; init; } = 0.8f;

    public float MaxHeight { get; init; } = 1.2f;

    public Color HealthyColor { get; init; } = Color.White;
}
