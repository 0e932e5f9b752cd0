namespace Murrel.Platform;

/// <summary>Looks along its object's forward axis, and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    [NotCopied] private View view;
    [NotCopied] private Lens viewLens;

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var tagged in Scene.AllTagged(MainTag))
            {
                if (tagged.Get<Camera>() is { Enabled: true } camera)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>In a picture narrower than this (width / height) the view grows taller, so that nothing is lost at the sides.</summary>
    public float NarrowestAspect { get; set; }

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>The point that it follows, if any, so that what stands between the two can clear away.</summary>
    public Vector3? KeptInSight { get; set; }

    /// <summary>Cameras are drawn from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    public ClearMode ClearMode { get; set; }

    public Color BackgroundColor { get; set; } = new(0.74f, 0.89f, 1);

    /// <summary>A sky that it draws behind everything, whatever it clears to.</summary>
    public Skybox? Backdrop { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The part of the screen or texture that it fills, in 0..1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Keeps the depth of the solid scene for water to read, which gives it shallows and foam.</summary>
    public bool HasDepthTexture { get; set; }

    public Rect PixelRect => PixelRectIn(TargetTexture is { } target ? new(target.Width, target.Height) : Screen.Size);

    public int PixelWidth => (int)PixelRect.Width;

    public int PixelHeight => (int)PixelRect.Height;

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public ref readonly View View => ref ViewFor(Aspect);

    /// <summary>Its viewport in whole pixels of a picture of the given size.</summary>
    public Rect PixelRectIn(Vector2 size) => new(
        MathF.Round(Viewport.X * size.X), MathF.Round(Viewport.Y * size.Y),
        MathF.Max(MathF.Round(Viewport.Width * size.X), 1), MathF.Max(MathF.Round(Viewport.Height * size.Y), 1));

    /// <summary>What it sees in a picture of the given shape.</summary>
    public ref readonly View ViewFor(float aspect)
    {
        var lens = new Lens(
            Object.Position, Object.Rotation, HalfExtents(aspect), IsOrthographic, NearClip, FarClip, CullingMask, KeptInSight);
        if (lens != viewLens)
            (viewLens, view) = (lens, lens.ToView());
        return ref view;
    }

    /// <summary>x and y in 0..1 across the picture; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, Object.Rotation.Inverted);
        var spread = HalfExtents(Aspect) * (IsOrthographic ? 1 : local.Z);
        return new(spread.Y == 0 ? Vector2.Zero : (local.AsVector2() / spread + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var spread = HalfExtents(Aspect) * (IsOrthographic ? 1 : point.Z);
        var local = new Vector3((point.AsVector2() * 2 - Vector2.One) * spread, point.Z);
        return Object.Position + Vector3.Transform(local, Object.Rotation);
    }

    /// <summary>x and y in pixels; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) => ScreenToWorld(new Vector3(point, distance));

    public Vector3 ScreenToViewport(Vector3 point)
    {
        var area = PixelRect;
        return new((point.X - area.X) / area.Width, (point.Y - area.Y) / area.Height, point.Z);
    }

    public Vector3 ViewportToScreen(Vector3 point)
    {
        var area = PixelRect;
        return new(area.X + point.X * area.Width, area.Y + point.Y * area.Height, point.Z);
    }

    /// <summary>The ray from the near plane through a point of the picture.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new(point, NearClip));
        return new(origin, (ViewportToWorld(new(point, FarClip)) - origin).Normalized);
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(ScreenToViewport(new(point, 0)).AsVector2());

    /// <summary>Whether a point is in front of the camera and within its picture.</summary>
    public bool Sees(Vector3 point) => WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    protected override void OnEnable() => Visuals.Current.Cameras.Add(this);

    protected override void OnDisable() => Visuals.Current.Cameras.Remove(this);

    /// <summary>Half the width and height in view; for a perspective camera, at one metre.</summary>
    private Vector2 HalfExtents(float aspect)
    {
        var halfHeight = IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return new Vector2(aspect, 1) * halfHeight * MathF.Max(1, NarrowestAspect / aspect);
    }

    private readonly record struct Lens(
        Vector3 Position, Quaternion Rotation, Vector2 Half, bool IsFlat, float Near, float Far, LayerMask Layers, Vector3? Subject)
    {
        public View ToView() => new(
            Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position),
            IsFlat ? View.Orthographic(Half.X, Half.Y, Near, Far) : View.Perspective(Half.X, Half.Y, Near, Far),
            Layers)
        { Subject = Subject };
    }
}
