namespace Murrel.Game.Pet;

/// <summary>A planned flight during which the background slides from its resting x to the opposite side, and back.</summary>
public abstract class SlidingFlight(float restingX) : PlannedFlight
{
    public required SceneObject BG { get; set; }

    protected override void ResetCamera()
    {
        base.ResetCamera();
        ResetBackground();
    }

    protected void ResetBackground()
    {
        BG.KillTweens();
        BG.LocalPosition = new Vector3(restingX, 0, BG.LocalPosition.Z);
    }

    protected void PlanSlide(float leaveAt, float returnAt)
    {
        BG.TweenLocalPosition(Axis.X, -restingX, MoveCameraTime).After(leaveAt);
        BG.TweenLocalPosition(Axis.X, restingX, BackCameraTime).After(returnAt);
    }
}
