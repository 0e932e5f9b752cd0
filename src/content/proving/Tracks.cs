namespace Murrel.Content.Proving;

/// <summary>Leaves the way that its object has come in the gizmo overlay for a while.</summary>
internal sealed class Tracks : Component
{
    private const float Stride = 0.4f, Seconds = 10;

    private Vector3 last;

    protected override void OnStart() => last = Object.Position;

    protected override void OnLateFrame()
    {
        if (Vector3.Distance(last, Object.Position) < Stride)
            return;
        Gizmos.Trace(last, Object.Position, Color.White, Seconds);
        last = Object.Position;
    }
}
