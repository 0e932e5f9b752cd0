/*
 * Paints a tiled landscape with bobbing clouds, and sets the game's name in separate letters.
 * AddBackdrop makes a camera and a canvas for a whole stage, and Countryside does the painting
 * under whatever widget it is given. Wordmark stands apart from both and builds its letters as
 * text, not as a sprite.
 */
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>The painted countryside behind screens that have no world of their own, and the game's name.</summary>
internal static class Backdrop
{
    private const float LandWidth = 800, LandHeight = 280;
    private const int SortOrder = -100;

    private static readonly Asset<Sprite> Sky = new(() =>
        Sketch.Sprite(2, 128, s => s.Fill(Box(0, 0, 2, 128), Color.Hex(0x4DB2FA), Color.Hex(0xDFF6FF), end: 0.85f), density: 1));

    private static readonly Asset<Sprite> Cloud = new(() => Sketch.Sprite(100, 60, s => s.Cloud(50, 37, 1)));
    private static readonly Asset<Sprite> Land = new(() => Sketch.Sprite(LandWidth, LandHeight, DrawLand, density: 2));
    /// <summary>
    /// One colour for each of the word's six letters, indexed without wrapping, so a longer word
    /// needs more colours.
    /// </summary>
    private static readonly Color[] LetterColours = [Candy.Red, Candy.Orange, Candy.Yellow, Candy.Green, Candy.Blue, Candy.Purple];

    private static readonly (float X, float Y, float Width)[] Clouds =
        [(-170, -130, 150), (60, -60, 100), (200, -300, 170), (-340, -210, 120), (370, -150, 130)];

    public static IEnumerable<Asset> Assets => [Sky, Cloud, Land];

    /// <summary>Behind every other canvas.</summary>
    public static void AddBackdrop(this Stage stage)
    {
        stage.AddCamera(Vector3.Back, Vector3.Zero).ClearMode = ClearMode.SolidColor;
        stage.Canvas("Backdrop", sortOrder: SortOrder).Countryside();
    }

    /// <summary>
    /// The land copies are centred at -800, 0 and 800 and are 1 unit wider than their spacing, so
    /// neighbours overlap and no gap shows. The returned sky is the parent of the clouds and the
    /// land.
    /// </summary>
    public static RectWidget Countryside(this RectWidget parent)
    {
        var sky = parent.Surface("Sky", Sky);
        foreach (var (x, y, width) in Clouds)
            sky.Picture("Cloud", Cloud, width).At(Anchor.UpperCentre, x, y).Moving(new Idle { Bob = 6, Seconds = 7, Phase = x / 500 });

        // The land's two ends match, so copies side by side fill a window of any width.
        for (var copy = -1; copy <= 1; copy++)
            sky.Surface("Land", Land).Sized(LandWidth + 1, LandHeight).At(Anchor.LowerCentre, copy * LandWidth, LandHeight / 2 - 1);
        return sky;
    }

    /// <summary>"Murrel" in letters of many colours that ride a wave; 400 units wide.</summary>
    public static RectWidget Wordmark(this RectWidget parent, bool popsIn = false)
    {
        const string Word = "Murrel";
        const float Size = 112, Gap = 7;
        var mark = parent.Group("Wordmark", 400, Size).KeptClearOfToasts();

        // Every rim lies under every face, so that the word reads as one sticker.
        foreach (var isRim in (bool[])[true, false])
        {
            // Restarted in each pass so that rim and face land on the same spots. Each letter gets
            // 7 units of gap, so six add 42 to the word's width, and half the total lies left of
            // the centre.
            var pen = -(TextWidget.WidthOf(Word, Size) + Gap * Word.Length) / 2;
            foreach (var (i, letter) in Word.Index())
            {
                var (width, color) = (TextWidget.WidthOf($"{letter}", Size) + Gap, LetterColours[i]);
                var text = mark.Label($"{letter}", $"{letter}", Size, outline: isRim ? Color.White : color.Deeper(0.55f));
                (text.OutlineWidth, text.Depth) = (isRim ? 0.13f : 0.04f, 0.05f);
                // Tilt and motion depend on the letter's index, not on the pass, so its rim and
                // face move as one. Letters that pop in do so one after another, the last with a
                // delay of 0.2, and get no idle bob.
                text.Tinted(color.Lighter(0.1f)).At(pen + width / 2, 0).Turned(i % 2 == 0 ? 3 : -3)
                    .Moving(popsIn ? new PopIn { Delay = i * 0.04f } : new Idle { Bob = 4, Phase = -i * 0.12f });
                pen += width;
            }
        }

        return mark;
    }

    private static void DrawLand(Sketch s)
    {
        // Painted from far to near. Each hill line ends on the right at the height where it began
        // on the left, 150, 170 and 214, which is what lets copies join.
        s.Fill("M0 150Q60 150 120 104T240 120T380 100T520 124T680 110T800 150V280H0Z", Color.Hex(0xA5D8E8), Color.Hex(0xC4ECDC), end: 0.5f)
            .Volcano(540, 184, 1.95f)
            .Fill("M0 170Q100 170 200 146T420 160T640 152T800 170V280H0Z", Color.Hex(0xA9E064), Palette.Grass, end: 0.6f)
            .Palm(205, 176, 1.25f).Palm(252, 170, 0.8f).Palm(620, 182, 1.05f).Palm(60, 190, 1).Palm(740, 186, 0.8f)
            .Fill("M0 214Q100 214 220 200T480 210T800 214V280H0Z", Color.Hex(0x8AD653), Palette.Leaf);
        // A fixed seed keeps the scatter the same from one drawing to the next.
        var scatter = new Rng(5);
        for (var i = 0; i < 26; i++)
        {
            // Before the spread, x runs from 20 to 770, which keeps the plants off the seams.
            var (x, y) = (20 + i * 30 + scatter.Spread(9), scatter.Range(222f, 270f));
            if (i % 2 == 0)
                s.Line($"M{x} {y}v-10M{x - 3} {y}l-4 -7M{x + 3} {y}l4 -7", Palette.DeepLeaf.WithAlpha(0.45f), 2.4f);
            else
                s.Line(Spokes(x, y, 3, 4, 5), i % 3 == 0 ? Palette.Pink : Color.White, 5).Fill(Circle(x, y, 2.6f), Palette.Gold);
        }
    }
}
