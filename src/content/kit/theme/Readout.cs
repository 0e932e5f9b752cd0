namespace Murrel.Content;

/// <summary>A decorated text, such as a pill or a ribbon: the whole is placed, and <see cref="Value"/> goes to the rules.</summary>
public sealed class Readout : Component
{
    public required TextWidget Value { get; init; }
}
