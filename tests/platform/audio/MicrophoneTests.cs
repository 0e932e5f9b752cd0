/*
 * Records from a TestMicrophone through the game's Microphone and checks where the samples land in
 * the clip. The device is plugged in once the stage is up, and sounds reach it only by Hear or
 * HearTone, timed by the game's frames.
 */
namespace Murrel.Platform.Tests;

public sealed class MicrophoneTests : IDisposable
{
    private readonly Play game = Play.Stage(otherScenes: new InlineScene("Elsewhere"));
    private readonly TestMicrophone device = TestMicrophone.PlugIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoopingRecordingGoesRoundItsClipUntilTheSceneEnds()
    {
        var clip = Microphone.Start(loop: true, seconds: 1, sampleRate: 600)!;
        device.Hear(2, time => (float)time / 2);
        game.Seconds(1.25f);

        var acrossTheEnd = new float[2];
        clip.Read(acrossTheEnd, -1);
        // 1.25 seconds at 600 a second are 750 samples, 150 past the clip's end. Sample n holds n
        // / 1200, so reading from -1 gives 599 from the last place and 600 from the first.
        Assert.Equal(150, Microphone.Position);
        Assert.Equal([599, 600], acrossTheEnd.Select(sample => Maths.RoundToInt(sample * 1200)));

        SceneLoader.Load("Elsewhere");
        game.Frames();
        Assert.False(Microphone.IsRecording || device.IsStarted);
    }

    [Fact]
    public void APlainRecordingEndsWhenItsClipIsFull()
    {
        var clip = Microphone.Start(loop: false, seconds: 1, sampleRate: 1000)!;
        device.Hear(1, _ => 0.5f);
        game.Seconds(1.5f);
        Assert.False(Microphone.IsRecording);
        // Silence recorded over the first half would lower the level to about 0.35.
        Assert.Equal(0.5f, Audio.LevelOf(clip.Samples), 1e-4f);
    }

    [Fact]
    public void AMicrophoneThatIsPulledOutHearsSilence()
    {
        var clip = Microphone.Start(loop: true, seconds: 2, sampleRate: 6000)!;
        device.HearTone(2);
        game.Seconds(0.5f);
        device.IsPresent = false;
        game.Seconds(0.5f);

        Assert.Equal(6000, Microphone.Position);
        // The device's Read ignores IsPresent and the tone sounds on, so the silence must come
        // from Microphone.
        Assert.Equal(0, Audio.LevelOf(clip.Samples[3000..]));
    }

    [Fact]
    public void ARecordingAskedForWithoutAMicrophoneBeginsWhenOneIsPluggedIn()
    {
        device.IsPresent = false;
        var clip = Microphone.Start(loop: true, seconds: 4, sampleRate: 6000);
        game.Seconds(1);
        Assert.True(Microphone.IsRecording && device.IsStarted);

        device.IsPresent = true;
        device.HearTone(1, level: 0.5f);
        game.Seconds(1);
        // Only the latest half second is measured, which leaves time for the microphone to be
        // taken up; 0.5 / √2 ≈ 0.35.
        Assert.InRange(Audio.LevelOf(clip!.Samples[(Microphone.Position - 3000)..Microphone.Position]), 0.3f, 0.4f);
    }
}
