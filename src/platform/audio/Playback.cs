namespace Murrel.Platform;

/// <summary>One sounding clip as the rules see it: its position moves with the logic frames, whether or not anybody hears it.</summary>
internal sealed class Playback
{
    /// <summary>How far a sound at one side leans to that ear; less than all the way, which is tiring in headphones.</summary>
    private const float PanWidth = 0.7f;

    private const float HighestPitch = 16;
    private const double RoundingSlack = 1e-6;

    private float volume;
    private float pitch;

    public AudioClip Clip { get; private set; } = null!;

    public AudioSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>In samples of the clip.</summary>
    public double Position { get; private set; }

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; private set; }

    /// <summary>Samples of the clip in a second.</summary>
    public double Rate { get; private set; }

    public bool Loops => !IsOneShot && Source is { Loop: true };

    /// <summary>Where the output is sounding it, while it is loud enough to be heard.</summary>
    public Channel? Channel { get; set; }

    /// <summary>Lets go of the source, through which a spare playback would keep a whole past scene in memory.</summary>
    public Playback Emptied()
    {
        Source = null;
        return this;
    }

    public void Start(AudioClip clip, AudioSource? source, bool isOneShot, float ownVolume, float ownPitch)
    {
        (Clip, Source, IsOneShot, volume, pitch) = (clip, source, isOneShot, ownVolume, ownPitch);
        IsOver = false;
        Position = 0;
        Set(Vector2.One, 1);
    }

    /// <summary>Takes volume, place and pitch from the source as it is now.</summary>
    public void FollowSource(SceneObject? ears)
    {
        if (Source is { } source)
        {
            var gain = source.Mute ? 0 : source.Volume * (source.Output?.Gain ?? 1);
            Set(gain * Placement(source, ears), source.Pitch * (source.Output?.Pitch ?? 1));
        }
    }

    /// <summary>Goes on without its source, as it sounds now.</summary>
    public void LeaveSource()
    {
        Source?.Forget(this);
        Source = null;
        if (Rate == 0)
            Stop();
    }

    public void Advance(double seconds)
    {
        Position += Rate * seconds;
        if (Position < Clip.SampleCount - RoundingSlack)
            return;

        if (Loops)
            Position = Math.Max(0, Position - Clip.SampleCount) % Clip.SampleCount;
        else
            End(cut: false);
    }

    public void Stop() => End(cut: true);

    public void ReleaseChannel(bool cut)
    {
        Channel?.Release(cut);
        Channel = null;
    }

    private static Vector2 Placement(AudioSource source, SceneObject? ears)
    {
        if (source.SpatialBlend == 0 || ears is null)
            return Vector2.One;

        var offset = source.Object.Position - ears.Position;
        var distance = offset.Length();
        var side = PanWidth * Vector3.Dot(offset, ears.Right) / Math.Max(distance, 1);
        var placed = source.VolumeAt(distance) * new Vector2(MathF.Sqrt(1 - side), MathF.Sqrt(1 + side));
        return Vector2.One + (placed - Vector2.One) * source.SpatialBlend;
    }

    // A held sound is silent, and a value that is not a number must not reach the output, where it would stay in the limiter.
    private void Set(Vector2 gain, float speed)
    {
        speed *= pitch;
        gain *= volume;
        Rate = speed > 0 ? (double)Math.Min(speed, HighestPitch) * Clip.SampleRate : 0;
        Gain = Rate > 0 && float.IsFinite(gain.X + gain.Y) ? gain : Vector2.Zero;
    }

    private void End(bool cut)
    {
        IsOver = true;
        ReleaseChannel(cut);
        Source?.Forget(this);
        Source = null;
    }
}
