namespace Murrel.Game.Pet;

/// <summary>Flies the camera off at once, with the background a second behind. The wait for the return counts from the arrival.</summary>
public sealed class MoveItemVoddOne() : SlidingFlight(BackgroundX)
{
    /// <summary>The local x at which the background stands between runs.</summary>
    public const float BackgroundX = 54;

    protected override void Begin()
    {
        ShowProp();
        ResetCamera();
        PlanFlight(0, MoveCameraTime + BackDelayTime);
        PlanSlide(1, MoveCameraTime + BackDelayTime);
        PlayClips();
    }
}
