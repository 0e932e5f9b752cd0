namespace VYN.World.Objects;

/// <summary>The settings of a sound that comes on the beat of a timer.</summary>
public class AudioDataObject : VYNImpulsTimerObject, IHasSoundSettings
{
    public bool Loop;
    /// <summary>A new impulse may cut the sound that is still playing.</summary>
    public bool Break;

    public AudioDataObject() { }

    public AudioDataObject(VYNWorldBehaviour? component) : base(component) { }

    public AudioDataObject(AudioDataObject? source) => Copy(source);

    public SoundSettings SoundSettings { get; set => field.Copy(value); } = new();

    public void Copy(AudioDataObject? source)
    {
        base.Copy(source);
        CopySettings(source);
    }
}
