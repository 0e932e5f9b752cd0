namespace Murrel.Game.Walk;

/// <summary>Slides the texture of its object's renderer along both its axes.</summary>
public sealed class WaterFlow : Component
{
    public float m_SpeedU { get; init; } = 0.1f;

    public float m_SpeedV { get; init; } = -0.1f;

    protected override void OnFrame() => Object.Get<Renderer>()?.OwnMaterial.UvOffset = new Vector2(m_SpeedU, m_SpeedV) * Time.Now;
}
