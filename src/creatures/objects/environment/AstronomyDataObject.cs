namespace VYN.Environment.Objects;

/// <summary>The settings of the world clock and of the sun, and the clock's reading.</summary>
public class AstronomyDataObject : VYNOwnerObject
{
    protected const long SecondsPerDay = TimeSpan.SecondsPerDay;
    protected static readonly long LastSecond = DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond;

    public Light? SunLight;
    public Color SunLightDayColor = HSBColor.ToColor(0.15f, 0.25f, 1, 1);
    public Color SunLightNightColor = HSBColor.ToColor(0.65f, 0.55f, 1, 1);
    public Color SunLightSunriseColor = HSBColor.ToColor(0.1f, 1, 1, 1);
    /// <summary>The compass offset of the sun's path, in degrees.</summary>
    public float Azimut;
    public float Radius = 100, RadiusMax = 1000;
    public float SunLightIntensityMin = 0.25f, SunLightIntensityMax = 1.5f;
    /// <summary>The sun's elevation at the turn of the year and at mid-year.</summary>
    public float ZenitMin = 45, ZenitMax = 75;
    public float ZenitMaximum = 75;
    public bool UseRealTime;
    /// <summary>A date that does not exist counts as the nearest one that does.</summary>
    public int StartYear = App.Now.Year, StartMonth = App.Now.Month, StartDay = App.Now.Day;
    /// <summary>Real minutes to a day. With 0 or less the clock stands still.</summary>
    public float DayLengthInMinutes = 5;
    public float DayLengthInMinutesMaximum = 60;

    private float m_SunriseNormalized = 0.25f, m_SunsetNormalized = 0.75f;

    public AstronomyDataObject() { }

    public AstronomyDataObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public AstronomyDataObject(AstronomyDataObject? source) : base(source) { }

    /// <summary>Seconds since the start of year 1.</summary>
    public long WorldTimeInSeconds { get; protected set; }
    public long StartDateTimeInSecondes { get; private set; }
    public long DaytimeInSeconds { get; protected set; }

    public float TimeScaleMultiplier => DayLengthInMinutes > 0 ? TimeSpan.MinutesPerDay / DayLengthInMinutes : 0;
    public int StartHour => DateTools.TimeToHour(DaytimeInSeconds);

    /// <summary>The time of day; set before the start, it is the time at which the world begins.</summary>
    public float StartTimeInHours
    {
        get => (float)DaytimeInSeconds / TimeSpan.SecondsPerHour;
        set => DaytimeInSeconds = Maths.RoundToInt(value * TimeSpan.SecondsPerHour);
    }

    public float SunInitialIntensity { get => Sun?.Intensity ?? 1; set => Sun?.Intensity = value; }
    public float SunriseHour { get => HourAt(m_SunriseNormalized); set => m_SunriseNormalized = ShareAt(value); }
    public float SunsetHour { get => HourAt(m_SunsetNormalized); set => m_SunsetNormalized = ShareAt(value); }

    protected Light? Sun => SunLight.OrNull();

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        var year = Math.Clamp(StartYear, DateTime.MinValue.Year, DateTime.MaxValue.Year);
        var month = Math.Clamp(StartMonth, 1, 12);
        var day = Math.Clamp(StartDay, 1, DateTime.DaysInMonth(year, month));
        var start = DateTools.DateTimeToSeconds(year, month, day, 0, 0, 0) + DaytimeInSeconds;
        StartDateTimeInSecondes = WorldTimeInSeconds = Math.Clamp(start, 0, LastSecond);
    }

    private static float HourAt(float share) => MathTools.Denormalize(share, 1, TimeSpan.HoursPerDay);

    private static float ShareAt(float hour) => MathTools.Normalize(hour, 1, TimeSpan.HoursPerDay);
}
