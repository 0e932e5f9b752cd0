/*
 * Drives the walk scene's HUD through its public methods and its buttons, and reads the results
 * from the texts, the preferences, the panels and the climate. Most tests set a value just short
 * of a limit, play a little time and check what crossing it sets off. Outing.Begin starts each
 * test in the valley, and Die plays the 2.1 seconds that a death takes to bring up its panel or
 * advert.
 */
using Murrel.Game.Walk;
using static Murrel.Game.Tests.Outing;

namespace Murrel.Game.Tests;

/// <summary>The bars, the levels, game over and the weather panels.</summary>
public sealed class WalkRulesTests
{
    [Fact]
    public void Experience_gains_one_level_at_a_time_and_ends_at_the_top()
    {
        // Level 0 needs 50 experience, so the 5 given below complete it exactly and leave 0 of the
        // next 100.
        using var game = Begin(experience: 45);
        Assert.Equal("1", game.TextOf("Power"));
        // Wounded first, so that the 100 checked below shows that a new level heals.
        Dinosaur.BeAttack(30);
        Hud.SetExp(5);
        Assert.Equal(
            ("0", "100", "11", 100), (game.TextOf("CurrentExp"), game.TextOf("MaxExp"), game.TextOf("Power"), Dinosaur.CurretnHealth));
        Assert.True(game.Seconds(0.5f).Shows("LevelUp"));

        // 100 of the 450 complete level 1, and the other 350 are carried over to level 2.
        Hud.SetExp(450);
        Assert.Equal((2, 350), (PlayerPrefsKey.PlayerLevel, PlayerPrefsKey.PlayerCurrentExp));

        (PlayerPrefsKey.PlayerLevel, PlayerPrefsKey.PlayerCurrentExp) = (18, 1899);
        // 1899 + 3 is 2 over the 1900 that level 18 needs. At level 19 the next 5000 change
        // nothing, and the wound stays because no level is gained.
        Hud.SetExp(3);
        Dinosaur.BeAttack(30);
        Hud.SetExp(5000);
        Assert.Equal((19, 2, 70), (PlayerPrefsKey.PlayerLevel, PlayerPrefsKey.PlayerCurrentExp, Dinosaur.CurretnHealth));
        game.Restart().Frames(2);
        Assert.Equal(("Top", "level", 1f), (game.TextOf("CurrentExp"), game.TextOf("MaxExp"), Hud.PlayerExp.FillAmount));
    }

    [Fact]
    public void Water_warns_once_for_each_descent_and_drains_no_faster_after_a_continue()
    {
        using var game = Begin();
        // Water drains 0.1 a second, so from 20.05 it passes 20 after half a second.
        Hud.WaterValue = 20.05f;
        Assert.True(game.Seconds(1).Shows("WaterLow"));
        Assert.False(game.Seconds(5).Shows("WaterLow"));
        Hud.SetWater();
        Hud.WaterValue = 20.05f;
        Assert.True(game.Seconds(1).Shows("WaterLow"));

        game.Die().Click("Continue").Seconds(10);
        // Ten seconds take 1 from a full 100. A second drain started by the continue would leave
        // 98.
        Assert.Equal(99, Hud.WaterValue, tolerance: 0.03f);
        Hud.SetWater();
        Assert.Equal(100, Hud.WaterValue);
    }

    [Theory]
    [InlineData(true, VideoResult.Finished)]
    [InlineData(false, VideoResult.Skipped)]
    [InlineData(false, VideoResult.Failed)]
    public void One_death_shows_one_advert_and_then_the_panel_however_that_ends(bool interstitial, VideoResult result)
    {
        using var game = Begin(prepare: game => (game.Adverts.InterstitialReady, game.Adverts.VideoReady) = (interstitial, !interstitial));
        game.Die();
        // Thirst strikes while the death is already being dealt with, and must bring neither a
        // second advert nor the panel before its time.
        Hud.WaterValue = 0;
        Assert.False(game.Seconds(1).Shows("GameOverPanel"));
        game.Adverts.End(result);
        Assert.True(game.Frames(5).Shows("GameOverPanel"));

        // The second game over of a process has no advert, and the third has.
        Assert.True(game.Click("Continue").Die().Shows("GameOverPanel"));
        // Still one: neither the thirst nor the second death has added an advert.
        Assert.Single(game.Adverts.Shown);
        game.Click("Continue").Die();
        Assert.Equal(2, game.Adverts.Shown.Count);
    }

    [Fact]
    public void Thirst_ends_the_game_at_once_and_a_death_under_way_does_not_end_the_next()
    {
        using var game = Begin();
        Dinosaur.BeAttack(100);
        // The blow alone would bring the panel only after about two seconds, so a panel within 0.2
        // seconds comes from thirst.
        Hud.WaterValue = 0;
        Assert.True(game.Seconds(0.2f).Shows("GameOverPanel"));
        // Three seconds outlast the delay of the first death, whose panel must not appear after
        // the continue.
        Assert.False(game.Click("Continue").Seconds(3).Shows("GameOverPanel"));
    }

