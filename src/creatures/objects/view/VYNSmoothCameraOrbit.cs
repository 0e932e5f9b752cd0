namespace VYN.World;

/// <summary>Swings a camera round a target: drag to turn, wheel to zoom, and left alone it circles by itself.</summary>
public class VYNSmoothCameraOrbit : VYNWorldBehaviour
{
    /// <summary>Stands in for the frame time, so that the camera still answers in a pause.</summary>
    private const float Step = 0.02f;
    private const float DragZoomShare = 0.125f;
    private const float IdleGrowth = 0.005f;

    /// <summary>Without an active one, an entity is picked at random.</summary>
    public SceneObject? CameraTarget;
    public Vector3 CameraTargetOffset;
    public float Distance = 5, DistanceMaximum = 100;
    public float MinDistance = 0.6f, MaxDistance = 20;
    public float HorizontalSpeed = 200, HorizontalSpeedMaximum = 500;
    public float VerticalSpeed = 200, VerticalSpeedMaximum = 500;
    public int VerticalMinLimit = -80, VerticalMaxLimit = 80, VerticalLimitsMaximum = 200;
    public int ZoomRate = 40, ZoomRateMaximum = 100;
    public float ZoomDampening = 5, ZoomDampeningMaximum = 10;
    /// <summary>Idle seconds before it begins to circle; 0 is never.</summary>
    public float AutoRotate = 1;
    public float AutoRotateMaximum = 10;
    public float AutoRotateSpeed = 0.1f, AutoRotateSpeedMaximum = 1;

    private float m_xDeg, m_yDeg;
    private float m_current_distance, m_desired_distance;
    private float m_idle_timer, m_idle_smooth;
    private bool isInitialised;

    private bool HasTarget => CameraTarget.OrNull() is { IsActive: true };

    private static bool IsZoomDrag => Input.IsHeld(Key.MouseMiddle) && Input.IsHeld(Key.LeftAlt) && Input.IsHeld(Key.LeftControl);

    public bool TargetReady()
    {
        if (!HasTarget && Scene.AllOfType(typeof(VYNWorldEntity)) is { Count: > 0 } entities)
            CameraTarget = entities[Rng.Rules.Range(0, entities.Count)].Object;
        return HasTarget;
    }

    /// <summary>Takes up the orbit from the way the camera looks now.</summary>
    public void Init()
    {
        isInitialised = TargetReady();
        if (!isInitialised)
            return;
        m_current_distance = m_desired_distance = Distance;
        (m_xDeg, m_yDeg) = (Object.EulerAngles.Y, MathTools.SignedAngle(Object.EulerAngles.X));
    }

    protected override void OnEnable() => Init();

    protected override void OnStart() => Init();

    protected override void OnLateFrame()
    {
        if (!TargetReady())
            return;
        if (!isInitialised)
            Init();

        if (IsZoomDrag)
            Zoom(Input.Axis(Axes.MouseY) * DragZoomShare);
        else if (Input.PointerHeld)
            Drag();
        else
            Idle();

        Zoom(Input.Axis(Axes.Wheel));
        m_desired_distance = Maths.Clamp(m_desired_distance, MinDistance, MaxDistance);
        m_current_distance = Maths.Lerp(m_current_distance, m_desired_distance, Step * ZoomDampening);
        Object.Position = CameraTarget!.Position - (Object.Forward * m_current_distance + CameraTargetOffset);
    }

    private void Zoom(float amount) => m_desired_distance -= amount * Step * ZoomRate * MathF.Abs(m_desired_distance);

    private void Drag()
    {
        m_xDeg += Input.Axis(Axes.MouseX) * HorizontalSpeed * Step;
        m_yDeg -= Input.Axis(Axes.MouseY) * VerticalSpeed * Step;
        m_idle_timer = m_idle_smooth = 0;
        Turn(Step * ZoomDampening);
    }

    private void Idle()
    {
        m_idle_timer += Step;
        if (AutoRotate > 0 && m_idle_timer > AutoRotate)
        {
            m_idle_smooth = Maths.Clamp01(m_idle_smooth + (m_idle_smooth + Step) * IdleGrowth);
            m_xDeg += m_idle_smooth * HorizontalSpeed * AutoRotateSpeed * Time.Delta;
        }

        Turn(2 * Step * ZoomDampening);
    }

    private void Turn(float share)
    {
        // The pitch keeps its sign: wrapped into 0..360, a look from below would be clamped to the view from above.
        m_yDeg = Maths.Clamp(m_yDeg, VerticalMinLimit, VerticalMaxLimit);
        Object.Rotation = Rotations.Lerp(Object.Rotation, Rotations.Euler(m_yDeg, m_xDeg, 0), share);
    }
}
