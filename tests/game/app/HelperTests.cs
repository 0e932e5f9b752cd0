/*
 * Checks small shared helpers on a bare stage: each test adds the objects it needs, steps the game
 * by hand and looks at what became of them.
 */
namespace Murrel.Game.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly Play game = Play.Stage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_singleton_is_made_once_and_never_again_after_its_end()
    {
        var only = Keeper.Instance!;
        Assert.Same(only, Keeper.Instance);
        only.Object.DestroyNow();
        // The first request made the object, but one after its end gets null and a line in the
        // log.
        Assert.Null(Keeper.Instance);
        Assert.Contains(game.LogLines, line => line.Contains("'Keeper' already destroyed"));
    }

    [Fact]
    public void A_fade_takes_the_colour_at_once_eases_the_alpha_and_outlives_its_target()
    {
        var (runner, image) = (Scene.Add("Runner").Add(new Keeper()), Scene.Add("Image").Add(new ImageWidget()));
        runner.StartRoutine(FadeRoutines.FadeImage(image, 1, Color.Red.WithAlpha(0)));
        game.Seconds(0.25f);
        Assert.Equal(0, image.Color.G);
        // Smoothstep a quarter of the way in is 0.156, which leaves 0.844; an even fade would
        // stand at 0.75 and fail.
        Assert.Equal(0.84f, image.Alpha, tolerance: 0.03f);
        game.Seconds(0.8f);
        Assert.Equal(0, image.Alpha);

        var cutShort = runner.StartRoutine(FadeRoutines.FadeImage(image, 1, Color.Red));
        image.Destroy();
        // Three frames fall far short of the one-second fade, so the routine can only be done
        // because its target is gone.
        game.Frames(3);
        Assert.True(cutShort.IsDone);
    }

    [Fact]
    public void The_test_mover_walks_and_turns_by_the_stick()
    {
        var mover = Scene.Add("Mover").With(new CharacterController(), new testMove());
        game.Hold(Key.W, 0.5f);
        Assert.Equal(3, mover.Position.Z, tolerance: 0.15f);
        game.Hold(Key.D, 0.1f);
        Assert.Equal(28, mover.EulerAngles.Y, tolerance: 1);
    }

    private sealed class Keeper : Singleton<Keeper>;
}
