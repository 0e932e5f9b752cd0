namespace VYN.World.Objects;

/// <summary>The one argument that a behaviour event carries.</summary>
public enum BehaviourEventParameterType { None, Float, Integer, String, Boolean, Sender, SenderComponent, SenderTransform }
