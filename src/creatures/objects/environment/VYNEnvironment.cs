/*
 * Drives three parts, the display, the clock with its sun, and the weather, from the callbacks of
 * the scene. The physics step only advances the clock; the frame then turns the sun, eases the
 * weather and copies the results into the inherited fields. Publishing comes last, so creatures
 * and screen texts get this frame's temperature.
 */
namespace VYN.Environment;

/// <summary>Runs the clock, the sun and the weather, and publishes them once a frame for the creatures to read.</summary>
public class VYNEnvironment : VYNWorldEnvironment
{
    public static new VYNEnvironment? Instance => SceneSingleton<VYNEnvironment>.Instance;

    public virtual DisplayObject Display { get => field ??= new(this); set => Display.Copy(value); }
    /// <summary>
    /// The setter copies into the existing clock and keeps the object, because the weather holds on
    /// to the instance it first found.
    /// </summary>
    public virtual AstronomyObject Astronomy { get => field ??= new(this); set => Astronomy.Copy(value); }
    public virtual WeatherObject Weather { get => field ??= new(this); set => Weather.Copy(value); }

    public string CurrentDateTimeString => DateTools.SecondsToString(Astronomy.WorldTimeInSeconds, Display.UITextDateTimeFormat);

    protected override void OnStart()
    {
        Display.Init(this);
        Astronomy.Init(this);
        Weather.Init(this);
    }

    protected override void OnPhysicsStep() => Astronomy.FixedUpdate();

    protected override void OnFrame()
    {
        Astronomy.Update();
        Weather.Update();
        Publish();
    }

    /// <summary>
    /// Overwrites the inherited fields, so a lasting change belongs in Weather or Astronomy and not
    /// in the fields.
    /// </summary>
    private void Publish()
    {
        var time = DateTools.SecondsToDateTime(Astronomy.WorldTimeInSeconds);
        (TemperatureScale, Temperature) = (Weather.TemperatureScale, Weather.Temperature);
        (MinTemperature, MaxTemperature) = (Weather.MinTemperature, Weather.MaxTemperature);
        (TimeHour, TimeMinutes, TimeSeconds) = (Astronomy.Hour, Astronomy.Minutes, Astronomy.Seconds);
        (DateYear, DateMonth, DateDay) = time;
        LightIntensity = Astronomy.SunLightIntensity;
        Display.Show(time, Astronomy.DayTotal, Temperature);
    }
}
