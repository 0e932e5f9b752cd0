using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Has the pet say, once in a game, that it cannot hear for want of a microphone.</summary>
public sealed class MicrophoneNotice : Component
{
    public const string Text = "I can't hear you: no microphone!";

    private static bool hasTold;

    protected override void OnFrame()
    {
        if (Object.Require<RepeatStateMachine>().currentState != RepeatStateMachine.AnimalsStates.Idle)
            return;

        Enabled = false;
        if (!Microphone.IsPresent && !hasTold)
        {
            hasTold = true;
            Services.Tell(Text);
        }
    }
}
