namespace VYN.Environment.Objects;

/// <summary>Runs the world clock, and turns and colours the sun by the hour and the season.</summary>
public class AstronomyObject : AstronomyDataObject
{
    private const int DaysPerYear = 365;
    private const int MidYear = 182;

    // Only what is left of the running second is kept: a total would lose its fractions within hours.
    private double m_RuntimeInMilliseconds;

    public AstronomyObject() { }

    public AstronomyObject(VYNWorldBehaviour? component) : base(component) { }

    public AstronomyObject(AstronomyObject? source) : base(source) { }

    public int Hour => DateTools.TimeToHour(DaytimeInSeconds);
    public int Minutes => DateTools.TimeToMinutes(DaytimeInSeconds);
    public int Seconds => DateTools.TimeToSeconds(DaytimeInSeconds);
    public int Day => DateTools.TimeToDay(WorldTimeInSeconds);
    public int Month => DateTools.TimeToMonth(WorldTimeInSeconds);
    public int Year => DateTools.SecondsToDateTime(WorldTimeInSeconds).Year;
    public int DayOfYear => DateTools.TimeToDayOfYear(WorldTimeInSeconds);

    /// <summary>Whole days since the start.</summary>
    public int DayTotal => (int)((WorldTimeInSeconds - StartDateTimeInSecondes) / SecondsPerDay);

    public float m_DaytimeInSecondsNormalized => (float)DaytimeInSeconds / SecondsPerDay;

    /// <summary>0 at midnight and 1 at noon.</summary>
    public float DaytimePeakNormalized => 1 - MathF.Abs(2 * m_DaytimeInSecondsNormalized - 1);

    /// <summary>The sun's elevation in this season.</summary>
    public float Zenit => Maths.Lerp(ZenitMin, ZenitMax, MathTools.Normalize(Math.Min(DayOfYear, DaysPerYear - DayOfYear), 1, MidYear));

    public float SunLightIntensity => SunInitialIntensity;
    public Color SunLightColor => DaylightColors.At(DaytimePeakNormalized, SunLightNightColor, SunLightSunriseColor, SunLightDayColor);
    public Vector3 Orbit => Sun is { } sun ? sun.Object.Position - sun.Object.Forward * Radius : Vector3.Zero;

    public Quaternion Rotation() =>
        Rotations.Around(Vector3.Right, Zenit - 180) * Rotations.Yaw(Azimut - m_DaytimeInSecondsNormalized * 360);

    /// <summary>Once a frame: the sun.</summary>
    public void Update()
    {
        if (!Enabled || Sun is not { } sun)
            return;
        sun.Object.LocalRotation = Rotation();
        sun.Intensity = Maths.Lerp(SunLightIntensityMin, SunLightIntensityMax, DaytimePeakNormalized);
        sun.Color = SunLightColor;
    }

    /// <summary>Once a physics step: the clock, which runs whether or not this part is enabled.</summary>
    public void FixedUpdate()
    {
        const double MillisecondsPerSecond = TimeSpan.MillisecondsPerSecond;
        var step = Math.Round(Time.Delta * MillisecondsPerSecond, digits: 3) * (UseRealTime ? 1 : TimeScaleMultiplier);
        m_RuntimeInMilliseconds += Math.Min(step, (LastSecond - WorldTimeInSeconds) * MillisecondsPerSecond);
        var whole = (long)(m_RuntimeInMilliseconds / MillisecondsPerSecond);
        if (whole == 0)
            return;

        m_RuntimeInMilliseconds %= MillisecondsPerSecond;
        WorldTimeInSeconds += whole;

        // Midnight on the dot still belongs to the day that ends.
        var daytime = WorldTimeInSeconds % SecondsPerDay;
        DaytimeInSeconds = Math.Clamp(daytime > 0 ? daytime : DaytimeInSeconds + whole, 0, SecondsPerDay);
    }
}
