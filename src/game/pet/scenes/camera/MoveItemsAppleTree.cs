namespace Murrel.Game.Pet;

/// <summary>Darts the camera to the prop on the left, plays two chained sounds, and comes back.</summary>
public sealed class MoveItemsAppleTree : PropCloseUp
{
    private static readonly Vector3 Offset = new(-8, 2, 8);

    protected override void Begin()
    {
        base.Begin();
        CallLater(MoveCamera, 0.5f);
        CallLater(PlayerAudio, 3);
    }

    private void MoveCamera()
    {
        Mover.TweenPosition(StartPos + Offset * UnitLength, 0.5f);
        CallLater(MoveCameraBack, 7);
    }

    private void MoveCameraBack() => Mover.TweenPosition(StartPos, 1).Then(HideChildItem);

    private void PlayerAudio()
    {
        Play(Clips[0]);
        CallLater(PlayerAudio2, Clips[0].Length + 0.3f);
    }

    private void PlayerAudio2() => Play(Clips[1]);
}
