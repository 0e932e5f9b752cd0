namespace Murrel.Game.Pet;

/// <summary>Flies the camera out and back with timed sounds. Both delays count from the start.</summary>
public sealed class MoveItemTilkTwo : PlannedFlight
{
    public float DelayMoveCamera { get; set; }

    protected override void Begin()
    {
        ResetCamera();
        PlanFlight(DelayMoveCamera, BackDelayTime);
        PlayClips();
    }

    protected override void OnOtherCode(int code) => LetCameraFlyOn();
}
