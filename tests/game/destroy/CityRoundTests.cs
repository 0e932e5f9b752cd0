/*
 * Plays rounds of the city through its real controls and panels, from the skin choice and its
 * advert to the panel at the end. Each test opens a scene, drives it through the Play object,
 * which lets game time pass, and then reads on-screen text, coins or scene objects. Expected clock
 * texts therefore depend on the seconds played so far, so a wait added to a test can shift the
 * values after it.
 */
using Murrel.Game.Destroy;

namespace Murrel.Game.Tests;

public sealed class CityRoundTests
{
    /// <summary>
    /// Looked up at each use, because a scene loaded anew has its own dinosaur.
    /// </summary>
    private static PlayerMove Dinosaur => Scene.Find<PlayerMove>()!;

    [Fact]
    public void A_player_earns_a_skin_wears_it_through_a_round_and_keeps_skin_and_coins()
    {
        var shopping = new SkinShopScript();
        using var game = Play.Scene(SceneNames.SkinChoice, prepare: shopping.Prepare);
        shopping.Run(game);
        game.Click("Play").UntilScene(SceneNames.City);
        // The shop has taken every coin, so the purse after the round holds only what the round
        // earned.
        Assert.Equal(0, game.Coins);
        Assert.Same(Resources.Load<Material>("Skin/Skin_2"), Scene.Find<InitSkin>()!.SkinRender.Material);

        // Taken before the round, since destroyed things can no longer be found in the scene
        // afterwards; Exists then tells which of these are gone.
        var props = Scene.FindAll<Props>().FindAll(prop => prop.IsDetachChild);
        var buildings = Scene.FindAll<DestructibleBuilding>();
        var hydrantHits = 0;
        Audio.Started += clip => hydrantHits += clip == Sounds.Clang.Value ? 1 : 0;
        new CityScript().Run(game);
        game.Until(() => game.Shows("OverPanel"), seconds: 121);

        int[] deeds = [props.Count(prop => !prop.Exists()), hydrantHits, buildings.Count(building => !building.Exists())];
        // Each kind of deed must have happened at least once, or the sum below could match without
        // testing one of them. At 5 coins a deed, 3 props, 2 hydrant hits and 1 building would
        // give 30.
        Assert.DoesNotContain(0, deeds);
        var earned = 5 * deeds.Sum();
        Assert.Equal((earned, $"+{earned}"), (game.Coins, game.TextOf("Earned")));

        game.Restart().Frames();
        Assert.Equal((earned, 2, "Current"), (game.Coins, Scene.Find<UISelect>()!.currentIndex, game.TextOf("State")));
    }

    [Fact]
    public void The_over_panel_cannot_be_paused_away_and_the_controls_work_again_after_it()
    {
        using var game = Play.Scene(SceneNames.City).Frames();
        Scene.Find<UIDestroyScene>()!.GameTime = 0;
        game.Until(() => game.Shows("OverPanel")).Frames();
        Assert.DoesNotContain("Pause", game.Reachable);
        // Time runs at normal speed behind the panel, so it is not a pause; only the controls are
        // off.
        Assert.Equal((1, false), (Time.Scale, TouchControls.Enabled));
        game.Back().UntilScene(SceneNames.SkinChoice);
        Assert.True(TouchControls.Enabled);
    }

    [Fact]
    public void A_round_out_of_sight_stands_still_unheard_and_unrecording_and_goes_on_where_it_was()
    {
        using var game = Play.Scene(SceneNames.City).Frames();
        var microphone = TestMicrophone.PlugIn();
        Microphone.Start(loop: true, seconds: 5, sampleRate: 6000);
        Scene.Add("Music").Add(new AudioSource { Loop = true }).Play(Recording.Tone(0.5f));
        game.Seconds(1.5f);
        var before = (game.TextOf("Time"), Time.Now, Microphone.Position);

        // What the window does when it is minimised, and when it is shown again.
        game.Engine.Suspend();
        // Asks for 30 seconds, so that a clock, microphone or sound that still ran would show
        // clearly.
        var away = Recording.Of(game, 30);
        Assert.Equal(before, (game.TextOf("Time"), Time.Now, Microphone.Position));
        Assert.False(microphone.IsStarted);
        Assert.Equal(0, away.Peak);

        game.Engine.Resume();
        Assert.True(microphone.IsStarted && Microphone.IsRecording);
        Assert.InRange(Recording.Of(game, 0.5f).Peak, 0.1f, 1);
        // 1.5 seconds before and 0.5 + 0.6 after make 2.6 played, so two whole seconds have gone
        // from 02 : 00; the time away does not count.
        Assert.Equal("01 : 58", game.Seconds(0.6f).TextOf("Time"));
        // 1.1 seconds at 6000 samples each are about 6600. The position was near 9000 before, so
        // the loop of 30000 samples does not wrap here.
        Assert.InRange(Microphone.Position, before.Position + 5000, before.Position + 7000);
    }

