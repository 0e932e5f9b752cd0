/*
 * Plays long stretches of the game through a Rambler, which walks, fights, drinks and finishes
 * quests, and checks saved progress, coins and the state of the world. GoOut and GoHome travel
 * between the home scene and a world, and BeBeaten brings about a game over. The long runs hook
 * AssertWorldIsInOrder, and the hunt also StuckWatch, to game.Stepped, so these checks run while
 * the player is busy and can fail in the middle of any call that plays frames. The cliff test
 * instead moves the player's capsule directly.
 */
using Murrel.Content.Walk;
using Murrel.Game.Walk;
using VYN.Creatures;
using static Murrel.Game.Tests.Outing;

namespace Murrel.Game.Tests;

/// <summary>Whole outings, played with the stick and the buttons alone.</summary>
public sealed class WalkJourneyTests
{
    [Fact]
    public void A_player_goes_out_fights_drinks_dies_twice_and_finds_all_as_it_was_left()
    {
        // 30 coins pay for one continue at 20 and leave 10, too few for a second, so the second
        // death has to go by way of the rewarded video.
        using var game = Play.Scene(SceneNames.Home, coins: 30, prepare: game => game.Adverts.RewardedReady = true);
        var player = GoOut(game, SceneNames.Walk);
        game.Click("Weather").Seconds(0.5f).Click("Blizzard").Click("WeatherPanel/Close");

        player.FinishQuest();
        Assert.True(game.Shows("Reward"));
        player.FinishQuest();
        Assert.Equal((1, 2), (PlayerPrefsKey.PlayerLevel, QuestLog.Current!.Step));
        var thirst = Hud.WaterValue;
        player.Drink();
        Assert.True(Hud.WaterValue > thirst);

        BeBeaten(game, player);
        game.Click("Continue");
        Assert.Equal((10, 100), (game.Coins, Dinosaur.CurretnHealth));
        BeBeaten(game, player);
        game.Click("Continue").Click("NoCoinPanel/Watch");
        game.Adverts.End();
        game.Until(() => !Dinosaur.IsDead);
        Assert.Equal(10, game.Coins);

        // Taken before going home, so that the values read after the restart can only match if
        // they were saved.
        var left = (PlayerPrefsKey.PlayerLevel, PlayerPrefsKey.PlayerCurrentExp, QuestLog.Current.Step, QuestLog.Current.Progress);
        GoHome(game).Restart(SceneNames.Walk).Seconds(2.1f);
        Assert.Equal(
            left, (PlayerPrefsKey.PlayerLevel, PlayerPrefsKey.PlayerCurrentExp, QuestLog.Current!.Step, QuestLog.Current.Progress));
        Assert.Equal($"{left.PlayerCurrentExp}", game.TextOf("CurrentExp"));
        // Blizzard, chosen at the start of the outing, is preset 8 and has to survive the restart
        // along with its season.
        Assert.Equal((8, Season.Winter), (Scene.Find<Climate>()!.PresetIndex, Scene.Find<Climate>()!.ShownSeason));
    }

    [Theory]
    [InlineData("Quenlith", SceneNames.Walk)]
    [InlineData("Ostravel", SceneNames.SeaWalk)]
    public void The_flyer_and_the_swimmer_have_their_outings_too(string edition, string world)
    {
        using var game = Play.Scene(SceneNames.Home, edition: Edition.Named(edition));
        var player = GoOut(game, world).FinishQuest().Drink().Fly(aloft: false).FinishQuest();
        Assert.Equal(1, PlayerPrefsKey.PlayerLevel);
        BeBeaten(game, player);
        game.Click("Continue");
        // One continue costs 20 coins, so 180 are left of 200.
        Assert.Equal(180, game.Coins);
        GoHome(game);
    }

    [Theory]
    [InlineData("Hodrimax", SceneNames.Walk)]
    [InlineData("Ostravel", SceneNames.SeaWalk)]
    public void Every_quest_can_be_done_and_the_world_stays_in_order(string edition, string world)
    {
        using var game = Play.Scene(world, edition: Edition.Named(edition), prepare: _ => PlayerPrefsKey.PlayerLevel = 12).Seconds(2.5f);
        var player = new Rambler(game);
        // Counted after 2.5 seconds, when the creatures have been placed; an earlier count would
        // make the later limits meaningless.
        var population = player.Foes.Count();
        game.Stepped += AssertWorldIsInOrder;
        Vector2[] uphill = [new(96, 40), new(100, 70), new(90, 106), new(62, 112), new(30, 120), new(-6, 122), new(-28, 112)];
        // Active is null once no quest is left, which ends the loop.
        while (QuestLog.Current!.Active is { } quest)
        {
            // Some steps need a set route first. The range copies the last five points, so
            // reversing them for step 8, from (-28, 112) back to (90, 106), leaves uphill as it
            // was.
            var way = QuestLog.Current.Step switch
            {
                5 => [new(-36, -98), Valley.Nest, new(4, -36), new(26, -16)],
                7 => uphill,
                8 => uphill[2..].Reverse(),
                _ => [],
            };
            foreach (var place in way)
                player.GoTo(place, within: 5);
            // Wounds do not add up from quest to quest, so a death here comes from a single quest.
            Dinosaur.CurretnHealth = PlayerMoveController.FullHealth;
            player.FinishQuest();
            Assert.False(Dinosaur.IsDead, quest.Goal);
        }

        game.Seconds(6);
        Assert.InRange(player.Foes.Count(), population - 1, population + 6);
        Assert.True(PlayerPrefsKey.HaveRate);
    }

