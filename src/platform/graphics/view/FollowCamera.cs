namespace Murrel.Platform;

/// <summary>
/// A rig that trails an anchor from behind and keeps out of the ground. The camera is its child, and has a pitch of its own.
/// Dragging with the right mouse button looks round.
/// </summary>
public sealed class FollowCamera : Component
{
    private const float TurnRate = 3.4f, ChaseRate = 12, ClimbRate = 6, EaseRate = 2.5f;
    private const float Clearance = 1.2f, ProbeRadius = 0.6f, MostLift = 5, LeastReach = 0.22f;
    private const float DegreesPerPixel = 0.3f, ArrivedWithin = 2;

    // It goes from aiming at the pivot to aiming low in half a second at the most, which keeps up with coming in at its easing speed but
    // tilts the picture gently when it is pushed in at once. Within a tenth of its full reach it frames as in the open, so that a graze,
    // or a reach that has not quite eased back, tilts nothing.
    private const float FramingRate = 2, FramedFrom = 0.9f;
    private const int GroundSamples = 3;

    private Camera? camera;
    private Vector3 focus;
    private Vector3 offset;
    private float yaw;
    private EasedTurn turning;
    private float goalYaw;
    private float heldBackTo = 1;
    private float look;
    private float lift;
    private float reach;
    private float framing;
    private float shake;
    private bool isPlaced;

    public SceneObject? Anchor { get; set; }

    /// <summary>Where the rig wants to be, in metres along the anchor's level axes.</summary>
    public Vector3 AnchorOffset { get; set; }

    /// <summary>Degrees by which it stands aside from straight behind.</summary>
    public float Swing { get; set; }

    /// <summary>
    /// While set, it keeps the heading that it has instead of turning after the anchor: one that backs away turning round would whirl the
    /// whole world about.
    /// </summary>
    public bool HoldsHeading { get; set; }

    /// <summary>
    /// Degrees a second that it never turns faster than, and that it works up to over a quarter of a second, so that a wide swing
    /// after the heading was held eases in instead of whipping round.
    /// </summary>
    public float MostTurnSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Metres a second at which it comes in before an obstacle that it is turning toward, and draws back again. It turns no further into
    /// an obstacle than it can keep in front of at this speed; one that comes between of itself still pushes it in at once.
    /// </summary>
    public float MostEasingSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>The height over the anchor of the point that must stay in sight.</summary>
    public float PivotHeight { get; init; } = 2;

    /// <summary>
    /// The height over the anchor that it aims at once it has come in as close as it may, instead of the pivot: near to, a body fills the
    /// picture, and aimed at the pivot its feet would sink below the bottom of the screen. Unset, it aims at the pivot however near it is.
    /// </summary>
    public float? CloseAimHeight { get; init; }

    /// <summary>What it moves in front of, rather than look through.</summary>
    public LayerMask Obstacles { get; init; } = LayerMask.Of(Layers.Default);

    /// <summary>A jolt of so many metres, which dies away.</summary>
    public void Shake(float metres) => shake = MathF.Max(shake, metres);

    protected override void OnEnable() => isPlaced = false;

    protected override void OnLateFrame()
    {
        if (!Anchor.Exists())
            return;

        Trail(Anchor);
        var heading = Rotations.Yaw(yaw + look);
        var pivot = focus + Vector3.Up * PivotHeight;
        var ideal = focus + heading * offset;
        var place = InFrontOfObstacles(pivot, ideal + Vector3.Up * LiftOverGround(pivot, ideal));
        place += Vector3.Up * MathF.Max(Shortfall(place), 0);

        // However it was pushed about, the pivot stays where it was in the picture; or, as near to as it has come, a point below it.
        var aim = CloseAimHeight is { } low ? focus + Vector3.Up * Maths.Lerp(PivotHeight, low, Framing()) : pivot;
        Object.Rotation = Rotations.Euler(Dip(place, aim) - Dip(ideal, pivot), yaw + look, 0);
        Object.Position = place + Rng.Looks.InsideSphere() * shake;
        shake *= 1 - Maths.Damping(9, Time.FrameLength);
        if (!camera.Exists())
            camera = Object.GetInChildren<Camera>();
        camera?.KeptInSight = pivot;
        isPlaced = true;
    }

    private void Trail(SceneObject anchor)
    {
        var goal = anchor.Position;
        focus = Maths.Lerp(focus, goal, Share(ChaseRate)) with { Y = Maths.Lerp(focus.Y, goal.Y, Share(ClimbRate)) };
        offset = Maths.Lerp(offset, AnchorOffset, Share(EaseRate));
        var before = yaw;
        goalYaw = HoldsHeading && isPlaced ? yaw : anchor.Forward.Heading + Swing;
        Turn(goalYaw);
        look = Input.IsHeld(Key.MouseRight) ? look + Input.PointerDelta.X * DegreesPerPixel : Maths.LerpAngle(look, 0, Share(EaseRate));
        if (yaw != before && TurnsIntoObstacle(before))
        {
            yaw = before;
            turning.Stop();
        }

        if (MathF.Abs(Maths.DeltaAngle(yaw, goalYaw)) < ArrivedWithin)
            heldBackTo = 1;
    }

