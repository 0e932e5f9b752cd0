/*
 * Runs a tile's two tweens and tracks whether its last slide is over. A caller gives setPosition
 * both ends of a move, starts it with animatePositionChange and polls isFinished, which turns true
 * again when the slide's OnComplete calls animationFinished by name.
 */
namespace Murrel.Game.Game2048;

/// <summary>Grows a new tile, and slides it.</summary>
public sealed class TileAnimator : Component
{
    public static readonly Vector3 FullSize = new(1, 1, 0.1f);

    private static readonly TweenTable Entry = new() { Scale = FullSize, Time = 0.4f, Ease = Ease.OutBack };
    private static readonly TweenTable Slide = new() { Time = 0.05f, Ease = Ease.OutSine, OnComplete = nameof(animationFinished) };

    private Vector3 oldPosition;
    private Vector3 newPosition;
    private bool isAnimationFinished;

    public void setPosition(Vector3 source, Vector3 target) => (oldPosition, newPosition) = (source, target);

    public void animatePositionChange()
    {
        if (oldPosition != newPosition)
        {
            isAnimationFinished = false;
            (Slide with { Position = newPosition }).Run(Object);
        }

        // With both ends now equal, another call starts nothing until setPosition names a new
        // move.
        oldPosition = newPosition;
    }

    public void animationFinished() => isAnimationFinished = true;

    public bool isFinished() => isAnimationFinished;

    public void entryAnimation() => Entry.Run(Object);

    protected override void OnCreate() => (oldPosition, newPosition, isAnimationFinished) = (Object.Position, Object.Position, true);
}
