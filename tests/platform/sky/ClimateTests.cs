/*
 * Runs automatic weather for 1000 game seconds, a little over eight days of 120 s, and checks each
 * frame's change in rain and every pairing of season and preset that was shown.
 */
namespace Murrel.Platform.Tests;

public sealed class ClimateTests
{
    [Fact]
    public void Automatic_weather_changes_gently_and_keeps_to_the_season()
    {
        using var game = Play.Stage();
        var climate = Scene.Add("Sky").Add(new Climate
        {
            SecondsPerDay = 120,
            Presets =
            [
                new("Fair", default), new("Wet", new() { Rain = 1 }),
                new("Flurry", new() { Snow = 0.5f }, IsWintry: true), new("Blizzard", new() { Snow = 1 }, IsWintry: true),
            ],
        });
        HashSet<(Season, int)> seen = [];
        for (var frame = 0; frame < 1000 * Time.FramesPerSecond; frame++)
        {
            var rain = climate.Now.Rain;
            game.Frames();
            seen.Add((climate.ShownSeason, climate.PresetIndex));
            // With this limit, going from no rain to full rain takes more than 50 frames.
            Assert.True(MathF.Abs(climate.Now.Rain - rain) < 0.02f);
        }

        Assert.Equal(4, seen.Select(pair => pair.Item2).Distinct().Count());
        Assert.All(seen, pair => Assert.Equal(pair.Item1 == Season.Winter, climate.Presets[pair.Item2].IsWintry));

        climate.IsAutomatic = false;
        // Only indices 0 to 3 exist. The climate must cope with 99 and show preset 0 in the end.
        climate.ForcePreset(99);
        game.Seconds(300);
        Assert.Equal(0, climate.PresetIndex);
    }
}
