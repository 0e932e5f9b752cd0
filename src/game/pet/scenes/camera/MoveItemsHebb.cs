/*
 * Each step schedules the next: the flight out starts after 0.2 seconds, the return 6 seconds
 * later, and landing makes the scene idle.
 */
namespace Murrel.Game.Pet;

/// <summary>Flies the camera to a target pose and back, at fixed times.</summary>
public sealed class MoveItemsHebb() : StagedScene(defaultId: 4)
{
    private const float FlightSeconds = 1.5f;

    public required SceneObject TargetPoint { get; set; }

    protected override void Begin()
    {
        RestorePosition();
        CallLater(MoveCamera, 0.2f);
    }

    protected override void OnReset()
    {
        Stop();
        RestorePose();
    }

    private void MoveCamera()
    {
        // The return leads to where the camera stands at take-off.
        StartPos = Mover.Position;
        FlyTo(TargetPoint, FlightSeconds);
        CallLater(MoveCameraBack, 6);
    }

    private void MoveCameraBack() => FlyHome(FlightSeconds).Then(HideChildItem);
}
