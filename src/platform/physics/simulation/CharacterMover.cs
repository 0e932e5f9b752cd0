namespace Murrel.Platform;

/// <summary>Works out how far a character controller gets: out of any overlap, then up by a step, along, and down again.</summary>
internal sealed class CharacterMover(CharacterController controller)
{
    /// <summary>The capsule keeps this far from everything, so that the next move does not start inside it.</summary>
    public const float Skin = 0.02f;

    private const int MaxSlides = 4;
    private const float LeastMove = 1e-5f;

    private readonly List<Collider> near = [];
    private Solid capsule;
    private float startingFeet;
    private float leastFloorUp;

    public CollisionFlags Flags { get; private set; }

    public List<ControllerHit> Hits { get; } = [];

    private ColliderSpace Space => controller.State.Space!;

    private QueryFilter Filter => QueryFilter.Blocking(controller);

    private float Feet => capsule.Center.Y - capsule.HalfSize.Y - capsule.Radius;

    /// <summary>Returns the part of a motion that the world allows.</summary>
    public Vector3 Move(Vector3 motion)
    {
        Space.Synchronise();
        capsule = controller.State.Shape;
        capsule.Radius += Skin;
        leastFloorUp = MathF.Cos(float.DegreesToRadians(MathF.Min(controller.SlopeLimit, 89))) - Gap.Tolerance;
        var origin = capsule.Center;
        Unstick();

        var start = capsule.Center;
        startingFeet = Feet;
        var walks = motion.X != 0 || motion.Z != 0;
        if (!TryMove(motion, walks ? MathF.Max(controller.StepOffset, Skin) : 0))
        {
            capsule.Center = start;
            TryMove(motion, 0);
        }

        return capsule.Center - origin;
    }

    private void Unstick()
    {
        Space.Overlap(capsule, Filter, near);
        foreach (var other in near)
        {
            if (Space.Touches(capsule, other, -Skin / 2, out var gap))
            {
                // Ground lifts straight up, so that standing still on a slope is standing still.
                var push = gap.Normal.Y >= leastFloorUp ? Vector3.Up / gap.Normal.Y : gap.Normal;
                capsule.Center -= push * gap.Distance;
            }
        }
    }

    /// <summary>False when the step was only used to get up something too steep.</summary>
    private bool TryMove(Vector3 motion, float step)
    {
        Hits.Clear();
        Flags = CollisionFlags.None;
        var level = capsule.Center.Y;
        var rise = MathF.Max(motion.Y, 0);
        if (Advance(Vector3.Up * (rise + step), out var ceiling) && capsule.Center.Y - level < rise)
            Record(ceiling, CollisionFlags.Above);

        var lifted = MathF.Max(capsule.Center.Y - level - rise, 0);
        Walk(motion.Flat);
        return Descend(lifted - MathF.Min(motion.Y, 0), lifted > 0 ? level + rise + Gap.Tolerance : float.PositiveInfinity);
    }

    private void Walk(Vector3 motion)
    {
        var wish = motion;
        for (var i = 0; i < MaxSlides && Vector3.Dot(motion, wish) > 0; i++)
        {
            if (!Advance(motion, out var hit))
                return;

            var isFloor = IsFloor(hit);
            Record(hit, isFloor ? CollisionFlags.Below : CollisionFlags.Sides);
            motion = isFloor ? Remainder(motion, hit, hit.Normal) : Remainder(motion.Flat, hit, hit.Normal.Flat.Normalized);
        }
    }

    private bool Descend(float drop, float highestSteepLanding)
    {
        var motion = Vector3.Down * drop;
        for (var i = 0; i < MaxSlides && motion.Y < 0 && Advance(motion, out var hit); i++)
        {
            if (CanStandOn(hit))
            {
                Record(hit, CollisionFlags.Below);
                break;
            }

            if (capsule.Center.Y > highestSteepLanding)
                return false;

            Record(hit, CollisionFlags.Sides);
            motion = Remainder(motion, hit, hit.Normal);
        }

        return true;
    }

    /// <summary>On the edge of a step the round foot feels a steep slope, so the surface just behind the edge is asked as well.</summary>
    private bool CanStandOn(in RaycastHit hit)
    {
        if (IsFloor(hit))
            return true;

        // Nor is another character's round top an edge to stand behind.
        if (hit.Collider is CharacterController)
            return false;

        var behindEdge = hit.Point - hit.Normal.Flat.Normalized * Skin + Vector3.Up * Skin * 2;
        return hit.Point.Y <= startingFeet + controller.StepOffset + Skin
            && hit.Collider.Raycast(behindEdge, Vector3.Down, Skin * 4, out _, out var normal)
            && normal.Y >= leastFloorUp;
    }

    /// <summary>Another character is never ground: two that crowd each other would otherwise end up one on the other's back.</summary>
    private bool IsFloor(in RaycastHit hit) => hit.Normal.Y >= leastFloorUp && hit.Collider is not CharacterController;

    private static Vector3 Remainder(Vector3 motion, in RaycastHit hit, Vector3 wall)
    {
        var rest = motion.Normalized * MathF.Max(motion.Length() - hit.Distance, 0);
        return rest - wall * Vector3.Dot(rest, wall);
    }

    /// <summary>Goes along a motion until something is in the way; true when something was.</summary>
    private bool Advance(Vector3 motion, out RaycastHit hit)
    {
        hit = default;
        var length = motion.Length();
        var blocked = length > LeastMove && Space.Sweep(capsule, motion / length, length, Filter, out hit, stopAtStart: true);
        capsule.Center += blocked ? motion * (hit.Distance / length) : motion;
        return blocked;
    }

    private void Record(in RaycastHit hit, CollisionFlags side)
    {
        Flags |= side;
        if (Hits.Count == 0 || Hits[^1].Collider != hit.Collider)
            Hits.Add(new ControllerHit(controller, hit.Collider, hit.Point, hit.Normal));
    }
}
