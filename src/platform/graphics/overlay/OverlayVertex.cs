namespace Murrel.Platform;

/// <summary>A corner of an overlay triangle: screen pixels with y up, uv with (0, 0) at the texture's bottom left.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color);
