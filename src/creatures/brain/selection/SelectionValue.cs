namespace VYN.Creatures.Objects;

/// <summary>What an expression reads, whatever its data type, without boxing. The default is 0, false, no text and no object.</summary>
internal readonly record struct SelectionValue(float Number, object? Reference = null)
{
    public static implicit operator SelectionValue(float number) => new(number);

    public static implicit operator SelectionValue(bool truth) => new(truth ? 1 : 0);

    public static implicit operator SelectionValue(string? text) => new(0, text);

    public static implicit operator SelectionValue(SceneObject? subject) => new(0, subject);
}
