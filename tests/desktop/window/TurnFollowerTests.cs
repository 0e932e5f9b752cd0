using System.Drawing;

namespace Murrel.Desktop.Tests;

public sealed class TurnFollowerTests
{
    // A window manager still placing a window that has only just opened may drop the first resize asked of it.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_walk_turns_the_tall_window_wide_even_when_resizes_are_lost(int lostResizes)
    {
        var turns = new TurnFollower();
        var window = new Size(480, 800);
        var lost = lostResizes;
        void Play(ScreenOrientation wanted, int frames, bool fillsDisplay = false)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                if (turns.ShouldTurn(wanted, window, fillsDisplay) && lost-- <= 0)
                    window = new(window.Height, window.Width);
            }
        }

        Play(ScreenOrientation.Automatic, 60);
        Play(ScreenOrientation.Automatic, 30);
        Play(ScreenOrientation.Landscape, 2 * TurnFollower.MostAsks * TurnFollower.FramesToTurn);
        Assert.Equal(new Size(800, 480), window);

        // The player who then makes it tall gets a letterboxed scene, and not a window that turns back.
        window = new(600, 1000);
        Play(ScreenOrientation.Landscape, 600);
        Assert.Equal(new Size(600, 1000), window);

        // Home again and out again, from a window that was maximised when the walk world asked.
        Play(ScreenOrientation.Automatic, 60);
        Play(ScreenOrientation.Landscape, 60, fillsDisplay: true);
        Assert.Equal(new Size(600, 1000), window);
        Play(ScreenOrientation.Landscape, 60);
        Assert.Equal(new Size(1000, 600), window);
    }
}
