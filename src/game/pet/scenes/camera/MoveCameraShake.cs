namespace Murrel.Game.Pet;

/// <summary>Shakes the camera some time into an action or a touch, around where it stood when the home opened.</summary>
public sealed class MoveCameraShake() : ActionScene(defaultId: 4)
{
    public required ShakeSteps Steps { get; set; }

    public float DelayTime { get; set; }

    protected override void OnStart()
    {
        Steps.mCurPos = Steps.CameraSet.Position;
        base.OnStart();
    }

    protected override void Begin()
    {
        Steps.Rewind();
        StartRoutine(Steps.Shake(DelayTime, MoveEnd));
    }

    protected override void OnReset()
    {
        Stop();
        Steps.CameraSet.Position = Steps.mCurPos;
    }

    private void MoveEnd() => Stop();
}
