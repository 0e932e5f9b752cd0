namespace Murrel.Platform;

/// <summary>One way of looking at the scene: a camera's, the sun's for its shadows, or a mirror's.</summary>
public readonly struct View
{
    /// <summary>The projection takes +z forward and gives depths in -1..1.</summary>
    public View(in Matrix4x4 viewToWorld, in Matrix4x4 projection, LayerMask layers)
    {
        Matrix4x4.Invert(viewToWorld, out var worldToView);
        ViewToWorld = viewToWorld;
        Projection = projection;
        ViewProjection = worldToView * projection;
        Frustum = new(ViewProjection);
        Layers = layers;
        DetailOrigin = Position;
    }

    public Matrix4x4 ViewToWorld { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    public LayerMask Layers { get; }

    /// <summary>Where draw distances and detail levels are measured from: the camera, also when the sun is looking.</summary>
    public Vector3 DetailOrigin { get; init; }

    /// <summary>The point that the viewer keeps in sight, if any: what stands before it clears away.</summary>
    public Vector3? Subject { get; init; }

    public Vector3 Position => ViewToWorld.Translation;

    public Vector3 Right => ViewToWorld.X.AsVector3();

    public Vector3 Up => ViewToWorld.Y.AsVector3();

    public Vector3 Forward => ViewToWorld.Z.AsVector3();

    public bool IsOrthographic => Projection.M34 == 0;

    /// <summary>A mirror turns front faces into back faces.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(Right, Up), Forward) < 0;

    public static Matrix4x4 Perspective(float halfWidth, float halfHeight, float near, float far) => new(
        1 / halfWidth, 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, (far + near) / (far - near), 1,
        0, 0, -2 * far * near / (far - near), 0);

    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) => new(
        1 / halfWidth, 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>How far in front of the viewer a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The share of the picture's height that an upright metre takes at a point.</summary>
    public float HeightShareOfMetreAt(Vector3 point) => Projection.M22 / 2 / (IsOrthographic ? 1 : MathF.Max(DepthOf(point), 0.01f));

    /// <summary>The direction in which a point is seen; not normalised.</summary>
    public Vector3 SightTo(Vector3 point) => IsOrthographic ? Forward : point - Position;

    /// <summary>This view as a level mirror at the given height shows it, with all that lies under the mirror cut away.</summary>
    public View Mirrored(float height, LayerMask layers)
    {
        var viewToWorld = ViewToWorld * Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -height));
        var mirror = Vector4.Transform(new Vector4(0, 1, 0, -height), Matrix4x4.Transpose(viewToWorld));

        // The near plane is tilted into the mirror, and the far plane kept through the frustum's opposite corner.
        Matrix4x4.Invert(Projection, out var unproject);
        var corner = Vector4.Transform(new Vector4(MathF.Sign(mirror.X), MathF.Sign(mirror.Y), 1, 1), unproject);
        var columns = Matrix4x4.Transpose(Projection);
        columns.Z = mirror * (2 / Vector4.Dot(mirror, corner)) - columns.W;
        return new(viewToWorld, Matrix4x4.Transpose(columns), layers) { DetailOrigin = DetailOrigin };
    }
}
