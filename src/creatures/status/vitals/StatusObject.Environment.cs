namespace VYN.Creatures.Objects;

// The weather and the clock as the creature reads them; a scene without an environment gives 0.
public partial class StatusObject
{
    private TemperatureScaleType m_TemperatureScale;

    /// <summary>The environment's scale. Reading it converts the creature's three temperatures to that scale.</summary>
    public TemperatureScaleType TemperatureScale => FollowEnvironmentScale();

    public float EnvironmentTemperature => Surroundings?.Temperature ?? 0;

    public float EnvironmentMinTemperature => Surroundings?.MinTemperature ?? 0;

    public float EnvironmentMaxTemperature => Surroundings?.MaxTemperature ?? 0;

    public float TimeHour => Surroundings?.TimeHour ?? 0;

    public float TimeMinutes => Surroundings?.TimeMinutes ?? 0;

    public float TimeSeconds => Surroundings?.TimeSeconds ?? 0;

    public float DateDay => Surroundings?.DateDay ?? 0;

    public float DateMonth => Surroundings?.DateMonth ?? 0;

    public float DateYear => Surroundings?.DateYear ?? 0;

    public WeatherType Weather => Surroundings?.WeatherForecast ?? WeatherType.CLEAR;

    /// <summary>0 in comfort and 100 at either limit; beyond a limit it falls again as it rose.</summary>
    public float TemperatureDeviationInPercent
    {
        get
        {
            // The limits are compared with the air's temperature, so they must first be on the air's scale.
            FollowEnvironmentScale();
            var (temperature, comfort) = (EnvironmentTemperature, ComfortEnvironmentTemperature);
            var limit = temperature < comfort ? MinEnvironmentTemperature : MaxEnvironmentTemperature;
            if (limit == comfort)
                return temperature == comfort ? 0 : Full;
            return FixedPercent(Full - Full / MathF.Abs(limit - comfort) * MathF.Abs(limit - temperature));
        }
    }

    private static VYNWorldEnvironment? Surroundings => VYNWorldEnvironment.Instance;

    private TemperatureScaleType FollowEnvironmentScale()
    {
        var scale = Surroundings?.TemperatureScale ?? TemperatureScaleType.CELSIUS;
        if (scale == m_TemperatureScale)
            return scale;
        MinEnvironmentTemperature = Converter.ToScale(scale, MinEnvironmentTemperature);
        MaxEnvironmentTemperature = Converter.ToScale(scale, MaxEnvironmentTemperature);
        ComfortEnvironmentTemperature = Converter.ToScale(scale, ComfortEnvironmentTemperature);
        return m_TemperatureScale = scale;
    }
}
