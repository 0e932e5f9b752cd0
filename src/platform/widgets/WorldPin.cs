namespace Murrel.Platform;

/// <summary>Keeps its widget over a point of the world, and hides it while that point is behind the camera.</summary>
public sealed class WorldPin : Component
{
    /// <summary>What it follows. With none, <see cref="Offset"/> is the point itself.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>In world units from the target.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>When not set, the main camera.</summary>
    public Camera? Camera { get; set; }

    internal void Follow()
    {
        var camera = Camera.Exists() ? Camera : Camera.Main;
        if (Object.Get<RectWidget>() is not { } widget || camera == null)
            return;

        var point = camera.WorldToScreen(Target.Exists() ? Target.Position + Offset : Offset);
        widget.Hidden = point.Z <= 0 || (Target != null && !Target.Exists());
        if (!widget.Hidden)
            widget.MoveToScreenPoint(new Vector2(point.X, point.Y));
    }

    protected override void OnEnable() => WidgetSystem.Current.Pins.Add(this);

    protected override void OnDisable() => WidgetSystem.Current.Pins.Remove(this);
}
