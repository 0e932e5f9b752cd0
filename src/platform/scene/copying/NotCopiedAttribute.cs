namespace Murrel.Platform;

/// <summary>Marks run-time state: in a copy the field is as the parameterless constructor leaves it, or default without one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
