namespace Murrel.Platform;

/// <summary>
/// Local poses, blend shapes and events over time. A track's target is a descendant's name, a path such as "Arm/Hand", or
/// <see cref="Self"/>; its values are keys or a function of the time in seconds. Build it once, then share it.
/// </summary>
public sealed class AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once, int samplesPerSecond = 60) : IShared
{
    /// <summary>The target that stands for the object that plays the clip.</summary>
    public const string Self = "";

    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];
    private ClipTrack? travel;

    public string Name { get; } = name;

    public float Length { get; } =
        length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length), $"Clip {name} has no length.");

    public WrapMode WrapMode { get; } = wrapMode;

    public IReadOnlyList<ClipEvent> Events => events;

    internal List<ClipTrack> Tracks => tracks;

    /// <summary>How many samples a track has: one at time 0, one at <see cref="Length"/>, and the rest evenly between.</summary>
    public int SampleCount => Math.Max(1, (int)MathF.Round(Length * samplesPerSecond)) + 1;

    public float TimeOfSample(int index) => Length * index / (SampleCount - 1);

    public AnimationClip Position(string target, Func<float, Vector3> at) =>
        Add(target, ClipChannel.Position, i => new(at(TimeOfSample(i)), 0));

    public AnimationClip Position(string target, params ClipKey<Vector3>[] keys) => Position(target, time => Keys.At(time, keys));

    public AnimationClip Rotation(string target, Func<float, Quaternion> at) =>
        Add(target, ClipChannel.Rotation, i => at(TimeOfSample(i)).AsVector4());

    /// <summary>Rotation as Euler degrees, which may run past 360 to spin.</summary>
    public AnimationClip Euler(string target, Func<float, Vector3> at) => Rotation(target, time => Rotations.Euler(at(time)));

    public AnimationClip Scale(string target, Func<float, Vector3> at) => Add(target, ClipChannel.Scale, i => new(at(TimeOfSample(i)), 0));

    public AnimationClip Scale(string target, params ClipKey<Vector3>[] keys) => Scale(target, time => Keys.At(time, keys));

    /// <summary>The same scale on all three axes.</summary>
    public AnimationClip Size(string target, params ClipKey<float>[] keys) => Scale(target, time => new Vector3(Keys.At(time, keys)));

    public AnimationClip Number(string target, ClipChannel channel, Func<float, float> at) =>
        Add(target, channel, i => new(at(TimeOfSample(i))));

    public AnimationClip Number(string target, ClipChannel channel, params ClipKey<float>[] keys) =>
        Number(target, channel, time => Keys.At(time, keys));

    /// <summary>
    /// A track given sample by sample, for callers that work out a whole pose at each of the <see cref="SampleCount"/> times.
    /// </summary>
    public AnimationClip Add(string target, ClipChannel channel, Func<int, Vector4> sample)
    {
        tracks.Add(Bake(target, channel, sample));
        return this;
    }

    /// <summary>Root motion: how far the clip has carried its object by each time, in the object's own space.</summary>
    public AnimationClip RootMotion(Func<float, Vector3> travelled)
    {
        travel = Bake(Self, ClipChannel.Position, i => new(travelled(TimeOfSample(i)), 0));
        return this;
    }

    public AnimationClip RootMotion(Vector3 velocity) => RootMotion(time => velocity * time);

    public AnimationClip Event(float time, string message, string text = "") => Event(new ClipEvent(time, message, text));

    public AnimationClip Event(ClipEvent clipEvent)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= clipEvent.Time) + 1, clipEvent);
        return this;
    }

    /// <summary>Puts <paramref name="root"/> and its descendants in the clip's pose at a time, for a still picture.</summary>
    public void Pose(SceneObject root, float time) => new PoseMixer(root).Apply(default, new Playhead(this, WrapMode) { Time = time }, 1);

    internal Vector3 TravelAt(float share) => travel?.At(share).AsVector3() ?? Vector3.Zero;

    private ClipTrack Bake(string target, ClipChannel channel, Func<int, Vector4> sample) =>
        new(target, channel, [.. Enumerable.Range(0, SampleCount).Select(sample)]);
}
