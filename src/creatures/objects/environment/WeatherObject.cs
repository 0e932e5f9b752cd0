/*
 * Each frame turns the clock's readings into an hour and a month, evaluates the curves there, and
 * moves temperature and fog part of the way to the result. Fog is written to the current
 * atmosphere and also tints the main camera's background. Init must therefore read the camera
 * before the first fog is drawn, or the fog's own colour would be taken for the default.
 */
namespace VYN.Environment.Objects;

/// <summary>Eases the temperature and the scene's fog toward what the hour and the season call for.</summary>
public class WeatherObject : WeatherDataObject
{
    /// <summary>
    /// The share of the remaining gap closed each frame: from 0 toward 20 the values run 5, 8.75,
    /// 11.56. The pace in seconds thus follows the frame rate.
    /// </summary>
    private const float EasingPerFrame = 0.25f;
    /// <summary>
    /// Maps the day of the year to the curves' month axis: day 182 gives about 6.98.
    /// </summary>
    private const float MonthsPerDay = 12f / 365;

    /// <summary>From this density on, the fog hides the camera's own background altogether.</summary>
    private const float OpaqueFog = 0.025f;

    /// <summary>
    /// This initialiser runs before the base constructor, so a colour that Init reads during
    /// construction is not overwritten by it.
    /// </summary>
    private Color m_DefaultCameraBackgroundColor = Color.Black;

    public WeatherObject() { }

    public WeatherObject(VYNWorldBehaviour? component) : base(component) { }

    public WeatherObject(WeatherObject? source) : base(source) { }

    /// <summary>What the main camera showed behind everything before the fog took that over.</summary>
    public ClearMode m_DefaultCameraCameraClearFlags { get; private set; }

    public Color FogColor => DaylightColors.At(m_DaytimePeakNormalized, FogNightColor, FogSunriseColor, FogDayColor);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        if (Camera.Main is { } camera)
            (m_DefaultCameraBackgroundColor, m_DefaultCameraCameraClearFlags) = (camera.BackgroundColor, camera.ClearMode);
    }

    public void Update()
    {
        if (!Enabled)
            return;
        var hour = (float)m_DaytimeInSeconds / TimeSpan.SecondsPerHour;
        var month = m_DayOfYear * MonthsPerDay + 1;
        // Hour and season weigh the same: noon at the height of summer gives (35 + 30) / 2 = 32.5
        // with the default curves.
        if (UseTemperature)
            EaseTemperature((DaytimeTemperature.Evaluate(hour) + AnnualAverageTemperature.Evaluate(month)) / 2);
        if (UseFog)
            EaseFog(Math.Max(FogDensity.Evaluate(hour) * FogProbability.Evaluate(month), 0));
    }

    private void EaseTemperature(float target) => Temperature = Maths.Lerp(Temperature, target, EasingPerFrame);

    private void EaseFog(float density)
    {
        var air = Atmosphere.Current;
        (air.HasFog, air.FogColor) = (true, FogColor);
        air.FogDensity = Maths.Lerp(air.FogDensity, density, EasingPerFrame);
        if (Camera.Main is not { } camera)
            return;
        camera.ClearMode = ClearMode.SolidColor;
        // At a density of 0.0125 the background is halfway between the camera's own colour and the
        // fog's.
        camera.BackgroundColor = Maths.Lerp(m_DefaultCameraBackgroundColor, air.FogColor, air.FogDensity / OpaqueFog);
    }
}
