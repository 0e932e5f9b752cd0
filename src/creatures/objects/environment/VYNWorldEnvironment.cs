/*
 * Holds the environment values that creatures read, as plain fields which a derived class such as
 * VYNEnvironment fills. The only logic here switches the temperatures between scales.
 */
namespace VYN.World;

/// <summary>The scene's light, temperature, date and weather, as creatures read them.</summary>
public class VYNWorldEnvironment : VYNWorldSingleton
{
    public float LightIntensity;
    public TemperatureScaleType TemperatureScale;
    public float Temperature, MinTemperature, MaxTemperature;
    public int DateDay, DateMonth, DateYear;
    public int TimeHour, TimeMinutes, TimeSeconds;
    public WeatherType WeatherForecast;
    public float WindSpeed, WindDirection;

    public static new VYNWorldEnvironment? Instance => SceneSingleton<VYNWorldEnvironment>.Instance;

    /// <summary>Converts the three temperatures to the given scale.</summary>
    public void UpdateTemperatureScale(TemperatureScaleType scale)
    {
        // The conversion takes the values to be in the other scale, so a repeat must stop here:
        // 10°C becomes 50°F, and a second pass would make it 122.
        if (scale == TemperatureScale)
            return;
        TemperatureScale = scale;
        (Temperature, MinTemperature, MaxTemperature) = (Convert(Temperature), Convert(MinTemperature), Convert(MaxTemperature));

        float Convert(float degrees) => Converter.ToScale(scale, degrees);
    }
}
