namespace Murrel.Game.Pet;

/// <summary>A planned flight during which the background slides from its resting x to the opposite side, and back.</summary>
public abstract class SlidingFlight(float restingX) : PlannedFlight
{
    public required SceneObject BG { get; set; }

    /// <summary>The local x at which the background stands between runs.</summary>
    public float RestingX { get; } = restingX;

    protected override void ResetCamera()
    {
        base.ResetCamera();
        ResetBackground();
    }

    protected void ResetBackground()
    {
        BG.KillTweens();
        BG.LocalPosition = new Vector3(RestingX, 0, BG.LocalPosition.Z);
    }

    protected void PlanSlide(float leaveAt, float returnAt)
    {
        BG.TweenLocalPosition(Axis.X, -RestingX, MoveCameraTime).After(leaveAt);
        BG.TweenLocalPosition(Axis.X, RestingX, BackCameraTime).After(returnAt);
    }
}
