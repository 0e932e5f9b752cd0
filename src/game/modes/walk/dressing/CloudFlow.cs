namespace Murrel.Game.Walk;

/// <summary>Slides the texture of its object's renderer sideways.</summary>
public sealed class CloudFlow : Component
{
    /// <summary>Widths of the texture a second.</summary>
    public float m_SpeedU { get; init; } = 0.1f;

    protected override void OnFrame() => Object.Get<Renderer>()?.OwnMaterial.UvOffset = new(Time.Now * m_SpeedU, 0);
}
