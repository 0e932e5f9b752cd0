/*
 * Runs the environment's clock, sun, weather and texts through staged game time and compares them
 * with worked values. One test follows a single day from midnight into the next, so its checks
 * depend on the time that earlier steps have used up. The others take the parts alone: the clock's
 * arithmetic, settings out of range, and conversion between temperature scales. Each test gets a
 * fresh stage, which Dispose ends.
 */
using VYN.Environment;

namespace Murrel.Creatures.Tests;

public sealed class EnvironmentTests : IDisposable
{
    private readonly Play game = Play.Stage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADayPassesWithSunTemperatureAndFog()
    {
        var camera = Scene.Add(new SceneObject("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        var sun = Scene.Add("Sun").Add(new Light());
        var texts = Enumerable.Range(0, 3).Select(_ => Scene.Add("Text").Add(new TextWidget())).ToList();
        var world = Scene.Add("Environment").Add(new VYNEnvironment
        {
            Astronomy = { Enabled = true, SunLight = sun, StartYear = 2030, StartMonth = 3, StartDay = 2, DayLengthInMinutes = 0.4f },
            Weather = { Enabled = true, UseTemperature = true, UseFog = true },
            Display = { UITextDateTime = texts[0], UITextDay = texts[1], UITemperatur = texts[2], UITextDateTimeFormat = "dd.MM.yyyy HH" },
        });
        Assert.Same(world, VYNWorldEnvironment.Instance);

        // An hour passes in a second.
        game.Seconds(5.05f);
        Assert.Equal(0.05f, Atmosphere.Current.FogDensity, 0.001f);
        Assert.Equal((ClearMode.SolidColor, Atmosphere.Current.FogColor.Packed), (camera.ClearMode, camera.BackgroundColor.Packed));
        Assert.Equal(2.5f, world.Temperature, 0.2f);

        // With the time scale at 0 the world clock has to stand still: the hour is still 5 after
        // three more seconds.
        Time.Scale = 0;
        game.Seconds(3);
        Time.Scale = 1;
        Assert.Equal(5, world.TimeHour);

        game.Seconds(7);
        Assert.Equal(("02.03.2030 12", "Day #0"), (texts[0].Text, texts[1].Text));
        Assert.Equal(12.5f, world.Temperature, 0.1f);
        Assert.Equal(1.5f, world.LightIntensity, 0.01f);
        // At noon the sun stands at 45 + 1800 / 181, about 54.9 degrees, so its light points down
        // with Y near -0.82. After midnight the check below wants Y above 0.7, with the light
        // pointing up from under the ground.
        Assert.Equal(-Maths.SinDegrees(45 + 30 * 60 / 181f), sun.Object.Forward.Y, 0.01f);
        Assert.Equal(world.Astronomy.SunLightDayColor.B, sun.Color.B, 0.01f);
        Assert.Equal(0, Atmosphere.Current.FogDensity, 0.001f);

        game.Seconds(12);
        Assert.Equal((3, 3, 2030, 0, "Day #1"), (world.DateDay, world.DateMonth, world.DateYear, world.TimeHour, texts[1].Text));
        Assert.Equal(0.25f, world.LightIntensity, 0.01f);
        Assert.Equal("0°C", texts[2].Text);
        Assert.True(sun.Object.Forward.Y > 0.7f);
    }

    /// <summary>
    /// A step is 0.02 seconds, since 50 steps of real time make one second. 250,000 steps are 5,000
    /// seconds; with a 5 minute day they count 86,400 / 300 = 288 times, giving 1,440,000. The 7
    /// minute day shows that the fraction is dropped only from the total, and a length of zero or
    /// less stops the clock.
    /// </summary>
    [Theory]
    [InlineData(5, false, 250_000, 1_440_000)]
    [InlineData(7, false, 250_000, 1_028_571)]
    [InlineData(5, true, 50, 1)]
    [InlineData(0, false, 50, 0)]
    [InlineData(-1, false, 50, 0)]
    public void TheClockKeepsExactTime(float dayLength, bool realTime, int steps, long seconds)
    {
        var clock = new AstronomyObject(component: null) { DayLengthInMinutes = dayLength, UseRealTime = realTime };
        var holder = Scene.Add("Holder").Add(new VYNWorldBehaviour());
        // The whole count is used up inside the first fixed update; steps is then 0, so later
        // updates in the same stretch add nothing.
        holder.OnFixedUpdate += () =>
        {
            for (; steps > 0; steps--)
                clock.FixedUpdate();
        };
        game.Seconds(0.1f);
        Assert.Equal(seconds, clock.WorldTimeInSeconds - clock.StartDateTimeInSecondes);
    }

    /// <summary>
    /// A day past the month's end becomes its last day, and zeros become the first date. A minute
    /// fraction as small as 1e-20 drives the clock past the calendar, where it must stop at the
    /// last date instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(2030, 2, 31, 0, "28.02.2030")]
    [InlineData(0, 0, 0, 0, "01.01.0001")]
    [InlineData(2030, 1, 1, 1e-20f, "31.12.9999")]
    public void OddSettingsAndNoSunOrCameraDoNoHarm(int year, int month, int day, float dayLength, string date)
    {
        var world = Scene.Add("Environment").Add(new VYNEnvironment
        {
            Astronomy = { Enabled = true, StartYear = year, StartMonth = month, StartDay = day, DayLengthInMinutes = dayLength },
            Weather = { Enabled = true, UseFog = true },
        });
        game.Seconds(0.2f);
        Assert.StartsWith(date, world.CurrentDateTimeString);
        Assert.Equal(1, world.LightIntensity);
    }

    [Fact]
    public void TemperaturesConvertOnceForEachChangeOfScale()
    {
        var air = Scene.Add("Air").Add(new VYNWorldEnvironment { Temperature = 20, MinTemperature = -40, MaxTemperature = 100 });

        // 20 becomes 20 * 1.8 + 32 = 68, while -40 is the same on both scales. The repeated call
        // must change nothing; converting again would give 154.4.
        air.UpdateTemperatureScale(TemperatureScaleType.FAHRENHEIT);
        air.UpdateTemperatureScale(TemperatureScaleType.FAHRENHEIT);
        Assert.Equal((68, -40, 212), (air.Temperature, air.MinTemperature, air.MaxTemperature));

        air.UpdateTemperatureScale(TemperatureScaleType.CELSIUS);
        Assert.Equal(20, air.Temperature, 1e-3f);
    }
}
