namespace VYN.World.Objects;

/// <summary>A creature's senses, in percent, with how much age and fitness weigh on each; and the place of its eyes.</summary>
public class SensoriaObject : VYNOwnerObject
{
    public float FieldOfView = 80;
    /// <summary>How far the creature sees; 0 is any distance.</summary>
    public float VisualRange;
    public float VisualRangeMaximum = 100;
    /// <summary>
    /// The eyes are the descendant named <see cref="VisualSensorName"/>, rather than at <see cref="VisualSensorOffset"/>.
    /// </summary>
    public bool UseDynamicVisualSensorPosition;
    public string VisualSensorName = "";
    public float VisualSensorHorizontalOffset = 0.15f;
    public Vector3 VisualSensorOffset = new(0, 1.6f, 0.15f);

    public int DefaultSenseVisual = 100;
    public float SenseVisualAgeMultiplier, SenseVisualFitnessMultiplier;
    public int DefaultSenseAuditory = 100;
    public float SenseAuditoryAgeMultiplier, SenseAuditoryFitnessMultiplier;
    public int DefaultSenseOlfactory = 100;
    public float SenseOlfactoryAgeMultiplier, SenseOlfactoryFitnessMultiplier;
    public int DefaultSenseGustatory = 100;
    public float SenseGustatoryAgeMultiplier, SenseGustatoryFitnessMultiplier;
    public int DefaultSenseTactile = 100;
    public float SenseTouchAgeMultiplier, SenseTouchFitnessMultiplier;

    private SceneObject? m_VisualSensorTransform;

    public SensoriaObject() { }

    public SensoriaObject(VYNWorldBehaviour? component) : base(component) { }

    public SensoriaObject(SensoriaObject? source) => Copy(source);

    public Vector3 VisualSensorPosition => GetVisualSensorPosition();

    public void Copy(SensoriaObject? source) => CopySettings(source);

    public Vector3 GetVisualSensorPosition()
    {
        if (Owner is not { } owner)
            return Vector3.Zero;
        if (!UseDynamicVisualSensorPosition)
            m_VisualSensorTransform = null;
        else if (!m_VisualSensorTransform.Exists())
            m_VisualSensorTransform = SystemTools.FindChildByName(VisualSensorName, owner);
        return m_VisualSensorTransform?.Position ?? PositionTools.FixTransformPoint(owner, VisualSensorOffset);
    }
}
