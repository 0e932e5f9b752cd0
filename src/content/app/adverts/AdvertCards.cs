/*
 * Builds advert canvases from the current edition's pitches and keeps them in the scene until they
 * are dismissed. Banners are switched per edge through a dictionary, while the interstitial and
 * the video are one-off screens whose callback runs after the screen is destroyed. Canvases are
 * composed first and handed to Open last, so they enter the scene complete. Banners step through
 * the pitches with one counter; interstitials and video slides share another.
 */
namespace Murrel.Content;

/// <summary>Draws the local adverts: a slim banner, a full-screen card with a close button, and a short video with a skip button.</summary>
internal sealed class AdvertCards : IAdvertCards
{
    // A banner lies under the scene's own widgets, so that a panel dims it like the rest.
    private const int BannerOrder = -50, CardOrder = 900;
    /// <summary>
    /// VideoReel shares its five seconds evenly between the slides, so three get about 1.7 seconds
    /// each.
    /// </summary>
    private const int SlidesInVideo = 3;

    private readonly Pitch[] pitches = Pitch.For(Edition.Current);
    /// <summary>
    /// An edge is a key only while its banner stands, which is how SetBanner knows what is shown.
    /// </summary>
    private readonly Dictionary<BannerEdge, SceneObject> banners = [];
    private int nextOnBanner;
    private int nextOnCard;

    public void SetBanner(BannerEdge edge, bool shown)
    {
        // Asking for the state an edge already has does nothing: no second banner is stacked and
        // no pitch is used up.
        if (banners.ContainsKey(edge) == shown)
            return;

        if (shown)
            banners[edge] = Open(Banner(pitches[nextOnBanner++ % pitches.Length], edge));
        else if (banners.Remove(edge, out var banner))
            banner.DestroyNow();
    }

    public void ShowInterstitial(Action closed)
    {
        var (screen, pitch) = (FullScreen("Interstitial"), NextPitch());
        var slide = Slide(screen, pitch);
        if (pitch.Offered is { } friend)
        {
            var link = StoreLink.For(friend.PackageId);
            slide.TextButton("GetIt", "Get it", Icon.Download, Candy.Green, () => Services.Links.Open(link), 200, 66).At(0, -196);
        }

        var close = screen.IconButton("CloseAdvert", Icon.Close, Candy.Red, () => End(screen, closed));
        AddWayOut(close.At(Anchor.UpperRight, -Ui.Corner, -Ui.Corner));
        Open(screen);
    }

    public void ShowVideo(Action<VideoResult> ended)
    {
        var screen = FullScreen("Video");
        // The slides start inactive and the reel's OnEnable shows the first. Building the array
        // takes three pitches at once, even if the viewer skips early.
        screen.Object.Add(new VideoReel
        {
            Slides = [.. Enumerable.Range(0, SlidesInVideo).Select(_ => Slide(screen, NextPitch()).Inactive().Object)],
            Progress = screen.Bar("Progress", Candy.Yellow, 320, 26, Icon.Video, value: 0).At(10, -196),
            Finished = () => EndWith(VideoResult.Finished),
        });
        var skip = screen.TextButton("SkipAdvert", "Skip", Icon.Skip, Candy.Orange, () => EndWith(VideoResult.Skipped), 150, 64);
        AddWayOut(skip.At(Anchor.UpperRight, -86, -Ui.Corner));
        Open(screen);

        void EndWith(VideoResult result) => End(screen, () => ended(result));
    }

    private static SceneObject Open(Canvas canvas)
    {
        Scene.Add(canvas.Object).KeepAcrossLoads();
        return canvas.Object;
    }

    private static void End(Canvas screen, Action report)
    {
        // Destroyed first, so that a callback which opens another advert does not meet this
        // screen.
        screen.Object.DestroyNow();
        report();
    }

    private static Canvas FullScreen(string name) => new SceneObject(name).Add(new Canvas { SortOrder = CardOrder, BlocksPointer = true });

    private static void AddWayOut(Button button)
    {
        button.Object.Add<BackKeyButton>();
        Tag(button.Widget.Canvas!).At(Anchor.UpperLeft, 36, -28);
    }

    private static ImageWidget Tag(RectWidget parent)
    {
        var tag = parent.Plate("AdTag", 34, 22, Candy.Night.WithAlpha(0.45f), radius: 8);
        tag.Caption("AdText", "Ad", 14).Tinted(Color.White);
        return tag;
    }

    private static Canvas Banner(Pitch pitch, BannerEdge edge)
    {
        var canvas = new SceneObject($"{edge}Banner").Add(new Canvas { SortOrder = BannerOrder });
        // The first number is the anchor and pivot height, 1 for the top of the screen; the second
        // is the sign of the direction towards the scene.
        var (side, inward) = edge == BannerEdge.Top ? (1, -1) : (0, 1);
        var strip = canvas.Surface("Strip", null, Candy.Cream).Sized(0, Ui.BannerHeight);
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot, strip.BlocksPointer) = (new(0, side), new(1, side), new(0.5f, side), true);
        // The insets leave a 3-unit line on the side facing the scene, and the content shifts 1.5
        // the other way to sit centred in the rest.
        strip.Surface("Edge", null, pitch.Color)
            .Stretched(0, inward > 0 ? Ui.BannerHeight - 3 : 0, 0, inward > 0 ? 0 : Ui.BannerHeight - 3);
        var content = strip.Group("Pitch", 480, Ui.BannerHeight).At(0, -1.5f * inward);
        content.Picture("Sticker", pitch.Sticker(), 37).At(-208, 0).CornerRadius = pitch.Offered == null ? 0 : 9;
        var titleWidth = TextWidget.WidthOf(pitch.Title, 19) + 4;
        // The title starts at -184 and the line follows 8 units after it, ending at 190 whatever
        // the title's length. With titleWidth 100 the title spans -184 to -84 and the line -76 to
        // 190.
        content.Caption("Title", pitch.Title, 19, titleWidth).Tinted(pitch.Color.Deeper(0.6f)).At(titleWidth / 2 - 184, 0);
        content.Caption("Line", pitch.Line, 15).Sized(366 - titleWidth, 18).Aligned(Anchor.MiddleLeft).At(titleWidth / 2 + 7, -1);
        Tag(strip).At(Anchor.MiddleRight, -24, -1.5f * inward);
        return canvas;
    }

    private static RectWidget Slide(Canvas screen, Pitch pitch)
    {
        var slide = screen.Surface("Slide", null, pitch.Color.Deeper(0.12f));
        slide.Picture("Rays", Skin.Rays, 1000).Moving(new Idle { Spin = 10 }).Alpha = 0.5f;
        var frame = slide.Plate("Frame", ModeArt.PosterWidth + 16, ModeArt.PosterHeight + 16, Color.White, radius: 30).At(0, 42)
            .Scaled(1.06f);
        frame.Moving(new PopIn()).Moving(new Idle { Sway = 1.5f, Seconds = 3 }).Surface("Poster", pitch.Poster)
            .Stretched(8).CornerRadius = 23;
        slide.Label("Title", pitch.Title, 38, outline: pitch.Color.Deeper(0.85f)).At(0, -108).Moving(new PopIn { Delay = 0.1f });
        slide.Label("Line", pitch.Line, 21, outline: pitch.Color.Deeper(0.85f)).At(0, -146);
        return slide;
    }

    private Pitch NextPitch() => pitches[nextOnCard++ % pitches.Length];
}
