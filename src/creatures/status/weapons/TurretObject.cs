namespace VYN.Creatures.Objects;

/// <summary>Looks for something to shoot at, and turns a turret toward it or back to rest.</summary>
public class TurretObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    /// <summary>How far above both origins the line of sight runs, and the aim at a target without a collider.</summary>
    private const float SightHeight = 1;

    public float ScanRange = 15, ScanRangeMaximum = 100;
    /// <summary>Seconds between two searches.</summary>
    [KeptOnCopy] public float ScanInterval = 0.5f, ScanIntervalMaximum = 10;
    [KeptOnCopy] public MountingPivotType PivotType;
    [KeptOnCopy] public SceneObject? PivotPoint, PivotYawAxis, PivotPitchAxis;
    /// <summary>Without a target it returns to the pose that it began in.</summary>
    [KeptOnCopy] public bool UseParkPosition = true;
    [KeptOnCopy] public Quaternion DefaultPivotRotation = Quaternion.Identity;
    [KeptOnCopy] public float DefaultPivotYawRotation, DefaultPivotPitchRotation;
    /// <summary>The share of the remaining turn that is made in a second.</summary>
    [KeptOnCopy] public float RotationSpeed = 2, RotationSpeedMaximum = 10;
    /// <summary>Within so many degrees it counts as aimed, or as parked.</summary>
    [KeptOnCopy] public float MaxAngularDeviation = 2;

    private float m_ScanIntervalTimer;
    [NotCopied] private SceneObject? m_ActiveTarget;

    /// <summary>The layers of its targets; it finds nothing until they are named.</summary>
    public LayerObject Layers { get => field ??= new(); set => Layers.Copy(value); }

    [KeptOnCopy] public DirectAudioPlayerObject MovingSound { get => field ??= new(OwnerComponent); set => MovingSound.Copy(value); }

    /// <summary>Null once the target has left the world, be it only for a pool.</summary>
    public SceneObject? ActiveTarget => m_ActiveTarget is { IsActive: true } ? m_ActiveTarget : null;

    public bool IsForced { get => field && ActiveTarget is not null; private set; }

    public bool IsMoving { get; private set; }

    public bool IsFocused { get; private set; }

    private float TurnShare => RotationSpeed * Time.Delta;

    public void Copy(TurretObject? source) => CopySettings(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        MovingSound.Init(component);
    }

    /// <summary>Takes the present pose as the one to park in.</summary>
    public void RememberRestPose()
    {
        DefaultPivotRotation = PivotPoint.OrNull()?.Rotation ?? Quaternion.Identity;
        DefaultPivotYawRotation = PivotYawAxis.OrNull()?.LocalEulerAngles.Y ?? 0;
        DefaultPivotPitchRotation = PivotPitchAxis.OrNull()?.LocalEulerAngles.X ?? 0;
    }

    /// <summary>This target stays, whatever else there is, until it goes or is reset.</summary>
    public void ForceActiveTarget(SceneObject? target)
    {
        if (target.Exists())
            (m_ActiveTarget, IsForced) = (target, true);
    }

    public void ResetActiveTarget() => (m_ActiveTarget, IsForced) = (null, false);

    /// <summary>Once a frame. True while the turret is aimed at its target.</summary>
    public bool Update()
    {
        if (Owner is null)
            return false;

        Scan();
        IsMoving = IsFocused = false;
        if (ActiveTarget is { } target)
            Aim(target.Position + Vector3.Up * (target.Get<Collider>()?.Bounds.Extents.Length() ?? SightHeight));
        else if (UseParkPosition)
            Park();

        if (IsMoving)
            MovingSound.Play();
        else
            MovingSound.Stop();
        return IsFocused;
    }

    /// <summary>Lets a frame pass and, when a search is due, takes the first thing in range that is in sight.</summary>
    public void Scan()
    {
        if (IsForced)
            return;
        IsForced = false;
        m_ScanIntervalTimer += Time.Delta;
        if (Owner is not { } turret || m_ScanIntervalTimer <= ScanInterval)
            return;
        m_ScanIntervalTimer = 0;
        m_ActiveTarget = FirstInSight(turret);
    }

    private SceneObject? FirstInSight(SceneObject turret)
    {
        using var inRange = ScratchList<Collider>.Rent();
        Physics.OverlapSphere(turret.Position, ScanRange, inRange.Items, Layers.Mask, ignore: turret);
        var rise = Vector3.Up * SightHeight;
        foreach (var collider in inRange.Items)
        {
            var candidate = collider.Object;
            if (turret.IsWithin(candidate))
                continue;
            var isClear = !Physics.Linecast(turret.Position + rise, candidate.Position + rise, out var hit, ignore: turret);
            if (isClear || Shelf.RootOf(hit.Object) == Shelf.RootOf(candidate))
                return candidate;
        }

        return null;
    }

    private void Aim(Vector3 point)
    {
        if (PivotType == MountingPivotType.PivotalPoint)
        {
            IsFocused = PivotPoint.Exists() && Turn(PivotPoint, Rotations.Look(point - PivotPoint.Position)) < MaxAngularDeviation;
            IsMoving = PivotPoint.Exists() && !IsFocused;
            return;
        }

        if (PivotYawAxis.Exists())
        {
            IsFocused = Turn(PivotYawAxis, Rotations.Look((point - PivotYawAxis.Position).Flat)) <= MaxAngularDeviation;
            IsMoving = !IsFocused;
        }

        if (PivotPitchAxis.Exists())
        {
            var fall = PivotPitchAxis.Position - point;
            IsFocused &= Swing(PivotPitchAxis, Vector3.Right, MathF.Atan2(fall.Y, fall.Flat.Length()) * Maths.RadiansToDegrees);
            IsMoving = !IsFocused;
        }
    }

    private void Park() => IsMoving = PivotType == MountingPivotType.PivotalPoint
        ? PivotPoint.Exists() && Turn(PivotPoint, DefaultPivotRotation) > MaxAngularDeviation
        : !Settle(PivotYawAxis, Vector3.Up, DefaultPivotYawRotation) | !Settle(PivotPitchAxis, Vector3.Right, DefaultPivotPitchRotation);

    /// <summary>Turns for a frame, and gives the degrees that remain.</summary>
    private float Turn(SceneObject pivot, Quaternion goal)
    {
        pivot.Rotation = Rotations.Slerp(pivot.Rotation, goal, TurnShare);
        return pivot.Rotation.AngleTo(goal);
    }

    /// <summary>Turns a joint about one of its own axes for a frame. True when it is then near enough.</summary>
    private bool Swing(SceneObject joint, Vector3 axis, float goal)
    {
        var angle = Maths.LerpAngle(Vector3.Dot(joint.LocalEulerAngles, axis), goal, TurnShare);
        joint.LocalEulerAngles = axis * angle;
        return MathF.Abs(Maths.DeltaAngle(angle, goal)) <= MaxAngularDeviation;
    }

    /// <summary>Swings a joint toward its rest, and snaps it the last degrees. True once it is there.</summary>
    private bool Settle(SceneObject? joint, Vector3 axis, float rest)
    {
        if (joint.Exists() && !Swing(joint, axis, rest))
            return false;
        joint.OrNull()?.LocalEulerAngles = axis * rest;
        return true;
    }
}
