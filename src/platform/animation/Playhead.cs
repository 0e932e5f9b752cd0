namespace Murrel.Platform;

/// <summary>A place in a clip. Its time runs on past the clip's end, and the wrap mode says what that means.</summary>
internal struct Playhead(AnimationClip? clip, WrapMode wrapMode)
{
    private bool hasMoved;

    public AnimationClip? Clip { get; } = clip;

    public float Time { get; set; }

    /// <summary>A state without a clip counts as a second long.</summary>
    public readonly float Length => Clip?.Length ?? 1;

    public readonly bool Repeats => wrapMode is WrapMode.Loop or WrapMode.PingPong;

    /// <summary>Where in the clip the pose is read, 0 to 1.</summary>
    public readonly float Share => ShareAt(Time);

    /// <summary>Moves on, adds the events that were passed to <paramref name="passed"/>, and gives the root motion.</summary>
    public Vector3 Advance(float seconds, List<ClipEvent> passed)
    {
        var from = Time;
        Time += seconds;
        if (Clip is null || seconds == 0)
            return Vector3.Zero;

        if (seconds > 0)
            CollectEvents(Clip.Events, from, passed);

        hasMoved = true;
        var laps = wrapMode == WrapMode.Loop ? MathF.Floor(Time / Length) - MathF.Floor(from / Length) : 0;
        return Clip.TravelAt(Share) - Clip.TravelAt(ShareAt(from)) + laps * (Clip.TravelAt(1) - Clip.TravelAt(0));
    }

    private readonly float ShareAt(float time)
    {
        var laps = time / Length;
        return wrapMode switch
        {
            WrapMode.Loop => laps - MathF.Floor(laps),
            WrapMode.PingPong => 1 - MathF.Abs(1 - MathF.Abs(laps) % 2),
            _ => Math.Clamp(laps, 0, 1),
        };
    }

    private readonly void CollectEvents(IReadOnlyList<ClipEvent> events, float from, List<ClipEvent> passed)
    {
        var period = wrapMode == WrapMode.PingPong ? 2 * Length : Length;
        var (firstLap, lastLap) = Repeats ? ((int)(from / period), (int)(Time / period)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var time = lap * period + events[i].Time;
                if ((time > from || (time == from && !hasMoved)) && time <= Time)
                    passed.Add(events[i]);
            }
        }
    }
}