    [Theory]
    [InlineData("Belvakor", SceneNames.Walk)]
    [InlineData("Ostravel", SceneNames.SeaWalk)]
    public void A_long_hunt_keeps_the_world_stocked_with_nobody_stuck(string edition, string world)
    {
        const float Minutes = 30;
        // At 20 coins a continue, 10,000 pay for 500 deaths, so the hunt does not run out of
        // money.
        using var game = Play.Scene(world, edition: Edition.Named(edition), coins: 10_000).Seconds(2.5f);
        var player = new Rambler(game);
        var population = player.Foes.Count();
        game.Stepped += AssertWorldIsInOrder;
        game.Stepped += new StuckWatch().Look;
        while (Time.SinceSceneLoad < Minutes * 60)
        {
            var (foe, giveUpAt) = (player.Foes.First(), Time.Now + 20);
            // Both arguments are functions because the foe moves: its position is read afresh on
            // the way. The walk ends on death, within 3.5 m of the foe or after 20 seconds.
            player.Go(
                () => foe.Object.Position, () => Dinosaur.IsDead || player.DistanceTo(foe.Object.Position) < 3.5f || Time.Now > giveUpAt);

            // Put down beside the foe's den rather than on it, where one of its kind may stand.
            if (Time.Now > giveUpAt)
                game.StandBefore(foe.Object.Parent!.Position, 4);
            else
                player.Fight(foe);
            if (Dinosaur.IsDead)
                game.Seconds(2.5f).Click("Continue");
            // Topped up each round, or thirst would end the game in place of the foes.
            Hud.WaterValue = 100;
            // One foe may be missing after a kill; a second missing at the same time means that
            // restocking lags behind.
            Assert.InRange(Scene.AllTagged(WalkNames.EnemyTag).Count, population - 1, population);
        }

        Assert.True(PlayerPrefsKey.PlayerLevel > 2);
    }

    [Fact]
    public void The_cliffs_and_the_sea_keep_the_player_in()
    {
        using var game = Begin();
        game.Stepped += AssertWorldIsInOrder;
        for (var heading = 0; heading < 360; heading += 30)
        {
            // StandBefore also resets the rotation, so the heading has to be set after it.
            game.StandBefore(Valley.Land.FreePlace(Vector3.FromHeading(heading).XZ * 128), 0);
            (Dinosaur.Object.Rotation, Dinosaur.CurretnHealth) = (Rotations.Yaw(heading), PlayerMoveController.FullHealth);
            // Seven seconds at 9 m/s are 63 m. Starting 128 m out, an unhindered walk would end
            // about 191 m from the middle, beyond the limit of 163 on at least one axis for each
            // heading.
            game.Hold(Key.W, 7);
            Assert.True(Vector2.Abs(Dinosaur.Object.Position.XZ) is { X: < 163, Y: < 163 }, $"{heading}: {Dinosaur.Object.Position}");
            Assert.True(Dinosaur.Object.Position.Y > -1.5f);
        }
    }

