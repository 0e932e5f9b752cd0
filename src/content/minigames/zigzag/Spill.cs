namespace Murrel.Content.Zigzag;

/// <summary>Throws a wreck's kart on to its side and its driver on to the grass, facing the camera.</summary>
internal sealed class Spill : Component
{
    private const float Seconds = 0.65f;

    /// <summary>The way to the camera, which looks along the diagonal.</summary>
    private const float CameraHeading = 225;

    protected override void OnStart()
    {
        Object.Rotation = Rotations.Yaw(Object.Forward.Heading);
        var towardCamera = CameraHeading - Object.Forward.Heading;
        Toss(Object.FindChild("Kart")!, new(0, Road.GroundLevel + 0.5f, 0.9f), height: 0.7f, new(0, 25, 95));
        var seat = Vector3.FromHeading(towardCamera) * 0.5f + new Vector3(0, -0.05f, 0.1f);
        Toss(Object.FindChild("Driver")!, seat, height: 1.8f, new(360, towardCamera, 0));
    }

    private static void Toss(SceneObject thing, Vector3 goal, float height, Vector3 turn) => Tween.Value(thing, 0, 1, Seconds, t =>
    {
        thing.LocalPosition = goal * t + Vector3.Up * height * 4 * t * (1 - t);
        thing.LocalEulerAngles = turn * t;
    }).Eased(Ease.Linear);
}
