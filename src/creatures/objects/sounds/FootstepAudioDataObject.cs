namespace VYN.World.Objects;

/// <summary>The settings of step sounds, whose rate follows the walker's speed.</summary>
public class FootstepAudioDataObject : VYNDataObject, IHasSoundSettings
{
    /// <summary>The seconds between two steps at each forward speed; where it gives 0 there are none.</summary>
    public Curve Interval = Curve.Empty;

    public FootstepAudioDataObject() { }

    public FootstepAudioDataObject(FootstepAudioDataObject? source) => Copy(source);

    public SoundSettings SoundSettings { get; set => field.Copy(value); } = new();

    public void Copy(FootstepAudioDataObject? source) => CopySettings(source);
}
