/*
 * Draws the mode stickers as shared assets, and the posters as a new sprite on each call, which
 * Pitch wraps in assets of its own. Sticker supplies a 100 by 100 sketch, and Poster a gradient
 * sky that the callback paints on. Pets come from Portraits, scenery from Doodles and the pictures
 * on the games poster from MiniGame.
 */
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>Stickers for the three other ways to play, and the posters that the advert cards show.</summary>
internal static class ModeArt
{
    /// <summary>
    /// AdvertCards.Slide adds 16 to both for its frame and insets the poster by 8 on each side, so
    /// the poster keeps these proportions there.
    /// </summary>
    public const float PosterWidth = 360, PosterHeight = 220;

    /// <summary>
    /// The inner shift by -50 puts the drawing's middle at the origin, so the outer At tilts and
    /// enlarges it around its own centre. The star and the coin stay level.
    /// </summary>
    public static readonly Asset<Sprite> Games = Sticker(s => s
        .At(50, 56, () => s.At(-50, -50, () => s
            .Toy("M30 27H70C84 27 88 42 91 64C93 82 76 83 66 68H34C24 83 7 82 9 64C12 42 16 27 30 27Z", Candy.Cream, 2)
            .Line("M31 38V56M22 47H40", Candy.Purple.Deeper(0.5f), 7)
            .Toy(Circle(64, 53, 5.5f), Candy.Red, 1).Toy(Circle(75, 42, 5.5f), Candy.Green, 1)), 1.08f, -8)
        .Symbol(Icon.Star, 22, 17, 26).Symbol(Icon.Coin, 74, 13, 22));

    public static readonly Asset<Sprite> Wild = Sticker(s => s
        .Volcano(60, 84, 0.84f).Toy("M5 86Q20 70 50 74T95 86Q50 102 5 86Z", Palette.Lime, 1.6f).Palm(25, 84, 0.74f));

    public static readonly Asset<Sprite> City = Sticker(s => s
        .Tower(22, 88, 28, 52, Candy.Yellow).Tower(48, 88, 30, 80, Candy.Pink).Tower(73, 88, 27, 60, Candy.Teal, 13)
        .Toy(Star(72, 76, 22, 12, 8), Candy.Orange, 1.4f).Fill(Star(72, 76, 12, 6, 8), Candy.Cream));

    public static Sprite WildPoster(Edition pet) => Poster(Candy.Blue, s => s
        .Cloud(60, 40, 0.8f).Cloud(310, 56, 0.6f).Volcano(262, 186, 1.85f)
        .Fill("M0 150Q90 120 190 158T360 150V220H0Z", Palette.Lime, Palette.Leaf).Palm(34, 200, 1.4f).Palm(326, 210, 1.1f)
        .At(146, 122, () => Portraits.Draw(s, pet), 1.2f, -5));

    /// <summary>
    /// The towers are scaled 1.8 times from the corner, so their feet at 112 land at 201.6, below
    /// the street's top at 196, and the street painted next covers them.
    /// </summary>
    public static Sprite CityPoster(Edition pet) => Poster(Candy.Orange, s => s
        .Cloud(290, 36, 0.7f).At(0, 0, () => s
            .Tower(20, 112, 32, 66, Candy.Blue).Tower(50, 112, 32, 92, Candy.Pink, -9).Tower(176, 112, 34, 80, Candy.Purple)
            .Tower(146, 112, 30, 62, Candy.Teal, 14), 1.8f)
        .Fill(Box(0, 196, PosterWidth, 24), Palette.Slate).At(176, 122, () => Portraits.Draw(s, pet), 1.2f, 4)
        .Toy(Star(256, 172, 32, 17, 8), Candy.Yellow).Car(296, 196, 1.2f, Candy.Red, 24).Car(62, 212, 1.1f, Candy.Yellow));

    public static Sprite GamesPoster() => Poster(Candy.Purple, s =>
    {
        // The remainder gives the column and integer division the row: tile 4 lands at x 180, y
        // 161.
        foreach (var (i, game) in MiniGame.All.Take(6).Index())
        {
            s.At(70 + i % 3 * 110, 59 + i / 3 * 102, () => s
                .Line(Box(-44, -44, 88, 88, 16), Color.White, 7)
                .Inside(Box(-44, -44, 88, 88, 16), () => s.Stamp(game.Picture, 0, 0, 88)), degrees: i % 2 == 0 ? -6 : 6);
        }
    });

    /// <summary>
    /// The star's points reach 300 units, past the poster's corners, so it reads as rays.
    /// </summary>
    public static Sprite PetPoster(Edition pet) => Poster(Portraits.GroundOf(pet), s => s
        .Fill(Star(180, 120, 300, 90, 14), Color.White.WithAlpha(0.25f)).At(180, 116, () => Portraits.Draw(s, pet), 1.45f)
        .Symbol(Icon.Heart, 54, 62, 48).Symbol(Icon.Music, 304, 70, 54).Symbol(Icon.Star, 46, 164, 36)
        .Symbol(Icon.Microphone, 312, 160, 48));

    private static Asset<Sprite> Sticker(Action<Sketch> draw) => new(() => Sketch.Sprite(100, 100, draw));

    private static Sprite Poster(Color sky, Action<Sketch> draw) => Sketch.Sprite(
        PosterWidth, PosterHeight, s =>
            draw(s.Fill(Box(0, 0, PosterWidth, PosterHeight), sky.Lighter(0.2f), sky.Lighter(0.75f))), density: 2.5f);
}
