namespace Murrel.Game.Pet;

/// <summary>A scene with a prop, in which the camera, or what stands in for it, leaves for a target and comes back by the clock.</summary>
public abstract class RoundTrip() : StagedScene(defaultId: 4)
{
    public SceneObject? Movetarget { get; set; }

    /// <summary>From the start to the departure.</summary>
    public float DelayTime { get; set; }

    public float MoveCameraTime { get; set; }

    /// <summary>From the departure to the start of the return.</summary>
    public float DelayBackTime { get; set; }

    protected override bool GivesWay => IsMove || IsPropShown;

    protected virtual void MoveCamera()
    {
        FlyTo(Movetarget!, MoveCameraTime);
        CallLater(MoveCameraBack, DelayBackTime);
    }

    protected abstract void MoveCameraBack();
}
