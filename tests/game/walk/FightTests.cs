/*
 * Plays out meetings between the player and the valley's creatures: fights, flight, death, the
 * paid continue, replacement of the fallen, and drinking. All tests but the one at the coral
 * pillar start from Begin; they then place the player with StandBefore or let a Rambler walk and
 * fight, and wait for a behaviour mode or a change in health. Health, experience and the creatures
 * live in the running game, so the steps of a test build on one another.
 */
using Murrel.Content.Walk;
using Murrel.Game.Walk;
using VYN.Creatures;
using static Murrel.Game.Tests.Outing;

namespace Murrel.Game.Tests;

/// <summary>The player's dinosaur among the creatures.</summary>
public sealed class FightTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(19, 4)]
    public void A_kill_takes_as_many_hits_as_the_level_needs_and_pays_once(int level, int hits)
    {
        using var game = Begin(level);
        var (nipper, said) = (Creature("Nipper"), new HashSet<string>());
        game.StandBefore(nipper.Object.Position, 3);
        for (var hit = 0; hit < hits; hit++)
        {
            // The Nipper must still stand before each hit, so it has to fall at the last one
            // exactly. It has 100 durability: ten hits mean 10 each, and four mean more than 25 on
            // average for none to be wasted and 3 hits not to be enough, which needs less than 34.
            Assert.False(nipper.IsDestroyed);
            game.Click("Attack");
            // The words over a fight are gathered frame by frame, because one that has faded
            // before the end would otherwise be missed.
            for (var frame = 0; frame < 48; frame++)
                said.UnionWith(game.Frames().Shown<TextWidget>("Popups/Word").Select(word => word.Text));
        }

        Assert.True(nipper.IsDestroyed);
        // One more attack on the dead Nipper must not pay again: the experience stays at 30.
        game.Click("Attack").Seconds(0.8f);
        Assert.Equal(level == 0 ? 30 : 0, PlayerPrefsKey.PlayerCurrentExp);
        // The Nipper strikes back for 4 at a time, so between one and five of its strikes may have
        // landed.
        Assert.InRange(Dinosaur.CurretnHealth, 80, 96);

        // At the top level nothing more is gained, so the pill shows the damage of a hit and no experience floats up.
        Assert.Equal(level == 0, said.Contains("+30"));
        Assert.Equal(level == 0 ? "10" : "30", game.TextOf("Power"));
        Assert.Equal(level == 0 ? "1" : "30", game.Restart().Frames(2).TextOf("Power"));
    }

    [Fact]
    public void A_foe_warns_chases_strikes_and_gives_up()
    {
        using var game = Begin();
        var nipper = Creature("Nipper");
        game.StandBefore(nipper.Object.Position, 15).Until(() => nipper.BehaviourModeKey == BeastMinds.Warn, seconds: 1);
        game.StandBefore(nipper.Object.Position, 10).Until(() => nipper.BehaviourModeKey == BeastMinds.Chase, seconds: 1);
        // The damage falls partway through the strike: after 0.3 seconds health is still full, and
        // half a second later one strike has taken 4.
        game.Until(() => nipper.BehaviourModeKey == BeastMinds.Strike, seconds: 3).Seconds(0.3f);
        Assert.Equal(100, Dinosaur.CurretnHealth);
        game.Seconds(0.5f);
        Assert.Equal(96, Dinosaur.CurretnHealth);

        new Rambler(game).GoTo(Valley.Nest + new Vector2(30, 10));
        // Having given up, the foe makes its own parent object its target again.
        game.Until(() => nipper.ActiveTargetGameObject == nipper.Object.Parent);
    }

    [Fact]
    public void A_player_who_dawdles_by_the_giant_soon_falls_but_a_continue_buys_time_to_get_away()
    {
        using var game = Begin();
        var giant = Creature("Cinderjaw");
        game.StandBefore(giant.Object.Position, 8).Until(() => Dinosaur.IsDead, seconds: 14);

        // The player stays beside the giant and is unhurt for 7 seconds after the continue, then
        // must lose health within 5 more, so the respite ends between 7 and 12 seconds.
        game.Until(() => game.Shows("GameOverPanel"), seconds: 3).Click("Continue").Seconds(7);
        Assert.Equal((PlayerMoveController.FullHealth, 180), (Dinosaur.CurretnHealth, game.Coins));

        // It gives the player a while, not for ever.
        game.Until(() => Dinosaur.CurretnHealth < PlayerMoveController.FullHealth, seconds: 5);
    }

    // The quest's Nipper stands a short run from the den of the valley's own, which a fight can draw in beside it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_continue_beside_the_quests_Nipper_and_a_second_one_lets_the_player_walk_away_but_not_strike_for_free(bool strikes)
    {
        using var game = Begin();
        var player = new Rambler(game).FinishQuest();
        var quest = QuestLog.Current!.Active!;
        Assert.Equal("Chase off the Nipper", quest.Goal);
        game.Until(() => QuestMessage.Nearest(quest.Message, player.Position) != null);
        var nipper = QuestMessage.Nearest(quest.Message, player.Position)!.Object.Require<VYNCreatureControl>();
        // Another foe of the same name, set down three units from the first, so that the player
        // always falls and continues with two of them close by.
        var second = player.Foes.First(foe => foe.Object.Name == nipper.Object.Name && foe != nipper);
        second.Object.Position = Terrain.Active!.GroundAt(nipper.Object.Position + Vector3.Right * 3);
        player.Approach(nipper);
        game.Until(() => Dinosaur.IsDead, seconds: 40).Until(() => game.Shows("GameOverPanel"), seconds: 3).Click("Continue");
        Assert.Equal((PlayerMoveController.FullHealth, 180), (Dinosaur.CurretnHealth, game.Coins));

        if (strikes)
        {
            // A foe struck again fights back.
            game.Seconds(1.5f);
            player.Approach(nipper);
            game.Click("Attack").Until(() => Dinosaur.CurretnHealth < PlayerMoveController.FullHealth, seconds: 4);
            return;
        }

        // A point 80 units off, straight away from the Nipper; the height difference is dropped so
        // that it does not bend the direction.
        var away = player.Position + (player.Position - nipper.Object.Position).Flat.Normalized * 80;
        var until = Time.Now + 8;
        // The walk stops after 8 seconds or at the first loss of health, and the check below tells
        // which it was. The limit of 9 is longer, so that it does not run out first.
        player.Go(() => away, () => Time.Now >= until || Dinosaur.CurretnHealth < PlayerMoveController.FullHealth, seconds: 9);
        Assert.Equal((PlayerMoveController.FullHealth, false), (Dinosaur.CurretnHealth, Dinosaur.IsDead));
    }

    [Fact]
    public void Herds_graze_and_run_from_the_player_and_from_a_howl()
    {
        using var game = Begin();
        var grazer = Creature("Plateback");
        game.StandBefore(grazer.Object.Position, 22)
            .Until(() => grazer.Object.Require<Animator>().CurrentState.Name == nameof(Act.Graze), seconds: 40);
        // The howl comes only once the animal is seen grazing, so the flight starts from calm, and
        // it must also come to an end.
        game.Click("Howl").Until(() => grazer.BehaviourModeKey == BeastMinds.Flee, seconds: 2)
            .Until(() => grazer.BehaviourModeKey != BeastMinds.Flee);

        game.StandBefore(grazer.Object.Position, 4).Seconds(3);
        Assert.True(Vector3.Distance(grazer.Object.Position, Dinosaur.Object.Position) > 8);
    }

    [Fact]
    public void A_grazer_wedged_between_a_coral_pillar_and_a_neighbour_works_its_way_out()
    {
        using var game = Play.Scene(SceneNames.SeaWalk).Seconds(2.5f);
        var land = Terrain.Active!;
        // The pillar is found as the capsule nearest to a known spot, with heights ignored.
        var pillar = Scene.FindAll<CapsuleCollider>().Select(capsule => capsule.Object)
            .MinBy(solid => Vector3.Distance(solid.Position.Flat, new Vector3(21.6f, 0, -35)))!;
        var (stuck, neighbour) = (Creature("Shellback"), Scene.FindAll<VYNCreatureControl>().Last(c => c.Object.Name == "Shellback"));
        // A neighbour stands grazing a hand's breadth from the pillar, as one did in a long hunt.
        neighbour.Enabled = false;
        // With its control disabled, the neighbour stays put as an obstacle, 1.75 units from the
        // pillar's middle.
        neighbour.Object.Position = land.GroundAt(pillar.Position + new Vector3(0.07f, 0, 1.75f));

        // Its pasture lies beyond the pillar, so that each new goal takes it past the pillar's edge.
        stuck.Object.Parent!.Position = land.GroundAt(pillar.Position + new Vector3(-2, 0, -9));
        // The gap beside both: about 1.77 units from the pillar's middle and 1.83 from the
        // neighbour's.
        var wedge = land.GroundAt(pillar.Position + new Vector3(1.6f, 0, 0.75f));
        (stuck.Object.Position, stuck.Object.Rotation) = (wedge, Rotations.Yaw(272));

        game.Until(() => Vector3.Distance(stuck.Object.Position.Flat, wedge.Flat) > 3, seconds: 40);
    }

    [Fact]
    public void Neither_wounds_nor_death_are_undone_by_looking_away()
    {
        using var game = Begin();
        var nipper = Creature("Nipper");
        game.StandBefore(nipper.Object.Position, 3).Click("Attack").Seconds(0.8f);
        // A negative distance leaves the Nipper out of view, as the visibility check confirms; its
        // wound must still be there.
        game.StandBefore(nipper.Object.Position, -45).Seconds(2);
        Assert.False(nipper.Object.Require<Dino>().Skin.IsVisible);
        Assert.Equal(90, nipper.Status.Durability);

        new Rambler(game).Fight(nipper);
        game.StandBefore(nipper.Object.Position, -45).Seconds(2).StandBefore(nipper.Object.Position, 10).Seconds(1);
        Assert.True(nipper.IsDestroyed);
        // The body is still there when the player looks back, and is put away only afterwards.
        game.Seconds(2);
        Assert.False(nipper.Object.IsActive);
    }

    [Fact]
    public void The_fallen_are_replaced_and_come_out_of_the_pool_whole()
    {
        using var game = Begin(level: 19);
        var player = new Rambler(game);
        var population = player.Foes.Count();
        for (var kill = 0; kill < 8; kill++)
        {
            // Looked up anew each time, since the one from the round before is dead.
            var foe = Creature("Prowler");
            game.StandBefore(foe.Object.Position, 6);
            player.Fight(foe);
            // Health is restored after each fight, so that eight in a row do not kill the player
            // and end the test.
            Dinosaur.CurretnHealth = 100;
            game.Seconds(5);
            // Five seconds after a kill, at most one foe may still be missing.
            Assert.InRange(player.Foes.Count(), population - 1, population);
        }

        // The list is copied because the loop runs the game, which can change who is among the
        // foes. Each Prowler must be near its parent, with full durability, a full bar and a
        // visible marker, so nothing of an earlier death may cling to it.
        foreach (var foe in player.Foes.Where(foe => foe.Object.Name == "Prowler").ToList())
        {
            Assert.InRange(foe.Object.LocalPosition.Length(), 0, 25);
            game.StandBefore(foe.Object.Position, 16).Seconds(0.6f);
            Assert.Equal(100, foe.Status.Durability);
            Assert.True(foe.Object.Require<GetFollowBlood>().BloodFollow!.BloodImage is { Enabled: true, FillAmount: 1 });
            Assert.True(foe.Object.Require<MapMarker>().isVisible());
        }
    }

    [Fact]
    public void In_the_air_the_flyer_neither_fights_nor_is_hurt()
    {
        using var game = Begin(edition: Edition.Quenlith);
        var nipper = Creature("Nipper");
        game.StandBefore(nipper.Object.Position, 3).Hold(Key.Space, 3);
        Assert.Equal((100f, 100, Color.Gray), (nipper.Status.Durability, Dinosaur.CurretnHealth, Hud.AttackImage.Color));

        // The same three seconds of Space now hurt both sides, which shows that flying was what
        // kept them apart before.
        game.Click("Fly").Hold(Key.Space, 3);
        Assert.True(nipper.Status.Durability < 100 && Dinosaur.CurretnHealth < 100);
        Assert.Equal(Color.White, Hud.AttackImage.Color);
    }

    [Fact]
    public void A_bar_fades_with_distance_and_is_not_mirrored_from_behind()
    {
        using var game = Begin();
        var nipper = Creature("Nipper");
        var bar = nipper.Object.Require<GetFollowBlood>().BloodFollow!;
        game.StandBefore(nipper.Object.Position, 40).Frames(30);
        Assert.Equal(0.5f, bar.Blood.Alpha, tolerance: 0.04f);
        game.StandBefore(nipper.Object.Position, -40).Seconds(1);
        // From behind, the bar is hidden by its alpha alone; it stays enabled.
        Assert.Equal((true, 0f), (bar.Enabled, bar.Blood.Alpha));
    }

    [Fact]
    public void Two_or_three_drinks_are_always_near_enough_to_gain_on_the_thirst()
    {
        using var game = Begin();
        // Waters is read again after each drink, so it must be the list that the game itself keeps
        // up to date.
        var (player, waters) = (new Rambler(game), RandomWater.Instance!.Waters);
        Hud.WaterValue = 50;
        List<int> counts = [];
        while (counts.Count < 4)
        {
            player.Drink();
            counts.Add(waters.Count);
        }

        Assert.All(counts, count => Assert.InRange(count, 2, 3));
        Assert.Equal(waters.Count, Scene.FindAll<EatWater>().Count);
        // Four drinks from 50 must leave more than 60, so they have to bring in over 10 more than
        // thirst takes meanwhile.
        Assert.True(Hud.WaterValue > 60);
    }
}
