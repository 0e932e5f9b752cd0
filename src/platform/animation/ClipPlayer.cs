namespace Murrel.Platform;

/// <summary>The plain way to animate: named clips, one at a time, with no graph. An unknown name changes nothing.</summary>
public sealed class ClipPlayer : ClipBlender
{
    private readonly List<ClipState> states = [];
    [NotCopied] private ClipState? state;
    [NotCopied] private float fadingSpeed;

    public ClipPlayer()
    {
    }

    public ClipPlayer(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
            AddClip(clip);
    }

    /// <summary>The states in the order they were added; the first is the default.</summary>
    public IReadOnlyList<ClipState> States => states;

    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => state is not null;

    /// <summary>The state that plays, if any does.</summary>
    public ClipState? Current => state;

    public ClipState? this[string name]
    {
        get
        {
            foreach (var candidate in states)
            {
                if (candidate.Name == name)
                    return candidate;
            }

            return null;
        }
    }

    /// <summary>Adds a clip under its own name or the given one, in place of any clip of that name.</summary>
    public void AddClip(AnimationClip clip, string? name = null)
    {
        if (this[name ?? clip.Name] is { } existing)
            existing.Clip = clip;
        else
            states.Add(new ClipState(name ?? clip.Name, clip));
    }

    /// <summary>Plays the named or the default clip. One that already plays goes on: stop it first to start it over.</summary>
    public void Play(string? name = null) => CrossFade(name ?? states.FirstOrDefault()?.Name ?? "", 0);

    public void CrossFade(string name, float seconds)
    {
        if (this[name] is not { } next || (next == state && next.Clip == Playing.Clip))
            return;

        fadingSpeed = state?.Speed ?? 0;
        state = next;
        Begin(new Playhead(next.Clip, WrapModeOf(next)) { Time = next.Speed < 0 ? next.Length : 0 }, seconds);
    }

    /// <summary>Stops and leaves the pose as it is.</summary>
    public void Stop() => state = null;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (state is null)
            return;

        Advance(FrameTime, state.Speed, fadingSpeed);
        WritePose();
        var isPastEnd = state.Speed < 0 ? Playing.Time <= 0 : Playing.Time >= Playing.Length;
        if (isPastEnd && !IsFading && !Playing.Repeats && WrapModeOf(state) != WrapMode.HoldLast)
            Stop();

        SendEvents();
    }

    private static WrapMode WrapModeOf(ClipState played) => played.WrapMode == WrapMode.Default ? played.Clip.WrapMode : played.WrapMode;
}
