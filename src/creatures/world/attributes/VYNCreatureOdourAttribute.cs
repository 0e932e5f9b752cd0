/*
 * Only stores settings for others to read; nothing here holds values to their maxima.
 */
namespace VYN.Creatures;

/// <summary>Gives an object a smell.</summary>
public class VYNCreatureOdourAttribute : VYNCreatureAttribute
{
    public OdourType Odour;
    public float OdourIntensity = 50, OdourIntensityMax = 100;
    public float OdourRange = 25, OdourRangeMax = 100;
}
