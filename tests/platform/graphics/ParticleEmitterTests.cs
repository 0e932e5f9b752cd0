/*
 * Checks the life of particles: bursts, streams, stopping, replaying and paused time. Each test
 * sets up an emitter, lets the staged game run, and compares the count, the liveness and the
 * bounds. Speed is 0 throughout, so particles move only by gravity or with the emitter, and the
 * bounds can be worked out by hand.
 */
namespace Murrel.Platform.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly Play game = Play.Stage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_copied_burst_goes_off_where_it_was_then_put_falls_and_dies_and_can_be_played_again()
    {
        var template = new SceneObject("Burst");
        template.Add(new ParticleEmitter { Burst = 12, Duration = 0, Speed = 0, Gravity = 10, Lifetime = 1.5f });
        var emitter = template.Clone().Require<ParticleEmitter>();
        // The clone is moved after it is made but before a frame runs, and the burst has to start
        // from the new place.
        emitter.Object.Position = new(100, 0, 0);
        Assert.True(emitter.IsAlive);

        game.Seconds(1);
        Assert.Equal((12, false), (emitter.ParticleCount, emitter.IsPlaying));
        // After one second the fall is 10 * 1 * 1 / 2 = 5.
        Assert.True(Vector3.Distance(emitter.Bounds.Center, new(100, -5, 0)) < 0.2f);
        game.Seconds(0.6f);
        Assert.False(emitter.IsAlive);

        emitter.Play();
        game.Frames();
        Assert.Equal(12, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void A_stream_keeps_its_rate_rests_with_time_and_outlives_being_stopped(bool isLocal, float carriedTo)
    {
        var emitter = Scene.Add("Stream").Add(new ParticleEmitter { Loops = true, Rate = 20, Lifetime = 2, Speed = 0, IsLocal = isLocal });
        game.Seconds(3);
        // A rate of 20 over a lifetime of 2 levels off at 40 particles, and 3 seconds is long
        // enough to get there.
        Assert.InRange(emitter.ParticleCount, 39, 41);

        emitter.Stop();
        emitter.Object.Position = new(50, 0, 0);
        Time.Scale = 0;
        game.Seconds(3);
        // Three seconds exceed the lifetime, so particles aged by unscaled time would be gone.
        // Local ones follow the emitter to 50; the others stay at 0.
        Assert.Equal((true, carriedTo), (emitter.IsAlive, emitter.Bounds.Center.X));

        Time.Scale = 1;
        game.Seconds(2.1f);
        Assert.False(emitter.IsAlive);
    }
}
