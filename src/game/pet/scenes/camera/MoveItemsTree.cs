/*
 * The base restores the camera and shows the prop, then two chained calls tween the z axis alone,
 * in and back.
 */
namespace Murrel.Game.Pet;

/// <summary>Pushes the camera into the depth of the scene and back.</summary>
public sealed class MoveItemsTree : PropCloseUp
{
    private const float Push = 21;
    private const float PushSeconds = 1.5f;

    protected override void Begin()
    {
        base.Begin();
        CallLater(MoveCamera, 2.3f);
    }

    private void MoveCamera()
    {
        Mover.TweenPosition(Axis.Z, StartPos.Z + Push * UnitLength, PushSeconds);
        // Counts from the push's start, leaving 4.5 seconds at rest.
        CallLater(MoveCameraBack, 6);
    }

    private void MoveCameraBack() => Mover.TweenPosition(Axis.Z, StartPos.Z, PushSeconds).Then(HideChildItem);
}
