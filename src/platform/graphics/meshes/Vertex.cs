namespace Murrel.Platform;

/// <summary>A vertex in the one layout that the drawing device takes.</summary>
public struct Vertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = Vector3.UnitY;
    public Vector2 Uv = uv;
    public float Sway;
    public Color Color = color;
}
