namespace Murrel.Content;

/// <summary>One corner of a <see cref="Shell"/>.</summary>
public readonly record struct ShellVertex(Vector3 Position, Vector3 Normal, Color Colour, Vector2 Uv = default, BoneWeight Bones = default);
