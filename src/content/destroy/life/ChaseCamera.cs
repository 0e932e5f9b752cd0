namespace Murrel.Content.Destroy;

/// <summary>
/// Directs the follow camera in town: a first look at the dinosaur's face, a wider view in a dash, and jolts from the bangs. Streets
/// are too narrow to move in front of buildings, towers, trees and the wall, so it sees through them.
/// </summary>
internal sealed class ChaseCamera : Component
{
    private const float FieldOfView = 52, DashWidening = 9, WideningRate = 5;
    private const float PortraitSeconds = 1.7f, TiltRate = 2.5f;
    private const float HardestJolt = 0.6f, JoltRange = 45;

    private static readonly View Chase = new(Offset: new(0, 15.5f, -14), Pitch: 31, Swing: 0);
    private static readonly View Portrait = new(Offset: new(0, 5.2f, -14), Pitch: 7, Swing: 160);

    private FollowCamera rig = null!;
    private Camera camera = null!;
    private Stomper dinosaur = null!;
    private float portraitLeft = PortraitSeconds;
    private float pitch = Portrait.Pitch;

    public static ChaseCamera Current => SceneSingleton<ChaseCamera>.Required;

    public static void AddTo(Stage stage, Stomper dinosaur)
    {
        var rig = stage.Add(new FollowCamera { Anchor = dinosaur.Object, Obstacles = LayerMask.None });
        var camera = stage.AddCamera(default, lookAt: Vector3.Forward, FieldOfView);
        (camera.NearClip, camera.FarClip) = (1.5f, 700);
        rig.Object.AddChild(camera.Object).Add(new ChaseCamera { rig = rig, camera = camera, dinosaur = dinosaur });
    }

    /// <summary>A jolt from somewhere: 1 is as hard as it gets, and it fades with the distance from the dinosaur.</summary>
    public void Jolt(Vector3 from, float strength) =>
        rig.Shake(strength * HardestJolt * Maths.InverseLerp(JoltRange, JoltRange / 4, Vector3.Distance(from, dinosaur.Object.Position)));

    protected override void OnCreate() => SceneSingleton<ChaseCamera>.Known = this;

    protected override void OnFrame()
    {
        // A player who is off at once does not have to wait for the camera.
        portraitLeft = TouchControls.Stick != default || dinosaur.Move.IsDash ? 0 : portraitLeft - Time.Delta;
        var view = portraitLeft > 0 ? Portrait : Chase;
        (rig.AnchorOffset, rig.Swing) = (view.Offset, view.Swing);
        pitch = Maths.Lerp(pitch, view.Pitch, Maths.Damping(TiltRate, Time.Delta));
        Object.LocalEulerAngles = new(pitch, 0, 0);

        var wanted = FieldOfView + (dinosaur.Move.IsDash ? DashWidening : 0);
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, wanted, Maths.Damping(WideningRate, Time.Delta));
    }

    private readonly record struct View(Vector3 Offset, float Pitch, float Swing);
}
