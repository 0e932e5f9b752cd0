/*
 * Measures what an audio source plays, both as the game reports it and as samples rendered by the
 * mixer. Every test has a stage of its own with one speaker, whose default tone lasts a second at
 * 440 Hz with a peak of 0.5. Recording.Of runs the game for some seconds while it collects the
 * sound, so successive recordings follow on from each other. Voices fade out briefly rather than
 * stop dead, so checks for silence skip the first 0.1 seconds.
 */
namespace Murrel.Platform.Tests;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor runs, which needs the scene to add the speaker to.
    /// </summary>
    private readonly Play game = Play.Stage();
    private readonly AudioSource source;

    public AudioSourceTests() => source = Scene.Add("Speaker").Add(new AudioSource { Clip = Recording.Tone() });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 60)]
    [InlineData(2, 1, 30)]
    [InlineData(1, 1.5f, 40)]
    [InlineData(0.5f, 1.5f, 80)]
    public void PlaybackFollowsTheFramesWithNoSpeakerAndInAPause(float pitch, float groupPitch, int frames)
    {
        Time.Scale = 0;
        source.Pitch = pitch;
        source.Output = new MixerGroup("Master") { ["MasterPitch"] = groupPitch };
        source.Play();

        // The one-second clip takes 60 / (pitch × groupPitch) frames: 60 / (0.5 × 1.5) = 80. Half
        // of them reach 0.5 seconds, where the loudness is the tone's effective level, 0.5 / √2 ≈
        // 0.35.
        game.Frames(frames / 2);
        Assert.Equal(0.5f, source.PlaybackTime, 1e-5f);
        Assert.Equal(0.35f, source.Loudness, 0.01f);
        game.Frames(frames / 2 - 1);
        Assert.True(source.IsPlaying);
        game.Frames();
        Assert.Equal((false, 0f, 0f), (source.IsPlaying, source.PlaybackTime, source.Loudness));
    }

    [Fact]
    public void ALoudVoiceIsRaisedInPitchAndLimitedWithoutDistortion()
    {
        source.Output = new MixerGroup("Master") { ["MasterPitch"] = 1.5f, ["MasterVolume"] = 10 };
        source.Play(Recording.Tone(level: 0.1f));
        // The group's volume is in decibels: 10 of them multiply 0.1 by about 3.16.
        Assert.Equal(0.316f, Recording.Of(game, 1).Peak, 0.005f);

        source.Play(Recording.Tone(level: 1));
        var (_, voice) = Assert.Single(Recording.Of(game, 1).Bursts());
        Assert.Equal(660, voice.Pitch, 2f);
        Assert.Equal(1 / 1.5f, voice.Seconds, 0.01f);
        Assert.InRange(voice.Peak, 0.85f, 0.891f);
        // Peak over effective level is √2 for a pure sine; flattened tops would lower it.
        Assert.Equal(MathF.Sqrt(2), voice.Peak / voice.Level, 0.03f);
    }

    [Fact]
    public void LoopingAndStoppingDoNotClick()
    {
        source.Loop = true;
        source.Play(Recording.Tone(0.1f, pitch: 50));
        var looping = Recording.Of(game, 0.45f);
        source.Stop();
        var stopping = Recording.Of(game, 0.2f);

        // The two recordings are joined so that the moment of stopping is checked too. The tone's
        // own steepest step is 2π × 50 × 0.5 / 48,000 ≈ 0.0033 at 48,000 samples a second, and a
        // click would be far larger.
        Assert.InRange((looping with { Samples = [.. looping.Samples, .. stopping.Samples] }).SharpestStep, 0.003f, 0.005f);
        Assert.Equal(0.35f, looping.Between(0.3f, 0.4f).Level, 0.01f);
        Assert.Equal(0, stopping.Between(0.1f, 0.2f).Peak);
    }

    [Fact]
    public void OneShotsOverlapAndRingOutWhenTheirSourceGoes()
    {
        source.Play();
        source.PlayOneShot(source.Clip, 0.2f);
        source.PlayOneShot(source.Clip, 0.2f);
        // The three voices start together and add up: 0.5 + 2 × 0.2 × 0.5 = 0.7.
        Assert.Equal(0.7f, Recording.Of(game, 0.2f).Peak, 0.01f);

        source.Object.DestroyNow();
        source.PlayOneShot(source.Clip);
        Assert.False(source.IsPlaying);
        // Only the two earlier one-shots are left, at 0.1 each; one started by the destroyed
        // source would add 0.5.
        Assert.Equal(0.2f, Recording.Of(game, 0.3f).Between(0.1f, 0.3f).Peak, 0.01f);
    }

    [Fact]
    public void SilenceKeepsThePlaceAndBadValuesPass()
    {
        // Each entry silences the source when given true and restores it when given false. A NaN
        // must not stick in the voice's state, or the tone could not return.
        Action<bool>[] silencers =
        [
            on => source.Mute = on,
            on => Audio.Volume = on ? 0 : 1,
            on => source.Volume = on ? float.NaN : 1,
            on => source.Pitch = on ? 0 : 1,
            on => source.Pitch = on ? float.NaN : 1,
        ];
        foreach (var silence in silencers)
        {
            source.Play();
            silence(true);
            Assert.Equal(0, Recording.Of(game, 0.2f).Between(0.1f, 0.2f).Peak);
            silence(false);
            Assert.Equal(0.5f, Recording.Of(game, 0.2f).Peak, 0.01f);
        }
    }

    [Theory]
    [InlineData(Rolloff.Logarithmic, 1, 1)]
    [InlineData(Rolloff.Logarithmic, 8, 0.25f)]
    [InlineData(Rolloff.Logarithmic, 22, 0)]
    [InlineData(Rolloff.Linear, 12, 0.5f)]
    public void APlacedSoundFadesWithDistance(Rolloff rolloff, float distance, float share)
    {
        // With distances from 2 to 22, the logarithmic share is 2 / 8 = 0.25 at 8 but reaches 0 at
        // the far limit, and the linear one is (22 - 12) / 20 = 0.5 at 12.
        Scene.Add("Ears", new Vector3(0, 0, -distance)).Add(new AudioListener());
        (source.SpatialBlend, source.Rolloff, source.MinDistance, source.MaxDistance) = (1, rolloff, 2, 22);
        source.Play();
        Assert.Equal(0.5f * share, Recording.Of(game, 0.1f).Peak, 0.005f);
    }

    [Fact]
    public void ASoundToTheCamerasRightIsLouderInTheRightEar()
    {
        // No AudioListener is added, so the main camera serves as the ears; from X -5 it has the
        // speaker on its right.
        Scene.Add("Camera", new Vector3(-5, 0, 0)).With(new Camera()).Tag = Camera.MainTag;
        source.SpatialBlend = 1;
        source.Play();
        Assert.True(Recording.Of(game, 0.1f, ear: 1).Level > 2 * Recording.Of(game, 0.1f, ear: 0).Level);
    }

    [Fact]
    public void ADinOfSoundsNeitherClipsNorAllocates()
    {
        Audio.Output = new MixerOutput();
        var frame = new Vector2[MixerOutput.SampleRate / Time.FramesPerSecond];
        var (peak, allocated) = (0f, 0L);
        for (var i = 0; i < 180; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            source.PlayOneShot(source.Clip);
            Audio.Play(source.Clip, pitch: 1.3f);
            game.Frames();
            Audio.Output.Render(frame);
            // The first two seconds are not counted: tones last up to a second, so the number of
            // voices grows before it levels out. The sum is taken before frame.Max, which may
            // allocate by itself.
            allocated += i < 120 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            peak = Math.Max(peak, frame.Max(pair => Math.Abs(pair.X)));
        }

        Assert.InRange(peak, 0.8f, 0.891f);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void TheSpeakerPlaysOnThroughAStalledFrameAndNeverRepeats()
    {
        source.Play();
        Recording.Of(game, 0.1f);
        var stall = new Vector2[MixerOutput.SampleRate];
        // Renders a whole second with no game frame between, as a speaker would during a stall.
        // The source's own time therefore stays at 0.1, yet the voice must not play again from
        // there.
        Audio.Output!.Render(stall);

        Assert.Equal(0.5f, stall[40_000..43_000].Max(frame => frame.X), 0.01f);
        Assert.Equal(0.1f, source.PlaybackTime, 1e-5f);
        Assert.Equal(0, Recording.Of(game, 1).Peak);
    }
}
