/*
 * Plays whole rounds of the rocket game through its buttons and taps, then compares the ship, the
 * purse, the records and the texts on screen. Most tests begin with Enter, which opens the start
 * panel, and Launch, which presses Play, waits a second and taps above the rocket. They then set
 * fuel or position directly, or drop copies of the shaft's templates beside the rocket, and let
 * time pass before asserting. Ship and Shaft search the scene at each use, so they follow a
 * reload, and values needed later must be copied first.
 */
using Murrel.Content.Rocket;
using Murrel.Game.Rocket;
using static Murrel.Game.Tests.RocketPlay;

namespace Murrel.Game.Tests;

public sealed class FlightTests
{
    /// <summary>
    /// Indexes into Shaft.powerUps, so they depend on the order of that list.
    /// </summary>
    private const int GasCan = 0, Coin = 1, Astronaut = 2;

    [Fact]
    public void A_player_collects_buys_flies_again_and_leaves_with_purse_and_records_kept()
    {
        using var game = Play.Scene(SceneNames.Hub, coins: 0).Seconds(0.6f).Click(RocketScene.SceneName).UntilScene(RocketScene.SceneName);
        game.Click("GotIt").Click("Play").Seconds(1);
        new RocketPilot(game).FlyTo(metres: 25);
        new RocketPilot(game).Crash();
        // Copied now, because the later asserts come after a new round and a restart, when Ship no
        // longer holds this round's values.
        var (coins, height) = ((int)Ship.currentCoins, Ship.currentHeight);
        game.Click("Decline").Seconds(2.5f);
        Assert.True(height >= 25 && coins >= 4, $"{height} m, {coins} coins");
        Assert.Equal(($"{height:0.00}m", $"{2 * coins}"), (game.TextOf("CurrentScore"), game.TextOf("CurrentCoin")));

        game.Click("Offer GAS_1/BuyButton").Click("Restart").Launch();
        Assert.Equal((500, 0), (Ship.totalGas, Economy.Instance.GetFM()));
        game.Click("Pause").Click("PausePanel/Exit").Click("ResultPanel/Exit").UntilScene(SceneNames.Hub);
        Assert.Equal(1, Time.Scale);

        game.Restart(RocketScene.SceneName).Seconds(0.5f);
        // The purse gets twice what the result panel showed: 4 coins collected read as 8 there and
        // pay 16.
        Assert.Equal((4 * coins, height, true), (game.Coins, Best, PlayerEquip.Instance.IsEquipped("GAS_1")));
        Assert.False(game.Shows("TutorialPanel"));
    }

    [Fact]
    public void Only_a_tap_on_the_open_sky_with_fuel_left_pushes_and_the_first_one_starts_the_flight()
    {
        // The tap at the end falls while the start panel is still open, so it must not launch.
        using var game = Enter(() => Array.ForEach(["THRUST_3", "THRUST_1", "GAS_2"], PlayerEquip.Instance.Equip)).Seconds(0.1f).TapAbove();
        game.Click("Play").Seconds(1);
        // Each refusal is tried alone: first tilt control with fuel left, then an empty tank with
        // tilt off.
        Ship.isTiltController = true;
        game.TapAbove();
        (Ship.isTiltController, Ship.currentGas) = (false, 0);
        game.TapAbove();
        Assert.True(Ship.IsIn(Flight.Waiting));

        // One unit is enough to launch, and the flight then starts on a full tank: 550 less 5 for
        // the single tap. A push from the Pause or Resume click would lower the count further.
        Ship.currentGas = 1;
        game.TapAbove().Seconds(0.5f).Click("Pause").Click("Resume").Seconds(0.1f);
        Assert.Equal((1, 550 - 5), (Ship.thrust, Ship.currentGas));
        Assert.True(Ship.Object.Position.Y > 1.5f);

        game.Seconds(1);
        var peak = Ship.currentHeight;
        game.Seconds(8);
        // The height is the highest point reached, so it stays at the peak although the rocket is
        // back on the ground.
        Assert.Equal((true, peak), (Ship.IsIn(Flight.Playing), Ship.currentHeight));
        Assert.Equal(0, Ship.Object.Position.Y, 0.1f);
    }

