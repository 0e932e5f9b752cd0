/*
 * Plays the plane-hopping game and its character picker. JumpScript starts rounds, hops and drowns
 * the player, while single taps test the awkward moments in the air or at the warning. Results are
 * read from the player controller, from ScoreKeeper, and from CoinKeeper, whose gold is separate
 * from the coins of the whole game until a round is paid out.
 */
using Murrel.Game.GameJump;
using Murrel.Rig;

namespace Murrel.Game.Tests;

public sealed class JumpTests
{
    private static PlayerController Player => Scene.Find<PlayerController>()!;

    [Fact]
    public void A_round_scores_by_plane_and_pays_its_gold_once()
    {
        using var game = Play.Scene("Main", coins: 0);
        JumpScript.Begin(game);
        var points = new List<int>();
        // Works out the points from the plane's name, independently of the score the game keeps.
        Player.Landed += plane => points.Add(plane.Object.Name.Contains("Three") ? 3 : plane.Object.Name.Contains("Two") ? 2 : 1);
        JumpScript.Hop(game, 20);
        JumpScript.Drown(game);
        var gold = CoinKeeper.Coins;

        Assert.Equal(20, points.Count);
        // The sum proves little unless all three kinds of plane were landed on.
        Assert.Equal([1, 2, 3], points.Distinct().Order());
        Assert.Equal($"{points.Sum()}", game.TextOf("ResultScore"));
        Assert.True(gold > 0);
        // Gold is not yet paid when the result shows; the first Restart pays it, and the second
        // press must not pay again.
        Assert.Equal(0, game.Coins);

        game.Click("Restart").Click("Restart").Seconds(0.5f);
        Assert.Equal((0, gold), (ScoreKeeper.Score, game.Coins));
        game.Back().UntilScene(SceneNames.Hub).Restart();
        Assert.Equal((points.Sum(), gold), (ScoreKeeper.HighScore, game.Coins));
    }

    [Fact]
    public void A_tap_in_mid_air_is_ignored()
    {
        using var game = Play.Scene("Main");
        JumpScript.Begin(game);
        // The second tap comes 0.15 s into the jump. One hop covers 3 units, so a Z of 3 and a
        // count of 1 mean it had no effect.
        game.Tap(Screen.Size / 2).Seconds(0.15f).Tap(Screen.Size / 2).Seconds(0.5f);
        Assert.Equal(1, Player.count);
        Assert.Equal(3, Player.Object.Position.Z, 0.01f);
    }

    [Fact]
    public void A_jump_at_the_very_moment_of_the_warning_still_comes_down()
    {
        using var game = Play.Scene("Main");
        JumpScript.Begin(game);
        JumpScript.Hop(game, 1);
        game.Until(() => Player.animator.GetBool("Teeter")).Tap(Screen.Size / 2).Seconds(0.7f);
        Assert.Equal(2, Player.count);
        // The player may be lost or may have landed and be free to jump; what must not happen is
        // to hang with isTouched still set.
        Assert.True(Player.gameManager.gameOver || !Player.isTouched);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Landing_on_no_plane_is_a_fall_that_freezes_the_lanes_for_a_while(bool hitsSomethingElse)
    {
        using var game = Play.Scene("Main");
        JumpScript.Begin(game);
        // With the planes' colliders off, the jump finds nothing to land on.
        foreach (var plane in Scene.FindAll<PlaneController>())
            plane.Object.Require<Collider>().Enabled = false;
        // The rock lies at Z 3, where a hop comes down, so the player touches something that is
        // not a plane and must still fall.
        if (hitsSomethingElse)
            Scene.Add("Rock", new(0, -0.5f, 3)).Add(new BoxCollider());
        game.Tap(Screen.Size / 2).Until(() => game.Shows("ResultPanel"), 2);

        Assert.True(Player.Object.Position.Y < -3);
        Assert.True(Player.gameManager.freezeAllMovement);
        // After 1.1 s the freeze must be over and the play panel must still be hidden.
        Assert.False(game.Seconds(1.1f).Shows("PlayPanel") || Player.gameManager.freezeAllMovement);
    }

    [Fact]
    public void Giving_up_neither_jumps_nor_freezes()
    {
        using var game = Play.Scene("Main");
        JumpScript.Begin(game);
        // The press on the button is also a touch on the screen, and must not count as a jump.
        game.Click("GiveUp").Seconds(1.1f);
        Assert.Equal((0, false), (Player.count, Player.gameManager.freezeAllMovement));
        game.Click("Exit").UntilScene(SceneNames.Hub);
    }

    [Fact]
    public void Ten_minutes_of_hopping_keep_no_more_objects_than_the_first_half_minute()
    {
        const float TenMinutes = 600;
        using var game = Play.Scene("Main");
        JumpScript.Begin(game);
        JumpScript.Hop(game, 30);
        // The count is taken after 30 hops, when the lanes are already in full use; the 50 objects
        // allowed later leave room for normal variation.
        var (early, start) = (Scene.AllObjects().Count, Time.Unscaled);
        while (Time.Unscaled < start + TenMinutes)
            JumpScript.Hop(game, 10);
        // A round that had ended early would stop making objects and pass the count for the wrong
        // reason.
        Assert.False(Player.gameManager.gameOver);
        Assert.InRange(Scene.AllObjects().Count, 0, early + 50);
    }

    [Fact]
    public void A_character_is_bought_with_gold_and_stays_chosen()
    {
        using var game = Play.Scene("JumpPicker", prepare: _ => CoinKeeper.AddCoins(3));
        // The drag is 300 up and 10 sideways, so it must not turn to another character.
        game.Drag(new(300, 300), new(290, 600), 0.05f).Seconds(0.5f);
        Assert.Equal("BELVAKOR", game.TextOf("Title"));

        JumpPickerScript.SwipeOn(game);
        // Unlock spends all 3 gold, so the press on the next character's Locked button can buy
        // nothing.
        game.Click("Unlock").Click("Next").Click("Locked");
        Assert.Equal((0, 1, 0), (CoinKeeper.Coins, Preferences.GetInt("HODRIMAX"), Preferences.GetInt("QUENLITH")));

        game.Click("Previous").Click("Select").UntilScene("Main");
        Assert.Equal("Hodrimax", Player.childPlayer.Name);
        Assert.Equal("HODRIMAX", game.Restart().Frames(2).TextOf("Title"));

        // An index of 99 must still bring up a character when the picker opens.
        game.Restart(prepare: _ => CharacterManager.CurrentCharacterIndex = 99);
        Assert.Equal("OSTRAVEL", game.Frames(2).TextOf("Title"));
    }
}
