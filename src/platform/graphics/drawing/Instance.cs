namespace Murrel.Platform;

/// <summary>What differs between copies of a mesh that are drawn together, in the layout that the drawing device takes.</summary>
public readonly struct Instance
{
    public Instance(in Matrix4x4 toWorld, Color tint, Color flash)
    {
        var columns = Matrix4x4.Transpose(toWorld);
        (X, Y, Z) = (columns.X, columns.Y, columns.Z);
        (Tint, Flash) = (tint, flash);
    }

    /// <summary>For geometry that is already in world space and carries its own colours.</summary>
    public static Instance Plain { get; } = new(Matrix4x4.Identity, Color.White, default);

    /// <summary>Dotted with a mesh-space point, X, Y and Z give its world coordinates.</summary>
    public Vector4 X { get; }

    public Vector4 Y { get; }

    public Vector4 Z { get; }

    public Color Tint { get; }

    public Color Flash { get; }

    /// <summary>A negative scale turns front faces into back faces.</summary>
    public bool IsInsideOut => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}
