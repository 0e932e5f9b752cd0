namespace Murrel.Platform;

/// <summary>Gives an object a shape that casts find and bodies touch. It follows the object's pose and scale at once.</summary>
public abstract class Collider : Component
{
    /// <summary>What the physics world knows of this collider.</summary>
    [NotCopied] internal ColliderState State;

    /// <summary>A trigger stops nothing and only reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The rigid body that the collider is part of: the nearest one on or above its object.</summary>
    public RigidBody? Body
    {
        get
        {
            for (var holder = Object; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<RigidBody>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The world-aligned box around the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            MeasureIfStale();
            return State.Box;
        }
    }

    /// <summary>Tells colliders apart in the order in which they first entered the scene.</summary>
    internal int Serial => State.Serial != 0 ? State.Serial : State.Serial = Physics.World.Space.NextSerial();

    /// <summary>Whether <see cref="ColliderState.Shape"/> is the collider itself, and not just a stand-in for it.</summary>
    internal virtual bool IsConvex => true;

    /// <summary>The point of the collider nearest to a point; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        MeasureIfStale();
        return FindClosestPoint(point);
    }

    /// <summary>The point of <see cref="Bounds"/> nearest to a point; the point itself when it is inside.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    /// <summary>Brings the shape and the box up to date with the object's pose.</summary>
    internal void Measure()
    {
        State.Shape = BuildShape();
        State.Box = State.Shape.Bounds;
    }

    /// <summary>Has the collider measured and its contacts tested anew.</summary>
    internal void Reshape()
    {
        State.IsReshaped = true;
        MarkStale();
    }

    internal void MarkStale() => State.Space?.MarkStale(this);

    internal override void OnLayerChanged() => MarkStale();

    internal virtual bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal) =>
        State.Shape.Raycast(origin, direction, out distance, out normal) && distance <= reach;

    /// <summary>As <see cref="Gap.Sweep"/>, for a sphere or a capsule.</summary>
    internal virtual bool Sweep(in Solid probe, Vector3 direction, float reach, out Gap hit) =>
        Gap.Sweep(probe, direction, reach, State.Shape, out hit);

    /// <summary>As <see cref="Gap.Collect"/>, for every piece of the collider near the probe.</summary>
    internal virtual void CollectGaps(in Solid probe, float margin, bool footing, List<Gap> gaps) =>
        Gap.Collect(probe, State.Shape, margin, footing, gaps);

    protected override void OnEnable() => Physics.World.Space.Enter(this);

    protected override void OnDisable() => State.Space?.Leave(this);

    protected override void OnPoseChanged() => MarkStale();

    protected override void OnParentChanged() => MarkStale();

    private protected abstract Solid BuildShape();

    private protected virtual Vector3 FindClosestPoint(Vector3 point) => State.Shape.ClosestPoint(point);

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Reshape();
        }
    }

    private void MeasureIfStale()
    {
        if (State.IsLive)
            State.Space!.Synchronise();
        else
            Measure();
    }
}