    [Theory]
    [InlineData(SceneNames.Walk)]
    [InlineData(SceneNames.SeaWalk)]
    public void A_drop_from_any_cliff_leaves_a_way_out(string world)
    {
        const int FramesToLand = 90, FramesToLeave = 110;
        using var game = Play.Scene(world).Frames(2);
        var (land, capsule) = (Terrain.Active!, Dinosaur.Object.Require<CharacterController>());
        var cliffs = Landmarks.Strewn(Vector2.Zero, 142, 9000).Select(at => land.GroundAt(at.AtHeight(0)));
        // A normal with Y below 0.6 means a slope steeper than about 53 degrees. The query is
        // lazy: each place is dropped on and tested in turn with the same capsule, which works
        // because Walk first puts it at its starting point.
        Assert.DoesNotContain(cliffs.Where(place => land.NormalAt(place).Y < 0.6f).Select(Drop), IsTrap);

        Vector3 Drop(Vector3 over) => Walk(over + Vector3.Up * 20, Vector3.Zero, FramesToLand);

        // Twelve directions are tried, each for 110 steps of 0.15 m, or 16.5 m if nothing is in
        // the way. A place is a trap only if none of them gets 7 m away, measured level; the first
        // that does ends the search.
        bool IsTrap(Vector3 place) => Landmarks.Ring(Vector2.Zero, 0.15f, 12)
            .All(step => (Walk(place, step.AtHeight(0), FramesToLeave) - place).Flat.Length() < 7);

        Vector3 Walk(Vector3 from, Vector3 step, int frames)
        {
            capsule.Object.Position = from;
            for (var frame = 0; frame < frames; frame++)
            {
                // The loop plays no frames, so CragSlip has to be asked by hand before each move.
                capsule.Object.Require<CragSlip>().Reconsider();
                // The metre downwards makes the capsule fall when it is in the air and keeps it on
                // the ground as it walks.
                capsule.Move(step + Vector3.Down);
            }

            return capsule.Object.Position;
        }
    }

    private static void AssertWorldIsInOrder()
    {
        const int FramesApart = 10;
        // Looks at every tenth frame only, and not while there is no active terrain.
        if (Time.Frame % FramesApart != 0 || Terrain.Active is not { } land)
            return;

        var eye = Camera.Main!.Object.Position;
        Assert.True(eye.Y > land.GroundAt(eye).Y + 0.5f, $"The camera is in the ground at {eye}.");
        foreach (var walker in Scene.FindAll<CharacterController>().Select(capsule => capsule.Object))
        {
            var place = walker.Position;
            Assert.True(place.Y > land.GroundAt(place).Y - 0.3f, $"{walker} is under the ground at {place}.");
            Assert.True(
                Vector2.Abs(place.XZ) is { X: < Landscape.Reach, Y: < Landscape.Reach }, $"{walker} has left the world at {place}.");
        }
    }

    private static Rambler GoOut(Play game, string world)
    {
        // Loading is waited for in real time, up to two minutes; the 2.5 seconds after it are game
        // time, in which the creatures are placed.
        game.Seconds(1).Click("Walk").UntilInRealTime(() => Scene.Name == world, seconds: 120).Seconds(2.5f);
        Assert.True(Screen.IsLandscape);
        return new(game);
    }

    private static Play GoHome(Play game) => game.Click("Hud/Home").UntilInRealTime(() => Scene.Name == SceneNames.Home, seconds: 120);

    private static void BeBeaten(Play game, Rambler player)
    {
        // Goes up to a foe and then only waits, so that the player loses.
        player.Approach(player.Foes.First());
        game.Until(() => game.Shows("GameOverPanel"), seconds: 90);
    }

    /// <summary>Fails when a creature has wanted to move for a good while and has got nowhere.</summary>
    private sealed class StuckWatch
    {
        private const float Patience = 15, LeastWay = 2;

        // This near the player, it may just be waiting for its turn.
        private const float Scrum = 8;

        /// <summary>
        /// Place and Since tell where and when the creature's present halt began; Seen is the frame
        /// of the last look that found it.
        /// </summary>
        private readonly Dictionary<VYNCreatureControl, (Vector3 Place, float Since, int Seen)> marks = [];
        private int lastLook;

        public void Look()
        {
            if (Time.Frame % Time.FramesPerSecond != 0)
                return;

            foreach (var creature in Scene.FindAll<VYNCreatureControl>())
            {
                var place = creature.Object.Position;
                var wantsToMove = creature is { Enabled: true, IsDestroyed: false, Creature.Move.DesiredVelocity.Z: > 0 }
                    && Vector3.Distance(place, Dinosaur.Object.Position) > Scrum;

                // One that has been out of the world since the last look, as the dead are until they are sent out again, starts afresh.
                if (!wantsToMove || !marks.TryGetValue(creature, out var mark) || mark.Seen != lastLook
                    || Vector3.Distance(mark.Place, place) > LeastWay)
                    mark = (place, Time.Now, 0);
                // Stored for creatures that do not want to move as well; their mark is renewed at
                // each look, so their patience starts only when they set off.
                marks[creature] = mark with { Seen = Time.Frame };
                // A creature marked at 100 s that is still within 2 m of that place at 115 s fails
                // here.
                Assert.True(Time.Now - mark.Since < Patience, $"{creature.Object} is stuck at {place} in {creature.BehaviourModeKey}.");
            }

            // Set only after the loop, which compares each mark with the look before; set earlier,
            // it would make all marks seem out of date.
            lastLook = Time.Frame;
        }
    }
}
