/*
 * Keeps the settings of a smell and hands part of them over by value as an OdourContainer.
 */
namespace VYN.World.Objects;

/// <summary>The settings of an entity's smell.</summary>
public class OdourDataObject : VYNDataObject
{
    public OdourType Type;
    public float Intensity = 50, IntensityMax = 100;
    public float Range = 25, RangeMax = 100;
    public bool UseMarker;
    public float MarkerMinInterval = 2, MarkerMaxInterval = 5, MarkerIntervalMax = 60;
    public SceneObject? MarkerPrefab;
    public bool UseEffect;
    public SceneObject? EffectPrefab;

    public OdourDataObject() { }

    public OdourDataObject(OdourDataObject? source) => Copy(source);

    public void Copy(OdourDataObject? source) => CopySettings(source);

    /// <summary>
    /// Drops the container's Enabled, so this object's own switch stays; prefabs and marker
    /// intervals are not carried either.
    /// </summary>
    public void SetOdour(OdourContainer odour) => (_, Type, Intensity, IntensityMax, Range, RangeMax, UseMarker, UseEffect) = odour;

    /// <summary>
    /// Enabled is reported as false whatever this object's own switch says.
    /// </summary>
    public OdourContainer GetOdour() => new(false, Type, Intensity, IntensityMax, Range, RangeMax, UseMarker, UseEffect);
}
