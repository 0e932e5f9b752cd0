namespace Murrel.Game.Pet;

/// <summary>A scene that lays out its whole camera flight as delayed tweens at its start, and ends when the camera is home.</summary>
public abstract class PlannedFlight() : StagedScene(defaultId: 1)
{
    public required SceneObject MoveTarget { get; set; }

    public float MoveCameraTime { get; set; }

    /// <summary>The seconds before the camera starts back; each scene says from when they count.</summary>
    public float BackDelayTime { get; set; }

    public float BackCameraTime { get; set; }

    protected virtual void ResetCamera() => RestorePose();

    protected override void OnReset()
    {
        ResetCamera();
        base.OnReset();
    }

    /// <summary>Stops the scene and leaves the camera's tweens running.</summary>
    protected void LetCameraFlyOn() => base.OnReset();

    protected void PlanFlight(float leaveAt, float returnAt)
    {
        Mover.TweenPosition(MoveTarget.Position, MoveCameraTime).After(leaveAt);
        Mover.TweenRotation(MoveTarget.Rotation, MoveCameraTime).After(leaveAt);
        Mover.TweenPosition(StartPos, BackCameraTime).After(returnAt);
        Mover.TweenRotation(StartRot, BackCameraTime).After(returnAt).Then(HideChildItem);
    }
}
