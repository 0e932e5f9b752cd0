/*
 * Extends Sketch with ready-made figures that return the sketch, so that calls chain. Palm,
 * Volcano, Tower and Car are drawn with their foot at the origin and their height in negative y,
 * and At then moves and scales or turns them. Later shapes cover earlier ones, so the order within
 * a figure matters.
 */
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>Small drawings that the app frame's pictures share. Each is centred on, or stands on, the point given.</summary>
internal static class Doodles
{
    extension(Sketch s)
    {
        public Sketch Cloud(float x, float y, float scale) => s.At(x, y, () => s.Fill(
            Figure.Joined(Box(-44, -6, 88, 26, 13), Circle(-16, -8, 17), Circle(10, -12, 22)), Color.White, Color.Hex(0xE3F1FF)), scale);

        public Sketch Twinkle(float x, float y, float size, Color? color = null) =>
            s.Fill(Star(x, y, size, size * 0.3f, 4), color ?? Color.White);

        public Sketch Symbol(Icon icon, float x, float y, float size, Color? color = null) =>
            s.Stamp(Icons.Glossy(icon, color), x, y, size);

        public Sketch Pet(float x, float y, float scale, float degrees = 0) =>
            s.At(x, y, () => Portraits.Draw(s, Edition.Default), scale, degrees);

        public Sketch Palm(float x, float y, float scale) => s.At(x, y, () =>
        {
            s.Toy("M-5 0Q-6 -28 3 -52L10 -50Q3 -28 6 0Z", Palette.Wood, 1.4f);
            // One upright leaf is turned to five angles, the middle one last so that it lies on
            // top. Its tip leans with the angle, 7 units sideways at 100 degrees.
            foreach (var angle in (float[])[-100, 100, -52, 52, 0])
                s.At(6, -52, () => s.Toy($"M0 0Q-15 -18 {angle * 0.07f} -35Q15 -18 0 0Z", Palette.Leaf, 1.3f), degrees: angle);
            s.Toy(Circle(2, -48, 4), Palette.Bark, 1).Toy(Circle(10, -47, 4), Palette.Bark, 1);
        }, scale);

        public Sketch Volcano(float x, float y, float scale) => s.At(x, y, () => s
            .Fill(Circle(3, -68, 7) + Circle(13, -77, 9) + Circle(26, -81, 6), Color.White)
            .Toy("M-46 0Q-24 -22 -14 -56H14Q24 -22 46 0Z", Color.Hex(0xA98BC8), 1.6f)
            .Toy("M-14 -56Q0 -62 14 -56L19 -40Q15 -32 11 -41Q8 -22 1 -31Q-1 -46 -7 -41Q-12 -31 -19 -40Z", Palette.Coral, 1.3f), scale);

        public Sketch Tower(float x, float y, float width, float height, Color color, float degrees = 0) => s.At(x, y, () =>
        {
            s.Toy(Box(-width / 2, -height, width, height, 4), color, 1.6f);
            // Window rows start 8 units below the roof and stop short of the ground. A height of
            // 52 gives tops at -44, -31 and -18; a height of 22 or less gives none.
            for (var top = 8 - height; top < -14; top += 13)
                s.Fill(Box(-width * 0.3f, top, width * 0.22f, 7, 2) + Box(width * 0.08f, top, width * 0.22f, 7, 2), Candy.Cream);
        }, degrees: degrees);

        // The lamp at x 24 makes the right the front. The wheels reach 1.5 units below the given
        // point, before scaling.
        public Sketch Car(float x, float y, float scale, Color color, float degrees = 0) => s.At(x, y, () => s
            .Toy("M-26 -5V-14Q-26 -19 -18 -20L-11 -32H9L17 -20Q27 -19 27 -12V-5Z", color, 1.5f)
            .Fill("M-8 -29H-2V-20H-13ZM1 -29H7L13 -20H1Z", Color.Hex(0xDDF4FF))
            .Fill(Circle(-14, -5, 6.5f) + Circle(15, -5, 6.5f), Candy.Night)
            .Fill(Circle(-14, -5, 2.8f) + Circle(15, -5, 2.8f) + Circle(24, -14, 2), Candy.Cream), scale, degrees);
    }
}
