/*
 * Tests the Soak itself, first on two tiny rooms with a planted fault, then on the real game. Room
 * misbehaves in the way its fault names, and the soak must throw a matching report, or nothing
 * when the fault is "none".
 */
namespace Murrel.Game.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData("none", null)]
    [InlineData("dead end", "no way out of Test")]
    [InlineData("bad pose", "not a number")]
    [InlineData("leak", "scene objects keep growing")]
    [InlineData("exception", "out of fuel")]
    public void A_soak_finds_each_kind_of_fault_and_passes_a_sound_game(string fault, string? report)
    {
        // The two rooms lead to each other and share the fault, so leaving one does not escape it.
        var other = new InlineScene("Other", stage => stage.Add(new Room(fault, "Test")));
        using var game = Play.Stage(stage => stage.Add(new Room(fault, other.Name)), otherScenes: other);
        var found = Record.Exception(() => new Soak(game, seed: 1).Run(fault == "dead end" ? 300 : 90));
        Assert.Equal(report == null, found == null);
        // For a sound game both strings are empty, and the check passes.
        Assert.Contains(report ?? "", found?.Message ?? "");
    }

    [Fact]
    public void The_game_itself_stands_a_short_soak()
    {
        using var game = Play.Scene(GameContent.FirstScene, coins: 5000, prepare: started => started.UsesLocalAdverts = true);
        var soak = new Soak(game, seed: 1);
        soak.Run(seconds: 8 * 60);
        Assert.Subset(PlayerScenes.Of(Edition.Default).ToHashSet(), soak.SecondsInScene.Keys.ToHashSet());
        Assert.Contains(SceneNames.Home, soak.SecondsInScene.Keys);
    }

    private sealed class Room(string fault, string nextScene) : Component
    {
        protected override void OnFrame()
        {
            if (Input.BackWentDown && fault != "dead end")
                SceneLoader.Load(nextScene);
            // The litter is kept across loads, so changing rooms does not clear it away.
            if (fault == "leak" && Time.Frame % 10 == 0)
                Scene.Add("Litter").KeepAcrossLoads();
            // This fault and the next wait for a press, so the soak has to play to meet them.
            if (fault == "bad pose" && Input.PointerWentDown)
                Object.LocalPosition = new(float.NaN);
            if (fault == "exception" && Input.WentDown(Key.Space))
                throw new InvalidOperationException("out of fuel");
        }
    }
}
