using System.Collections.Immutable;

namespace Murrel.Content;

/// <summary>
/// Poses over time, for any species; <see cref="DinoKit.Clip(Move)"/> makes a clip of it. Every method gives a new move. Key poses
/// overshoot and settle, head, arms and tail trail the trunk, and after the last key the animal comes back to ease by the end.
/// </summary>
/// <example><c>new Move("Nod", 1).To(0.2f, new() { HeadPitch = -10 }).To(0.4f, new() { HeadPitch = 25 }).Hold(0.6f)</c></example>
public sealed partial record Move(string Name, float Length, WrapMode WrapMode = WrapMode.Once)
{
    public const float JoinSeconds = 0.25f;

    private const float TrailSeconds = 0.05f;
    private const float TailTipSeconds = 0.14f;
    private const float SettleHertz = 2.6f;

    /// <summary>Whatever still swings is faded out over the last moments, so that a move ends exactly on its last pose.</summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>One strand of a move: a pose for a time and a body.</summary>
    public delegate Pose Strand(float time, BodyPlan plan);

    /// <summary>For a gait, the plan's metres a second at which its feet do not slide.</summary>
    public float Speed { get; init; }

    public ImmutableList<(float Time, string Message)> Events { get; private init; } = [];

    private ImmutableList<Key> Keys { get; init; } = [];

    private ImmutableList<Strand> Strands { get; init; } = [];

    /// <summary>Goes from the last key to this pose, arriving at <paramref name="time"/>.</summary>
    public Move To(float time, Pose pose, Ease ease = Ease.InOutSine) => this with { Keys = Keys.Add(new(time, pose, ease)) };

    /// <summary>Stays in the last key's pose until <paramref name="time"/>.</summary>
    public Move Hold(float time) => To(time, Keys.IsEmpty ? default : Keys[^1].Pose);

    /// <summary>Adds a pose from start to end.</summary>
    public Move Holding(Pose pose) => With((_, _) => pose);

    /// <summary>Adds a strand of one's own.</summary>
    public Move With(Strand strand) => this with { Strands = Strands.Add(strand) };

    /// <summary>Adds a pose for a while, eased in and out.</summary>
    public Move During(float from, float to, Pose pose, float fade = 0.2f) => With((time, _) => pose * Window(time, from, to, fade));

    /// <summary>Swings between a pose and its opposite for a while.</summary>
    public Move Wiggle(float from, float to, float hertz, Pose pose, float phase = 0) =>
        With((time, _) => pose * (MathF.Sin(((time - from) * hertz + phase) * MathF.Tau) * Window(time, from, to, 0.4f / hertz)));

    /// <summary>Goes into a pose and out again, over and over, for a while: chewing, panting, bouncing.</summary>
    public Move Pulse(float from, float to, int times, Pose pose) =>
        With((time, _) => pose * (0.5f - 0.5f * MathF.Cos(Maths.InverseLerp(from, to, time) * times * MathF.Tau)));

    /// <summary>Swings a whole number of times in the length of a loop.</summary>
    public Move Cycle(int times, Pose pose, float phase = 0) =>
        With((time, _) => pose * MathF.Sin((time / Length * times + phase) * MathF.Tau));

    /// <summary>
    /// Leaves the ground at <paramref name="from"/> and lands at <paramref name="to"/>, gathering itself before and squashing after.
    /// </summary>
    public Move Jump(float from, float to, float height, Vector3 by = default)
    {
        var effort = Math.Clamp(height * 1.6f, 0.3f, 1);
        var gathered = new Pose { Crouch = 0.5f, Squash = 0.13f, Lean = 7, ArmsUp = -12 } * effort;
        var aloft = new Pose { Feet = new(0.05f, 0.16f, -0.05f), Paws = new(0, 0.16f, 0), Toes = -25, TailLift = -14, Spread = 0.6f };
        return (this with { Place = Place + by }).With((time, _) =>
        {
            var flight = Maths.InverseLerp(from, to, time);
            var arc = 4 * flight * (1 - flight);
            var gather = Maths.SmoothRamp(from - 0.26f, from - 0.07f, time) * (1 - Maths.SmoothRamp(from - 0.07f, from + 0.02f, time));
            var since = MathF.Max(time - to, 0);
            var landing = 1.9f * MathF.Sin(since * 17) * MathF.Exp(-since * 8);
            var stretch = -0.11f * effort * MathF.Abs(1 - 2 * flight) * Window(time, from - 0.03f, to + 0.02f, 0.05f);
            return gathered * (gather + landing) + aloft * (arc * effort)
                + new Pose { Shift = by * flight + Vector3.Up * height * arc, Squash = stretch };
        });
    }

    /// <summary>Sends a named message to the dinosaur's object.</summary>
    public Move Event(float time, string message) => this with { Events = Events.Add((time, message)) };