    [Fact]
    public void The_countdown_waits_in_a_pause_and_ends_a_second_after_zero()
    {
        using var game = Play.Scene(SceneNames.City).Frames();
        Assert.Equal("02 : 00", game.TextOf("Time"));

        // Back opens the pause, in which neither the clock nor the turn key may have an effect;
        // the next Back closes it.
        game.Back().Seconds(3).Hold(Key.D, 0.5f);
        Assert.Equal(("02 : 00", Vector3.Forward), (game.TextOf("Time"), Dinosaur.Object.Forward));
        Assert.Equal("01 : 59", game.Back().Seconds(1).TextOf("Time"));

        // The 9 is shown at the next tick and counts down from there, so zero appears ten seconds
        // after this line, and the panel still waits one more.
        Scene.Find<UIDestroyScene>()!.GameTime = 9;
        Assert.Equal("00 : 09", game.Seconds(1).TextOf("Time"));
        Assert.Equal("00 : 00", game.Seconds(9).TextOf("Time"));
        Assert.False(game.Shows("OverPanel"));

        var stood = Dinosaur.Object.Position;
        game.Seconds(1).Hold(Key.W, 0.5f);
        Assert.Equal(stood, Dinosaur.Object.Position);

        Assert.Equal("02 : 00", game.Click("OverPanel/Restart").Frames().TextOf("Time"));
        // Leaves from within a pause, so the time scale must be set back to 1 on the way out.
        game.Click("Pause").Click("PausePanel/Exit");
        Assert.Equal((SceneNames.SkinChoice, 1), (Scene.Name, Time.Scale));
    }

    /// <summary>
    /// A ready interstitial goes first although a video is ready too; the video is shown only
    /// without one.
    /// </summary>
    [Theory]
    [InlineData(true, "interstitial")]
    [InlineData(false, "video")]
    public void Play_begins_after_the_advert_however_it_ends(bool hasInterstitial, string advert)
    {
        using var game = Play.Scene(SceneNames.SkinChoice,
            prepare: g => (g.Adverts.InterstitialReady, g.Adverts.VideoReady) = (hasInterstitial, true));

        game.Seconds(0.1f).Click("Play").Seconds(2);
        Assert.Equal([advert], game.Adverts.Shown);
        Assert.False(game.Shows("CommonPanel"));

        // Even a failed advert must let the round begin.
        game.Adverts.End(VideoResult.Failed);
        Assert.Equal("02 : 00", game.Frames(4).TextOf("Time"));
    }

    [Theory]
    [InlineData("pointer")]
    [InlineData("keys")]
    [InlineData("pad")]
    public void It_runs_ten_metres_a_second_and_a_dash_carries_it_twenty_by_itself(string device)
    {
        using var game = Play.Scene(SceneNames.City);
        var stick = Scene.Find<ScreenStick>()!.Widget.ScreenCentre;
        var start = Dinosaur.Object.Position.Z;

        _ = device switch
        {
            "pointer" => game.Touch(stick + Vector2.UnitY * 70).Seconds(1).Lift(),
            "keys" => game.Hold(Key.W, 1),
            _ => game.Steer(Vector2.UnitY).Seconds(1).Steer(default),
        };
        game.Seconds(0.2f);
        // The 0.2 seconds above let it come to rest after one second of running, hence about 10 m.
        Assert.InRange(Dinosaur.Object.Position.Z - start, 9, 11);

        _ = device == "pointer" ? game.Click("Dash") : game.Press(device == "keys" ? Key.Space : Key.PadSouth);
        game.Seconds(1.5f);
        // Still measured from the first start: 10 m run and 20 m dashed make about 30. No control
        // is held, so the dash has to end by itself.
        Assert.InRange(Dinosaur.Object.Position.Z - start, 27, 32);
        Assert.False(Dinosaur.IsMoving);
    }

    [Theory]
    [InlineData("Belvakor", 1)]
    [InlineData("Morvatel", 2)]
    public void A_round_of_wild_dashing_keeps_everything_in_town_and_leaves_no_litter(string edition, int seed)
    {
        using var game = Play.Scene(SceneNames.City, Edition.Named(edition), coins: 0, seed: seed);
        // The random steering uses the same seed as the game, so a failing round can be repeated.
        var (hands, dinosaur) = (new Rng(seed), Dinosaur.Object);
        while (!game.Shows("OverPanel"))
        {
            game.Steer(new Vector2(hands.Spread(1), 1).Normalized).Press(Key.Space).Seconds(hands.Range(0.3f, 1.2f));
            Assert.True(dinosaur.Up.Y > 0.999f && MathF.Abs(dinosaur.Position.Y) < 0.01f, $"toppled at {dinosaur.Position}");
            Assert.True(Camera.Main!.Sees(dinosaur.Position + Vector3.Up * 3));
            Assert.All(Scene.FindAll<RigidBody>(), body => Assert.True(IsInTown(body.Object), $"{body} is at {body.Object.Position}"));
        }

        // A burning car takes up to twenty seconds to blow up, and may set another alight.
        game.Until(() => !Scene.FindAll<VehicleDamageEffect>().Exists(damage => damage.onFire), seconds: 120).Seconds(8);
        Assert.InRange(game.Coins, 200, 4000);
        Assert.InRange(Scene.FindAll<DestructibleBuilding>().Count, 10, 44);
        // The eight seconds played after the last fire give debris and effects time to remove
        // themselves. Anything still under these two parents, or loose among the roots, would pile
        // up over a longer round.
        Assert.Empty(Scene.FindByName("Debris")!.Children.ToList());
        Assert.Empty(Scene.FindByName("Effects")!.Children.ToList());
        Assert.DoesNotContain(Scene.Roots.ToList(),
            root => root.Name == "Part" || root.Name.Contains("Explosion") || root.Name.Contains("Emitter"));
        Assert.Empty(Scene.AllNamed("AddCoin(Clone)").ToList());

        // The box reaches 25 m below the ground, so a body may sink a little without failing; the
        // dinosaur is held to within 1 cm of height 0 in the loop.
        static bool IsInTown(SceneObject thing) => new Bounds(new(-110, -25, -110), new(110, 50, 110)).Contains(thing.Position);
    }
}
