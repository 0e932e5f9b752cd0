namespace VYN.World.Objects;

/// <summary>Odour settings passed by value.</summary>
public record struct OdourContainer(
    bool Enabled, OdourType Type, float Intensity, float IntensityMax, float Range, float RangeMax, bool UseMarker, bool UseEffect);
