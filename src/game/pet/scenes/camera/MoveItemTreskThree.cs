namespace Murrel.Game.Pet;

/// <summary>Flies the camera and slides the background out and back, with a late jolt. All delays count from the start.</summary>
public sealed class MoveItemTreskThree() : SlidingFlight(BackgroundX)
{
    /// <summary>The local x at which the background stands between runs.</summary>
    public const float BackgroundX = 15;

    /// <summary>The seconds from the start to the jolt.</summary>
    public const float JoltTime = 11.05f;

    public float MoveCameraDelay { get; set; }

    protected override void Begin()
    {
        ShowProp();
        ResetCamera();
        PlanFlight(MoveCameraDelay, BackDelayTime);
        Mover.Shake(duration: 0.4f, strength: UnitLength, vibrations: 10, randomness: 90).After(JoltTime);
        PlanSlide(MoveCameraDelay, BackDelayTime);
        PlayClips();
    }

    protected override void OnOtherCode(int code)
    {
        LetCameraFlyOn();
        ResetBackground();
    }
}