    /// <summary>
    /// Adds another move, events and all, from a time on; one that loops or holds its last pose runs until <paramref name="until"/>.
    /// What does not start or end at ease is faded over <see cref="JoinSeconds"/>.
    /// </summary>
    public Move Play(float time, Move move, float? until = null) => Join(time, move, until ?? EndOf(move, Length), fadesIn: true);

    /// <summary>This move and then another, overlapping a little.</summary>
    public Move Then(Move next, float overlap = JoinSeconds)
    {
        var holds = next.WrapMode == WrapMode.HoldLast;
        var both = new Move(Name, Length + next.Length - overlap, holds ? WrapMode.HoldLast : WrapMode.Once);
        return both.Join(0, this, EndOf(this, Length), fadesIn: false).Play(Length - overlap, next, holds ? float.PositiveInfinity : null);
    }

    /// <summary>The same move, taking another time.</summary>
    public Move Lasting(float seconds) => Through((time, plan) => Blend(time * Length / seconds, plan)) with
    {
        Length = seconds,
        Speed = Speed * Length / seconds,
        Events = [.. Events.Select(sent => (sent.Time * seconds / Length, sent.Message))],
    };

    public Move Mirrored(string name) =>
        Through((time, plan) => Blend(time, plan).Mirrored()) with { Name = name, Place = Shape.Mirror(Place), Facing = -Facing };

    /// <summary>The pose at a time.</summary>
    public Pose At(float time, BodyPlan plan)
    {
        var earlier = Blend(time - TailTipSeconds, plan);
        return Blend(time, plan) with { TipLift = earlier.TailLift, TipSwing = earlier.TailSwing };
    }

    private static float Window(float time, float from, float to, float fade) =>
        Maths.SmoothRamp(from, from + fade, time) * (1 - Maths.SmoothRamp(to - fade, to, time));

    /// <summary>A move that plays once comes to rest by itself.</summary>
    private static float EndOf(Move move, float otherwise) => move.WrapMode == WrapMode.Once ? float.PositiveInfinity : otherwise;

    private Move Join(float start, Move move, float end, bool fadesIn)
    {
        var startsAtEase = move.WrapMode != WrapMode.Loop && (move.Keys.IsEmpty || move.Keys[0].Time > 0);
        var sent = move.Events.Select(sent => sent with { Time = sent.Time + start }).Where(sent => sent.Time <= end);
        var joined = this with { Events = Events.AddRange(sent), Place = Place + move.Place, Facing = Facing + move.Facing };
        return joined.With((time, plan) =>
        {
            if (time < start)
                return default;

            var rise = fadesIn && !startsAtEase ? Maths.SmoothRamp(0, JoinSeconds, time - start) : 1;
            var fall = Maths.SmoothRamp(0, JoinSeconds, MathF.Min(end - time, JoinSeconds));
            if (fall == 1)
                return move.Blend(time - start, plan) * rise;

            // It stays where the move took it, and whole turns are dropped, or fading them would spin it back.
            var arrived = new Pose { Shift = move.Place, Spin = move.Facing };
            var pose = fall > 0 ? move.Blend(time - start, plan) - arrived : default;
            return arrived + (pose with { Spin = Maths.DeltaAngle(0, pose.Spin), Flip = Maths.DeltaAngle(0, pose.Flip) }) * (rise * fall);
        });
    }

    private Move Through(Strand strand) => this with { Keys = [], Strands = [strand] };

    private Pose Blend(float time, BodyPlan plan)
    {
        time = WrapMode == WrapMode.Loop ? Maths.Repeat(time, Length) : Math.Clamp(time, 0, Length);
        var pose = Keys.IsEmpty ? default : Keyed(time).Trailing(Keyed(time - TrailSeconds * Maths.SmoothRamp(0, 0.3f, Length - time)));
        foreach (var strand in Strands)
            pose += strand(time, plan);

        return pose;
    }

    private Pose Keyed(float time)
    {
        var (pose, last) = (default(Pose), default(Key));
        var endsOnLastKey = WrapMode == WrapMode.HoldLast || Keys[^1].Time >= Length;
        foreach (var key in endsOnLastKey ? Keys : Keys.Add(new(Length, default, Ease.InOutSine)))
        {
            var (change, span) = (key.Pose - last.Pose, key.Time - last.Time);
            pose += change * (span > 0 ? key.Ease.Between(last.Time, key.Time, time) : 1);
            if (span > 0 && time - key.Time + span * 0.2f is > 0 and var since)
            {
                // The quicker the change, the more it overshoots.
                var swing = MathF.Sin(since * SettleHertz * MathF.Tau) * MathF.Exp(-since * 7) * Maths.SmoothRamp(0, 0.06f, since);
                pose += change.Springy() * (swing * MathF.Min(0.05f / span, 0.3f) * Maths.SmoothRamp(0, FadeSeconds, Length - time));
            }

            last = key;
        }

        return pose;
    }

    private readonly record struct Key(float Time, Pose Pose, Ease Ease);
}
