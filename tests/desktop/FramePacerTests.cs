/*
 * Feeds a FramePacer ten seconds of uneven picture times and checks the logic frames per picture
 * and their sum: at 4 pictures a second, 40 pictures of 5 frames give 200 instead of 600.
 */
namespace Murrel.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 1, 1)]
    [InlineData(144, 0, 1)]
    [InlineData(25, 2, 3)]
    [InlineData(4, 5, 5)]
    public void Logic_keeps_an_even_pace_on_a_jittery_display_and_slows_only_on_a_very_slow_one(int rate, int fewest, int most)
    {
        var (pacer, jitter) = (new FramePacer(), new Rng(1));
        pacer.FramesDue(TimeSpan.Zero);
        // The jitter shifts each moment and not each gap, so it does not add up over the run.
        double[] moments = [0, .. Enumerable.Range(1, 10 * rate).Select(picture => (double)picture / rate + jitter.Spread(0.002f))];
        int[] frames = [.. moments.Zip(moments[1..], (before, now) => pacer.FramesDue(TimeSpan.FromSeconds(now - before)))];

        Assert.Equal((fewest, most), (frames.Min(), frames.Max()));
        Assert.Equal(10 * Math.Min(60, rate * FramePacer.MostFramesPerPicture), frames.Sum(), 1f);
    }
}
