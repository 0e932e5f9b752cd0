namespace Murrel.Content;

// Getting about within a move. The model leaves its object's origin, so a move that is to end in place has to come back.
public sealed partial record Move
{
    private const float TurnSeconds = 0.3f;

    /// <summary>Where the walks and jumps so far have left the animal, in its plan's metres.</summary>
    public Vector3 Place { get; private init; }

    /// <summary>The way that the walks and turns so far have left it facing, in degrees.</summary>
    public float Facing { get; private init; }

    /// <summary>Turns on the spot, by the shorter way and with small steps, to face so many degrees to the right of forward.</summary>
    public Move Turn(float from, float to, float facing)
    {
        var angle = Maths.DeltaAngle(Facing, facing);
        var steps = MathF.Max(1, MathF.Round((to - from) * 2.5f));
        return (this with { Facing = Facing + angle }).With((time, _) =>
        {
            var share = Maths.InverseLerp(from, to, time);
            var lift = MathF.Sin(share * steps * MathF.Tau) * MathF.Min(MathF.Abs(angle) / 45, 1) * 0.16f;
            var (left, right) = (Vector3.Up * MathF.Max(lift, 0), Vector3.Up * MathF.Max(-lift, 0));
            var lead = MathF.Sin(share * MathF.PI) * Math.Clamp(angle * 0.3f, -25, 25);
            var feet = new Pose { LeftFoot = left, RightFoot = right, LeftPaw = right, RightPaw = left };
            return feet with { Spin = angle * Ease.InOutSine.At(share), HeadYaw = lead };
        });
    }

    /// <summary>
    /// Walks, runs or swims to a place, as the time allows, and faces that way unless told to keep its facing and step backward.
    /// </summary>
    public Move Go(float from, float to, Vector3 place, bool backward = false)
    {
        var way = place - Place;
        var distance = way.Flat.Length();
        var turned = distance > 0 ? Turn(from - TurnSeconds / 2, from + TurnSeconds / 2, (backward ? -way : way).Heading) : this;
        return (turned with { Place = place }).With((time, plan) =>
        {
            var share = Ease.Linear.Between(from, to, time);
            var gone = Maths.Lerp(share, Ease.InOutSine.At(share), 0.6f);
            var stepping = Window(time, from - 0.05f, to + 0.1f, 0.2f);
            var stride = stepping > 0 && distance > 0
                ? Gaits.Covering(plan, gone * distance * (backward ? -1 : 1), distance / (to - from))
                : default;
            return stride * stepping + new Pose { Shift = way * gone };
        });
    }
}
