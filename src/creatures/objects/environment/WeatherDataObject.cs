/*
 * Holds the settings for temperature and fog and gives derived classes the readings of the clock.
 * The clock is looked up through the owning VYNEnvironment on first use and then kept.
 * WeatherObject evaluates the curves against those readings.
 */
namespace VYN.Environment.Objects;

/// <summary>The settings of temperature and fog: curves over the hour (0 to 24) and over the month (1 to 13).</summary>
public class WeatherDataObject : VYNOwnerObject
{
    public bool UseTemperature;
    public TemperatureScaleType TemperatureScale;
    public float MinTemperature = -25, MaxTemperature = 50, TemperatureMaximum = 50;
    /// <summary>
    /// The first and last keys hold the same value, here 10 at hours 0 and 24, so that nothing
    /// jumps at midnight; the yearly curves close likewise at months 1 and 13.
    /// </summary>
    public Curve DaytimeTemperature = Curve.Eased((0, 10), (5, 15.05f), (12, 35), (20, 25.01f), (24, 10));
    public Curve AnnualAverageTemperature = Curve.Eased((1, -15), (3, -10), (5, 15), (7, 30), (9, 35), (11, 20), (13, -15));

    public bool UseFog;
    public Curve FogDensity = Curve.Eased((0, 0), (5, 0.05f), (12, 0), (20, 0.01f), (24, 0));
    public Curve FogProbability = Curve.Eased((1, 0), (3, 1), (5, 0.5f), (7, 0), (9, 0.25f), (11, 1), (13, 0));
    public Color FogDayColor = HSBColor.ToColor(0, 0, 1, 1);
    public Color FogNightColor = HSBColor.ToColor(0.91f, 0.04f, 0.3f, 1);
    public Color FogSunriseColor = HSBColor.ToColor(0.14f, 0.22f, 0.64f, 1);
    public float FogInitialDensity = 0.1f, FogDensityMin = 0.01f, FogDensityMax = 0.5f;

    public WeatherDataObject() { }

    public WeatherDataObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public WeatherDataObject(WeatherDataObject? source) : base(source) { }

    /// <summary>
    /// Starts at 0 and is eased from there by WeatherObject while UseTemperature is on.
    /// </summary>
    public float Temperature { get; protected set; }

    /// <summary>The clock of the environment that owns this part.</summary>
    public AstronomyObject? Astronomy => field ??= (OwnerComponent as VYNEnvironment)?.Astronomy;

    /// <summary>
    /// Without a clock the fog takes its day colour, while the curves are read at hour 0 and month
    /// 1.
    /// </summary>
    protected float m_DaytimePeakNormalized => Astronomy?.DaytimePeakNormalized ?? 1;
    protected long m_DaytimeInSeconds => Astronomy?.DaytimeInSeconds ?? 0;
    protected int m_DayOfYear => Astronomy?.DayOfYear ?? 0;
}
