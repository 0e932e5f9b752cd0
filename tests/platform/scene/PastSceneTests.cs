/*
 * Fills the physics and audio systems with a crate, changes scene and checks through a weak
 * reference that the garbage collector can take the crate.
 */
using static Murrel.Platform.Tests.Things;

namespace Murrel.Platform.Tests;

public sealed class PastSceneTests
{
    [Fact]
    public void Spare_contacts_and_voices_do_not_keep_a_past_scene_in_memory()
    {
        using var game = Play.Stage(otherScenes: new InlineScene("Next"));
        var crate = DropANoisyCrate();
        game.Seconds(1);
        SceneLoader.Load("Next");
        game.Seconds(1);

        GC.Collect();
        Assert.False(crate.IsAlive);
    }

    /// <summary>
    /// The crate is made in a method of its own so that no local variable of the test keeps it
    /// alive.
    /// </summary>
    private static WeakReference DropANoisyCrate()
    {
        Floor();
        var crate = Body(new BoxCollider(), Vector3.Up).Object;
        crate.Add(new AudioSource()).Play(Recording.Tone());
        return new(crate);
    }
}
