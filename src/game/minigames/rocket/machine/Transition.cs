namespace Murrel.Game.Rocket;

/// <summary>The way from one state to another, taken on a trigger.</summary>
public sealed record Transition(State source, State target, string triggerAction, SMDelegate? onTransiteOut, SMDelegate? onTransiteIn)
{
    public void Execute()
    {
        onTransiteOut?.Invoke();
        onTransiteIn?.Invoke();
    }
}
