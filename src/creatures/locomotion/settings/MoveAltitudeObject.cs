namespace VYN.Creatures.Objects;

/// <summary>While enabled, the creature glides at a height drawn from this range.</summary>
public class MoveAltitudeObject : VYNDataObject
{
    /// <summary>The height counts from the ground, not from level 0.</summary>
    public bool UseAltitudeAboveGround;
    /// <summary>The height counts from the target.</summary>
    public bool UseTargetLevel;
    public float Min, Max;
    public float Maximum = 1000;
    public Curve VerticalSpeed = Curve.Empty;

    public MoveAltitudeObject() { }

    public MoveAltitudeObject(MoveAltitudeObject? source) => Copy(source);

    public float DesiredAltitude { get; private set; }

    public void Copy(MoveAltitudeObject? source)
    {
        if (CopySettings(source))
            DesiredAltitude = source.DesiredAltitude;
    }

    /// <summary>Draws the height for one activation of the rule.</summary>
    public void Init() => DesiredAltitude = Rng.Rules.Range(Min, Max);
}
