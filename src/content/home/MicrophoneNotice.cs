using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Has the pet say, once in a game, that it cannot hear for want of a microphone.</summary>
public sealed class MicrophoneNotice : Component
{
    public const string Text = "I can't hear you: no microphone!";

    /// <summary>
    /// How long the pet listens before the microphone counts as there. One that is listed but cannot be opened, as when there is
    /// no sound server, is found out only once the pet begins to record.
    /// </summary>
    private const float TrialSeconds = 1;

    private static bool hasTold;
    private float listenedSeconds;

    protected override void OnFrame()
    {
        if (Object.Require<RepeatStateMachine>().currentState != RepeatStateMachine.AnimalsStates.Idle)
            return;

        if (!Microphone.IsPresent && !hasTold)
        {
            hasTold = true;
            Services.Tell(Text);
        }

        listenedSeconds += Time.Delta;
        Enabled = !hasTold && listenedSeconds < TrialSeconds;
    }
}
