namespace Murrel.Content.Destroy;

/// <summary>
/// Follows the dinosaur from behind and above, after a first look at its face. It shakes with the bangs, widens in a dash, and sees
/// through the buildings that are in its way.
/// </summary>
internal sealed class ChaseCamera : Component
{
    private const float FieldOfView = 52, DashWidening = 9;
    private const float FollowRate = 12, TurnRate = 5;
    private const float PortraitSeconds = 1.5f, SwingSeconds = 1.1f;
    private const float ShakeDegrees = 1.6f, ShakeFrequency = 22, ShakeDecay = 2.2f, ShakeRange = 45;
    private const float SightRadius = 1.7f;

    private static readonly View Chase = new(Back: 16, Height: 12.5f, Aim: new(0, 3.2f, 7), Swing: 0);
    private static readonly View Portrait = new(Back: 13, Height: 5, Aim: new(0, 3.3f, 1), Swing: 160);
    private static readonly LayerMask Obstacles = LayerMask.Of(CityLayers.Buildings);

    private readonly List<Collider> inTheWay = [];
    private Camera camera = null!;
    private Vector3 anchor;
    private float heading;
    private float portraitLeft = PortraitSeconds;
    private float swung;
    private float shake;

    public static ChaseCamera Current { get; private set; } = null!;

    public required Stomper Target { get; init; }

    /// <summary>A jolt from somewhere: 1 is as hard as it gets, and it fades with the distance from the dinosaur.</summary>
    public void Jolt(Vector3 from, float strength) =>
        shake = MathF.Max(shake, strength * Maths.InverseLerp(ShakeRange, ShakeRange / 4, Vector3.Distance(from, anchor)));

    protected override void OnCreate()
    {
        (Current, camera) = (this, Object.Require<Camera>());
        (anchor, heading) = (Target.Object.Position, Target.Object.Forward.Heading);
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (FieldOfView, 1.5f, 700);
    }

    protected override void OnLateFrame()
    {
        Follow();
        Frame(Ease.InOutSine.At(swung));
        Shake();
        SeeThroughBuildings();
    }

    private void Follow()
    {
        anchor = Maths.Lerp(anchor, Target.Object.Position, Maths.Damping(FollowRate, Time.Delta));
        heading = Maths.LerpAngle(heading, Target.Object.Forward.Heading, Maths.Damping(TurnRate, Time.Delta));
        var wanted = FieldOfView + (Target.Move.IsDash ? DashWidening : 0);
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, wanted, Maths.Damping(TurnRate, Time.Delta));

        // A player who is off at once does not have to wait for the camera.
        portraitLeft = Target.Move.IsMoving ? 0 : portraitLeft - Time.Delta;
        if (portraitLeft <= 0)
            swung = Maths.MoveTowards(swung, 1, Time.Delta / SwingSeconds * (Target.Move.IsMoving ? 2 : 1));
    }

    private void Frame(float share)
    {
        var back = Vector3.FromHeading(heading + Maths.Lerp(Portrait.Swing, Chase.Swing, share));
        Object.Position = anchor - back * Maths.Lerp(Portrait.Back, Chase.Back, share)
            + Vector3.Up * Maths.Lerp(Portrait.Height, Chase.Height, share);
        Object.LookAt(anchor + Rotations.Yaw(heading) * Maths.Lerp(Portrait.Aim, Chase.Aim, share * share));
    }

    private void Shake()
    {
        shake = Maths.MoveTowards(shake, 0, ShakeDecay * Time.Delta);
        Object.Rotate(Vector3.Sin(new Vector3(2.3f, 1.7f, 1.3f) * (Time.Now * ShakeFrequency)) * (shake * ShakeDegrees));
    }

    private void SeeThroughBuildings()
    {
        var shoulders = Target.Object.Position + Vector3.Up * 2.5f;
        var near = Maths.MoveTowards(shoulders, Object.Position, 2 * SightRadius);
        Physics.OverlapCapsule(near, Object.Position, SightRadius, inTheWay, Obstacles);
        foreach (var building in inTheWay)
            building.Object.Get<BuildingShow>()?.Veil(building.Bounds.DistanceTo(Object.Position));
    }

    /// <summary>A place for the camera, so many degrees round from behind, and the point of the dinosaur's that it looks at.</summary>
    private readonly record struct View(float Back, float Height, Vector3 Aim, float Swing);
}
