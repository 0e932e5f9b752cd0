using State = Murrel.Game.Pet.RepeatStateMachine.AnimalsStates;

namespace Murrel.Game.Tests;

public sealed class VoiceTests
{
    // The recording is 15 s round: the first wait puts the pre-roll before its start, the last puts the speech across its end. A
    // speaker that draws more than a frame's worth of sound in a frame, where the frames cannot keep up on a busy machine, has gone
    // past the end of the answer before a frame stops it.
    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(3f, 1)]
    [InlineData(14.6f, 1)]
    [InlineData(3f, 2)]
    [InlineData(3f, 4)]
    public void What_is_said_comes_back_once_and_whole_wherever_it_falls_in_the_recording_and_however_busy_the_machine(float wait, int pace)
    {
        using var pet = new PlainPet();
        pet.Game.Seconds(wait);

        pet.Microphone.HearTone(seconds: 1, pitch: 300);
        pet.Game.Seconds(1);
        Assert.Equal((State.Listen, "listen"), (pet.State, pet.Playing));

        var (start, answer) = Assert.Single(Recording.Of(pet.Game, 6, pace: pace).Bursts());
        Assert.Equal(0.8 * pace + 0.5, start, 0.08 * pace);
        Assert.Equal(1, answer.Seconds, 0.05);
        Assert.Equal(300, answer.Pitch, 3d);
        Assert.Equal(State.Idle, pet.State);
    }

    /// <summary>The frames fall behind the sound while the pet listens, and keep up again as it answers.</summary>
    [Fact]
    public void What_is_said_comes_back_whole_after_the_frames_have_fallen_behind_the_microphone()
    {
        using var pet = new PlainPet();
        pet.Microphone.Pace = 3;
        pet.Microphone.HearTone(seconds: 1, pitch: 300);
        pet.Game.Until(() => pet.State == State.Speak, seconds: 3);

        pet.Microphone.Pace = 1;
        var (_, answer) = Assert.Single(Recording.Of(pet.Game, 6).Bursts());
        Assert.Equal(1, answer.Seconds, 0.05);
        Assert.Equal(State.Idle, pet.State);
    }

    [Fact]
    public void Quiet_sounds_are_ignored_and_a_steady_noise_stops_being_answered()
    {
        using var pet = new PlainPet();
        pet.Microphone.HearTone(seconds: 3, level: 0.035f);
        Assert.Empty(Recording.Of(pet.Game, 3).Bursts());

        var hiss = new Rng(3);
        pet.Voice.StartMargin = 1.3f;
        pet.Microphone.Hear(seconds: 90, _ => hiss.Spread(0.1f) + hiss.Spread(0.1f) + hiss.Spread(0.1f));
        pet.Game.Until(() => pet.State == State.Speak, seconds: 15).Until(() => pet.State == State.Idle, seconds: 15);
        var idleSince = pet.Voice.timeEnteredState;

        pet.Game.Seconds(30);
        Assert.Equal(idleSince, pet.Voice.timeEnteredState);
    }

    [Fact]
    public void Endless_talk_is_cut_off_and_answered_before_the_recording_runs_over()
    {
        using var pet = new PlainPet();
        pet.Microphone.Hear(seconds: 30, time => (float)((0.1 + time / 40) * Math.Sin(time * 2000)));

        pet.Game.Seconds(13.7f);
        Assert.Equal(State.Listen, pet.State);

        pet.Game.Seconds(0.4f);
        Assert.Equal(State.Speak, pet.State);
    }

    [Fact]
    public void A_touch_while_it_listens_drops_what_was_said()
    {
        using var pet = new PlainPet();
        pet.Microphone.HearTone(seconds: 0.6f);

        pet.Game.Seconds(0.5f).Tap(pet.ScreenPointOf("Head"));

        Assert.Empty(Recording.Of(pet.Game, 4).Bursts());
        Assert.Equal(State.Idle, pet.State);
    }

    [Fact]
    public void With_nothing_recorded_and_no_controller_it_still_gets_back_to_idle()
    {
        using var pet = new PlainPet(hasMicrophone: false);
        pet.Controller.DestroyNow();

        pet.Voice.currentState = State.Listen;
        pet.Game.Until(() => pet.State == State.Speak, seconds: 1).Until(() => pet.State == State.Idle, seconds: 0.1f);
    }

    [Fact]
    public void Leaving_the_home_closes_the_microphone()
    {
        using var pet = new PlainPet();
        Assert.True(pet.Microphone.IsStarted);

        pet.Controller.Object.DestroyNow();

        Assert.False(pet.Microphone.IsStarted);
    }
}
