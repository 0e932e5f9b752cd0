/*
 * Follows the player from scene to scene, with adverts as the recurring obstacle. Most tests use
 * AppPlay, whose empty rooms stand in for the walk, the city and the mini games, so that only the
 * way between them is tried; the test of the wide modes needs the real worlds. The prepare step
 * sets which adverts are ready before the first scene runs, and the adverts' own records are
 * compared afterwards.
 */
namespace Murrel.Game.Tests;

public sealed class JourneyTests
{
    /// <summary>
    /// The last number counts the adverts shown on the whole journey: four when an interstitial is
    /// ready, with or without a video, three when only a video is, and none when neither is.
    /// </summary>
    [Theory]
    [InlineData(false, false, VideoResult.Finished, 0)]
    [InlineData(true, false, VideoResult.Finished, 4)]
    [InlineData(true, true, VideoResult.Finished, 4)]
    [InlineData(false, true, VideoResult.Skipped, 3)]
    [InlineData(false, true, VideoResult.Failed, 3)]
    public void A_player_gets_everywhere_and_home_again_whatever_the_adverts_do(
        bool interstitial, bool video, VideoResult result, int shown)
    {
        var web = new FakeWeb();
        using var game = AppPlay.Start(GameContent.FirstScene, prepare: play =>
        {
            Services.Web = web;
            (play.Adverts.InterstitialReady, play.Adverts.VideoReady, play.Adverts.EndsWith) = (interstitial, video, result);
        });
        game.UntilScene(StartLoaderScene.SceneName).UntilScene(SceneNames.Home).Frames();
        Assert.InRange(Time.Unscaled, 1.5f, 1.7f);

        game.Click("Games").UntilScene(SceneNames.Hub).Frames().Click("Back");
        if (result == VideoResult.Failed)
        {
            // A failed video leaves the player in the hub, free to try again.
            game.Seconds(0.5f);
            Assert.Equal(SceneNames.Hub, Scene.Name);
            // With no advert ready, the second Back leads straight home; the video is then made
            // ready again for the rest of the journey.
            game.Adverts.VideoReady = false;
            game.Back();
            game.Adverts.VideoReady = true;
        }

        game.UntilScene(SceneNames.Home).Frames();
        Assert.Equal([BannerEdge.Bottom], game.Adverts.BannersUp);
        game.Click("Walk").UntilScene(SceneNames.ToWalk).UntilScene(SceneNames.Walk);
        Assert.Empty(game.Adverts.BannersUp);

        // The walk is an empty room here, with no button to leave by, so the test loads the way
        // back itself.
        SceneLoader.Load(SceneNames.FromWalk);
        game.UntilScene(SceneNames.FromWalk).UntilScene(SceneNames.Home).Frames().Click("City").UntilScene(SceneNames.SkinChoice);
        Assert.Equal(shown, game.Adverts.Shown.Count);
        Assert.Empty(web.Asked);
    }

    [Theory]
    [InlineData("City")]
    [InlineData("Walk")]
    public void Home_stands_tall_again_after_either_wide_mode(string mode)
    {
        using var game = Play.Scene(SceneNames.Home).Seconds(1).Click(mode);
        if (mode == "City")
        {
            game.UntilScene(SceneNames.SkinChoice).Seconds(0.5f).Click("Play").UntilScene(SceneNames.City).Seconds(1);
            Assert.True(Screen.IsLandscape);
            game.Click("Pause").Click("PausePanel/Exit").UntilScene(SceneNames.SkinChoice).Seconds(0.5f).Back();
        }
        else
        {
            game.UntilInRealTime(() => Scene.Name == SceneNames.Walk, seconds: 120).Seconds(2.5f);
            Assert.True(Screen.IsLandscape);
            game.Click("Hud/Home");
        }

        game.UntilInRealTime(() => Scene.Name == SceneNames.Home, seconds: 120).Frames(2);
        var layout = Scene.Find<UIScreenOrientation>()!;
        // The screen, the layout's own flag and the camera must agree, since a scene could be tall
        // again while its layout is still set for a wide one.
        Assert.Equal(
            (false, false, UIScreenOrientation.PortraitFieldOfView), (Screen.IsLandscape, layout.IsLandscape, layout.CameraSet.FieldOfView));
    }

    [Fact]
    public void The_sea_edition_swims_and_asks_for_its_own_advert_rating()
    {
        using var game = AppPlay.Start(SceneNames.ToWalk, Edition.Ostravel);
        // The start has already played 0.6 seconds, in which the passage scene went on to the sea.
        Assert.Equal(SceneNames.SeaWalk, Scene.Name);
        Assert.Equal("T", game.Adverts.InterstitialRequests[0].Extras["max_ad_content_rating"]);
    }

