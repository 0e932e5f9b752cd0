using System.Runtime.CompilerServices;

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

    /// <summary>Each of these is reached from anywhere while its scene lives, and must not hold on to it afterwards.</summary>
    [Theory]
    [InlineData(SceneNames.Home, new[] { "UIOutDoor", "MoreAppsHandler", "PlayerAniController" })]
    [InlineData(
        SceneNames.Walk,
        new[] { "VYNCreatureRegister", "UIWalkScene", "UIReward", "BloodProgressControl", "RandomWater", "RandomDino", "MapCanvasController" })]
    [InlineData(SceneNames.City, new[] { "AudioManager", "Stomper", "Fallout", "ChaseCamera" })]
    [InlineData("GameBreak", new[] { "GameBreakManager" })]
    [InlineData("GameMath", new[] { "SoundController" })]
    public void A_scene_once_left_is_let_go_of(string scene, string[] kinds)
    {
        using var game = Play.Scene(scene).Seconds(1);
        var held = Follow(kinds);
        Assert.Equal(kinds.Length, held.Count);
        SceneLoader.Load(SceneNames.Hub);
        game.Seconds(0.5f);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(held.Where(kind => kind.Value.IsAlive).Select(kind => kind.Key));
    }

    /// <summary>The tour and the benches rest on these scripts, so a renamed button must show up here.</summary>
    [Fact]
    public void Every_scenes_script_plays_to_its_end() => Assert.All(GameContent.Scenes, scene =>
    {
        var script = SceneScript.For(scene.Name);
        using var game = Play.Scene(scene.Name, prepare: script.Prepare);
        script.Run(game);
    });

    // Out of line, so that no hidden local of the test keeps a component alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Dictionary<string, WeakReference> Follow(string[] kinds) =>
        Scene.Roots.ToList().SelectMany(root => root.GetAllInChildren<Component>())
            .Where(component => kinds.Contains(component.GetType().Name))
            .ToDictionary(component => component.GetType().Name, component => new WeakReference(component));
}
