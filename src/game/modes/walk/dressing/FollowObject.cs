/*
 * Measures once, at the start, how far the middle of the target's combined renderer bounds lies
 * from its position, then adds that offset to the target's position each frame. The offset is not
 * measured again, so it ignores later turning or scaling of the target.
 */
namespace Murrel.Game.Walk;

/// <summary>Keeps its object at the middle of what a target shows, along the axes chosen.</summary>
public sealed class FollowObject : Component
{
    private Bounds m_Bounds;
    private Vector3 m_DifCenter;

    public SceneObject? m_Target { get; init; }

    public bool m_TranslateXPosition { get; init; } = true;

    public bool m_TranslateYPosition { get; init; }

    public bool m_TranslateZPosition { get; init; } = true;

    protected override void OnStart()
    {
        // Without renderers the offset stays zero, and the object follows the target's own
        // position.
        if (m_Target?.GetAllInChildren<Renderer>() is not [var first, ..] renderers)
            return;

        m_Bounds = renderers.Aggregate(first.Bounds, (all, renderer) => all.Including(renderer.Bounds));
        m_DifCenter = m_Bounds.Center - m_Target.Position;
    }

    protected override void OnFrame()
    {
        if (!m_Target.Exists())
            return;

        var (own, middle) = (Object.Position, m_Target.Position + m_DifCenter);
        Object.Position = new(
            m_TranslateXPosition ? middle.X : own.X, m_TranslateYPosition ? middle.Y : own.Y, m_TranslateZPosition ? middle.Z : own.Z);
    }
}
