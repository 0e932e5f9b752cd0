namespace Murrel.Game.Rocket;

/// <summary>What a <see cref="StateMachine"/> calls in a state or on a transition.</summary>
public delegate void SMDelegate();
