/*
 * Builds two trays of one shape, one for the weather and one for the hour, and stores their
 * toggles, slider and pictures in the rules. Choices are told apart by their position alone: the
 * index in the list is what the rules receive. Reordering a list therefore changes what its
 * numbers mean.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>The two low panels that choose the weather and the time, and leave the sky in sight above them.</summary>
public static class WeatherPanels
{
    private const float Width = 740;

    /// <summary>
    /// The position here is both the number passed to ChangeTimeClick and the place of the matching
    /// picture in Views, so the order must suit the rules.
    /// </summary>
    private static readonly (string Name, Icon Icon, Color Color, float Hour)[] DayParts =
    [
        ("Morning", Icon.Sunrise, Candy.Pink, 6),
        ("Noon", Icon.Sun, Candy.Blue, 11),
        ("Afternoon", Icon.Sun, Candy.Orange, 17.5f),
        ("Night", Icon.Moon, Candy.Purple, 22),
    ];

    private static readonly Asset<Sprite[]> Views = Asset.Of(() => DayParts.Select(part => View(part.Hour)).ToArray());

    public static IEnumerable<Asset> Assets => [Views];

    public static void AddTo(RectWidget screen, UIWeather rules)
    {
        var weather = Tray(screen, "WeatherPanel", rules.Hide);
        var choices = weather.Group("Choices", Width, 80).At(0, 8);
        // Each weather passes its index as its id. Auto comes last and has no id; it calls a
        // method of its own.
        rules.WeatherToggles =
        [
            .. Skies.Weathers.Select(
                (entry, id) => Choice(choices, entry.Preset.Name, entry.Icon, entry.Color, () => rules.SetWeatherID(id))),
            Choice(choices, "Auto", Icon.Restart, Candy.Pink, rules.AutoWeather),
        ];
        choices.InRow(70);
        rules.Panel_Weather = weather.Object;

        var time = Tray(screen, "TimePanel", rules.Hide);
        rules.ImagerSet = Views;
        // Noon, at index 1, is the first picture shown.
        rules.ImageBack = time.Picture("View", Views.Value[1], 124, 84).At(Anchor.MiddleLeft, 82, 0);
        rules.sliderTime = time.Slider("Hour", Candy.Orange, 0, 1, rules.ChangeTimeSlider, 250).At(-88, 0);
        var parts = time.Group("Parts", 300, 80).At(192, 8);
        rules.TimeToggles =
            [.. DayParts.Select((part, index) => Choice(parts, part.Name, part.Icon, part.Color, () => rules.ChangeTimeClick(index)))];
        parts.InRow(74);
        rules.Panel_Time = time.Object;
        // Added last, because it reads both panels as soon as it is enabled, and they must be set
        // by then. It sits on the common panel so that it is enabled again whenever that panel
        // returns.
        rules.Panel_Common.Add(new TrayCloser(rules));
    }

    private static RectWidget Tray(RectWidget screen, string name, Action close)
    {
        var tray = screen.Group(name, Width, 116).At(Anchor.LowerCentre, 0, 72).Inactive().Moving(new PopIn());
        tray.Surface("Paper", Skin.Card).Stretched(-Skin.CardMargin).BlocksPointer = true;
        tray.IconButton("Close", Icon.Tick, Candy.Green, close, 62).At(Anchor.UpperRight, -22, 22).OnBackKey();
        return tray;
    }

    private static Toggle Choice(RectWidget row, string name, Icon icon, Color color, Action chosen)
    {
        var choice = row.Choice(name, icon, color, chosen, 62);
        choice.Widget.Caption("Caption", name, 14, 74).Sized(72, 20).At(Anchor.LowerCentre, 0, -12).Wraps = false;
        return choice;
    }

    /// <summary>A little landscape at an hour of the day.</summary>
    private static Sprite View(float hour) => Sketch.Sprite(124, 84, s => s.Inside(Svg.Box(0, 0, 124, 84, 18), () =>
    {
        var (sky, isNight) = (Skies.OverLand, hour > 20);
        // The light is ambient plus three tenths of the sunlight. That sum scales alpha too, so it
        // is set back to 1 to keep the hills opaque.
        var hills = (Palette.Grass * (sky.Ambient.Evaluate(hour) + sky.Sunlight.Evaluate(hour) * 0.3f)).WithAlpha(1);
        // The share of the sun's path done between 5 and 19 o'clock. Noon's hour of 11 gives 6 /
        // 14 = 0.43, which puts the sun near x 55 and y 21, almost at the top, as y grows
        // downwards; 6 gives 0.07, low on the left. At night the moon stays at 0.6.
        var arc = isNight ? 0.6f : (hour - 5) / 14;
        s.Fill(Svg.Box(0, 0, 124, 84), sky.Zenith.Evaluate(hour), sky.Horizon.Evaluate(hour), 0.75f);
        s.Fill(Svg.Circle(16 + 92 * arc, 58 - 38 * MathF.Sin(arc * MathF.PI), 12), isNight ? Palette.Cream : Palette.Sun);
        s.Fill(Svg.Oval(96, 88, 60, 28), hills.Darker(0.15f)).Fill(Svg.Oval(26, 92, 62, 30), hills);
    }));

    /// <summary>A player may fall with a tray open; it closes when the play screen comes back.</summary>
    private sealed class TrayCloser(UIWeather rules) : Component
    {
        protected override void OnEnable()
        {
            if (rules.Panel_Weather.ActiveSelf || rules.Panel_Time.ActiveSelf)
                rules.Hide();
        }
    }
}
