namespace Murrel.Game.Tests;

public sealed class EverySceneTests
{
    public static TheoryData<string> Editions => [.. Edition.All.Select(edition => edition.Name)];

    [Theory]
    [MemberData(nameof(Editions))]
    public void Every_scene_loads_on_its_own_and_plays_without_an_error(string editionName)
    {
        var edition = Edition.Named(editionName);
        Assert.All(GameContent.Scenes, scene =>
        {
            using var game = Play.Scene(scene.Name, edition);
            Assert.Contains($"scene loaded: {scene.Name}", game.LogLines);
            Assert.Same(edition, Edition.Current);
            game.Seconds(0.5f);
        });
    }

    /// <summary>The tour and the benches rest on these scripts, so a renamed button must show up here.</summary>
    [Fact]
    public void Every_scenes_script_plays_to_its_end() => Assert.All(GameContent.Scenes, scene =>
    {
        var script = SceneScript.For(scene.Name);
        using var game = Play.Scene(scene.Name, prepare: script.Prepare);
        script.Run(game);
    });
}
