namespace Murrel.Platform;

public sealed partial class SceneObject
{
    // The world pose is worked out when it is read. While an object's is out of date, so are all its descendants'.
    [NotCopied]
    private bool worldPoseKnown;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;

    /// <summary>The world pose has changed since it was last read. Only take note here, and read the pose later.</summary>
    internal event Action<SceneObject>? PoseChanged;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value.Normalized;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position { get => WorldMatrix.Translation; set => LocalPosition = Parent?.ToLocalPoint(value) ?? value; }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value.Normalized;
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of the scales down to here; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>From local to world space, for row vectors as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorldPose();
            return ref worldMatrix;
        }
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up { get => Rotation * Vector3.UnitY; set => Rotation = Rotations.FromTo(Vector3.UnitY, value); }

    public Vector3 Forward { get => Rotation * Vector3.UnitZ; set => Rotation = Rotations.Look(value); }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        DivideScale(LocalRotation.Inverted * ((Parent?.ToLocalPoint(world) ?? world) - LocalPosition), LocalScale);

    /// <summary>Turned but neither moved nor scaled.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 local) => Position += Rotation * local;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation *= Rotations.Euler(eulerDegrees);

    /// <summary>Swings round a point and an axis of the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.Around(axis, degrees);
        (Position, Rotation) = (point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
            Forward = point - Position;
    }

    private static Vector3 DivideScale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void InvalidatePose()
    {
        if (!worldPoseKnown)
            return;

        worldPoseKnown = false;
        PoseChanged?.Invoke(this);
        foreach (var component in components)
            component.NotifyPoseChanged();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void RefreshWorldPose()
    {
        if (worldPoseKnown)
            return;

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        worldPoseKnown = true;
    }
}
