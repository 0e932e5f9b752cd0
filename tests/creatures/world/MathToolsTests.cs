/*
 * Checks pure calculations: percentages, angles, value curves, polygons, vector comparison,
 * colours and dates. No stage is needed, as the functions depend on their arguments alone. The
 * rows concentrate on borders such as ties in rounding, full turns, non-finite input and empty
 * ranges.
 */
namespace Murrel.Creatures.Tests;

public class MathToolsTests
{
    /// <summary>
    /// Rounding is to two decimals. 0.125 and 0.375 are exact ties and go to the even digit, 0.12
    /// and 0.38. 2.675f is stored slightly below its written value, so it is no tie and goes down
    /// to 2.67.
    /// </summary>
    [Theory]
    [InlineData(150, 100)]
    [InlineData(-3, 0)]
    [InlineData(2.675f, 2.67f)]
    [InlineData(0.125f, 0.12f)]
    [InlineData(0.375f, 0.38f)]
    public void Percentages_are_clamped_and_round_halves_to_even(float value, float expected) =>
        Assert.Equal(expected, LifespanObject.FixedPercent(value));

    /// <summary>
    /// The result may be 0 as well as 360: 720 gives 360, while -360 gives 0. For 1e10, 27777777
    /// full turns leave 280. Infinity and NaN give 0 instead of spreading further.
    /// </summary>
    [Theory]
    [InlineData(-30, 330)]
    [InlineData(720, 360)]
    [InlineData(-360, 0)]
    [InlineData(1e10f, 280)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(float.NaN, 0)]
    public void Any_angle_wraps(float angle, float expected) => Assert.Equal(expected, MathTools.NormalizeAngle(angle));

    /// <summary>
    /// The arc runs from -20 to 20 and results are given as positive angles. 350 means -10 and is
    /// inside; 300 means -60 and goes to -20, written 340.
    /// </summary>
    [Theory]
    [InlineData(350, 350)]
    [InlineData(300, 340)]
    [InlineData(45, 20)]
    public void Both_wrapping_clamps_keep_an_angle_in_an_arc_that_spans_zero(float angle, float expected) =>
        Assert.Equal((expected, expected), (MathTools.ClampAngle180(angle, -20, 20), MathTools.ClampAngle(angle, -20, 20)));

    /// <summary>
    /// Over 0 to 10 the ramp is value / 10, held at 1 beyond the end. The peak is 1 at the middle,
    /// 5, and falls to both sides, so 1 and 9 both give 0.2. The plateau rises and falls within 2
    /// units of the edges, so 1 gives 1 / 2 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, 0.2f, 0.5f)]
    [InlineData(5, 0.5f, 1, 1)]
    [InlineData(9, 0.9f, 0.2f, 0.5f)]
    [InlineData(11, 1, 0, 0)]
    public void The_ramp_the_peak_and_the_plateau(float value, float ramp, float peak, float plateau)
    {
        Assert.Equal(ramp, MathTools.Normalize(value, 0, 10), 1e-6f);
        Assert.Equal(peak, MathTools.NormalizePeak(value, 0, 10), 1e-6f);
        Assert.Equal(plateau, MathTools.NormalizeRange(value, 0, 10, 2), 1e-6f);
        // An empty range gives 0 instead of a division by zero.
        Assert.Equal(0, MathTools.Normalize(value, 5, 5));
    }

    [Theory]
    [InlineData(0.5f, 1.5f, true)]
    [InlineData(1.5f, 0.5f, true)]
    [InlineData(1.5f, 1.5f, false)]
    [InlineData(-1, 0.5f, false)]
    public void A_point_in_an_L_shaped_polygon(float x, float z, bool inside)
    {
        // The outline is a 2 by 2 square without its far right quarter, so (1.5, 1.5) lies in the
        // notch. The height of 99 must not matter.
        Vector3[] outline = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 1), new(1, 0, 1), new(1, 0, 2), new(0, 0, 2)];
        Assert.Equal(inside, MathTools.ContainsPoint(outline, new(x, 99, z)));
    }

    [Fact]
    public void Vectors_compare_by_length_and_direction()
    {
        var odd = new Vector3(0.1f, 0.7f, 0.3f);
        // Rounding can push the cosine of a vector with itself past 1, where an arc cosine is NaN;
        // equal vectors must still compare as equal.
        Assert.True(MathTools.CompareVectors(odd, odd));
        Assert.True(MathTools.CompareVectors(Vector3.Forward, Vector3.FromHeading(2.5f), 10));
        Assert.False(MathTools.CompareVectors(Vector3.Forward, Vector3.Right, 10));
        Assert.False(MathTools.CompareVectors(odd, odd * 2, 10));
    }

    [Fact]
    public void Colours_survive_the_round_trip_and_blend_the_short_way()
    {
        // The offset keeps the hues off the exact sector borders, and gray adds a colour that has
        // no hue.
        foreach (var color in Enumerable.Range(0, 12).Select(step => Color.FromHsv(step / 12f + 0.02f, 0.8f, 0.9f)).Append(Color.Gray))
            AssertNear(color.Rgb, new HSBColor(color).ToColor().Rgb);

        // Red is at 0 and magenta at 300 degrees, so the short way meets at 330; the long way
        // would pass through green.
        AssertNear(new(1, 0, 0.5f), HSBColor.Lerp(Color.Red, Color.Magenta, 0.5f).ToColor().Rgb);
        // Black has no hue of its own, so the blend must take blue's and change only the
        // brightness.
        AssertNear(new(0, 0, 0.25f), HSBColor.Lerp(Color.Black, Color.Blue, 0.25f).ToColor().Rgb);
    }

    [Fact]
    public void Seconds_turn_into_dates_and_times()
    {
        var leapDay = DateTools.DateTimeToSeconds(2024, 2, 29, 23, 59, 59);
        // One second later it is 1 March, day 31 + 29 + 1 = 61 of a leap year.
        Assert.Equal((2, 29, 61), (DateTools.TimeToMonth(leapDay), DateTools.TimeToDay(leapDay), DateTools.TimeToDayOfYear(leapDay + 1)));
        // 90065 s is one day, 1 h, 1 min and 5 s. TimeToHour counts on past the day and gives 25,
        // whereas the formatted text starts again at 01h.
        Assert.Equal((25, 1, 5), (DateTools.TimeToHour(90065), DateTools.TimeToMinutes(90065), DateTools.TimeToSeconds(90065)));
        Assert.Equal("01h:01m:05s:250ms", DateTools.FormatTimeDetailed(90065.25f));
        // An unknown culture name must still yield a readable date and not throw.
        Assert.Contains("2024", DateTools.LocalizeDateTime("xx-unknown", DateTools.SecondsToDateTime(leapDay)));
    }
}