    /// <summary>
    /// Whether the turn just made would bring it in faster than it eases, where the heading that it had would not. What it was held back
    /// from, it comes in before until it has turned round.
    /// </summary>
    private bool TurnsIntoObstacle(float before)
    {
        if (!isPlaced || !float.IsFinite(MostEasingSpeed))
            return false;

        var (pivot, turned) = (focus + Vector3.Up * PivotHeight, Wanted(yaw));
        var free = FreeShare(pivot, turned);
        if (free >= reach - Easing(pivot, turned) || FreeShare(pivot, Wanted(before)) <= free)
            return false;

        heldBackTo = MathF.Min(heldBackTo, free);
        return true;
    }

    /// <summary>The share of its reach by which it may come in or draw back this frame.</summary>
    private float Easing(Vector3 pivot, Vector3 wanted) =>
        float.IsFinite(MostEasingSpeed) ? MostEasingSpeed * Time.Delta / Vector3.Distance(pivot, wanted) : float.PositiveInfinity;

    private Vector3 Wanted(float heading) => focus + Rotations.Yaw(heading + look) * offset + Vector3.Up * lift;

    private void Turn(float goal)
    {
        var step = Maths.DeltaAngle(yaw, goal) * Share(TurnRate);
        if (!isPlaced)
            turning.Stop();
        else if (float.IsFinite(MostTurnSpeed) && Time.Delta > 0)
            step = turning.Toward(step / Time.Delta, MostTurnSpeed, Time.Delta) * Time.Delta;
        yaw += step;
    }

    private float LiftOverGround(Vector3 pivot, Vector3 ideal)
    {
        var needed = 0f;
        for (var sample = 1; sample <= GroundSamples; sample++)
        {
            var share = (float)sample / GroundSamples;
            needed = MathF.Max(needed, Shortfall(Maths.Lerp(pivot, ideal, share)) / share);
        }

        return lift = Maths.Lerp(lift, MathF.Min(needed, MostLift), Share(ClimbRate));
    }

    private Vector3 InFrontOfObstacles(Vector3 pivot, Vector3 wanted)
    {
        var free = FreeShare(pivot, wanted);
        var easing = Easing(pivot, wanted);
        if (!isPlaced || !float.IsFinite(easing))
        {
            reach = Maths.Lerp(reach, free, Share(free < reach ? 2 * ChaseRate : EaseRate));
            return Maths.Lerp(pivot, wanted, reach);
        }

        // Before what lies where it is turning to, or what it was held back from, it comes in in good time and steadily; what comes
        // between of itself still pushes it in at once.
        var goal = MathF.Min(free, MathF.Min(FreeShare(pivot, Wanted(goalYaw)), heldBackTo));
        var eased = goal < reach ? MathF.Max(goal, reach - easing) : MathF.Min(Maths.Lerp(reach, goal, Share(EaseRate)), reach + easing);
        reach = free < reach ? MathF.Min(Maths.Lerp(reach, free, Share(2 * ChaseRate)), eased) : eased;
        return Maths.Lerp(pivot, wanted, reach);
    }

    /// <summary>
    /// The share of the way from aiming at the pivot to aiming low: none near its full reach and all at its least, eased so that the
    /// picture never tilts at a jump.
    /// </summary>
    private float Framing()
    {
        var wanted = Maths.InverseLerp(FramedFrom, LeastReach, reach);
        return framing = isPlaced ? Maths.MoveTowards(framing, wanted, FramingRate * Time.Delta) : wanted;
    }

    /// <summary>The share of the way from the pivot to a place that is clear of obstacles.</summary>
    private float FreeShare(Vector3 pivot, Vector3 wanted)
    {
        var length = Vector3.Distance(pivot, wanted);
        var isBlocked = Physics.SphereCast(
            pivot, ProbeRadius, wanted - pivot, out var hit, length, Obstacles, TriggerInteraction.Ignore, Anchor);
        return isBlocked ? MathF.Max(hit.Distance / length, LeastReach) : 1;
    }

    private float Share(float rate) => isPlaced ? Maths.Damping(rate, Time.Delta) : 1;

    /// <summary>How far a point would have to rise to be clear of the ground.</summary>
    private static float Shortfall(Vector3 point) => Terrain.Active is { } land ? land.GroundAt(point).Y + Clearance - point.Y : 0;

    private static float Dip(Vector3 from, Vector3 to) => MathF.Atan2(from.Y - to.Y, (to - from).Flat.Length()) * Maths.RadiansToDegrees;
}
