namespace Murrel.Platform.Tests;

public sealed class LocalServicesTests
{
    private readonly Cards cards = new();

    [Fact]
    public void An_advert_card_holds_time_and_input_and_is_followed_by_a_rest()
    {
        using var game = Start(new());
        var advert = Services.DisplayAdverts.CreateInterstitial("unit");
        var closings = 0;
        advert.Closed += () => closings++;
        advert.Load(new());
        // A loaded advert is not ready at once: the first rest has to pass.
        game.Seconds(1);
        Assert.False(advert.IsLoaded);
        game.Until(() => advert.IsLoaded, LocalAdverts.FirstRestSeconds);

        advert.Show();
        var shownAt = Time.Now;
        game.Seconds(1).Down(Key.Escape);
        // While the card is up, game time stands still and the key reaches only the raw input, so
        // Escape cannot also act as Back in the game.
        Assert.Equal((shownAt, false, true), (Time.Now, Input.BackWentDown, Input.Raw.WentDown(Key.Escape)));
        Assert.False(Services.VideoAdverts.IsReady(IVideoAdverts.RewardedVideo));

        // An interstitial ignores the result passed here, since Cards wraps its plain callback.
        cards.End!(VideoResult.Finished);
        game.Frames(2).Down(Key.Space);
        Assert.True(Time.Now > shownAt && Input.WentDown(Key.Space));
        Assert.Equal((1, false), (closings, advert.IsLoaded));
        // The rest after an advert holds back the plain video but not the rewarded one.
        Assert.True(Services.VideoAdverts.IsReady(IVideoAdverts.RewardedVideo));
        Assert.False(Services.VideoAdverts.IsReady(IVideoAdverts.Video));
        game.Until(() => Services.VideoAdverts.IsReady(IVideoAdverts.Video), LocalAdverts.RestSeconds);
    }

    [Theory]
    [InlineData(true, VideoResult.Skipped)]
    [InlineData(false, VideoResult.Failed)]
    public void A_video_always_answers_and_the_setting_switches_all_adverts_off(bool adverts, VideoResult expected)
    {
        using var game = Start(new() { Adverts = adverts });
        var banner = Services.DisplayAdverts.CreateBanner("unit", BannerEdge.Bottom);
        // Subscribed before Load, so the banner shows even if loading finishes within that call.
        banner.Loaded += banner.Show;
        banner.Load(new());
        List<VideoResult> results = [];
        Services.VideoAdverts.Show(IVideoAdverts.RewardedVideo, results.Add);
        // With adverts switched off no card is shown and End is still null. The answer must then
        // come without it, as Failed.
        cards.End?.Invoke(VideoResult.Skipped);
        game.Frames(2);
        Assert.Equal([expected], results);
        Assert.Equal(adverts, cards.BannerIsUp);
    }

    [Fact]
    public void A_store_link_opens_under_the_store_address_or_is_copied_and_no_other_link_opens()
    {
        // The braces close this game before the next one starts with other settings.
        using (var game = Start(new() { StoreUrl = "https://store.example/apps/" }))
        {
            Services.Links.Open(StoreLink.For("a.b&c=d#e"));
            Services.Links.Open("file:///etc/passwd");
            // The identifier is escaped; a bare & or # would cut it short and begin another
            // parameter or a fragment. Comparing the whole list also shows that the file link was
            // not opened.
            Assert.Equal(["https://store.example/apps/details?id=a.b%26c%3Dd%23e"], game.Desktop.Opened);
        }

        using var plain = Start(new());
        Services.Links.Open(StoreLink.For("a.b"));
        Assert.Empty(plain.Desktop.Opened);
        // Without a store address the link is copied in its market form.
        Assert.Equal("market://details?id=a.b", plain.Desktop.Clipboard);
    }

    [Fact]
    public void Sharing_copies_the_text_keeps_each_picture_and_tells_the_truth()
    {
        using var game = Start(new());
        List<string> told = [];
        Services.Told += told.Add;
        Services.ShareSheet.Share(new("title", "subject", "hello", [1]));
        // From here the desktop refuses, so the clipboard keeps "hello". The second picture is
        // saved all the same, and the message must admit the failure.
        game.Desktop.Works = false;
        Services.ShareSheet.Share(new("title", "subject", "again", [2]));

        Assert.Equal("hello", game.Desktop.Clipboard);
        Assert.Equal(2, Directory.GetFiles(DataFolder.Path, "*.png", SearchOption.AllDirectories).Length);
        Assert.Equal([false, true], told.Select(message => message.Contains("could not")));
    }

    [Fact]
    public void A_download_brings_a_good_answer_and_ends_with_an_error_on_every_bad_one()
    {
        const int Largest = 100_000;
        using var server = new LoopbackServer();
        using var game = Play.Stage();
        // The text starts with a byte order mark, which must be gone from the result.
        var good = new HttpWeb().Get(server.Serve("/good", "\uFEFF恐竜"), Largest);
        // This answer never ends and grows too slowly to reach the size limit, so only the time
        // limit can stop it.
        var trickle = new HttpWeb { TimeLimit = TimeSpan.FromSeconds(0.5) }.Get(server.ServeEndless("/trickle", 1), Largest);
        // "/huge" is one byte over the limit and "/flood" passes it without ever ending. "/cut"
        // promises 9 bytes but sends 4, and "/loop" redirects to itself.
        var bad = Array.ConvertAll(
            [
                server.Serve("/huge", new byte[Largest + 1]),
                server.ServeEndless("/flood", Largest / 3),
                server.ServeRaw("/noise", "not HTTP at all"u8.ToArray()),
                server.ServeRaw("/cut", "HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf"u8.ToArray()),
                server.ServeRaw("/loop", "HTTP/1.1 302 Found\r\nConnection: close\r\nLocation: /loop\r\n\r\n"u8.ToArray()),
                server.Address + "/missing",
                "file:///etc/passwd",
                "",
            ],
            address => new HttpWeb().Get(address, Largest));

        // Sockets work in real time, so advancing the game clock would not bring the answers any
        // sooner.
        game.UntilInRealTime(() => good.IsDone && trickle.IsDone && bad.All(download => download.IsDone));
        Assert.Equal((null, "恐竜"), (good.Error, good.Text));
        // A failed download also reports progress 1 and leaves no partial bytes, so a caller
        // waiting for the end is not left hanging.
        Assert.All([trickle, .. bad], download => Assert.True(download is { Error: not null, Bytes: [], Progress: 1 }));
    }

    private Play Start(Settings settings) => new(new() { Settings = settings, Scenes = [new InlineScene("Test")] }, "Test", game =>
    {
        game.UsesLocalAdverts = true;
        Services.AdvertCards = cards;
    });

    private sealed class Cards : IAdvertCards
    {
        public Action<VideoResult>? End { get; private set; }

        public bool BannerIsUp { get; private set; }

        public void SetBanner(BannerEdge edge, bool shown) => BannerIsUp = shown;

        public void ShowInterstitial(Action closed) => End = _ => closed();

        public void ShowVideo(Action<VideoResult> ended) => End = ended;
    }
}
