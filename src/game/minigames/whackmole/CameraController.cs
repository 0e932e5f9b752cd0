/*
 * Plays one sine swing about the camera's starting position, a step a frame.
 */
namespace Murrel.Game.WhackMole;

/// <summary>Jolts the camera once up and down when a blow lands.</summary>
public sealed class CameraController : Component
{
    private const int DegreesPerFrame = 60;
    private const float Metres = 0.4f;

    private Vector3 defaultPos;

    public void Shake() => StartRoutine(Jolt());

    protected override void OnStart() => defaultPos = Object.Position;

    private IEnumerator<Wait> Jolt()
    {
        // Seven steps, from 0 to 360 degrees: the offset peaks near 0.35 at 60 and 120, and the
        // last step brings it back to 0.
        for (var degrees = 0; degrees <= 360; degrees += DegreesPerFrame)
        {
            Object.Position = defaultPos + Vector3.Up * Maths.SinDegrees(degrees) * Metres;
            yield return Wait.Frame;
        }
    }
}
