/*
 * Plays the home scene against a loopback server, which gives the same list to the promotion
 * window and the more-apps page, and checks what is shown, cached and fetched again. Publish or
 * ServeLists sets the server's answers, Start launches the game with settings that point there,
 * and Restart launches it again with the clock moved on. Both launches end in Settle, which plays
 * frames until the shared WatchedWeb has had no open download for a while, so the assertions after
 * them see finished fetches. Answers have to be set before the launch that is to read them.
 */
using System.Text.Json;

namespace Murrel.Game.Tests;

/// <summary>The promotion window and the more-apps page against a real server.</summary>
public sealed class PromotionTests : IDisposable
{
    private const float EntranceSeconds = 8;

    /// <summary>
    /// Serves as the icon behind each published entry. PicturesKept recognises cached pictures by
    /// this byte length, so another file of exactly that length would be counted as one.
    /// </summary>
    private static readonly byte[] Picture = Texture.Disc.EncodePng();

    private readonly LoopbackServer server = new();
    private readonly WatchedWeb web = new();
    /// <summary>
    /// Stays null until Start runs, and Dispose uses it unchecked, so each test has to call Start.
    /// </summary>
    private Play game = null!;

    private static CrossPromoController Promotion => CrossPromoController.Instance!;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_window_shows_once_rests_for_twelve_hours_and_then_promotes_the_next_app()
    {
        Publish(1, "one.png", "two.png");
        // Start runs before the argument is evaluated, so Promotion already finds a controller
        // here.
        Start().Until(Promotion.CrossPromoLoaded);
        game.Seconds(EntranceSeconds).Click("Action1").Seconds(0.4f).Click("PromoPlay");
        Assert.EndsWith("pkg.one.png", game.Desktop.Clipboard);
        game.Back().Frames();
        Assert.Equal((false, false, false), (game.Shows("PromoWindow"), game.Shows("ExitPanel"), Promotion.CrossPromoLoaded()));

        // The two restarts add up: 11 hours is still inside the rest, and 2 more make 13, which is
        // past the twelve.
        Restart(TimeSpan.FromHours(11));
        Assert.False(Promotion.CrossPromoLoaded());
        Restart(TimeSpan.FromHours(2));
        Promotion.ShowPromoWindow();
        game.Seconds(0.4f).Click("PromoPicture").Click("ClosePromo");
        Assert.EndsWith("pkg.two.png", game.Desktop.Clipboard);
    }

    [Fact]
    public void The_lists_are_fetched_once_a_day_even_over_new_year_and_only_a_newer_good_one_replaces_them()
    {
        Publish(2, "one.png");
        Start();
        Assert.Equal(["App one.png"], Rows());

        // Forgets the requests of the first launch, so that the check below sees only those of the
        // restart.
        server.Asked.Clear();
        Restart(TimeSpan.FromHours(1));
        Assert.Empty(server.Asked);
        Assert.Equal(["App one.png"], Rows());

        // Two answers that must not win: other content under the unchanged version 2, and a higher
        // version whose JSON breaks off. Each is followed by a full day, so that the lists are due
        // again and the old one survives a real fetch.
        foreach (var spoil in (Action[])[() => Publish(2, "same.png"), () => ServeLists("{\"Version\": 9, \"games\": [")])
        {
            spoil();
            Restart(TimeSpan.FromDays(1));
            Assert.Equal(["App one.png"], Rows());
            Assert.Contains("one.png", File.ReadAllText(DataFolder.PathOf("adsFull.json")));
        }

        Publish(3, "new.png", "other.png");
        // With 365 left in both stored times, the next day's launch must still fetch; this covers
        // the turn of the year.
        Preferences.SetInt("UpdateAdsFullTime", 365);
        Preferences.SetInt("UpdateAdsMoreTime", 365);
        Restart(TimeSpan.FromDays(1));
        Assert.Equal(["App new.png", "App other.png"], Rows());
        // Replacing the list also removes the picture that only the old list named.
        Assert.Equal((false, true), (DataFolder.Has("one.png"), DataFolder.Has("new.png")));
    }