    [Fact]
    public void Without_coins_only_a_finished_video_goes_on_and_the_back_key_leaves()
    {
        // One coin short of the 20 that a continue costs.
        using var game = Begin(coins: 19, prepare: game => game.Adverts.RewardedReady = true);
        // The back key pressed during play must not leave the valley, as the death that follows
        // needs it.
        game.Back().Die().Click("Continue").Click("NoCoinPanel/Watch");
        game.Adverts.End(VideoResult.Skipped);
        Assert.True(game.Frames(5).Shows("NoCoinPanel"));
        // A skipped video gives nothing, and the game stays paused behind the panel.
        Assert.Equal((19, 0f), (game.Coins, Time.Scale));

        game.Back().UntilScene(SceneNames.FromWalk);
        // Pause, screen orientation and touch controls outlive the scene, so leaving has to put
        // them back.
        Assert.Equal((1f, false, true), (Time.Scale, Screen.IsLandscape, TouchControls.Enabled));
    }

    [Fact]
    public void The_rate_panel_waits_for_some_quests_comes_once_and_holds_the_dinosaur()
    {
        using var game = Begin();
        Hud.ShowRatePanel();
        Assert.False(game.Shows("RatePanel"));

        // Writes the saved quest step directly; the restart after it makes the scene read the new
        // value.
        Preferences.SetInt($"QuestSlot0_{SceneNames.Walk}_Step", Hud.QuestsBeforeRating);
        game.Restart().Frames(2);
        UIReward.Instance!.Show();
        Assert.True(game.Seconds(2.2f).Shows("RatePanel"));
        var place = Dinosaur.Object.Position;
        game.Hold(Key.W, 1);
        // Exact equality: the panel has to stop the dinosaur altogether, not slow it down.
        Assert.Equal(place, Dinosaur.Object.Position);

        game.Click("RatePanel/Close");
        Hud.ShowRatePanel();
        Assert.Equal((false, 1f), (game.Shows("RatePanel"), Time.Scale));
    }

    [Fact]
    public void The_other_editions_are_offered_over_play_and_lead_to_the_store()
    {
        using var game = Begin();
        game.Click("More").Seconds(0.4f);
        Assert.True(game.Shows("MoreAppPanel"));

        game.Click("Murrel Quenlith").Seconds(0.4f).Click("DownLoadPane/Yes");
        // The store's address is checked by way of the clipboard, where Yes leaves it.
        Assert.EndsWith("murrel.quenlith", game.Desktop.Clipboard);
        game.Click("MoreAppPanel/Close");
        Assert.Equal((false, true), (game.Shows("MoreAppPanel"), game.Shows("Hud")));
    }

    [Fact]
    public void The_panels_choose_the_weather_and_the_hour()
    {
        using var game = Begin();
        var (climate, weather) = (Scene.Find<Climate>()!, Scene.Find<UIWeather>()!);
        game.Click("Weather").Seconds(0.5f);
        Assert.Equal(
            (true, false, false), (weather.WeatherToggles[UIWeather.AutomaticId].IsOn, TouchControls.Enabled, game.Shows("MiniMap")));

        game.Click("Snow").Seconds(4);
        // Four seconds are enough for the snow to lie fully, and further down for it to go again.
        Assert.Equal((1f, 7, false), (Atmosphere.Current.SnowCover, PlayerPrefsKey.WeatherID, PlayerPrefsKey.IsAutoWeather));
        game.Click("Auto").Seconds(4);
        Assert.Equal((0f, 0f, true), (Atmosphere.Current.SnowCover, climate.Now.Snow, climate.IsAutomatic));

        game.Click("WeatherPanel/Close").Click("Time").Seconds(0.5f);
        (string, float)[] parts = [("Morning", 6), ("Noon", 11), ("Afternoon", 15), ("Night", 20)];
        // The order of parts has to match TimeToggles and ImagerSet, since one index serves all
        // three.
        foreach (var (part, (name, hour)) in parts.Index())
        {
            game.Click(name);
            Assert.Equal(hour, climate.Hour, tolerance: 0.01f);
            Assert.Equal(part, Array.FindIndex(weather.TimeToggles, toggle => toggle.IsOn));
            Assert.Same(weather.ImagerSet[part], weather.ImageBack.Sprite);
        }

        game.Slide("Hour", 0);
        // The left end of the slider is just past midnight, which still belongs to the night that
        // began at 20.
        Assert.Equal(0.24f, climate.Hour, tolerance: 0.02f);
        Assert.True(weather.TimeToggles[3].IsOn);
    }
}
