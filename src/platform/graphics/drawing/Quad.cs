namespace Murrel.Platform;

/// <summary>Fills in the corners of quads for a <see cref="DrawList"/>.</summary>
public static class Quad
{
    /// <summary>An object's scaled x and y axes, turned to the viewer if asked.</summary>
    public static (Vector3 Right, Vector3 Up) AxesOf(SceneObject shown, in View view, bool facesViewer)
    {
        var (right, up) = (shown.WorldMatrix.X.AsVector3(), shown.WorldMatrix.Y.AsVector3());
        return facesViewer ? (view.Right * right.Length(), view.Up * up.Length()) : (right, up);
    }

    /// <summary>Writes the quad that reaches from its centre by <paramref name="right"/> and <paramref name="up"/> each way.</summary>
    public static void Write(Span<Vertex> corners, Vector3 centre, Vector3 right, Vector3 up, in Rect uvs, Color color)
    {
        corners[0] = new(centre - right - up, new(uvs.X, uvs.Y), color);
        corners[1] = new(centre - right + up, new(uvs.X, uvs.Y + uvs.Height), color);
        corners[2] = new(centre + right + up, new(uvs.X + uvs.Width, uvs.Y + uvs.Height), color);
        corners[3] = new(centre + right - up, new(uvs.X + uvs.Width, uvs.Y), color);
    }
}