    [Fact]
    public void A_spoilt_cache_or_date_counts_as_missing()
    {
        Publish(1, "one.png");
        Start(prepare: () =>
        {
            // Each entry is broken in its own way: JSON that breaks off, an array where an object
            // belongs, a date that cannot be parsed, and index 7 for a list of one game.
            DataFolder.Write("adsFull.json", "{"u8);
            DataFolder.Write("adsMore.json", "[]"u8);
            Preferences.SetInt("FirstShowCross", 1);
            Preferences.SetString("AdsLastShowed", "yesterday");
            Preferences.SetInt("AdsFullIndex", 7);
        });
        Assert.True(Promotion.CrossPromoLoaded());
        Assert.Equal(["App one.png"], Rows());
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/tmp/murrel-escape.png")]
    [InlineData("preferences.json")]
    [InlineData("SETTINGS.JSON")]
    [InlineData("adsMore.json")]
    [InlineData("draw-lines.xml")]
    [InlineData("shared")]
    [InlineData("")]
    public void A_hostile_name_neither_writes_nor_deletes_a_file_of_the_games(string icon)
    {
        Publish(1, icon);
        Start(prepare: () => DataFolder.Write("draw-lines.xml", "progress"u8));
        // A higher version a day later makes the game replace its list, which is when it deletes
        // old pictures; a deletion under the icon's raw name would hit draw-lines.xml here.
        Publish(2, icon);
        Restart(TimeSpan.FromDays(1));

        Assert.False(Promotion.CrossPromoLoaded());
        Assert.All(server.Asked, path => Assert.DoesNotContain("..", path));
        Assert.Equal("progress", File.ReadAllText(DataFolder.PathOf("draw-lines.xml")));
        Assert.Contains("games", File.ReadAllText(DataFolder.PathOf("adsMore.json")));
        // Passes also when no picture was kept; one that was may carry only the name with .png
        // added, which matches none of the game's own files.
        Assert.All(PicturesKept(), name => Assert.Equal(icon + ".png", name));
    }

    [Fact]
    public void The_page_leaves_out_an_entry_whose_icon_is_refused_and_keeps_each_icon_under_one_extension()
    {
        Publish(1, "m0.png", "../m1", "m2", "preferences.json");
        Start();
        Assert.Equal(["App m0.png", "App m2"], Rows());
        Assert.Equal(["m0.png", "m2.png"], PicturesKept().Order());
    }

    [Theory]
    [InlineData("flood")]
    [InlineData("trickle")]
    [InlineData("words")]
    [InlineData("giant")]
    [InlineData("large")]
    public void A_body_that_is_no_fit_picture_is_not_kept_and_holds_up_no_frame(string icon)
    {
        Publish(1, icon);
        // Publish has already put a good picture at this path, so this must come after it to
        // replace the answer.
        _ = icon switch
        {
            "flood" => server.ServeEndless("/image/flood", 1 << 20),
            "trickle" => server.ServeEndless("/image/trickle", 1),
            "giant" => server.Serve("/image/giant", new Texture(3000, 3000).EncodePng()),
            "large" => server.Serve("/image/large", new Texture(1024, 1024).EncodePng()),
            _ => server.Serve("/image/words", "<html>"),
        };
        Start();

        // The window shows one large picture, but a page of a hundred such icons would fill the memory.
        var fitsWindow = icon == "large";
        // The window's file has the bare icon name and the page's has .png added, so "large" gives
        // true here and false on the next line.
        Assert.Equal((fitsWindow, fitsWindow), (Promotion.CrossPromoLoaded(), DataFolder.Has(icon)));
        Assert.False(DataFolder.Has(icon + ".png"));
        Assert.Equal(5, Rows().Length);
        // The trickle stays open until its time limit, so more than one busy poll shows that
        // frames went on meanwhile.
        Assert.True(icon != "trickle" || web.FramesWhileBusy > 1);
    }

    /// <summary>
    /// In turn: no games, a version too large for an integer with entries that are no objects, a
    /// lone surrogate as name with a number as icon, and no object at all.
    /// </summary>
    [Theory]
    [InlineData("{\"Version\": 1, \"games\": []}")]
    [InlineData("{\"Version\": 1e99, \"games\": [1, null]}")]
    [InlineData("{\"Version\": 1, \"games\": [{\"name\": \"\\ud800\", \"icon\": 4}]}")]
    [InlineData("null")]
    public void A_senseless_list_leaves_the_other_editions_on_the_page(string json)
    {
        ServeLists(json);
        Start();
        Assert.False(Promotion.CrossPromoLoaded());
        Assert.Equal(5, Rows().Length);
    }

    private static string[] Rows() =>
        [.. UIOutDoor.instance!.MoreAppPanel.Require<ScrollList>().Content!.Object.Children.Select(row => row.Name)];

    private static IEnumerable<string?> PicturesKept() => Directory.GetFiles(DataFolder.Path)
        .Where(path => new FileInfo(path).Length == Picture.Length)
        .Select(Path.GetFileName);

    private void Publish(int version, params string[] icons)
    {
        var games = icons.Select(icon => new { name = $"App {icon}", pkg = $"pkg.{icon}", icon });
        ServeLists(JsonSerializer.Serialize(new { Version = version, games }));
        // Escaping keeps a name such as "../m1" within one path segment.
        foreach (var icon in icons)
            server.Serve($"/image/{Uri.EscapeDataString(icon)}", Picture);
    }

    private void ServeLists(string json) => server.Serve("/list.json", json);

    private Play Start(Action? prepare = null)
    {
        var list = $"{server.Address}/list.json";
        var settings = new Settings { PromotionUrl = list, MoreAppsUrl = list, ImageUrl = server.Address };
        game = AppPlay.Start(SceneNames.Home, settings: settings, prepare: _ => Prepare(prepare));
        return Settle();
    }

    private void Restart(TimeSpan later)
    {
        game.Restart(later: later, prepare: _ => Prepare(null));
        Settle();
    }

    /// <summary>
    /// Runs at each launch and puts the watched web in place first, so that Settle knows of the
    /// downloads that follow.
    /// </summary>
    private void Prepare(Action? prepare)
    {
        Services.Web = web;
        prepare?.Invoke();
    }

    /// <summary>Plays until nothing has been downloading for a while.</summary>
    private Play Settle()
    {
        // Moves forward at each busy poll, so the 1.5 seconds count from the last open download.
        // Pictures requested shortly after their list has arrived therefore start the wait again.
        var quietSince = Time.Unscaled;
        return game.UntilInRealTime(() =>
        {
            game.Frames(10);
            if (web.IsBusy())
                quietSince = Time.Unscaled;
            return Time.Unscaled - quietSince > 1.5f;
        }, seconds: 30);
    }

    private sealed class WatchedWeb : IWeb
    {
        private readonly List<Download> downloads = [];

        /// <summary>
        /// Counts busy polls rather than single frames; Settle polls once every ten frames.
        /// </summary>
        public int FramesWhileBusy { get; private set; }

        public Download Get(string address, int largestBytes)
        {
            // Only the answer that never ends is cut short, so that a busy machine cannot fail a good one.
            var real = address.EndsWith("trickle") ? new HttpWeb { TimeLimit = TimeSpan.FromSeconds(1) } : new HttpWeb();
            downloads.Add(real.Get(address, largestBytes));
            return downloads[^1];
        }

        public bool IsBusy()
        {
            var busy = downloads.Exists(download => !download.IsDone);
            FramesWhileBusy += busy ? 1 : 0;
            return busy;
        }
    }
}
