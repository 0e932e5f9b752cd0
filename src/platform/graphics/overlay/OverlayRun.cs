namespace Murrel.Platform;

/// <summary>Consecutive overlay triangles that share a texture and a clip rectangle, and so are drawn at once.</summary>
public readonly record struct OverlayRun(Texture Texture, Rect? Clip, int FirstIndex, int IndexCount);