    [Fact]
    public void Each_tile_starts_its_game_but_not_through_the_more_apps_page()
    {
        using var game = AppPlay.Start(SceneNames.Hub);
        // The place is noted while the tile is still in the open. The later tap there must land on
        // the page above it, which leads to the store and leaves the hub loaded.
        var coveredTile = Scene.FindByName("GameMemory")!.Require<RectWidget>().ScreenCentre;
        game.Click("MoreApps").Seconds(0.4f).Tap(coveredTile).Seconds(0.4f).Click("Yes").Click("Close");
        Assert.Equal(SceneNames.Hub, Scene.Name);
        Assert.StartsWith("market://details?id=example.murrel.", game.Desktop.Clipboard);

        foreach (var tile in MiniGame.All)
        {
            game.Click(tile.Scene).UntilScene(tile.Scene, seconds: 0.1f);
            SceneLoader.Load(SceneNames.Hub);
            // For the first half second of a scene every touch counts as one on a widget, so the
            // next tile is clicked only after that.
            game.Seconds(0.7f);
        }
    }

    [Fact]
    public void The_way_back_tries_either_kind_of_advert_first()
    {
        // The sequence is lazy, so each game has ended before the next seed's begins. Eight seeds
        // must bring up both kinds, with exactly one advert in each run.
        var kinds = Enumerable.Range(1, 8).Select(seed =>
        {
            using var game = AppPlay.Start(
                SceneNames.FromWalk, seed: seed, prepare: play => play.Adverts.InterstitialReady = play.Adverts.VideoReady = true);
            game.Seconds(1);
            Assert.Equal(SceneNames.FromWalk, Scene.Name);
            return game.Adverts.Shown.Single();
        });
        Assert.Equal(["interstitial", "video"], kinds.Distinct().Order());
    }

    [Fact]
    public void A_pending_interstitial_blocks_requests_for_ten_minutes_and_none_is_ready_on_the_rest_days()
    {
        using var game = AppPlay.Start(SceneNames.Walk, prepare: play => play.Adverts.InterstitialReady = true);
        var adverts = MobileAdsManager.Instance!;
        // A second manager must give way to the first, as the search for a single one below
        // confirms.
        Scene.Add("Later").Add(new MobileAdsManager());
        adverts.RequestInterstitial();
        Assert.Single(game.Adverts.InterstitialRequests);

        // At a hundredfold speed, 6.1 seconds come to 610 on the game's clock, just over the ten
        // minutes.
        Time.Scale = 100;
        game.Seconds(6.1f);
        adverts.RequestInterstitial();
        Assert.Equal(2, game.Adverts.InterstitialRequests.Count);
        Assert.Same(adverts, Scene.FindAll<MobileAdsManager>().Single());

        // Measured from midnight to midnight, the shift is a whole number of days and leaves the
        // time of day alone.
        game.Restart(SceneNames.Hub, later: new DateTime(2019, 8, 6) - App.Now.Date).Seconds(0.2f);
        Assert.False(MobileAdsManager.Instance!.IsInterstitialReady);
        Assert.Empty(game.Adverts.BannersUp);
    }

    [Fact]
    public void The_games_own_cards_hold_play_until_they_are_closed_skipped_or_watched()
    {
        using var game = AppPlay.Start(SceneNames.Walk, prepare: play => play.UsesLocalAdverts = true);
        List<VideoResult> results = [];
        Services.VideoAdverts.Show(IVideoAdverts.RewardedVideo, results.Add);
        game.Seconds(1).Click("SkipAdvert").Frames();
        Services.VideoAdverts.Show(IVideoAdverts.RewardedVideo, results.Add);
        var (before, spinner) = (Time.Now, Scene.Add("Spinner").With(new Idle { Spin = 10 }));
        // The card lasts about five seconds: after 4.9 the clock and the spinner have not moved,
        // and 0.2 later the spinner turns again.
        game.Seconds(4.9f);
        Assert.Equal((before, Quaternion.Identity), (Time.Now, spinner.Rotation));
        game.Seconds(0.2f);
        Assert.NotEqual(Quaternion.Identity, spinner.Rotation);
        Assert.Equal([VideoResult.Skipped, VideoResult.Finished], results);

        // The rest between cards has to pass first, or no card need come up on the way to the hub.
        game.Seconds(LocalAdverts.RestSeconds);
        MobileAdsManager.GoThroughAdvert(SceneNames.Hub);
        Assert.Equal(["CloseAdvert"], game.Seconds(1).Reachable.Except(["GetIt"]));
        game.Back().UntilScene(SceneNames.Hub).Seconds(0.5f);
        Assert.Equal(SceneNames.Hub, Scene.Name);
    }

    [Theory]
    [InlineData("Logo", "Main", 5)]
    [InlineData("LogoAppears", GameContent.FirstScene, 3.5f)]
    public void A_splash_screen_leads_on(string splash, string next, float seconds)
    {
        using var game = AppPlay.Start(splash).UntilScene(next);
        // The time runs from the start of the game, so it includes the 0.6 seconds that AppPlay
        // plays before the wait begins.
        Assert.Equal(seconds, Time.Unscaled, tolerance: 0.15f);
    }
}
