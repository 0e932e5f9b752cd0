namespace Murrel.Game.Rocket;

/// <summary>A named state of a <see cref="StateMachine"/>.</summary>
public sealed class State(string name)
{
    public string name { get; } = name;

    public SMDelegate? onUpdate { get; set; }

    public void Update() => onUpdate?.Invoke();
}
