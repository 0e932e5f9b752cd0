namespace VYN.Creatures.Objects;

/// <summary>A creature's footprint, and how it follows the ground, rolls and pitches.</summary>
public class BodyDataObject : VYNObject
{
    public BodyOrientationType Type;
    /// <summary>Feels the ground at the four corners of the footprint, not only under its middle.</summary>
    public bool UseAdvanced;
    public bool UseRollAngle;
    public float MaxRollAngle = 30, RollAngleMultiplier = 0.5f;
    public bool UsePitch;
    public float MaxPitchAngle = 30, PitchAngleMultiplier = 0.5f;
    /// <summary>0 is measured from the object.</summary>
    public float Width, Length, Height;
    public float WidthOffset, LengthOffset, HeightOffset;
    public float DefaultWidth = 1, DefaultLength = 1, DefaultHeight = 1;

    // The planner's body is overwritten every frame; this outlasts that, so that the object is measured only once.
    [NotCopied] private Vector3? measured;

    public BodyDataObject() { }

    public BodyDataObject(BodyDataObject? source) => Copy(source);

    public Vector3 DefaultSize => new(DefaultWidth, DefaultHeight, DefaultLength);

    public void Copy(BodyDataObject? source) => OwnSettings.Copy(source, this);

    public void CopyDefault(BodyDataObject? source) => Copy(source);

    /// <summary>Fills in the sizes that are 0 from the object.</summary>
    public (float Width, float Length, float Height) GetSize(SceneObject owner)
    {
        var size = measured ??= SystemTools.GetObjectSize(owner);
        return (Width, Length, Height) = (Width == 0 ? size.X : Width, Length == 0 ? size.Z : Length, Height == 0 ? size.Y : Height);
    }

    /// <summary>Measures the object and keeps that as the default size.</summary>
    public Vector3 GetDefaultSize(SceneObject owner)
    {
        var size = SystemTools.GetObjectSize(owner);
        (DefaultWidth, DefaultHeight, DefaultLength) = (size.X, size.Y, size.Z);
        return size;
    }
}
