namespace VYN.World.Objects;

/// <summary>Marks a setting that a data object's <c>Copy</c> leaves as it is. Copies of whole scene objects still carry it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KeptOnCopyAttribute : Attribute;