    [Fact]
    public void The_grace_of_an_empty_tank_is_given_once_a_round_and_any_video_continues()
    {
        using var game = Enter().Launch();
        Ship.currentGas = 0;
        game.Seconds(4.9f);
        Assert.True(Ship.IsIn(Flight.Playing));

        game.Adverts.EndsWith = VideoResult.Failed;
        game.Click("Watch").Seconds(1);
        Assert.Equal((true, Ship.totalGas, false), (Ship.IsIn(Flight.Playing), Ship.currentGas, game.Shows("ContinuePanel")));

        // The grace is used up, so this time the offer comes within one Frames call instead of
        // after more than 4.9 seconds.
        Ship.currentGas = 0;
        game.Frames();
        Assert.True(Ship.IsIn(Flight.Offering));
    }

    [Fact]
    public void Pick_ups_count_once_and_a_magnet_draws_in_those_within_its_reach()
    {
        using var game = Enter(() => PlayerEquip.Instance.Equip("MAGNET_2")).Launch();
        Ship.currentGas = 20;
        // Beyond the magnet's reach, so this coin must stay where it is while the three at 1.8 are
        // drawn in.
        var far = game.Drop(Shaft.powerUps[Coin], x: 3.5f);
        foreach (var kind in (int[])[GasCan, Coin, Astronaut])
            game.Drop(Shaft.powerUps[kind], x: -1.8f);

        game.Seconds(1.2f);
        Assert.Equal((220, 6, 1, 6), (Ship.currentGas, Ship.currentCoins, Ship.astronauts, Economy.Instance.GetFM()));
        Assert.Equal(3.5f, far.Position.X, 0.01f);
        game.Crash().Click("Decline");
        Assert.Equal(1, Score.Read(Score.AstronautsKey).amount);
    }

    [Theory]
    [InlineData("lost", 8)]
    [InlineData("given up", 8)]
    [InlineData("won", 4)]
    public void A_round_is_paid_once_however_it_ends(string ending, int paid)
    {
        using var game = Enter().Launch();
        // The coin adds 2 to this, and the 3.5 must still be there in the hub, so paying out does
        // not use it up.
        Economy.Instance.AddFM(1.5f);
        game.Drop(Shaft.powerUps[Coin]);
        game.Frames(3);
        var pause = Scene.Find<Pause>()!;

        if (ending == "lost")
            game.Crash().Click("Decline");
        else if (ending == "given up")
            game.Click("Pause").Click("PausePanel/Exit");
        else
            Ship.Object.Position = Vector3.Up * 5003;
        game.Until(() => game.Shows("ResultPanel"));
        // A second exit after the result is up, and three more seconds, must not pay again.
        pause.Exit();
        game.Seconds(3);

        Assert.Equal((paid, "4", ending == "given up" ? 0 : 1), (game.Coins, game.TextOf("CurrentCoin"), Time.Scale));
        Assert.Equal(ending == "won", game.TextOf("BestScore") == "1000.00m");
        game.Back().UntilScene(SceneNames.Hub);
        Assert.Equal((paid, 1, 3.5f), (game.Coins, Time.Scale, Economy.Instance.GetFM()));
    }

    [Fact]
    public void Good_play_passes_every_kind_of_enemy_and_the_shaft_does_not_pile_up()
    {
        using var game = Enter().Click("Play").Seconds(1);
        var pilot = new RocketPilot(game);
        pilot.FlyTo(metres: 40);
        // Counted once the shaft has filled, so that the next 100 metres may add at most 120
        // objects.
        var objects = Scene.AllObjects().Count;
        pilot.FlyTo(metres: 140);

        Assert.True(Ship.currentHeight >= 140, $"Stopped at {Ship.currentHeight} m with {Ship.currentGas} fuel.");
        Assert.Equal(Shaft.obstacles.Count, Shaft.maxAvailable);
        Assert.InRange(Scene.AllObjects().Count, 0, objects + 120);
    }
}
