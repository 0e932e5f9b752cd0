namespace VYN.Creatures.Objects;

/// <summary>Keeps a creature out of other bodies after its move: it turns aside, is held back, is pushed clear or slips ahead.</summary>
public class OverlapPreventionObject : VYNOwnerObject
{
    /// <summary>A contact within so many degrees of straight ahead is in the way; any other comes from behind.</summary>
    private const float FrontAngle = 135;
    private const float SidestepAngle = 90;

    public OverlapType OverlapPreventionType;
    /// <summary>Turns away from what is in the way, instead of stopping.</summary>
    public bool UseAvoiding;
    /// <summary>Of the box.</summary>
    public Vector3 Size = Vector3.One;
    public Vector3 Center;
    /// <summary>The capsule runs from <see cref="Center"/> to here.</summary>
    public Vector3 End;
    public float Radius = 2, OverlapRadiusMaximum = 25;
    public float AvoidSpeedMultiplier = 0.5f, AvoidSpeedMultiplierMaximum = 2;
    public float EscapeSpeedMultiplier = 1.5f, EscapeSpeedMultiplierMaximum = 2;
    public float AngularSpeed = 10, AngularSpeedMaximum = 50;

    private Vector3 m_LastTransformPosition;
    private Quaternion m_LastTransformRotation = Quaternion.Identity;
    [NotCopied] private int? lastFrame;

    public OverlapPreventionObject() { }

    public OverlapPreventionObject(VYNWorldBehaviour? component) : base(component) { }

    public OverlapPreventionObject(OverlapPreventionObject? source) : base(source) => Copy(source);

    /// <summary>The check corrects the pose itself, and never asks for a move.</summary>
    public bool MoveRequired => false;

    /// <summary>The last check held the creature back or pushed it.</summary>
    public bool IsStopped { get; private set; }

    public void Copy(OverlapPreventionObject? source) => CopySettings(source);

    public override void Reset() => (lastFrame, IsStopped) = (null, false);

    /// <summary>Corrects the pose, and returns the position.</summary>
    public Vector3 Update(SceneObject transform, LayerMask mask, bool allowed, float speed)
    {
        // A pose from before a gap in the checks may lie anywhere, and is no place to go back to.
        if (lastFrame is not { } frame || Time.Frame - frame > 1)
            RememberPose(transform);

        IsStopped = false;
        if (allowed && OverlapPreventionType != OverlapType.NONE)
            (transform.Position, transform.Rotation) = Resolve(transform, mask, speed);
        RememberPose(transform);
        return m_LastTransformPosition;
    }

    /// <summary>Pushes a position out of everything within a radius of it.</summary>
    public Vector3 CheckPosition(LayerMask mask, Vector3 position, float radius)
    {
        using var touched = ScratchList<Collider>.Rent();
        Physics.OverlapSphere(position, radius, touched.Items, mask);
        foreach (var collider in touched.Items)
        {
            var away = position - collider.ClosestPoint(position);
            position += away + away.Normalized * radius;
        }

        return position;
    }

    private (Vector3, Quaternion) Resolve(SceneObject walker, LayerMask mask, float speed)
    {
        using var touched = ScratchList<Collider>.Rent();
        CollectOverlaps(walker, mask, touched.Items);

        var pose = (walker.Position, walker.Rotation);
        var turn = 0f;
        foreach (var collider in touched.Items)
        {
            var contact = SystemTools.ContactPoint(collider, walker.Position);
            var bearing = (contact - walker.Position).Flat.Normalized is var toward && toward != Vector3.Zero ? toward : walker.Forward;
            var angle = MathTools.SignedVectorAngle(walker.Forward, bearing);
            var isInFront = MathF.Abs(angle) <= FrontAngle;

            if (isInFront && UseAvoiding)
            {
                turn += turn != 0 ? turn : angle < 0 ? SidestepAngle : -SidestepAngle;
                pose = StepAlong(Rotations.Around(walker.Up, turn) * bearing, speed * AvoidSpeedMultiplier);
            }
            else if (!isInFront && turn == 0)
            {
                pose = StepAlong(m_LastTransformRotation * Vector3.Forward, speed * EscapeSpeedMultiplier);
            }
            else
            {
                var push = isInFront && speed != 0 ? Vector3.Zero : PushClear((contact - pose.Position).Flat);
                pose = (m_LastTransformPosition + push, m_LastTransformRotation);
                IsStopped = true;
            }
        }

        return pose;
    }

    private void CollectOverlaps(SceneObject walker, LayerMask mask, List<Collider> into)
    {
        var centre = walker.ToWorldPoint(Center);
        if (OverlapPreventionType == OverlapType.CAPSULE)
            Physics.OverlapCapsule(centre, walker.ToWorldPoint(End), Radius, into, mask, ignore: walker);
        else if (OverlapPreventionType == OverlapType.BOX)
            Physics.OverlapBox(centre, Size / 2, walker.Rotation, into, mask, ignore: walker);
        else
            Physics.OverlapSphere(centre, Radius, into, mask, ignore: walker);
    }

    private (Vector3, Quaternion) StepAlong(Vector3 direction, float speed) => (
        m_LastTransformPosition + direction * speed * Time.Delta,
        Rotations.Slerp(m_LastTransformRotation, Rotations.Look(direction), AngularSpeed * Time.Delta));

    private Vector3 PushClear(Vector3 toContact) =>
        toContact - toContact.Normalized * (OverlapPreventionType == OverlapType.BOX ? Size.Length() : Radius);

    private void RememberPose(SceneObject walker) =>
        (m_LastTransformPosition, m_LastTransformRotation, lastFrame) = (walker.Position, walker.Rotation, Time.Frame);
}
