using Murrel.Game;

namespace Murrel.Content;

/// <summary>Walks its object after the end of a bar, smoothing over the jumps in a load's progress.</summary>
internal sealed class BarWalker : Component
{
    private const float Eagerness = 10;

    public required Slider Bar { get; init; }

    protected override void OnLateFrame() =>
        Object.Position = Maths.Lerp(Object.Position, LoadingSceneManager.SetMove(Bar.Value), Maths.Damping(Eagerness, Time.Delta));
}
