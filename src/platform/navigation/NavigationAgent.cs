using System.Runtime.InteropServices;

namespace Murrel.Platform;

/// <summary>
/// Walks its object to a destination over the <see cref="NavigationSurface"/>, round whatever is in the way. It may be given a new
/// destination every frame, and leaves the object's pose alone while it has nowhere to go.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>Seconds between two searches; in between, the agent keeps to the path that it has.</summary>
    private const float SearchInterval = 0.25f;

    /// <summary>A step that the surface changes by more than this share of a cell counts as held back.</summary>
    private const float HeldBackShare = 0.02f;

    [NotCopied] private readonly NavigationPath path = new();
    [NotCopied] private Vector3 velocity;
    [NotCopied] private Vector3 leftAt;
    [NotCopied] private bool isDriven;
    [NotCopied] private float nextSearch;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>It halts this far short of the path's end, and then keeps the path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>How far the object's origin is above its feet.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Turns the object to face the way it goes.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>Without this it waits at a link for somebody else to carry it over and call <see cref="CompleteLink"/>.</summary>
    public bool TraversesLinks { get; set; } = true;

    /// <summary>Holds the agent where it is, with its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>The way to the latest destination is yet to be found.</summary>
    [field: NotCopied]
    public bool IsPathPending { get; private set; }

    public PathStatus PathStatus { get; private set; }

    public bool HasPath => !path.IsEmpty;

    /// <summary>The corners still ahead, ending with the end of the path.</summary>
    public ReadOnlySpan<Vector3> PathCorners => CollectionsMarshal.AsSpan(path.Corners);

    /// <summary>Along the path; exactly 0 once it has arrived.</summary>
    public float RemainingDistance => path.LengthFrom(Feet);

    public bool IsOnSurface => Navigation.Sample(Feet, out _, PathSearch.Reach);

    public bool IsOnLink => path.IsAtLink;

    /// <summary>Where the link that it is on ends.</summary>
    public Vector3 LinkEnd => IsOnLink ? path.Corners[0] : Feet;

    /// <summary>The way and the speed that it would like to go now.</summary>
    public Vector3 DesiredVelocity => IsStopped || !HasPath ? Vector3.Zero : (path.Corners[0] - Feet).Flat.Normalized * DesiredSpeed;

    /// <summary>Setting it makes the next move in place of the agent's own, which lets an animation's root motion drive the walk.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isDriven) = (value.IsFinite() ? value : Vector3.Zero, true);
    }

    /// <summary>Slow enough to brake in the distance that is left.</summary>
    private float DesiredSpeed => MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * MathF.Max(RemainingDistance - StoppingDistance, 0)));

    private Vector3 Feet
    {
        get => Object.Position - Vector3.Up * BaseOffset;
        set => Object.Position = (leftAt = value) + Vector3.Up * BaseOffset;
    }

    /// <summary>A straight way is taken at once; one round obstacles may be pending for a few frames.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (HasPath && destination == Destination)
            return;
        (Destination, IsPathPending) = (destination, true);
        Plan();
    }

    public void ClearPath()
    {
        path.Clear();
        (IsPathPending, velocity) = (false, Vector3.Zero);
    }

    /// <summary>Puts the agent at the end of the link that it is on, to walk on from there.</summary>
    public void CompleteLink()
    {
        if (!IsOnLink)
            return;
        Feet = LinkEnd;
        path.PassCorner();
    }

    protected override void OnFrame()
    {
        // Somebody else has put the object elsewhere, and the path no longer starts where it stands.
        IsPathPending |= HasPath && !IsOnLink && Vector3.Distance(Feet, leftAt) > PathSearch.Reach;
        if (IsPathPending)
            Plan();

        if (!HasPath || IsStopped)
            velocity = Vector3.Zero;
        else if (Time.Delta > 0 && (TraversesLinks || !IsOnLink))
            Move();
        isDriven = false;
    }

    protected override void OnDisable() => ClearPath();

    private void Plan()
    {
        if (IsOnLink)
            return;
        leftAt = Feet;
        if (Navigation.Map.Grid is not { } grid || !Destination.IsFinite()
            || grid.Nearest(Feet, PathSearch.Reach, out var from) is not (var start and not WalkableGrid.None))
        {
            ClearPath();
            PathStatus = PathStatus.Invalid;
        }
        else if (grid.Nearest(Destination, grid.CellSize, out var to) is var goal and not WalkableGrid.None
            && grid.Sees(start, from, goal, to))
        {
            path.Clear();
            path.Add(to);
            (PathStatus, IsPathPending) = (PathStatus.Complete, false);
        }
        else if (Time.Now >= nextSearch && Navigation.Map.TakeSearch(grid) is { } search)
        {
            (PathStatus, IsPathPending) = (search.Find(start, from, Destination, path), false);
            nextSearch = Time.Now + SearchInterval;
        }
    }

    private void Move()
    {
        var start = Feet;
        if (IsOnLink)
            CrossLink();
        else if (isDriven)
            Drift();
        else
            Walk();

        velocity = isDriven ? velocity : (Feet - start) / Time.Delta;
        if (UpdatesRotation && velocity.Flat.Normalized != Vector3.Zero)
            Object.Rotation = Rotations.RotateTowards(Object.Rotation, Rotations.Look(velocity.Flat), AngularSpeed * Time.Delta);
    }

    private void CrossLink()
    {
        Feet = Maths.MoveTowards(Feet, LinkEnd, Speed * Time.Delta);
        if (leftAt == LinkEnd)
            path.PassCorner();
    }

    private void Walk()
    {
        var speed = MathF.Min(velocity.Flat.Length() + Acceleration * Time.Delta, DesiredSpeed);
        var stride = speed * Time.Delta;
        if (StoppingDistance > 0)
            stride = Maths.Clamp(RemainingDistance - StoppingDistance, 0, stride);

        var position = Feet;
        while (HasPath && !IsOnLink && (path.Corners[0] - position).Flat.Length() is var leg && leg <= stride + Gap.Tolerance)
        {
            (position, stride) = (path.Corners[0], MathF.Max(stride - leg, 0));
            path.PassCorner();
        }

        StepTo(HasPath && !IsOnLink ? position + (path.Corners[0] - position).Flat.Normalized * stride : position);
    }

    /// <summary>An animation never passes exactly through a corner, so coming close has to do.</summary>
    private void Drift()
    {
        StepTo(Feet + velocity.Flat * Time.Delta);
        var closeEnough = velocity.Length() * Time.Delta + (path.Corners.Count > 1 ? Navigation.Map.Grid?.CellSize ?? 0 : 0);
        if ((path.Corners[0] - Feet).Flat.Length() <= closeEnough)
            path.PassCorner();
    }

    private void StepTo(Vector3 position)
    {
        Navigation.Sample(position, out var walkable, PathSearch.Reach);
        Feet = walkable;

        // Held back by the surface's edge: it has been pushed off its path, which may now lead through an obstacle.
        IsPathPending |= HasPath && !isDriven && (walkable - position).Flat.Length() > Navigation.Map.Grid?.CellSize * HeldBackShare;
    }
}
