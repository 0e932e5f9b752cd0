namespace VYN.Creatures.Objects;

/// <summary>What a group message is about.</summary>
public enum BroadcastMessageType { NONE, COMMAND }
