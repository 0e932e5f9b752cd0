using Murrel.Content;
using SkiaSharp;

namespace Murrel.Desktop.Tests;

/// <summary>Whether an icon that a system shows is the one that the game draws for an edition.</summary>
internal static class IconPictures
{
    /// <summary>How far one channel of a pixel may differ: a picture stored and read back may round once.</summary>
    private const int Rounding = 1;

    /// <summary>Pixels as red, green, blue and alpha, not premultiplied, row by row from the top.</summary>
    public static void AssertDrawn(Edition pet, int width, int height, Func<int, int, SKColor> pixel)
    {
        Assert.Equal(width, height);
        using var drawn = ProgramIcon.Draw(pet, width, ProgramIcon.Plain);
        var largest = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (seen, meant) = (pixel(x, y), drawn.GetPixel(x, y));
                // The colour of a pixel that is not there at all does not matter.
                if (seen.Alpha == 0 && meant.Alpha == 0)
                    continue;
                int[] apart = [seen.Red - meant.Red, seen.Green - meant.Green, seen.Blue - meant.Blue, seen.Alpha - meant.Alpha];
                largest = Math.Max(largest, apart.Max(Math.Abs));
            }
        }

        Assert.True(largest <= Rounding, $"The {width}-pixel icon is not {pet}'s as the game draws it: a channel is {largest} apart.");
    }
}
