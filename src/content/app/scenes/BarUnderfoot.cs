using Murrel.Game;

namespace Murrel.Content;

/// <summary>Keeps a loader's bar just under the path that the pet walks, from its start to its end, in a window of any shape.</summary>
internal sealed class BarUnderfoot : Component
{
    private const float Drop = 52, Overhang = 24;

    public required Camera Camera { get; init; }

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var bar = Object.Require<RectWidget>();
        var (start, end) =
            (Camera.WorldToScreen(LoadingSceneManager.SetMove(0)).XY, Camera.WorldToScreen(LoadingSceneManager.SetMove(1)).XY);
        var scale = bar.Canvas!.ScaleFactor;
        bar.Size = bar.Size with { X = (end.X - start.X) / scale + Overhang };
        bar.MoveToScreenPoint((start + end) / 2 - Vector2.UnitY * Drop * scale);
    }
}
